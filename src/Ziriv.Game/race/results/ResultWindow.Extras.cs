namespace Ziriv.Game.Race;

/// <summary>
/// The rows below the race's own: the stage missions, the videos taken here, and one figure for each multiplier that
/// applied, so that everything shown adds up to the total, which is what arrived.
/// </summary>
public sealed partial class ResultWindow
{
    /// <summary>Says that a video doubled the stage's reward.</summary>
    public TextLabel rewardDetail = null!;
    public SceneObject missionsLine = null!;
    public TextLabel missionsMoney = null!;
    public SceneObject videosLine = null!;
    public TextLabel videosDetail = null!;
    public TextLabel videosMoney = null!;

    /// <summary>What the double-cash item, the VIP race bonus and the subscription added; each stands only where it did.</summary>
    public TextLabel doubleCashShare = null!;
    public TextLabel vipShare = null!;
    public TextLabel passShare = null!;
    public TextLabel vipPercent = null!;
    public TextLabel passPercent = null!;

    private void ShowExtras()
    {
        var settlement = Race.Settlement;
        var (videos, count) = settlement.Videos;
        // A stage's doubling goes into the stage reward's own line.
        var doubled = stageSummary is null ? settlement.AmountFor(RaceSettlement.Doubling) : 0;
        videosLine.SetActive(videos + doubled > 0);
        // The bonus button counts what is left; this row says how many were watched, in words, so the two never read alike.
        var watched = count > 0 ? LocalizationManager.GetText("result_videos_watched", count) : "";
        videosDetail.Text = doubled > 0 ? $"{watched}  ×2".Trim() : watched;
        videosMoney.Text = Figure(videos + doubled);
        // The double-cash item taken here doubles the race's money as the item would have; on a stage, the reward's line takes it.
        ShareChip.Show(doubleCashShare, settlement.DoubleCashShare + (stageSummary is null ? settlement.AmountFor(RaceSettlement.DoubleCashItem) : 0));
        ShareChip.Show(vipShare, settlement.VipShare);
        ShareChip.ShowPass(passShare, passPercent, settlement.PassShare);
        vipPercent.Text = LanguageCulture.Percent(RaceKind.Current.VipPercent, added: true);
    }
}
