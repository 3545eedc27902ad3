namespace Ziriv.Game.Vehicles;

/// <summary>Draws bends and hills at random. The road itself stays straight; only its picture bends.</summary>
public sealed class CurveWorldManager : Behaviour
{
    private const float LongestBend = 20;

    public float left_chance, right_chance, straight_chance;
    public float up_chance, down_chance, flat_chance;
    public float init_time_min, init_time_max;
    public float min_m_k, max_m_k;
    public float min_z_n, max_z_n;
    public float min_p_j, max_p_j;
    public float min_l_t, max_l_t;
    public float min_time_next, max_time_next;

    /// <summary>Seconds of bending, at top speed, for each unit the bend changes.</summary>
    public float _CurveSpeedFactor;

    private Vector2 _BendingVector;

    public enum BendType { RightLeft, UpDown }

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

    /// <summary>The road bends away from this object, the race's camera, and from no other camera's place.</summary>
    public void SetPivotPoint(SceneObject trans)
    {
        Enabled = true;
        Atmosphere.Current.BendPivot = trans;
    }

    public void StartCurving()
    {
        StopAllRoutines();
        if (RemoteConfig.configValues.curvedShaderAvaible)
        {
            var id = Global.isVipMode ? TSV.Instance.GetIDCurvedVipMode(VipModeWindows.turnnsAmountLvl)
                : Global.isMinigameMode ? MinigameManager.GetCurrentMinigameData().id_curved
                : 0;
            SetValues(id);
            StartRoutine(Curving());
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        Scenes.Loaded += _ => ResetBend();
    }

    public void SetValues(int ID)
    {
        var (tables, row) = (TSV.Instance, TSV.Instance.CurvedWorldDataEntry(ID));
        (left_chance, right_chance, straight_chance) = (row.left_chance, row.right_chance, row.straight_chance);
        (up_chance, down_chance, flat_chance) = (row.up_chance, row.down_chance, row.flat_chance);
        (init_time_min, init_time_max) = (tables.WorldInitTimeRange(ID, 0), tables.WorldInitTimeRange(ID, 1));
        (min_m_k, max_m_k) = (tables.WorldUpAngleRange(ID, 0), tables.WorldUpAngleRange(ID, 1));
        (min_z_n, max_z_n) = (tables.WorldDownAngleRange(ID, 0), tables.WorldDownAngleRange(ID, 1));
        (min_p_j, max_p_j) = (tables.WorldRightAngleRange(ID, 0), tables.WorldRightAngleRange(ID, 1));
        (min_l_t, max_l_t) = (tables.WorldLeftAngleRange(ID, 0), tables.WorldLeftAngleRange(ID, 1));
        (min_time_next, max_time_next) = (tables.WorldNextTimeRange(ID, 0), tables.WorldNextTimeRange(ID, 1));
        _CurveSpeedFactor = tables.BendMod(ID);
    }

    /// <summary>Picks one of the directions by weight; when none can be picked the axis keeps its target.</summary>
    public void RandomBendDirection(BendType type, float[] values)
    {
        var total = 0f;
        foreach (var value in values)
        {
            total += value;
        }

        var (draw, running) = (Dice.Game.Value() * total, 0f);
        for (var i = 0; i < values.Length; i++)
        {
            if ((running += values[i]) > draw)
            {
                SetBend(type, i);
                return;
            }
        }
    }

    public void SetBend(BendType type, int bendDirection)
    {
        if (type == BendType.UpDown)
        {
            _BendingVector.Y = bendDirection switch { 0 => Dice.Game.Range(min_m_k, max_m_k), 2 => Dice.Game.Range(min_z_n, max_z_n), _ => 0 };
        }
        else
        {
            _BendingVector.X = bendDirection switch { 0 => Dice.Game.Range(min_p_j, max_p_j), 2 => Dice.Game.Range(min_l_t, max_l_t), _ => 0 };
        }
    }

    private IEnumerator Curving()
    {
        yield return Wait.Seconds(Dice.Game.Range(init_time_min, init_time_max));
        while (true)
        {
            RandomBendDirection(BendType.RightLeft, [right_chance, straight_chance, left_chance]);
            RandomBendDirection(BendType.UpDown, [up_chance, flat_chance, down_chance]);
            yield return Bending(_CurveSpeedFactor);
            yield return Wait.Seconds(Dice.Game.Range(min_time_next, max_time_next));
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
