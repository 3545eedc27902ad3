namespace Ziriv.Game.Race;

/// <summary>
/// The kind of the race chosen in the menus, and what each kind answers differently. It is the one writer of
/// <see cref="Global.raceMode"/>, <see cref="Global.playModeType"/> and <see cref="Global.hardcoreMode"/>; the flags
/// that <see cref="Global"/> derives from them read what it wrote. The kinds that have no mode (the free ride, the
/// daily race and the sprint) are kinds here all the same.
/// </summary>
public sealed class RaceKind
{
    /// <summary>
    /// The screen a race of the kind ends on, when the end-of-race chain reaches the results. A sprint has none in the
    /// race: it goes back to the menu's sprint panel, which pays it.
    /// </summary>
    public enum ResultScreen { NearMissBonus, Score, StageSummary, Result, SprintPanel }

    public static readonly RaceKind Story = new("story", Global.RaceTypeEnum.storeMode, ResultScreen.StageSummary, revivesByVideo: true, takesVipBonus: true);
    public static readonly RaceKind Hardcore = new("hardcore", Global.RaceTypeEnum.storeMode, ResultScreen.StageSummary, revivesByVideo: true, takesVipBonus: true);
    public static readonly RaceKind Duel = new("duel", Global.RaceTypeEnum.multiplayer, ResultScreen.Result, revivesByVideo: false, takesVipBonus: true);
    public static readonly RaceKind Vip = new("vip", Global.RaceTypeEnum.vipMode, ResultScreen.Result, revivesByVideo: true, takesVipBonus: true);
    public static readonly RaceKind Daily = new("daily", Global.RaceTypeEnum.dailyRace, ResultScreen.NearMissBonus, revivesByVideo: true, takesVipBonus: false);
    public static readonly RaceKind Sprint = new("sprint", Global.RaceTypeEnum.minigame, ResultScreen.SprintPanel, revivesByVideo: false, takesVipBonus: false);
    public static readonly RaceKind FreeRide = new("free ride", Global.RaceTypeEnum.freeRide, ResultScreen.Score, revivesByVideo: true, takesVipBonus: false);

    private RaceKind(string name, Global.RaceTypeEnum type, ResultScreen screen, bool revivesByVideo, bool takesVipBonus) =>
        (Name, Type, Screen, RevivesByVideo, TakesVipBonus) = (name, type, screen, revivesByVideo, takesVipBonus);

    /// <summary>The kind that the menus chose last: a stage race is hardcore while its switch is on.</summary>
    public static RaceKind Current => Global.raceMode switch
    {
        Global.RaceTypeEnum.storeMode => Global.hardcoreMode ? Hardcore : Story,
        Global.RaceTypeEnum.multiplayer => Duel,
        Global.RaceTypeEnum.vipMode => Vip,
        Global.RaceTypeEnum.dailyRace => Daily,
        Global.RaceTypeEnum.minigame => Sprint,
        _ => FreeRide,
    };

    /// <summary>The key by which the traffic, score and one-wheel tables give a row to the race: its layout.</summary>
    public static int TableKey => (int)Global.playModeType;

    public string Name { get; }

    public Global.RaceTypeEnum Type { get; }

    public ResultScreen Screen { get; }

    /// <summary>A video may buy a revive; the duel and the sprint have none.</summary>
    public bool RevivesByVideo { get; }

    /// <summary>
    /// Whether the end of a race of the kind is offered a revive at all: a sprint ends at its first crash or when its
    /// clock runs out, loses no life to the clock, and goes straight back to its panel.
    /// </summary>
    public bool OffersRevive => this != Sprint;

    /// <summary>Whether the race ends on a screen of its own in the race, which settles it; the sprint's panel pays it in the menu.</summary>
    public bool SettlesInRace => Screen != ResultScreen.SprintPanel;

    /// <summary>
    /// Whether the player's VIP tier raises what the race pays: the stage races, the duel and the VIP race, whose
    /// result window and stage summary pay by the bill. The daily race, the sprint and the free ride pay at their own
    /// fixed rates, which no tier raises, and so show no VIP share.
    /// </summary>
    public bool TakesVipBonus { get; }

    /// <summary>
    /// The factor by which the VIP tier raises every amount the race pays by its bill (the ride, the mode's reward, the
    /// stage's reward and missions, the bonus objective): 1 + the tier's <c>bonus_races</c> / 100, or 1 where the kind
    /// takes no VIP bonus.
    /// </summary>
    public float VipBonus => TakesVipBonus ? TSV.Instance.GetVipModeLevelCap().GetBonusRace() : 1;

