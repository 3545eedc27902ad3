namespace Ziriv.Game.Services;

/// <summary>The old rating window: a high or a low rating, or later.</summary>
public class RaterWindow : Behaviour, IRaterWindow
{
    protected static StandardRater Rater => StandardRater.Instance;

    public void RateHigh()
    {
        Rater.HighAction();
        Answered(thanksAfter: 1);
    }

    public void RateLow()
    {
        Rater.LowAction();
        Answered(thanksAfter: 0.5f);
    }

    /// <summary>Every answer lets the window go, so that the menu, which waits while it shows, goes on.</summary>
    public virtual void RateAction(int i)
    {
        switch (i)
        {
            case 2:
                RateHigh();
                break;
            case 1:
                RateLow();
                break;
            case 0:
                RateLater();
                break;
        }
    }

    public virtual void RateLater()
    {
        Rater.NoAction();
        Answered(thanksAfter: null);
    }

    /// <summary>Runs on the hidden window: delayed calls run on inactive objects.</summary>
    public void ShowThanks() => MenuController.Instance?.ShowOneButtonPopup(Translations.Get("rater_feedack"), Translations.Get("button_ok"));

    protected void Release()
    {
        if (Rater.activeWindow == this)
        {
            Rater.activeWindow = null;
        }
    }

    private void Answered(float? thanksAfter)
    {
        Owner.SetActive(false);
        if (thanksAfter is { } delay)
        {
            Invoke(ShowThanks, delay);
        }

        Release();
        Invoke(Owner.Destroy, 3);
    }
}
