/*
 * Runs random play from fixed seeds: once expecting no failure, once from a planted gem debt that
 * must be reported with its seed.
 */
namespace Ziriv.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_spell_of_random_play_breaks_nothing() => Assert.Null(Record.Exception(() => Monkey.Run(seed: 1, steps: 12_000)));

    [Fact]
    public void The_monkey_notices_a_debt_and_names_its_seed()
    {
        var failure = Assert.Throws<JourneyException>(() => Monkey.Run(Saves.Taught.With(Saves.Gems, -1_000_000), seed: 7, steps: 600));
        Assert.Matches("^Seed 7 failed .*Premium.balance is -", failure.Message);
    }
}
