namespace Ziriv.Game.Core;

/// <summary>Marks a developer's object, which is removed before a player can see it.</summary>
public sealed class DebugController : Behaviour
{
    protected override void OnCreate() => Owner.Destroy();
}
