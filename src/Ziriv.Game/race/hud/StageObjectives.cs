namespace Ziriv.Game.Race;

/// <summary>The card of the bonus objective, which counts down and turns over once it is won or lost.</summary>
public sealed class StageObjectives : Behaviour
{
    private const float speed = 300;

    public LocalizedLabel description = null!;
    public SceneObject check = null!;
    public SceneObject fail = null!;

    private int shownLeft = -1;
    private float angle;

    private static ObjectivesController Mode => ObjectivesController.Instance;

    protected override void OnEnable() => Owner.SetActive(Global.isStageRace && Mode.bonusAvailable);

    protected override void OnUpdate()
    {
        var kind = Mode.bonusObjType;
        var left = Math.Max(Mode.objAmount - (kind == BonusObjectiveType.Time ? (int)GameController.instance.raceTime : Mode.nearMissCount), 0);
        if (left != shownLeft)
        {
            description.Refresh(MenuController.GetBonusDescriptModeObjective(kind), shownLeft = left);
        }

        if ((kind == BonusObjectiveType.NoCrash ? Mode.crash : left == 0) && angle < 180)
        {
            angle = Maths.MoveTowards(angle, 180, speed * Time.Delta);
            Owner.LocalScale = new Vector3(1, Math.Abs(MathF.Cos(angle * Maths.DegreesToRadians)), 1);
            description.Owner.SetActive(angle < 90);
            (kind == BonusObjectiveType.NearMisses ? check : fail).SetActive(angle >= 90);
        }
    }
}
