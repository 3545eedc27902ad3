using Ziriv.Art;

namespace Ziriv.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void The_scenery_of_the_higher_graphics_levels_stands_off_the_road()
    {
        const float roadside = 2 * Roadside.LaneWidth + 1;
        var blocks = Enum.GetValues<Setting>().SelectMany(_ => Enumerable.Range(0, Roadside.Variants), (setting, variant) => (setting, variant));
        foreach (var (setting, variant, tier) in blocks.SelectMany(_ => Enumerable.Range(1, Roadside.DetailTiers), (block, tier) => (block.setting, block.variant, tier)))
        {
            var vertices = Roadside.Detail(setting, variant, tier).Vertices;
            Assert.NotEmpty(vertices);
            var nearest = vertices.Min(vertex => Math.Abs(vertex.Position.Z));
            Assert.True(nearest > roadside, $"{setting} {variant}, tier {tier}: something stands {nearest:0.0} from the middle of the road.");
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_race_gathers_the_scenery_of_the_graphics_level_it_starts_at(int graphics, int tiers)
    {
        using var player = OnTrack.Start(Saves.Rich.AtStage(6).With(Global.SavedKeyNames.graphics, graphics));
        var detail = player.Ask(() => Scenes.FindAll<MeshRenderer>(includeInactive: true).Where(renderer => renderer.FromQuality > 0).Select(renderer => renderer.FromQuality).ToList());
        Assert.Equal(tiers * Roadside.Variants, detail.Count);
        Assert.All(detail, level => Assert.InRange(level, 2, 2 * graphics));
    }
}
