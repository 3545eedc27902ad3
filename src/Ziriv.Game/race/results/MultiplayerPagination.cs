namespace Ziriv.Game.Race;

/// <summary>The duel's track of milestones, for the current stage.</summary>
public sealed class MultiplayerPagination : Behaviour
{
    public Template<RacePagination> multiplayerPagination = null!;

    /// <summary>On a result screen a win that completed the track shows it full, though it has begun again.</summary>
    public bool summary;

    public void Create()
    {
        Owner.Children.ToList().ForEach(step => step.SetActive(false));
        Owner.DestroyChildren();
        var tier = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
        var reached = MultiplayerController.GetMultiplayerLevelReward(tier);
        reached = reached == 0 && summary && GameController.instance.StageWon ? int.MaxValue : reached;
        foreach (var (index, type) in TSV.Instance.GetRewardsTierMultiplayer(tier).Index())
        {
            multiplayerPagination.Spawn(Owner).Init(type, TSV.Instance.GetRewardsAmountMultiplayer(tier, type), index < reached);
        }
    }

    protected override void OnEnable()
    {
        MultiplayerTimer.endTime += Create;
        Create();
    }

    protected override void OnDisable() => MultiplayerTimer.endTime -= Create;
}
