namespace Ziriv.Game.Race;

/// <summary>The card of the bonus objective, which counts down and turns over once it is won or lost.</summary>
public sealed class StageObjectives : Behaviour
{
    private const float speed = 300;

    public LocalizedLabel description = null!;
    public SceneObject check = null!;
    public SceneObject fail = null!;

    /// <summary>The stage's row of bonus objectives, taken as the race starts.</summary>
    public int bonusObjectiveID;

    private int shownLeft = -1;
    private float angle;

    private static ObjectivesController Mode => ObjectivesController.Instance;

    protected override void OnEnable()
    {
        if (Global.isStageRace)
        {
            bonusObjectiveID = TSV.Instance.GetBonusObjectiv(StageController.s_currentStageID);
        }

        Owner.SetActive(Global.isStageRace && Mode.bonusAvailable);
    }

    /// <summary>The card's own line for each kind: the map's panel words the no-crash bonus its own way.</summary>
    public static string DescriptionOf(BonusObjectiveType kind) => kind switch
    {
        BonusObjectiveType.Time => "bonus_missions_desc_3",
        BonusObjectiveType.NoCrash => "bonus_missions_desc_1",
        _ => "bonus_missions_desc_2",
    };

    protected override void OnUpdate()
    {
        var kind = Mode.bonusObjType;
        var left = Math.Max(Mode.objAmount - (kind == BonusObjectiveType.Time ? (int)GameController.instance.raceTime : Mode.nearMissCount), 0);
        if (left != shownLeft)
        {
            description.Refresh(DescriptionOf(kind), shownLeft = left);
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
