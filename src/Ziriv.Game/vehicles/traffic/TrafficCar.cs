/*
 * Drives one car of the traffic from creation to removal. OnCreate settles its speed and enters it
 * in Race.spawnTrafficCars, and OnStart begins an overtaking check ten times a second. In each
 * step OnUpdate works out speed, jump and steering, then OnLateUpdate turns and moves the car by
 * them. A contact leads to RemoveCar, which brakes, flashes and destroys the car after two
 * seconds, or destroys it at once. OnDestroy reports to Race and undoes the subscription made in
 * OnStart.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>A car or a lorry. It keeps its lane, overtakes or brakes behind slower traffic, and goes when it falls behind.</summary>
public sealed partial class TrafficCar : CarController
{
    private const float EdgeMargin = 1.8f;
    private const float blackOutLength = 0.3f;

    public static float colliderMultiplierX = 1;
    public static float colliderMultiplierZ = 1;

    public int trackIndex;
    public float acceleration;
    public float breakPower;
    public float nightReflect = 1;
    public SceneObject stopLight = null!;
    public SceneObject frontLight = null!;

    /// <summary>The shadow as the sun throws it for a car that drives with the road, and for one that comes against it.</summary>
    public SceneObject shadowFront = null!;
    public SceneObject shadowBack = null!;
    public SceneObject directionLightLeft = null!;
    public SceneObject directionLightRight = null!;
    public MeshRenderer[] carBodys = [];
    public AudioSource audioCrash = null!;

    /// <summary>The blast when the cash van rams the car.</summary>
    public Template? explode;

    private CarActionType carActionType;
    /// <summary>
    /// Set by SlowDown; while it holds, RemoveCar returns at once, so its repeating calls and timed
    /// destruction are not started twice.
    /// </summary>
    private bool carRemoving;
    private bool isBlink;
    private float timeLife;
    private bool jumping;
    private float currentJumpSpeed;
    private bool blackOut;
    private float blackOutTime;

    private enum CarActionType { none, changeTrack, slowDown, acceleraion }

    public override bool ChangeDirection() => false;

    public override bool CarBlink() => isBlink;

    public override void Jump(float strength) => (jumping, currentJumpSpeed) = (true, strength);

    public override void BlackOut()
    {
        SlowDown();
        blackOut = true;
    }

    public void SlowDown() => (carRemoving, carActionType) = (true, CarActionType.slowDown);

    public void StopCar() => maxSpeed = 0;

    /// <summary>The crash is as loud as the player's effects.</summary>
    public void RefreshSound() => audioCrash.Volume = SoundManager.SavedSoundVolume;

    public void SetNightReflect() => Array.ForEach(carBodys, body => body.Material.SetFloat("_ReflectMult", nightReflect));

    /// <param name="remove">Whether the collision is heard.</param>
    public override void RemoveCar(bool remove)
    {
        if (carRemoving)
        {
            return;
        }

        SlowDown();
        if (remove)
        {
            SoundManager.instance.PlayCollisionSound();
            SoundManager.instance.PlayDoubleHornSound();
        }

        // The lights toggle at 0, 0.2, 0.4 and 0.6 seconds; from 0.75 Blink takes over until the
        // car is destroyed at 2.
        InvokeRepeating(ToggleEmergencyLights, 0, 0.2f);
        InvokeRepeating(Blink, 0.75f, 0.2f);
        Owner.Destroy(afterSeconds: 2);
    }

    protected override void OnCreate()
    {
        // Both speeds get the same random share: a maxSpeed of 100 with a roll of 0.9 leaves both
        // at 90.
        currentSpeed = maxSpeed *= Dice.Game.Range(0.8f, 1);
        Race.spawnTrafficCars.Add(this);
        carCollider.Size *= new Vector3(colliderMultiplierX, 1, colliderMultiplierZ);
    }

    protected override void OnStart()
    {
        shadowFront.SetActive(!backward);
        shadowBack.SetActive(backward);
        frontLight.SetActive(Global.sceneType == Global.SceneType.night_city);
        InvokeRepeating(CheckOverTakeing, 0, 0.1f);
        RefreshSound();
        GameInterface.endPause += RefreshSound;
    }

    protected override void OnDestroy()
    {
        // Race may already be gone when the car is destroyed, hence OrNull.
        Race.OrNull()?.CarDestroyed(this);
        GameInterface.endPause -= RefreshSound;
    }

    public void Destroy2()
    {
        CancelInvoke();
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        timeLife += Time.Delta;
        if (blackOut)
        {
            Darken();
        }

        if (jumping)
        {
            // Gravity lowers the speed before the speed moves the car: with strength 5 and a step
            // of 0.1 seconds the speed falls to 4 and the car rises 0.4 times Global.meter. The
            // floor at 0 ends the jump.
            Owner.Y = Math.Max(Owner.Y + (currentJumpSpeed -= 10 * Time.Delta) * Time.Delta * Global.meter, 0);
            jumping = Owner.Y > 0;
        }

        if (Owner.X < Race.DespawnLine)
        {
            Owner.Destroy();
        }

        // Braking stops at 0, so a car never rolls backwards from it: speed 1 with breakPower 20
        // over 0.1 seconds gives 0, not -1. The other actions leave the speed as it is, apart from
        // acceleraion.
        currentSpeed = carActionType switch
        {
            CarActionType.acceleraion => currentSpeed + acceleration * Time.Delta,
            CarActionType.slowDown => Math.Max(currentSpeed - breakPower * Time.Delta, 0),
            _ => currentSpeed,
        };
        SteerToLane();
    }

    protected override void OnLateUpdate()
    {
        // RammedBy clears isMoving, which leaves a thrown car to its Body instead of driving it on
        // along the road.
        if (!isMoving || Race.isPaused)
        {
            return;
        }

        // The heading has to be set before the move, because the step below follows Owner.Forward.
        // The base is 90 degrees with the road and 270 against it.
        Owner.Euler = new Vector3(0, steering * turnSpeed * turnValue + (backward ? 270 : 90), 0);
        var position = Owner.Position + Owner.Forward * (Global.GetWorldSpeed(currentSpeed) * Time.Delta);
        var inset = EdgeMargin - carCollider.Bounds.Extents.Z;
        // Z falls from the first track to the last, so the last track's right edge gives the lower
        // bound and the first track's left edge the upper.
        Owner.Position = position with { Z = Maths.Clamp(position.Z, Race.tracks[^1].GetRight() + inset, Race.tracks[0].GetLeft() - inset) };
        RotateWheels();
    }

    protected override void OnContactEnter(BoxCollider other)
    {
        if (other.Owner.Layer == VehicleLayers.Van)
        {
            RammedBy(other.Owner);
        }
        else if (other.Owner.Get<TrafficCar>() is { } car)
        {
            isBlink = true;
            // If either car has lived less than 2 seconds, this one goes at once: ages of 1.5 and
            // 30 give 1.5.
            if (Math.Min(timeLife, car.timeLife) < 2)
            {
                Owner.Destroy();
            }

            RemoveCar(false);
        }
    }

    private void RammedBy(SceneObject van)
    {
        if (!RemoteConfig.configValues.van_taran)
        {
            Owner.Destroy();
            return;
        }

        RefreshSound();
        audioCrash.Play();
        // The throw leads away from the van's side, and mostly sideways: 4.5 against 1 forward and
        // 1 up. Equal Z counts as -1.
        var side = Owner.Z > van.Z ? 1 : -1;
        Owner.Require<Body>().Throw(Vector3.Normalize(new Vector3(1, 1, 4.5f * side)) * Dice.Game.Range(5f, 31), spin: new Vector3(0, 90, 140) * side);
        isMoving = false;
        explode?.Instantiate(Owner.Position + Vector3.UnitY / 2, parent: Owner);
        RemoveCar(false);
    }

    /// <summary>A car hit in a crash turns to half its brightness over a moment.</summary>
    private void Darken()
    {
        // Halfway, at 0.15 of 0.3 seconds, the shade is 0.75. The step that reaches the full
        // length clears blackOut and sets exactly 0.5, so OnUpdate stops calling this.
        blackOutTime += Time.Delta;
        blackOut = blackOutTime < blackOutLength;
        var shade = blackOut ? 1 - 0.5f * blackOutTime / blackOutLength : 0.5f;
        Array.ForEach(carBodys, body => body.Material.Color = Color.White.Shade(shade));
    }

    private void ToggleEmergencyLights()
    {
        directionLightLeft.SetActive(!directionLightLeft.ActiveSelf);
        // The right light copies the left one, which keeps the two in step however they began.
        directionLightRight.SetActive(directionLightLeft.ActiveSelf);
    }

    private void Blink()
    {
        // From the first blink the car can no longer be hit. Later repeats find the collider off
        // and the lights cancelled, and only toggle the body.
        carCollider.Enabled = false;
        CancelInvoke(ToggleEmergencyLights);
        carBody.SetActive(!carBody.ActiveSelf);
    }
}
