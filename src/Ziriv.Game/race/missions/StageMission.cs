namespace Ziriv.Game.Race;

/// <summary>A stage's side goal: a target of overtakes or metres and the money it pays. With no target it is not on offer.</summary>
public sealed class StageMission
{
    public static readonly string[] MissionKey = ["gameplay_missions_overtake", "gameplay_missions_oneWheel", "gameplay_missions_wrongWay"];
    public static readonly string[] MissionKeySummary = ["gameplay_missions_overtake_new", "gameplay_missions_oneWheel_new", "gameplay_missions_wrongWay_new"];

    private readonly int _Condition;
    private readonly int _Reward;
    private readonly MissionType _Type;
    private int _Progress;
    private MissionUI? _UI;

    public StageMission(MissionType type, int condition, int reward) => (_Type, _Condition, _Reward) = (type, condition, reward);

    /// <summary>A target in metres is taken to the nearest whole metre, halves to the even one.</summary>
    public StageMission(MissionType type, float condition, int reward)
        : this(type, Maths.RoundToInt(condition), reward)
    {
    }

    public MissionType Type => _Type;

    public int Condition => _Condition;

    public int Reward => _Reward;

    /// <summary>Never above the target.</summary>
    public int Progress
    {
        get => _Progress;
        set => _Progress = Math.Min(value, _Condition);
    }

    /// <summary>The race's row for this mission, if it has one.</summary>
    public MissionUI? UI
    {
        get => _UI;
        set => _UI = value;
    }

    public bool IsAvailable => _Condition > 0;

    public string MissionName => Translations.Get(MissionKey[(int)_Type]);

    public string MissionNameSummary => Translations.Get(MissionKeySummary[(int)_Type]);

    public string ConditionString => _Condition <= 0 ? "-" : LanguageCulture.Format($"{_Condition:N0}");

    public void RegisterUI(MissionUI ui) => UI = ui;

    public bool IsFinished(int value) => value >= _Condition;

    public bool IsFinished(float value) => IsFinished(Maths.RoundToInt(value));

    public int CheckAndGetReward(int value) => IsFinished(value) ? _Reward : 0;

    public int CheckAndGetReward(float value) => CheckAndGetReward(Maths.RoundToInt(value));
}
