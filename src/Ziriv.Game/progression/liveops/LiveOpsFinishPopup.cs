namespace Ziriv.Game.Progression;

/// <summary>The popup that pays out a finished timed event.</summary>
[Placeholder]
public sealed class LiveOpsFinishPopup : Behaviour
{
    public void Init(IReadOnlyList<Prize> rewards) { }

    public void Claim() => Owner.SetActive(false);
}
