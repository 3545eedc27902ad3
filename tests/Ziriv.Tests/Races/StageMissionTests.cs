/*
 * Builds StageMission objects directly, with no race ridden, to check when a target counts as met,
 * how it is shown and what it pays.
 */
namespace Ziriv.Tests;

public sealed class StageMissionTests
{
    /// <summary>
    /// Halves go to the even neighbour: 1233.5 becomes 1234 and meets the target, 1232.5 becomes
    /// 1232 and misses it. A target of 0 is not on offer, yet it counts as met and pays its 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, "-", 40)]
    [InlineData(1234, 1300, true, "1,234", 40)]
    [InlineData(1234, 1233.5f, true, "1,234", 40)]
    [InlineData(1234, 1232.5f, false, "1,234", 0)]
    public void A_mission_is_on_offer_with_a_target_and_pays_once_the_rounded_value_meets_it(int condition, float value, bool met, string shown, int paid) => Sandbox.Run(() =>
    {
        var mission = new StageMission(MissionType.ONE_WHEEL, condition, 40);

        Assert.Equal((condition > 0, met, shown, paid), (mission.IsAvailable, mission.IsFinished(value), mission.ConditionString, mission.CheckAndGetReward(value)));
    });

    [Fact]
    public void A_target_in_metres_rounds_halves_to_even_and_progress_stops_at_the_target() => Sandbox.Run(() =>
    {
        var (down, up) = (new StageMission(MissionType.ONE_WHEEL, 150.5f, 0), new StageMission(MissionType.WRONG_WAY, 151.5f, 0));
        down.Progress = 400;

        Assert.Equal((150, 152, 150), (down.Condition, up.Condition, down.Progress));
        Assert.True(down.IsFinished(149.5f));
        Assert.Equal(("On one wheel", "On one wheel"), (down.MissionName, down.MissionNameSummary));
    });
}
