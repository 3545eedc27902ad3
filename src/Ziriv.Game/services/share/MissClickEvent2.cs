namespace Ziriv.Game.Services;

/// <summary>The same, served by the one-finger dispatcher.</summary>
public sealed class MissClickEvent2 : Touchable
{
    public override void OnTouchDown(Vector2 touchPosition) => AnalyticsManager.AddMissClick();
}
