/*
 * Fills the names and reward amounts from CrossPromoManager each time the popup is enabled, then
 * hides the marks of rewards already claimed. A press goes through PlayGame, which lets the
 * manager open the page first and pays only if that worked. The claim is kept in the preferences,
 * so the marks stay right when the popup is opened again.
 */
namespace Ziriv.Game.Services;

/// <summary>The popup of the two promoted games: their names, their rewards, and the marks of those not yet claimed.</summary>
public sealed class CrossPromoPopup : Behaviour
{
    public TextLabel promo1Name = null!;
    public TextLabel promo2Name = null!;
    public TextLabel promo1HardAmount = null!;
    public TextLabel promo2HardAmount = null!;
    public SceneObject promo1Reward = null!;
    public SceneObject promo2Reward = null!;

    /// <summary>Upper case, broken at the space nearest the middle, the earlier of two as near.</summary>
    public static string PrepareAppName(string appName)
    {
        var name = appName.ToUpperInvariant();
        var half = name.Length / 2;
        var spaces = Enumerable.Range(0, name.Length).Where(i => name[i] == ' ').ToList();
        if (spaces.Count == 0)
        {
            return name;
        }

        // MinBy keeps the first of equal distances. "SPACED OUT GAME" has half 7 and spaces at 6
        // and 10, so it breaks at 6 into "SPACED" and "OUT GAME".
        var chosen = spaces.MinBy(i => Math.Abs(i - half));
        return $"{name[..chosen]}\n{name[(chosen + 1)..]}";
    }

    public void InitRewards()
    {
        for (var id = 0; id < CrossPromoManager.PromoCount; id++)
        {
            if (CrossPromoManager.IsRewardClaimed(id))
            {
                SetRewardInactive(id);
            }
        }
    }

    public void PlayGame(int id)
    {
        if (CrossPromoManager.Instance is not { } manager || !manager.Play(id))
        {
            return;
        }

        // The claim is tested before AddReward, which both credits and records it, so a second
        // press opens the page without paying.
        if (!CrossPromoManager.IsRewardClaimed(id) && GetPromoReward(id) is { } mark)
        {
            manager.AddReward(id, mark.Position);
        }

        SetRewardInactive(id);
    }

    public void PlayFirst() => PlayGame(0);

    public void PlaySecond() => PlayGame(1);

    public void SetRewardInactive(int id) => GetPromoReward(id)?.SetActive(false);

    public SceneObject? GetPromoReward(int id) => id switch
    {
        0 => promo1Reward,
        1 => promo2Reward,
        _ => null,
    };

    protected override void OnEnable()
    {
        promo1HardAmount.Text = LanguageCulture.Format($"+ {CrossPromoManager.GetReward(0):N0}");
        promo2HardAmount.Text = LanguageCulture.Format($"+ {CrossPromoManager.GetReward(1):N0}");
        promo1Name.Text = PrepareAppName(CrossPromoManager.GetAppName(0));
        promo2Name.Text = PrepareAppName(CrossPromoManager.GetAppName(1));
        InitRewards();
    }
}
