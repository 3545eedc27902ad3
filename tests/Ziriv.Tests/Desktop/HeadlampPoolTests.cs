using Ziriv.Desktop.Rendering;

namespace Ziriv.Tests;

public sealed class HeadlampPoolTests
{
    private static readonly Vector3 Eye = new(100, 1.2f, -0.5f);

    /// <summary>The pool's light at a point, written as the world shader writes it.</summary>
    private static float Pool(float ahead, float across)
    {
        var share = across / (1.6f + 0.2f * MathF.Abs(ahead));
        return MathF.Max(1 - share * share, 0) * Math.Clamp(ahead * 0.3f - 0.5f, 0, 1) * MathF.Max(1 - ahead / 85, 0);
    }

    [Fact]
    public void The_shader_draws_the_pool_that_is_bounded_here()
    {
        var shader = ContentFiles.ReadText("shaders/mesh.glsl");
        Assert.Contains("onRoad.y / (1.6 + 0.2 * abs(onRoad.x))", shader);
        Assert.Contains("clamp(onRoad.x * 0.3 - 0.5, 0.0, 1.0) * max(1.0 - onRoad.x / 85.0, 0.0)", shader);
    }

    [Theory]
    [InlineData(5, 30, -2, 2, true)]       // the road ahead
    [InlineData(-40, -2, -2, 2, false)]    // behind the eye
    [InlineData(-3, 1.6f, -1, 1, false)]   // the bike under the rider, short of where the pool starts
    [InlineData(-20, 20, -3, 3, true)]     // from behind to ahead
    [InlineData(28, 32, 9, 12, false)]     // beside the road, where the pool is at most 8 wide
    [InlineData(60, 70, 12, 16, true)]     // a front far ahead, where it has widened to 15.6
    [InlineData(60, 70, -16, -12, true)]   // the same on the other side
    [InlineData(86, 120, -2, 2, false)]    // beyond its reach
    [InlineData(10, 200, 25, 40, false)]   // a long row of buildings, wider than it ever gets
    public void A_box_can_be_lit_only_where_the_pool_falls(float fromX, float toX, float fromZ, float toZ, bool lit)
    {
        var box = Bounds.Between(Eye + new Vector3(fromX, -1, fromZ), Eye + new Vector3(toX, 20, toZ));
        Assert.Equal(lit, HeadlampPool.CanLight(box, Eye));
    }

    [Fact]
    public void Nothing_in_a_box_left_unlit_gets_any_light()
    {
        var dice = new Random(3);
        var unlit = 0;
        for (var i = 0; i < 4000; i++)
        {
            var (x, z) = (dice.NextSingle() * 240 - 80, dice.NextSingle() * 80 - 40);
            var size = new Vector3(dice.NextSingle() * 30, 4, dice.NextSingle() * 12);
            var box = new Bounds(Eye + new Vector3(x, 0, z), size);
            if (HeadlampPool.CanLight(box, Eye))
            {
                continue;
            }

            unlit++;
            for (var a = 0; a <= 10; a++)
            {
                for (var b = 0; b <= 10; b++)
                {
                    var point = box.Min + (box.Max - box.Min) * new Vector3(a / 10f, 0, b / 10f) - Eye;
                    Assert.Equal(0, Pool(point.X, point.Z));
                }
            }
        }

        // Most random boxes lie outside the pool, so the check has ground to cover.
        Assert.InRange(unlit, 2000, 4000);
    }
}
