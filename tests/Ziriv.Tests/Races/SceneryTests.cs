/*
 * Checks the drawn surroundings of the road, first as bare geometry and then in a running race.
 * The first two tests go through the combinations of setting with variant and tier, or with
 * daylight, and read vertices directly, without a player. The other two start a race from a chosen
 * graphics level or stage and inspect what the scene then holds.
 */
using Ziriv.Art;

namespace Ziriv.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void The_scenery_of_the_higher_graphics_levels_stands_off_the_road()
    {
        // Two lane widths reach from the middle of the road to its edge, and 1 more is kept as a
        // margin.
        const float roadside = 2 * Roadside.LaneWidth + 1;
        var blocks = Enum.GetValues<Setting>().SelectMany(_ => Enumerable.Range(0, Roadside.Variants), (setting, variant) => (setting, variant));
        foreach (var (setting, variant, tier) in blocks.SelectMany(_ => Enumerable.Range(1, Roadside.DetailTiers), (block, tier) => (block.setting, block.variant, tier)))
        {
            var vertices = Roadside.Detail(setting, variant, tier).Vertices;
            // This has to come before Min, which throws on an empty sequence and would hide the
            // plain reason.
            Assert.NotEmpty(vertices);
            // Scenery stands on both sides of z = 0, so the distance is taken without its sign.
            var nearest = vertices.Min(vertex => Math.Abs(vertex.Position.Z));
            Assert.True(nearest > roadside, $"{setting} {variant}, tier {tier}: something stands {nearest:0.0} from the middle of the road.");
        }
    }

    [Fact]
    public void The_sky_dome_stops_at_the_horizon_in_the_colour_that_each_camera_clears_to()
    {
        foreach (var (setting, daylight) in Enum.GetValues<Setting>().SelectMany(_ => Enum.GetValues<Daylight>(), (setting, daylight) => (setting, daylight)))
        {
            var sky = Skies.Of(setting, daylight);
            var dome = sky.Backdrop[0].Vertices;
            // The rim is found as the lowest height in the dome, and it must lie at the horizon or
            // at most 2 above it.
            var rim = dome.Min(vertex => vertex.Position.Y);
            Assert.InRange(rim, 0, 2);
            // Below its rim the picture keeps the clear colour, so the rim must be that colour or a seam would show.
            Assert.All(dome.Where(vertex => vertex.Position.Y == rim), vertex => Assert.Equal(sky.Horizon.Pack(), vertex.PackedColor));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_race_gathers_the_scenery_of_the_graphics_level_it_starts_at(int graphics, int tiers)
    {
        using var player = OnTrack.Start(Saves.Rich.AtStage(6).With(Global.SavedKeyNames.graphics, graphics));
        // Inactive renderers are included, so that scenery on blocks not showing at the moment is
        // counted as well.
        var detail = player.Ask(() => Scenes.FindAll<MeshRenderer>(includeInactive: true).Where(renderer => renderer.FromQuality > 0).Select(renderer => renderer.FromQuality).ToList());
        Assert.Equal(tiers * Roadside.Variants, detail.Count);
        // Level 1 allows only the value 2 and level 2 allows 2 to 4. At level 0 the list is empty,
        // which the count above has already established.
        Assert.All(detail, level => Assert.InRange(level, 2, 2 * graphics));
    }

    /// <summary>
    /// Stage 6 is clear, stage 11 has rain, which both wets and greys, and stage 31 has snow, which
    /// greys by half and leaves the road dry.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0)]
    [InlineData(11, 1, 1)]
    [InlineData(31, 0, 0.5f)]
    public void Rain_wets_the_road_and_lights_it_under_traffic_and_rain_and_snow_grey_the_day_and_thicken_the_air(int stage, float wet, float overcast)
    {
        using var player = OnTrack.Start(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3)).Untouchable().Wait(4);
        var (air, glares) = player.Ask(() => (Atmosphere.Current, Scenes.FindAll<TrafficCar>().Select(car => car.carBody.Find("Glare") is { IsActive: true }).ToList()));
        Assert.Equal((wet, overcast), (air.Wet, air.Overcast));
        // Two truths are compared, so a grey day must bring both fog distances in, and a clear day
        // must leave at least one of them out.
        Assert.Equal(overcast > 0, air.FogStart < 150 && air.FogEnd < 220);
        // The four seconds must have brought some traffic, or the check on the glares would pass
        // over an empty list.
        Assert.NotEmpty(glares);
        Assert.All(glares, shown => Assert.Equal(wet > 0, shown));
    }
}
