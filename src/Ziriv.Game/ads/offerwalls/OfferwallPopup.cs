namespace Ziriv.Game.Ads;

/// <summary>The popup that offers the two providers.</summary>
public sealed class OfferwallPopup : MenuWindow
{
    public void Hide() => Owner.SetActive(false);
}
