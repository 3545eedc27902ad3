namespace Ziriv.Game.Menus;

/// <summary>Sets up a VIP race. The choices last until the game is closed.</summary>
public sealed class VipModeWindows : Behaviour
{
    private static readonly int[] Chosen = new int[6];

    public TextLabel rewardAmount = null!;

    public enum Setting { stageLenght, turnnsAmount, playerAmount, playersDifficulty, map, weather }

    public static int stageLenghtLvl => Chosen[(int)Setting.stageLenght];

    public static int turnnsAmountLvl => Chosen[(int)Setting.turnnsAmount];

    public static int playerAmountLvl => Chosen[(int)Setting.playerAmount];

    public static int playersDifficultyLvl => Chosen[(int)Setting.playersDifficulty];

    public static int mapLvl => Chosen[(int)Setting.map];

    public static int WeatherLvl => Chosen[(int)Setting.weather];

    /// <summary>The four bars' levels.</summary>
    public static int[] Levels => Chosen[..(int)Setting.map];

    public static int rewardWin => (int)(Levels.Sum(TSV.Instance.GetSoftMultiplierVipMode) * Levels.Sum(TSV.Instance.GetBaseSoftWinVipMode));

    /// <summary>A bar fills up to its level; of maps and weathers only one is lit.</summary>
    public static bool IsLit(Setting setting, int level) => setting < Setting.map ? level <= Chosen[(int)setting] : level == Chosen[(int)setting];

    public void Clicked(Setting setting, int level)
    {
        Chosen[(int)setting] = level;
        Chosen[(int)Setting.playersDifficulty] = playerAmountLvl == 0 ? 0 : playersDifficultyLvl;
        OnEnable();
    }

    protected override void OnEnable() => rewardAmount.Text = $"{rewardWin:N0}";
}
