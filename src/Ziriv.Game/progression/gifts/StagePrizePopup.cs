namespace Ziriv.Game.Progression;

/// <summary>What the free bike's and the free gift's popups share: each is shown for a passed stage, and closing it, the back key included, claims.</summary>
public abstract class StagePrizePopup : MenuWindow
{
    public bool isShown;

    public void Close()
    {
        base.Dismiss();
        isShown = false;
    }

    /// <summary>The back key claims too.</summary>
    public override void Dismiss() => Claim();

    public void Claim()
    {
        Close();
        Claimed();
    }

    protected void Open()
    {
        Show();
        isShown = true;
    }

    /// <summary>Gives, or leads to, the prize, once the popup has closed.</summary>
    protected abstract void Claimed();
}
