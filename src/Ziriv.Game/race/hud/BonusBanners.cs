namespace Ziriv.Game.Race;

/// <summary>The banners that slide in for speeding, the wrong way, one wheel and a combo. The first three share two rows.</summary>
public sealed class BonusBanners : Behaviour
{
    private const float ShowAfter = 0.2f;
    private const float RowPitch = 83;
    private const float SlideSeconds = 0.35f;

    /// <summary>Speeding, wrong way, one wheel.</summary>
    public SceneObject[] stats = [];
    public SceneObject combo = null!;
    public TextLabel comboText = null!;

    /// <summary>How far to the left of its place a banner is parked; the combo parks as far to the right.</summary>
    public float slide = 242;

    private readonly List<int> visibleStats = [];
    private readonly bool[] showed = new bool[3];
    private bool comboShown;

    public void SetComboCount(int count)
    {
        if (comboShown != count > 1)
        {
            comboShown = count > 1;
            combo.MoveLocalX(comboShown ? 0 : slide, SlideSeconds);
        }

        if (count > 0)
        {
            comboText.Text = $"x{count}";
            comboText.Owner.Punch(new Vector3(0.5f), SlideSeconds);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!Global.isStageRace)
        {
            Set(0, GameController.instance.over100TimeCurr > ShowAfter);
            Set(1, GameController.instance.oppositeDirectionTimeCurr > ShowAfter);
            Set(2, OneWheelDrivingButton.IsOnOneWheel);
        }
    }

    private void Set(int stat, bool on)
    {
        if (showed[stat] == on)
        {
            return;
        }

        showed[stat] = on;
        visibleStats.Remove(stat);
        if (on)
        {
            visibleStats.Insert(0, stat);
        }

        for (var i = 0; i < stats.Length; i++)
        {
            var row = visibleStats.IndexOf(i);
            stats[i].MoveLocalTo(row is 0 or 1 ? new Vector3(0, -RowPitch * row, 0) : stats[i].LocalPosition with { X = -slide }, SlideSeconds);
        }
    }
}
