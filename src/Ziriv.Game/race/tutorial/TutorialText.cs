namespace Ziriv.Game.Race;

/// <summary>Blinks a hint for four seconds, and goes.</summary>
public sealed class TutorialText : Behaviour
{
    private const float Blink = 0.5f;
    private const float Life = 4;

    protected override void OnStart()
    {
        var look = Owner.Require<Renderer>();
        InvokeRepeating(() => look.Enabled = !look.Enabled, Blink, Blink);
        Owner.Destroy(afterSeconds: Life);
    }
}
