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
            car.Z = aside;
            for (var step = 0; step < 12; step++)
            {
                Step();
                bike.X += bikeKmh / 3.6f * Time.Step;
                car.X -= carKmh / 3.6f * Time.Step;
            }

            Assert.Equal(expected, TakeEvents());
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

        Step(2);

        Assert.Equal("bike trigger", TakeEvents());
    }

    [Fact]
    public void A_ray_finds_the_nearest_box_of_its_layers_and_skips_the_one_it_starts_in()
    {
        var (far, near) = (Box(10), Box(5));
        (far.Layer, near.Layer, Box(0).Layer) = (Far, Near, Near);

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
        Assert.Equal(5.9f, bike.Y, 0.15f);
        Step(120);
        Assert.Equal(1, bike.Y);
        Assert.Equal(20, bike.X, 0.3f);
    }

    private static SceneObject Box(float x, float size = 1) => new SceneObject("box").At(x, 0).Add(new BoxCollider { Size = new Vector3(size) }).Owner;

    private SceneObject Bike(string callbacks, float size = 1) =>
        Watch("bike", callbacks).Owner.Add(new BoxCollider { Size = new Vector3(size) }).Owner.Add<Body>().Owner;
}
