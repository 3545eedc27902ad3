/*
 * Moves boxes and bodies by hand between physics steps and checks the callbacks, ray hits and
 * flight that result. Bike makes a box with a Body, whose named callbacks go to Events, while Box
 * makes one with neither body nor witness. Most tests set positions, call Step and then compare
 * TakeEvents with the expected words in order.
 */
namespace Ziriv.Tests;

public sealed class ContactTests : BareWorld
{
    private static readonly Layer Near = Layer.Named("TestNear");
    private static readonly Layer Far = Layer.Named("TestFar");

    [Theory]
    [InlineData(450, 0, 0, "bike enter")]
    [InlineData(300, 150, 0, "bike enter")]
    [InlineData(0, 450, 0, "bike enter")]
    [InlineData(300, 150, 0.25f, "")]
    public void Thin_boxes_closing_at_450_kmh_meet_once_unless_they_pass_side_by_side(float bikeKmh, float carKmh, float aside, string expected)
    {
        // Ten starting gaps cover one step's travel, so most runs overlap in no step at all.
        for (var gap = 10f; gap < 12.1f; gap += 0.21f)
        {
            var (bike, car) = (Bike("enter", size: 0.2f), Box(gap, size: 0.2f));
            // Boxes 0.2 wide whose centres are 0.25 apart leave 0.05 between them, so that pair
            // must pass without meeting.
            car.Z = aside;
            // The step comes before the move, so physics sees the starting gap first. Of the
            // twelve moves it sees eleven, about 23 units, which carries the pair past each other
            // from the widest gap.
            for (var step = 0; step < 12; step++)
            {
                Step();
                // Dividing by 3.6 turns km/h into units a second: 450 becomes 125, or about 2.08
                // in a sixtieth of a second, ten times the width of a box.
                bike.X += bikeKmh / 3.6f * Time.Step;
                car.X -= carKmh / 3.6f * Time.Step;
            }

            Assert.Equal(expected, TakeEvents());
            // The old pair is switched off so that the next round's bike cannot meet it.
            bike.SetActive(false);
            car.SetActive(false);
        }
    }

    [Fact]
    public void A_contact_enters_stays_and_exits_and_a_placement_hits_nothing_on_its_way()
    {
        var bike = Bike("enter stay exit");
        Box(2);
        Box(50);

        // The bike's front is at 0.5, then 2, which is inside the box that starts at 1.5: enter.
        // At 2 it stays, and at 4 its back at 3.5 has cleared the box's end at 2.5: exit. The jump
        // to 100 crosses the box at 50 and must report nothing.
        foreach (var x in new[] { 0, 1.5f, 2, 4, 100, 100 })
        {
            bike.X = x;
            Step();
        }

        Assert.Equal("bike enter, bike stay, bike exit", TakeEvents());
    }

    [Fact]
    public void Ignored_layers_and_disabled_boxes_are_silent_and_a_trigger_is_no_contact()
    {
        Physics.IgnoreContacts(Far, Near);
        Bike("enter trigger").Layer = Near;
        Box(0).Layer = Far;
        Box(0).Require<BoxCollider>().Enabled = false;
        Box(0).Require<BoxCollider>().IsTrigger = true;

        // All three boxes overlap the bike, and only the trigger may be heard. The second step
        // shows that its entry is told once.
        Step(2);

        Assert.Equal("bike trigger", TakeEvents());
    }

    [Fact]
    public void A_body_with_a_sensor_meets_a_trigger_once_from_the_first_touch_of_either_box_to_the_last_and_rays_pass_the_sensor()
    {
        // The sensor reaches 1.5 ahead and 0.5 behind; the solid box reaches 1 behind, past the sensor's back.
        var bike = Watch("bike", "trigger leave").Owner;
        bike.Add(new BoxCollider { Size = new Vector3(2, 0.5f, 0.5f) });
        bike.Add(new BoxCollider { IsTrigger = true, MeetsRays = false, Center = new Vector3(0.5f, 0, 0), Size = new Vector3(2, 1, 1) });
        bike.Add<Body>();
        Watch("gate", "trigger leave").Owner.At(3, 0).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f, 4, 4) });

        var seen = new List<string>();
        for (var step = 0; step <= 60; step++)
        {
            bike.X = step * 0.1f;
            Step();
            seen.AddRange(TakeEvents() is { Length: > 0 } events ? [$"{bike.X:0.0}: {events}"] : []);
        }

        // The gate spans 2.9 to 3.1. The sensor's front touches it when the bike is at 1.4. The
        // sensor's back clears it after 3.6, but the solid box's back only reaches 3.1 at 4.1, so
        // the pair parts at 4.2.
        Assert.Equal(["1.4: bike trigger, gate trigger", "4.2: bike leave, gate leave"], seen);
        // From ahead, the sensor's front at 7.5 comes before the box's at 7.
        Assert.True(Physics.Raycast(new Vector3(9, 0, 0), -Vector3.UnitX, out var hit, 10, LayerMask.All));
        Assert.Equal((false, 2f), (hit.Collider.IsTrigger, hit.Distance));
    }

    [Fact]
    public void A_ray_finds_the_nearest_box_of_its_layers_and_skips_the_one_it_starts_in()
    {
        var (far, near) = (Box(10), Box(5));
        (far.Layer, near.Layer, Box(0).Layer) = (Far, Near, Near);

        // The near box is met at its face, 5 less 0.5. The direction is 3 long, so the distance is
        // in world units and not in multiples of the direction.
        Assert.Equal((near, 4.5f), Cast(LayerMask.All));
        Assert.Equal((far, 9.5f), Cast(Far));
        Assert.Null(Cast(Far, length: 9));
        Assert.Null(Cast(Layer.Default));
        near.X = 20;
        Assert.Equal((far, 9.5f), Cast(LayerMask.All));

        static (SceneObject, float)? Cast(LayerMask layers, float length = 100) =>
            Physics.Raycast(Vector3.Zero, Vector3.UnitX * 3, out var hit, length, layers) ? (hit.Owner, hit.Distance) : null;
    }

    [Fact]
    public void A_thrown_body_flies_an_arc_and_rests_at_the_height_it_left()
    {
        var bike = Bike("").At(0, 1);
        bike.Require<Body>().Throw(new Vector3(10, 9.81f, 0));

        Step(60);
        // Sixty steps are one second: 1 + 9.81 - 9.81 / 2 is about 5.9. The tolerance takes up the
        // error of moving in steps.
        Assert.Equal(5.9f, bike.Y, 0.15f);
        Step(120);
        Assert.Equal(1, bike.Y);
        // The flight lasts two seconds at 10 a second. The third second would carry the bike to 30
        // if it did not come to rest on landing.
        Assert.Equal(20, bike.X, 0.3f);
    }

    private static SceneObject Box(float x, float size = 1) => new SceneObject("box").At(x, 0).Add(new BoxCollider { Size = new Vector3(size) }).Owner;

    private SceneObject Bike(string callbacks, float size = 1) =>
        Watch("bike", callbacks).Owner.Add(new BoxCollider { Size = new Vector3(size) }).Owner.Add<Body>().Owner;
}
