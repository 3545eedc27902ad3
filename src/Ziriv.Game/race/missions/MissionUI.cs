namespace Ziriv.Game.Race;

/// <summary>The row of one goal: its icon, its name, how far it has come, and a tick once it is met.</summary>
public sealed class MissionUI : Behaviour
{
    private static readonly string[] NameIds = ["gameplay_missions_overtake", "gameplay_missions_oneWheel", "gameplay_missions_wrongWay", "opponent_quest_daily"];

    public TextLabel _Name = null!;
    public TextLabel _Progress = null!;
    public SceneObject _Tick = null!;
    public SpriteRenderer? _Sprite;
    public SceneObject? bg;
    public MissionType missionType;

    /// <summary>Where the icon of the rival's goal, which has no count, moves to: the count's place.</summary>
    public float rivalIconX = 293.8f;

    public void Set(string name, int condition, int value, Sprite? sp)
    {
        if (sp is not null && _Sprite is not null)
        {
            _Sprite.Sprite = sp;
        }

        _Name.Text = name;
        SetProgess(value, condition);
    }

    public void Set(string name, float condition, float value, Sprite? sp) => Set(name, Maths.RoundToInt(condition), Maths.RoundToInt(value), sp);

    /// <summary>A daily race's row; beating the rival has no count, only its name and icon.</summary>
    public void Set(float condition, float value, Sprite? sp, MissionType _missionType)
    {
        _Name.Text = Translations.Get(NameIds[(int)_missionType]);
        var counted = _missionType != MissionType.AI;
        if (!counted && _Sprite is not null)
        {
            _Sprite.Owner.LocalX = rivalIconX;
        }

        _Progress.Owner.SetActive(counted);
        missionType = _missionType;
        if (sp is not null && _Sprite is not null)
        {
            _Sprite.Sprite = sp;
        }

        _Progress.Text = $"{LanguageCulture.Number(value)}/{LanguageCulture.Number(condition)}";
        _Tick.SetActive(counted && condition <= value);
    }

    public void SetProgess(int value, int condition)
    {
        _Progress.Text = $"{LanguageCulture.Number(value)}/{LanguageCulture.Number(condition)}";
        _Tick.SetActive(value >= condition);
    }
}
