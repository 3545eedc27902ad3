/*
 * Spawns a button per level on each bar, then handles touches in one loop: a button or select
 * calls Clicked or Selected, which stores the level and calls Refresh, and Refresh repaints the
 * choices and recomputes the win reward. The levels are static and held in RaceLaunch.Vip, so a
 * window that is enabled again draws the earlier choices. The map and weather rows are assigned
 * rather than spawned, and do not enter the reward.
 */
namespace Ziriv.Game.Menus;

/// <summary>Sets up a VIP race: four bars of levels, a setting and a weather. The choices last until the game is closed.</summary>
public sealed class VipModeWindows : Behaviour
{
    // The choices live with the race's launch, which the race reads.
    public static int stageLenghtLvl { get => Vip.StageLength; set => Vip.StageLength = value; }

    public static int turnnsAmountLvl { get => Vip.Turns; set => Vip.Turns = value; }

    public static int playerAmountLvl { get => Vip.Players; set => Vip.Players = value; }

    public static int playersDifficultyLvl { get => Vip.Difficulty; set => Vip.Difficulty = value; }

    public static int mapLvl { get => Vip.Map; set => Vip.Map = value; }

    public static int WeatherLvl { get => Vip.Weather; set => Vip.Weather = value; }

    /// <summary>The soft currency that a win with these levels pays.</summary>
    public static int rewardWin { get => Vip.RewardWin; set => Vip.RewardWin = value; }

    /// <summary>What a lost VIP race pays; no set-up gives it a value, so a loss pays the ride alone.</summary>
    public static int rewardLose { get => Vip.RewardLose; set => Vip.RewardLose = value; }

    public TextLabel rewardAmount = null!;
    public SceneObject stageLenghtTransform = null!;
    public SceneObject turnnsAmountTransform = null!;
    public SceneObject playerAmountTransform = null!;
    public SceneObject playersDifficultyTransform = null!;
    public Template<VipModeWindowsButton> levelButton = null!;
    public VipModeWindowsSelect[] maps = [];
    public VipModeWindowsSelect[] weather = [];
    public float offsetSlotsButton = 10;
    public float offsetItem = 100;

    /// <summary>
    /// Filled once in OnCreate. Refresh matches by each button's own level, not by its place in the
    /// list.
    /// </summary>
    public List<VipModeWindowsButton> stageLenghtButtonList = [];
    public List<VipModeWindowsButton> turnnsAmountButtonList = [];
    public List<VipModeWindowsButton> playerAmountButtonList = [];
    public List<VipModeWindowsButton> splayersDifficultyButtonList = [];

    private static RaceLaunch.VipSettings Vip => RaceLaunch.Vip;

    /// <summary>The four bars' levels: length, turns, rivals, difficulty.</summary>
    public static int[] Levels => [stageLenghtLvl, turnnsAmountLvl, playerAmountLvl, playersDifficultyLvl];

    public static float GetMultiplierSoft() => Levels.Sum(TSV.Instance.GetSoftMultiplierVipMode);

    /// <summary>
    /// The sum of the four multipliers times the sum of the four base amounts, not a sum of
    /// products per bar. The cast drops the fraction: multipliers adding up to 2.5 and bases to 101
    /// give 252.5, paid as 252.
    /// </summary>
    public static int GetRewaredWin() => (int)(GetMultiplierSoft() * Levels.Sum(TSV.Instance.GetBaseSoftWinVipMode));

    public void Refresh()
    {
        // Level 0 of this bar is a race without rivals, so difficulty drops to 0 too. It must come
        // before the bars and reward are read; a difficulty picked without rivals is undone within
        // the same touch, and the former one does not return when rivals are added.
        playersDifficultyLvl = playerAmountLvl == 0 ? 0 : playersDifficultyLvl;
        foreach (var (list, chosen) in new[] { (stageLenghtButtonList, stageLenghtLvl), (turnnsAmountButtonList, turnnsAmountLvl), (playerAmountButtonList, playerAmountLvl), (splayersDifficultyButtonList, playersDifficultyLvl) })
        {
            // Lights the levels up to and including the chosen one: a choice of 2 lights 0, 1 and
            // 2.
            list.ForEach(button => button.Selected(button.level <= chosen));
        }

        foreach (var (row, chosen) in new[] { (maps, mapLvl), (weather, WeatherLvl) })
        {
            // Here only an exact match is lit, since these are alternatives and not amounts.
            Array.ForEach(row, select => select.Selected(select.mapID == chosen));
        }

        // Stored as well as shown, so the race's settings hold the same figure as the label.
        rewardWin = GetRewaredWin();
        rewardAmount.Text = LanguageCulture.Format($"{rewardWin:N0}");
    }

    public void Clicked(TypeVipModeWindowsButton type, int level)
    {
        // A type without a case, such as none, changes no level, though Refresh still runs.
        switch (type)
        {
            case TypeVipModeWindowsButton.stageLenght: stageLenghtLvl = level; break;
            case TypeVipModeWindowsButton.turnnsAmount: turnnsAmountLvl = level; break;
            case TypeVipModeWindowsButton.playerAmount: playerAmountLvl = level; break;
            case TypeVipModeWindowsButton.playersDifficulty: playersDifficultyLvl = level; break;
        }

        Refresh();
    }

    public void Selected(TypeVipModeWindowsSelect type, int level)
    {
        switch (type)
        {
            case TypeVipModeWindowsSelect.map: mapLvl = level; break;
            case TypeVipModeWindowsSelect.weather: WeatherLvl = level; break;
        }

        Refresh();
    }

    /// <summary>One level's button, along its bar from the bar's anchor.</summary>
    public VipModeWindowsButton SpawnListElement(SceneObject pos, TypeVipModeWindowsButton type, int level)
    {
        var button = levelButton.Spawn(pos);
        // With the default offsets, level 0 stands at 10 and level 2 at 210 from the anchor.
        button.Owner.LocalPosition = new Vector3(offsetSlotsButton + offsetItem * level, 0, 0);
        button.Init(type, level);
        // A touch reaches Clicked through this reference; while it is null the button ignores
        // touches.
        button.control = this;
        button.Owner.SetActive(true);
        return button;
    }

    protected override void OnCreate()
    {
        // The table gives a count, so levels run from 0 to one below it, and a count of 0 leaves
        // the bars empty.
        foreach (var level in Enumerable.Range(0, TSV.Instance.GetMaxLvlVipMode()))
        {
            stageLenghtButtonList.Add(SpawnListElement(stageLenghtTransform, TypeVipModeWindowsButton.stageLenght, level));
            turnnsAmountButtonList.Add(SpawnListElement(turnnsAmountTransform, TypeVipModeWindowsButton.turnnsAmount, level));
            playerAmountButtonList.Add(SpawnListElement(playerAmountTransform, TypeVipModeWindowsButton.playerAmount, level));
            splayersDifficultyButtonList.Add(SpawnListElement(playersDifficultyTransform, TypeVipModeWindowsButton.playersDifficulty, level));
        }
    }

    protected override void OnEnable() => Refresh();
}

/// <summary>The four bars of the VIP set-up.</summary>
public enum TypeVipModeWindowsButton
{
    stageLenght = 0,
    turnnsAmount = 1,
    playerAmount = 2,
    playersDifficulty = 3,
    /// <summary>
    /// What a button holds until Init gives it a bar.
    /// </summary>
    none = 4,
}

/// <summary>The two single choices of the VIP set-up.</summary>
public enum TypeVipModeWindowsSelect
{
    none = 0,
    weather = 1,
    map = 2,
}
