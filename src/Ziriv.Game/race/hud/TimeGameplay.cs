namespace Ziriv.Game.Race;

/// <summary>Names the clock for what it counts down to, and shows its picture.</summary>
public sealed class TimeGameplay : Behaviour
{
    public LocalizedLabel title = null!;
    public SpriteRenderer icon = null!;
    public Sprite timeIcon = null!;
    public Sprite eliminationIcon = null!;

    protected override void OnEnable()
    {
        var elimination = ObjectivesController.IsElimination;
        title.Refresh(elimination ? "elimination" : "time");
        icon.Sprite = elimination ? eliminationIcon : timeIcon;
    }
}
