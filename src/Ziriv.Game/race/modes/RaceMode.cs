namespace Ziriv.Game.Race;

/// <summary>What the modes share: placing the chosen rivals, starting them, and asking how the player stands against them.</summary>
public abstract class RaceMode : Behaviour
{
    private readonly List<AICarControl> carAI = [];

    /// <summary>The lanes left for rivals, taken from the top: the player has lane 2, so the first rival rides beside on 3, then 1, then 0.</summary>
    private readonly Stack<int> tracks = [];

    public List<AIModesParameters> carParameter { get; private set; } = [];

    /// <summary>Rivals that have not been eliminated.</summary>
    public int CountAI { get; private set; }

    public bool finish { get; private set; }

    /// <summary>The rivals stand on the road, and the race has started; nothing reads them.</summary>
    public bool spawnAI { get; private set; }

    public bool startGame { get; private set; }

    /// <summary>Numbers the next rival's collision layer.</summary>
    public int carCount { get; private set; } = 1;

    /// <summary>The length of the race, in metres.</summary>
    public abstract float Distance { get; }

    protected static GameController Race => GameController.instance;

    /// <summary>The rating by which rivals are matched: it leaves out brakes, steering and nitro.</summary>
    protected static int PlayerRating
    {
        get
        {
            var (tables, bike) = (TSV.Instance, CarsData.SavedOwnedCar);
            var record = CarsData.carsInfo[bike];
            return tables.GetMinOverall(bike) + tables.GetCarPower(bike, record.speed) + (int)tables.GetAccelerationUpgradeOverall(bike, record.acceleration);
        }
    }

    /// <summary>Prepares a race while its scene loads.</summary>
    public void Init(int stage)
    {
        InitBase();
        ModeManager.Instance.ClearList();
        carAI.Clear();
        (CountAI, finish, spawnAI, startGame) = (0, false, false, false);
        carParameter = [.. Prepare(stage).Take(tracks.Count).Select(row => new AIModesParameters(row))];
    }

    public void InitBase()
    {
        carCount = 1;
        tracks.Clear();
        tracks.Push(0);
        tracks.Push(1);
        tracks.Push(3);
    }

    /// <summary>Places every chosen rival beside the player, in the order they were chosen.</summary>
    public void SpawnCarAIPos(Vector3 pos)
    {
        foreach (var rival in carParameter.Take(tracks.Count))
        {
            SpawnCar(rival, pos);
        }

        spawnAI = true;
    }

    /// <summary>A rival's body on its lane, facing along the road, on the next rival's collision layer ("CarAI1", "CarAI2", "CarAI3").</summary>
    public SceneObject SpawnCar(int carIndex, Vector3 pos, int track)
    {
        var body = Resources.Require<Template>($"CarAI_{carIndex}").Instantiate(pos with { Z = Race.GetTrackZ(track) }, Maths.FromEuler(0, 90, 0));
        body.Layer = VehicleLayers.Rival(carCount++);
        return body;
    }

    /// <summary>Places one chosen rival on the next free lane and sets it up to race.</summary>
    public void SpawnCar(AIModesParameters car, Vector3 pos)
    {
        var lane = tracks.Pop();
        var bike = SpawnCar(car.model, pos, lane).Require<AICarControl>();
        CountAI++;
        bike.InitCar(car);
        bike.Owner.Get<Livery>()?.WearAny(Dice.Cosmetic);
        bike.carControl.TryTakeTrack(CarControl.BrainTrack(lane));
        carAI.Add(bike);
        Mark(bike, car);
    }

    public void StartGame()
    {
        carAI.ForEach(bike => bike.StartAI(Distance));
        startGame = true;
    }

    public void FinisGame() => finish = true;

    public abstract bool Complete();

    /// <summary>The mode's own soft reward at the end of a race, with whatever it grants beside; none unless a mode says so.</summary>
    public virtual int RewardSoft(bool won) => 0;

    /// <summary>The experience that the result screen shows.</summary>
    public abstract int ExperienceShown(bool won);

    /// <summary>Adds the experience of the race, where the result screen is the one to add it.</summary>
    public virtual void AddExperience(bool won)
    {
    }

    public bool AIFinish() => carAI.Exists(bike => bike.finishRace);

    /// <summary>A tie goes to the rival.</summary>
    public bool BetterTimePlayer() => !AIFinish() || carAI.Where(bike => bike.finishRace).Min(bike => bike.raceTime) > Race.raceTime;

    public bool PlayerWinRace() => !AIFinish() || BetterTimePlayer();

    public bool PlayerIsWorst() => GetLastAICar()?.GetDistance() > Race.distanceTravelled;

    public AICarControl? GetLastAICar()
    {
        AICarControl? last = null;
        foreach (var bike in carAI)
        {
            last = bike.IsAlive() && !bike.isEliminated() && !(last?.GetDistance() <= bike.GetDistance()) ? bike : last;
        }

        return last;
    }

    public void RemoveLastAI()
    {
        GameInterface.instance.playerList.RemoveLastCat();
        GetLastAICar()?.Eliminated();
        CountAI--;
    }

    /// <summary>Reads the tables for a stage and answers the rivals' rows.</summary>
    protected abstract int[] Prepare(int stage);

    protected virtual void Mark(AICarControl bike, AIModesParameters rival)
    {
    }
}
