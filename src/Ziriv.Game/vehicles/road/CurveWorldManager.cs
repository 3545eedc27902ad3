namespace Ziriv.Game.Vehicles;

/// <summary>Draws bends and hills at random. The road itself stays straight; only its picture bends.</summary>
public sealed class CurveWorldManager : Behaviour
{
    private const float LongestBend = 20;

    private Vector2 _BendingVector;

    public static CurveWorldManager Instance { get; private set; } = null!;

    /// <summary>X to the rider's right, Y upward.</summary>
    public Vector2 CurrentBend
    {
        get => Atmosphere.Current.Bend * new Vector2(-1, 1);
        private set => Atmosphere.Current.Bend = value * new Vector2(-1, 1);
    }

    public void ResetBend()
    {
        StopAllRoutines();
        CurrentBend = Vector2.Zero;
    }

    public void StartCurving()
    {
        StopAllRoutines();
        if (RemoteConfig.configValues.curvedShaderAvaible)
        {
            var id = Global.isVipMode ? TSV.Instance.GetIDCurvedVipMode(VipModeWindows.turnnsAmountLvl)
                : Global.isMinigameMode ? MinigameManager.GetCurrentMinigameData().id_curved
                : 0;
            StartRoutine(Curving(TSV.Instance.CurvedWorldDataEntry(id)));
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        Scenes.Loaded += _ => ResetBend();
    }

    private static float Within(List<float> range) => Dice.Game.Range(range[0], range[1]);

    /// <summary>One axis: one way, straight or the other, by weight; null when all three weights are 0.</summary>
    private static float? RandomBend(float oneWay, List<float> oneRange, float straight, float otherWay, List<float> otherRange)
    {
        var draw = Dice.Game.Value() * (oneWay + straight + otherWay);
        return draw < oneWay ? Within(oneRange) : draw < oneWay + straight ? 0 : otherWay > 0 ? Within(otherRange) : null;
    }

    private IEnumerator Curving(curved_world_tsv row)
    {
        yield return Wait.Seconds(Within(row.range_init_time));
        while (true)
        {
            _BendingVector.X = RandomBend(row.right_chance, row.range_p_j, row.straight_chance, row.left_chance, row.range_l_t) ?? _BendingVector.X;
            _BendingVector.Y = RandomBend(row.up_chance, row.range_m_k, row.flat_chance, row.down_chance, row.range_z_n) ?? _BendingVector.Y;
            yield return Bending(row.bend_mod);
            yield return Wait.Seconds(Within(row.range_time_next));
        }
    }

    private IEnumerator Bending(float secondsPerUnit)
    {
        var start = CurrentBend;
        var needed = Vector2.Distance(start, _BendingVector) * secondsPerUnit;
        for (float done = 0, left = LongestBend; done < needed && left > 0;)
        {
            yield return null;
            if (GameController.instance.OrNull() is { gameReady: true, isPaused: false, gameOver: false, playerObj.isMoving: true } race)
            {
                done += Time.Delta * race.playerObj.SpeedRatio;
                left -= Time.Delta;
                CurrentBend = Vector2.Lerp(start, _BendingVector, Maths.Clamp01(done / needed));
            }
        }
    }
}
