namespace Ziriv.Game.Core;

/// <summary>Keeps a developer's read-out on screen through scene changes.</summary>
public sealed class TestScreenSizeLog : Behaviour
{
    protected override void OnStart() => Owner.KeepAcrossScenes();
}
