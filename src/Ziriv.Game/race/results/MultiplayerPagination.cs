namespace Ziriv.Game.Race;

/// <summary>The duel's track of milestones, for the current stage.</summary>
public sealed class MultiplayerPagination : Behaviour
{
    public Template<RacePagination> multiplayerPagination = null!;

    /// <summary>On a result screen the duel just won has not been saved yet, and counts as one more step.</summary>
    public bool summary;

    public void Create()
    {
        Owner.Children.ToList().ForEach(step => step.SetActive(false));
        Owner.DestroyChildren();
        var tier = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
        var reached = MultiplayerController.GetMultiplayerLevelReward(tier) + (summary && GameController.instance.StageWon ? 1 : 0);
        foreach (var (index, type) in TSV.Instance.GetRewardsTierMultiplayer(tier).Index())
        {
            multiplayerPagination.Spawn(Owner).Init(type, TSV.Instance.GetRewardsAmountMultiplayer(tier, type), index < reached);
        }
    }

    protected override void OnEnable() => Create();
}
