namespace Ziriv.Game.Vehicles;

/// <summary>Keeps another object level with this one while a stage is being raced, and times how long it has been moving.</summary>
public sealed class SetXPosMotion : Behaviour
{
    public SceneObject posToChange = null!;

    private float lastPosX;

    public float accelerationTime { get; private set; }

    protected override void OnStart()
    {
        if (RemoteConfig.killswitch.dailyUpdate || Global.isStageRace)
        {
            Follow();
        }
    }

    protected override void OnUpdate()
    {
        if (Global.isStageRace && !GameController.instance.isPaused)
        {
            accelerationTime = DistancePoint(Owner.X, lastPosX) != 0 ? accelerationTime + Time.Delta : 0;
            Follow();
        }
    }

    public static float DistancePoint(float a, float b) => Math.Abs(a - b);

    private void Follow()
    {
        lastPosX = posToChange.X;
        if (!float.IsNaN(Owner.X + posToChange.Y + posToChange.Z))
        {
            posToChange.X = Owner.X;
        }
    }
}