    /// <summary>The VIP tier's race bonus in percent, as its chip on the result says it; 0 where the kind takes none.</summary>
    public int VipPercent => TakesVipBonus ? TSV.Instance.GetVipModeLevelCap().bonus_races : 0;

    /// <summary>
    /// Whether the race goes on through a pause: a duel is ridden as against a live rider, so its clock and its rival
    /// ride on while the player's bike stands.
    /// </summary>
    public bool RidesOnThroughPause => this == Duel;

    /// <summary>Whether the race may give the control lessons: the stage races and the free ride; the other kinds are ridden by a player already taught.</summary>
    public bool TeachesControls => IsStageRace || this == FreeRide;

    public bool IsDaily => this == Daily;

    /// <summary>Story or hardcore: a race on the map's stages, with its objectives.</summary>
    public bool IsStageRace => this == Story || this == Hardcore;

    /// <summary>
    /// How many revives of one kind (by video or by hard currency) a race allows: one in a daily race, else the
    /// stage's row.
    /// </summary>
    public int ReviveLimit(int stage, bool byVideo) => IsDaily ? 1 : byVideo ? TSV.Instance.ReviveAdAmount(stage) : TSV.Instance.ReviveHardAmount(stage);

    /// <summary>
    /// The lives a race starts with, where the kind counts any: a sprint has one; the first story stage, or any race
    /// while revives are switched off, has no end of them; otherwise the objective's single life or the bike's lives,
    /// one more where a life was bought before the race. A daily race counts none: <see cref="EndsOnLastLife"/>.
    /// </summary>
    public int StartingLives(int stage, bool oneLifeObjective, int bikeLives, bool boughtLife, bool revivesOn) =>
        this == Sprint ? 1
        : (this == Story && stage == 0) || !revivesOn ? PlayerCarControl.EndlessLives
        : oneLifeObjective ? 1
        : bikeLives + (boughtLife ? 1 : 0);

    /// <summary>A daily race and a sprint are ridden once for each start: neither restarts.</summary>
    public bool CanRestart => !IsDaily && this != Sprint;

    /// <summary>A daily race goes on after any crash; the clock is what ends it.</summary>
    public bool EndsOnLastLife => !IsDaily;

    /// <summary>
    /// A kind whole, with its own road: a daily race's, a sprint's, or one line, which a stage, the duel and the VIP
    /// race replace by their rows' as they start. A kind chosen whole leaves no hardcore switch on behind it, where it
    /// would bring the hardcore stage's rivals and finish into a daily race.
    /// </summary>
    public static void Choose(RaceKind kind)
    {
        (Global.raceMode, Global.hardcoreMode) = (kind.Type, kind == Hardcore);
        Global.playModeType = kind.IsDaily ? Global.PlayModeType.daily_race : kind == Sprint ? Global.PlayModeType.minigame : Global.PlayModeType.one_line;
    }

    /// <summary>The map's mode buttons: the mode and a one-line road, while the hardcore switch keeps its place.</summary>
    public static void ChooseMode(Global.RaceTypeEnum mode) => (Global.raceMode, Global.playModeType) = (mode, Global.PlayModeType.one_line);

    /// <summary>Story and hardcore are one mode with a switch; the map turns it.</summary>
    public static void SetHardcore(bool on) => Global.hardcoreMode = on;

    /// <summary>Back to the map's stage races, on the road the map last set; hardcore keeps its switch.</summary>
    public static void ChooseStageRaces() => Global.raceMode = Global.RaceTypeEnum.storeMode;

    /// <summary>A free ride on the road of the player's choosing.</summary>
    public static void ChooseFreeRide(Global.PlayModeType road) => (Global.raceMode, Global.hardcoreMode, Global.playModeType) = (Global.RaceTypeEnum.freeRide, false, road);

    /// <summary>
    /// The map falls back to a stage race when the kind left over is another; hardcore stays. The road falls back to
    /// one line with it, so a daily race's road is never left on a stage race before a stage is picked.
    /// </summary>
    public static void FallBackToStages()
    {
        if (!Current.IsStageRace)
        {
            (Global.raceMode, Global.playModeType) = (Global.RaceTypeEnum.storeMode, Global.PlayModeType.one_line);
        }
    }

    /// <summary>The road of the race under way, which a stage, the duel and the VIP race set from their own rows.</summary>
    public static void RideLayout(Global.PlayModeType road) => Global.playModeType = road;

    public override string ToString() => Name;
}
