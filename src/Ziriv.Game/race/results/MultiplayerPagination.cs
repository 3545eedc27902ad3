namespace Ziriv.Game.Race;

/// <summary>The duel's track of milestones for the current stage: one step for each, those reached ticked.</summary>
public sealed class MultiplayerPagination : Behaviour
{
    public Template<RacePagination> multiplayerPagination = null!;
    public List<SceneObject> elementList = [];

    /// <summary>On a result screen a won duel counts as a reached step.</summary>
    public bool summary = true;

    /// <summary>The menu's copy, which is built again only when the stage changes or the track starts over.</summary>
    public bool isCanvas;

    /// <summary>The stage that the menu's copy was last built for; -1 for none.</summary>
    public int stageLoad = -1;

    public void Create()
    {
        var (tables, stage) = (TSV.Instance, StageController.s_currentStageID);
        var tier = tables.GetMultiplayerRewardID(tables.GetMultiplayerID(stage));
        var steps = tables.GetRewardsTierMultiplayer(tier);
        var lvl = MultiplayerController.GetMultiplayerLevelReward(tier);
        if (!isCanvas)
        {
            // The win has already moved the saved level on; a win that finished the track has set it back to the start.
            lvl = lvl == 0 && summary && GameController.instance.OrNull() is { StageWon: true } ? steps.Count : lvl;
            Remove();
            Build(steps, lvl);
        }
        else if (stageLoad != stage)
        {
            Remove();
            Build(steps, lvl);
        }

        stageLoad = stage;
    }

    public void Remove()
    {
        elementList.ForEach(step => step.SetActive(false));
        elementList.ForEach(step => step.Destroy());
        elementList.Clear();
    }

    /// <summary>The track has started over: built afresh.</summary>
    public void EndTime()
    {
        stageLoad = -1;
        Create();
    }

    protected override void OnEnable()
    {
        MultiplayerTimer.endTime += EndTime;
        Create();
    }

    protected override void OnDisable() => MultiplayerTimer.endTime -= EndTime;

    private void Build(IReadOnlyList<int> steps, int lvl)
    {
        foreach (var (i, type) in steps.Index())
        {
            var step = multiplayerPagination.Spawn(Owner);
            step.Init(type, i + 1, lvl);
            elementList.Add(step.Owner);
        }

        // Both copies lay their steps out by the widths the steps gave themselves.
        Owner.Get<HorizontalContainer>()?.Refresh();
    }
}
