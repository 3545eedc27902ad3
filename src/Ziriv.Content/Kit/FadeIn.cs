namespace Ziriv.Content.Kit;

/// <summary>Fades everything under its object in when it is shown, in real time.</summary>
public sealed class FadeIn : Behaviour
{
    private const float Seconds = 0.12f;

    protected override void OnEnable()
    {
        var group = Owner.Get<GraphicGroup>() ?? Owner.Add<GraphicGroup>();
        group.Alpha = 0;
        Owner.TweenValue(0, 1, Seconds, alpha => group.Alpha = alpha).InRealTime();
    }
}
