namespace Ziriv.Game.Race;

/// <summary>The daily race's gates: each one passed adds seconds to the clock, and the finish gate ends the race.</summary>
public sealed class TimeGateController : Behaviour
{
    /// <summary>How far ahead of the bike a gate appears, in metres.</summary>
    public const float GatesAppearAt = 500;

    public float FinishDistance;
    public float[] TimeGatesDistances = [];
    public float[] TimeGateBonuses = [];
    public bool finishGateSpawned;
    public int timeGateToSpawnIndex;
    public int timeGateIndex;
    /// <summary>The billboards of the gates, from the start of a daily race.</summary>
    public BillboardAdUnits billboardAdUnits { get; private set; } = null!;

    private static GameController Race => GameController.instance;

    public void Init(float finishDistance, IEnumerable<float> timeGatesDistances, IEnumerable<float> timeGateBonuses)
    {
        (FinishDistance, TimeGatesDistances, TimeGateBonuses) = (finishDistance, [.. timeGatesDistances], [.. timeGateBonuses]);
        (finishGateSpawned, timeGateToSpawnIndex, timeGateIndex) = (false, 0, 0);
        InitInGameBillboards();
    }

    /// <summary>The gates' billboards join the list of this controller's object, which is the race's own.</summary>
    public void InitInGameBillboards()
    {
        billboardAdUnits = BillboardAdUnits.Of(Owner);
        InitBillboards();
    }

    public void InitBillboards() => BillboardsManager.InitBillboards(billboardAdUnits);

    public void AddBillboard(SceneObject gate) => billboardAdUnits.AddFirstUnder(gate);

    public BillboardAdUnits GetBillboardAdUnits() => billboardAdUnits;

    public void OnDistanceTravelled(float distance)
    {
        if (finishGateSpawned)
        {
            if (distance >= FinishDistance)
            {
                Race.FinishGame();
            }
        }
        else if (FinishDistance <= distance + GatesAppearAt)
        {
            SpawnGate(FinishDistance, Race.TimeGate, finish: true);
            finishGateSpawned = true;
        }

        if (timeGateToSpawnIndex < TimeGatesDistances.Length && distance + GatesAppearAt > TimeGatesDistances[timeGateToSpawnIndex])
        {
            SpawnGate(TimeGatesDistances[timeGateToSpawnIndex++], Race.TimeGate, finish: false);
        }

        if (timeGateIndex < timeGateToSpawnIndex && distance >= TimeGatesDistances[timeGateIndex])
        {
            Race.timeGatesPool.Enqueue(Race.timeGatesPoolInUse.Dequeue());
            var bonus = TimeGateBonuses.ElementAtOrDefault(timeGateIndex++);
            Race.gameTime += bonus;
            GameInterface.instance.ShowFloatingTextTimer($"{(int)bonus}");
        }
    }

    /// <summary>Places one gate from the race's pool, the same gates that a stage uses.</summary>
    public SceneObject SpawnGate(float distance, Template template, bool finish) => StageController.SpawnGate(distance, template, finish, AddBillboard);
}
