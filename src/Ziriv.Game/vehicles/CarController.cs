namespace Ziriv.Game.Vehicles;

/// <summary>What every vehicle has: a speed, a steering value, a box and wheels.</summary>
public abstract class CarController : Behaviour, CarIE
{
    /// <summary>How fast steering lets go, in full turns per second.</summary>
    protected const float TurnReturnRate = 3;

    public SceneObject carBody = null!;
    public BoxCollider carCollider = null!;
    public SceneObject? lightsBack;
    public Template? explosive;
    public SceneObject[] wheelObjs = [];
    public float wheelSpeed;

    /// <summary>For a bike, units per second sideways; for traffic, degrees of yaw.</summary>
    public float turnSpeed = 10;
    public float currentSpeed;
    public float maxSpeed;
    public float steering = 1;
    public bool backward;
    public bool isMoving = true;

    public float turnValueLeft = -1;
    public float turnValueRight = 1;

    /// <summary>Whether the wheels spin about their own z axis rather than their x axis.</summary>
    public bool wheelRotate;

    /// <summary>Positive is to the rider's right, which is toward lower z. Stored as given, read within the two limits.</summary>
    public float turnValue { get => Maths.Clamp(field, turnValueLeft, turnValueRight); set; }

    /// <summary>The edge of the road at which the vehicle stands: 1 the left, -1 the right, else 0.</summary>
    protected int blockZ { get; set; }

    protected static GameController Race => GameController.instance;

    /// <summary>Steering into the edge of the road is ignored, and the steering eases off instead.</summary>
    public void SetTurnValue(float value)
    {
        var blocked = !RemoteConfig.configValues.boundary && ((value >= 0 && blockZ < 0) || (value <= 0 && blockZ > 0));
        turnValue = blocked ? Maths.MoveTowards(turnValue, 0, TurnReturnRate * Time.Delta) : Maths.Clamp(value, -1, 1);
    }

    public virtual float GetCurrentSpeed() => currentSpeed;

    public virtual void BlackOut() { }

    public virtual void Jump(float strength) { }

    public SceneObject GetSceneObject() => Owner;

    public BoxCollider GetCollider() => carCollider;

    public bool GetBackward() => backward;

    public virtual void RemoveCar(bool remove) { }

    public virtual bool ChangeDirection() => true;

    public virtual float GetDistance() => 0;

    public virtual bool IsLocalPlayer() => false;

    public virtual void InitUI() { }

    public virtual void Eliminated() { }

    public virtual bool isEliminated() => false;

    public virtual string GetName() => Owner.Name;

    public virtual bool CarBlink() => false;

    protected void RotateWheels()
    {
        foreach (var wheel in wheelObjs)
        {
            wheel.Rotate(wheelRotate ? new Vector3(0, 0, wheelSpeed * Time.Delta) : new Vector3(wheelSpeed * Time.Delta, 0, 0));
        }
    }

    /// <summary>The end of a race: an explosion on each of the two, and the other one thrown up.</summary>
    protected void ExplodeWith(CarIE other)
    {
        explosive?.Instantiate(BlastPoint(carCollider));
        explosive?.Instantiate(BlastPoint(other.GetCollider()), parent: other.GetSceneObject());
        other.BlackOut();
        other.Jump(3);
        (turnValue, currentSpeed) = (0, 0);

        static Vector3 BlastPoint(BoxCollider box) => new(box.Owner.X - 0.4f * box.Bounds.Size.X, 0.75f * box.Bounds.Max.Y, box.Owner.Z);
    }
}
