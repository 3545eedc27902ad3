/*
 * Checks how Json reads, writes and overwrites records with public fields. Sample's defaults, 3
 * lives and the name "rider", show which fields a text has left alone.
 */
namespace Ziriv.Tests;

public sealed class JsonRecordTests : BareWorld
{
    [Fact]
    public void Absent_members_keep_their_defaults_and_ticks_keep_every_digit()
    {
        // The tick count is far above 2^53, where doubles of this size lie 128 apart, so passing
        // through one would change the last digits.
        var read = Json.Read<Sample>("""{"ticks": 639012345678901237, "unknown": 1, "inner": {"name": "Zoë"}}""");
        var again = Json.Read<Sample>(Json.Write(read));

        Assert.Equal((639012345678901237, 3, "rider"), (again.ticks, again.lives, again.name));
        Assert.Equal((3, "Zoë"), (again.inner!.lives, again.inner.name));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"lives": 9, "ticks": """)]
    [InlineData("""{"lives": 9, "ticks": "soon"}""")]
    [InlineData("""{"lives": 9, "name": null}""")]
    public void An_unreadable_text_is_refused_and_overwrites_nothing(string? text)
    {
        var target = new Sample();

        Assert.False(Json.TryRead<Sample>(text, out _));
        Assert.False(Json.TryOverwrite(text, target));
        // Some of the texts give a good value of 9 before the damage, so filling the target while
        // still reading would show here.
        Assert.Equal(3, target.lives);
    }

    [Fact]
    public void Overwriting_changes_only_the_named_fields()
    {
        var target = new Sample { name = "mine" };

        Assert.True(Json.TryOverwrite("""{"lives": 9}""", target));
        Assert.Equal((9, "mine"), (target.lives, target.name));
    }

    public sealed class Sample
    {
        public long ticks;
        public int lives = 3;
        public string name = "rider";
        public Sample? inner;
    }
}
