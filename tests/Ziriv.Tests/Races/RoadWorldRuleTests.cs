/*
 * Tests the road's building rules in a sandbox, where objects are made by hand and time moves only
 * as the test says. The first test drives a RoadGenerator through hundreds of block changes, the
 * second calls BendEasing frame by frame, and the third lets CurveWorldManager draw a bend from a
 * rigged table row. Random choices are handled either by many repetitions or by leaving just one
 * possible outcome.
 */
namespace Ziriv.Tests;

/// <summary>How the road is laid block after block and how its bends are drawn and eased, each without a race.</summary>
public sealed class RoadWorldRuleTests
{
    [Fact]
    public void Blocks_are_laid_end_to_end_and_a_cross_road_is_never_followed_by_another() => Sandbox.Run(() =>
    {
        var generator = new SceneObject("Road").Add(new RoadGenerator());
        // The lengths all differ, so a block placed by the wrong neighbour's length shows up as a
        // gap or an overlap.
        generator.roadBlocks = [Block(100, cross: true), Block(60, cross: true), Block(80, cross: false), Block(40, cross: false), Block(50, cross: false), Block(70, cross: false)];
        generator.SetStartBlocks();
        var laid = new List<RoadBlock>(Front4());
        // Blocks are placed by their centres, so neighbours lie half of each length apart: a 100
        // followed by an 80 gives 90.
        Assert.All(Front4().Zip(Front4().Skip(1)), pair => Assert.Equal(pair.First.Owner.X + (pair.First.GetSize() + pair.Second.GetSize()) / 2, pair.Second.Owner.X, 3));
        Assert.Equal(0, generator.block1.Owner.X);

        for (var i = 0; i < 300; i++)
        {
            var (rear, front) = (generator.block1, generator.block4);
            // Only the rear block may move the road on. Reporting block2 must leave the front as
            // it was, while reporting the rear one lays a new front block.
            generator.SwitchRoadBlocks(generator.block2);
            Assert.Same(front, generator.block4);
            generator.SwitchRoadBlocks(rear);
            Assert.Equal(front.Owner.X + (front.GetSize() + generator.block4.GetSize()) / 2, generator.block4.Owner.X, 2);
            laid.Add(generator.block4);
        }

        // Without a cross road among the blocks laid, the next check would pass without testing
        // anything.
        Assert.Contains(laid, block => block.crossRoad);
        Assert.DoesNotContain(laid.Zip(laid.Skip(1)), pair => pair.First.crossRoad && pair.Second.crossRoad);

        RoadBlock[] Front4() => [generator.block1, generator.block2, generator.block3, generator.block4];

        RoadBlock Block(float length, bool cross)
        {
            var block = new SceneObject($"Block {length}").Add(new RoadBlock { roadGenerator = generator, crossRoad = cross });
            // The surface's scale along x gives the block its length, which GetSize reports.
            var surface = new SceneObject("Surface", block.Owner) { LocalScale = new Vector3(length, 1, 1) };
            block.road = surface.Add(new MeshRenderer { Mesh = Mesh.Quad });
            return block;
        }
    });

    [Fact]
    public void A_bend_eases_at_the_bike_s_share_of_top_speed_and_is_given_up_after_20_s_of_riding() => Sandbox.Run(() =>
    {
        // A change of 3 at 2 s a unit takes 6 s at top speed and twice that at half speed.
        foreach (var (ratio, frames, expected) in new[] { (1f, 181, 1.5f), (1f, 361, 3f), (1f, 600, 3f), (0.5f, 361, 1.5f), (0.5f, 721, 3f), (0f, 361, 0f) })
        {
            var easing = new BendEasing(Vector3.Zero, new Vector3(3, 0, 0), 2);
            var bend = Vector3.Zero;
            for (var i = 0; i < frames; i++)
            {
                // The first call returns the starting bend, hence 181 frames for 180 steps: 3 s at
                // 2 s a unit is 1.5. At half speed 361 frames give 6 s * 0.5 / 2, again 1.5. At
                // 600 frames the bend stays at its target of 3, and at ratio 0 it does not move.
                bend = easing.Ride(Time.Step, ratio);
            }

            Assert.Equal(expected, bend.X, 3);
        }

        // From where the bend stands, not from flat; and a bend that cannot finish is given up after 20 s whatever the speed.
        Assert.Equal(new Vector3(1, -1, 0), new BendEasing(new Vector3(1, -1, 0), new Vector3(4, 3, 0), 2).Ride(Time.Step, 1));
        foreach (var ratio in new[] { 1f, 0.25f })
        {
            var slow = new BendEasing(Vector3.Zero, new Vector3(3, 0, 0), 1000);
            // The tuple is evaluated from left to right, so GivenUp is read after the ride of the
            // same frame.
            var rides = Enumerable.Range(1, 1201).Select(_ => (slow.Ride(Time.Step, ratio), slow.GivenUp).GivenUp).ToList();
            // Twenty seconds are 1200 steps. Call 1199 must still be riding and call 1201 must
            // have given up; call 1200 is left open, as summed fractions may fall either side of
            // the limit.
            Assert.Equal((false, true), (rides[1198], rides[1200]));
        }
    });

    [Fact]
    public void A_bend_is_drawn_from_the_right_straight_left_and_up_flat_down_weights_in_that_order() => Sandbox.Run(() =>
    {
        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        var home = new SceneObject("CurveWorld");
        home.Add<CurvedWorldController>();
        var curving = home.Add(new CurveWorldManager());
        Sandbox.Step();
        RemoteConfig.configValues.curvedShaderAvaible = true;

        // Each direction has a range of one value, so the target names the direction drawn.
        var row = tables.file.curved_world_tsv[0];
        (row.range_init_time, row.range_p_j, row.range_l_t, row.range_m_k, row.range_z_n) = ([0, 0], [2, 2], [-3, -3], [0.5f, 0.5f], [-0.7f, -0.7f]);
        // A weight of 1 among zeros makes the draw certain. The weights run right, straight, left,
        // then up, flat, down, so the first row must give 2 across and 0.5 up.
        foreach (var (weights, expected) in new[]
        {
            ((1f, 0f, 0f, 1f, 0f, 0f), new Vector3(2, 0.5f, 0)),
            ((0f, 0f, 1f, 0f, 0f, 1f), new Vector3(-3, -0.7f, 0)),
            ((0f, 1f, 0f, 0f, 1f, 0f), Vector3.Zero),
        })
        {
            (row.right_chance, row.straight_chance, row.left_chance, row.up_chance, row.flat_chance, row.down_chance) = weights;
            // Starting from a bend that no row expects shows that the result was really set, also
            // where it is zero.
            curving._BendingVector = new Vector3(9, 9, 0);
            curving.StartCurving();
            Sandbox.Step(2);
            Assert.Equal(expected, curving._BendingVector);
        }
    });
}
