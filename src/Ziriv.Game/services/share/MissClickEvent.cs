namespace Ziriv.Game.Services;

/// <summary>Empty background under the controls of a screen, served by the multi-finger dispatcher: a touch here missed.</summary>
public sealed class MissClickEvent : Multitouchable
{
    public override void OnTouchDown(Vector3 touchPos, bool moved) => AnalyticsManager.AddMissClick();
}
