namespace Ziriv.Tests;

/// <summary>A rival's brain on an empty road, without a race: what it sees, when a lane change is over, its brake lights.</summary>
public sealed class RivalBrainRuleTests
{
    [Fact]
    public void A_brain_sees_every_vehicle_but_itself_and_in_a_duel_not_the_player() => Sandbox.Run(() =>
    {
        RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
        var story = Brain(VehicleLayers.Rival(2));
        Sandbox.Step();
        RaceKind.ChooseMode(Global.RaceTypeEnum.multiplayer);
        var duel = Brain(VehicleLayers.Rival(1));
        Sandbox.Step();

        Layer[] layers = [VehicleLayers.Player, VehicleLayers.Traffic, VehicleLayers.Van, VehicleLayers.Rival(1), VehicleLayers.Rival(2), VehicleLayers.Rival(14)];
        Assert.Equal([true, true, true, true, false, true], layers.Select(story.layer_mask.Contains));
        Assert.Equal([false, true, true, false, true, true], layers.Select(duel.layer_mask.Contains));
    });

    [Fact]
    public void A_lane_change_is_over_within_0_05_of_the_lane_s_middle() => Sandbox.Run(() =>
    {
        // 0.06 short, it moves on by its sideways speed of 1 a second; 0.04 short, it is there and stops there.
        foreach (var (short_, arrived, z) in new[] { (0.06f, false, 1.875f - 0.06f + (1 / 60f)), (0.04f, true, 1.875f - 0.04f) })
        {
            var brain = Brain(VehicleLayers.Rival(3));
            brain.Owner.Z = brain.carZ = 1.875f - short_;
            (brain.targetPos, brain.direction, brain.state, brain.speedZ, brain.timeBlockAI) = (new Vector3(0, 0, 1.875f), CarControl.Direction.left, CarControl.AIState.change, 1, 0.3f);
            Sandbox.Step();
            Assert.Equal((arrived ? CarControl.AIState.forward : CarControl.AIState.change, 0f), (brain.state, brain.timeBlockAI));
            Assert.Equal(z, brain.Owner.Z, 4);
        }
    });

    [Fact]
    public void Brake_lights_come_on_once_braking_has_lasted_0_8_s_and_go_off_with_the_first_step_without() => Sandbox.Run(() =>
    {
        var brain = Brain(VehicleLayers.Rival(4));
        brain.isFrontCollision = true; // an obstacle right ahead, within any braking distance
        bool Lit() => brain.stopLightLeft!.ActiveSelf && brain.stopLightRight!.ActiveSelf;
        List<bool> Brake(int steps) => [.. Enumerable.Range(0, steps).Select(_ => brain.isBrake() && Lit())];

        // 47 steps are 0.783 s: still dark; by the 50th the lights are on.
        var lit = Brake(50);
        Assert.Equal((false, true), (lit[46], lit[49]));

        // One step clear of it puts them out and starts the sum again.
        brain.isFrontCollision = false;
        Assert.Equal((false, false, 0f), (brain.isBrake(), Lit(), brain.brakeTime));
        brain.isFrontCollision = true;
        Assert.Equal((false, true), (Brake(47)[46], Brake(3)[2]));
    });

    /// <summary>A brain on its own object, at rest on the brain's lane 2, with its bike kept asleep beside it.</summary>
    private static CarControl Brain(Layer layer)
    {
        var bike = new SceneObject("Bike", active: false).Add(new AICarControl());
        var owner = new SceneObject("Brain") { Layer = layer }.At(0, 0, 1.875f);
        var settings = new CarAISettings { frontBrakeDistance = 5 };
        return owner.Add(new CarControl
        {
            aiControl = bike,
            settings = settings,
            maxSpeedCar = 100,
            carCollider = owner.Add(new BoxCollider { Size = new Vector3(2, 1, 0.5f) }),
            carRotation = owner.Add(new CarRotation { settings = settings }),
            stopLightLeft = new SceneObject("Stop light left", active: false),
            stopLightRight = new SceneObject("Stop light right", active: false),
        });
    }
}
