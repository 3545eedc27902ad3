namespace Ziriv.Content.Kit;

/// <summary>Keeps a piece of a screen's look in step with state that it does not own.</summary>
public sealed class Watcher(Action refresh) : Behaviour
{
    protected override void OnLateUpdate() => refresh();
}
