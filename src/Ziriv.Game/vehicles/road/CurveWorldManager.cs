namespace Ziriv.Game.Vehicles;

/// <summary>Draws bends and hills at random. The road itself stays straight; only its picture bends.</summary>
public sealed class CurveWorldManager : Behaviour
{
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

    /// <summary>The target bend: x to the right, y upward; z stays 0. An axis whose draw picks nothing keeps its target.</summary>
    public Vector3 _BendingVector;

    /// <summary>The bend of the picture, on the same object.</summary>
    public CurvedWorldController? _CurvedWorldController;

    public enum BendType { RightLeft, UpDown }

    public static CurveWorldManager Instance { get; private set; } = null!;

    /// <summary>X to the rider's right, Y upward; flat without a controller.</summary>
    public Vector3 CurrentBend => _CurvedWorldController?.GetBend() ?? Vector3.Zero;

    public void ResetBend() => _CurvedWorldController?.SetBend(Vector3.Zero);

    /// <summary>The road bends away from this object, the race's camera, and from no other camera's place.</summary>
    public void SetPivotPoint(SceneObject trans)
    {
        if (_CurvedWorldController is { } controller)
        {
            controller.Enabled = true;
            controller.SetPivot(trans);
        }
    }

    /// <summary>The remote switch keeps every road flat; otherwise the mode picks the row of bends.</summary>
    public void StartCurving()
    {
        if (_CurvedWorldController is not { } controller)
        {
            return;
        }

        StopAllRoutines();
        if (!RemoteConfig.configValues.curvedShaderAvaible)
        {
            SetValues(0);
            controller.Enabled = false;
            return;
        }

        var id = Global.isVipMode ? TSV.Instance.GetIDCurvedVipMode(RaceLaunch.Vip.Turns)
            : Global.isMinigameMode ? MinigameManager.GetCurrentMinigameData().id_curved
            : 0;
        SetValues(id);
        controller.Enabled = true;
        StartRoutine(Curving());
    }

    /// <summary>A later manager leaves the first in place and does nothing.</summary>
    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            return;
        }

        Instance = this;
        _CurvedWorldController = Owner.Get<CurvedWorldController>();
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (Instance != this)
        {
            return;
        }

        if (_CurvedWorldController is { } controller)
        {
            controller.Enabled = false;
        }

        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    public void SetValues(int ID)
    {
        var tables = TSV.Instance;
        (left_chance, right_chance, straight_chance) = (tables.WorldLeftChance(ID), tables.WorldRightChance(ID), tables.WorldStraightChance(ID));
        (up_chance, down_chance, flat_chance) = (tables.WorldUpChance(ID), tables.WorldDownChance(ID), tables.WorldFlatChance(ID));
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
        var easing = new BendEasing(CurrentBend, _BendingVector, secondsPerUnit);
        while (Vector3.Distance(CurrentBend, _BendingVector) > float.Epsilon && !easing.GivenUp)
        {
            yield return null;
            if (GameController.instance.OrNull() is { gameReady: true, isPaused: false, gameOver: false, playerObj.isMoving: true } race)
            {
                _CurvedWorldController?.SetBend(easing.Ride(Time.Delta, race.playerObj.SpeedRatio));
            }
        }
    }

    private void OnSceneLoaded(string scene)
    {
        StopAllRoutines();
        ResetBend();
        if (_CurvedWorldController is { } controller)
        {
            controller.Enabled = false;
        }
    }
}
