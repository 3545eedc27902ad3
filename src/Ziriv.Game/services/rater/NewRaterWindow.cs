namespace Ziriv.Game.Services;

/// <summary>The new rating window: a rating or a written word, and a reward for either.</summary>
public sealed class NewRaterWindow : RaterWindow
{
    public SceneObject main = null!;
    public SceneObject feedback = null!;
    public SceneObject thanks = null!;
    public TextLabel message = null!;
    public TextLabel[] hardText = [];
    public TextLabel[] softText = [];
    public int hard;
    public int soft;

    public void FeedbackClick()
    {
        main.SetActive(false);
        feedback.SetActive(true);
    }

    public new void RateHigh()
    {
        Rater.HighAction();
        RewardStep();
    }

    public void Send()
    {
        SharePlugin.Share(Rater.RaterFeedbackMail, "Feedback", message.Text, null, emailAppsOnly: true);
        Invoke(ShowThank, 1);
    }

    public void ShowThank()
    {
        Rater.HighActionWithoutRedirection();
        RewardStep();
    }

    public void Claim()
    {
        Owner.SetActive(false);
        RaterShopOffer.Pay(soft, hard);
    }

    /// <summary>The back key on the thank-you view takes the reward: the rating has been given, and must not cost it.</summary>
    public override void RateLater()
    {
        if (thanks.ActiveSelf)
        {
            Claim();
            return;
        }

        Rater.NoAction();
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        main.SetActive(true);
        feedback.SetActive(false);
        thanks.SetActive(false);
        (hard, soft) = (Rater.RateRewardHard, Rater.RateRewardSoft);
        Array.ForEach(hardText, text => text.Text = LanguageCulture.Number(hard));
        Array.ForEach(softText, text => text.Text = LanguageCulture.Number(soft));
    }

    /// <summary>Hidden, the window has been answered: it lets go, and goes.</summary>
    protected override void OnDisable()
    {
        Release();
        Invoke(Owner.Destroy, 0);
    }

    private void RewardStep()
    {
        main.SetActive(false);
        feedback.SetActive(false);
        if (RemoteConfig.configValues.rater_shop_reward)
        {
            Owner.SetActive(false);
            RaterShopOffer.Keep(soft, hard);
            AnalyticsManager.rater_reward_shop_entry();
            MenuController.Instance?.OpenSpecialOffer(); // The tab that holds the reward's card.
        }
        else
        {
            thanks.SetActive(true);
        }
    }
}
