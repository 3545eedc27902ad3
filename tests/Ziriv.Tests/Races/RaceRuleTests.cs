/*
 * Checks the arithmetic of a race's earnings along the path the money takes. RaceTally.Step turns
 * speed and time into score and run times, RaceBill.Count turns a tally into rows of coins, and
 * RaceSettlement credits the bill's total and the one-off rewards. Most calculations run inside
 * Sandbox.Run against figures worked out by hand, while the prize test runs in a started game.
 * Rates supplies the constants for the tests that step a tally.
 */
namespace Ziriv.Tests;

/// <summary>The numbers of a race's tally and bill, from the rules' own figures.</summary>
public sealed class RaceRuleTests
{
    /// <summary>
    /// Ten letters pass unchanged. The eleventh triggers the cut, so a shortened name is eleven
    /// characters long with its full stop.
    /// </summary>
    [Fact]
    public void A_rival_s_name_keeps_ten_letters_and_a_longer_one_is_cut_to_ten_and_a_full_stop() =>
        Assert.Equal(["Rider", "Abcdefghij", "Abcdefghij."], new[] { "Rider", "Abcdefghij", "Abcdefghijk" }.Select(AIModesParameters.ShortName));

    /// <summary>
    /// Above 60 each second scores 30 * (speed / 100)^3, so 61 gives 6.80943 and 60 gives nothing.
    /// Above 100 a speeding second adds (speed / 10)^2, which is 144 at 120, and a wrong-way second
    /// adds speed^2 / 30, which is 270 at 90. The limits themselves do not count: 100 is not
    /// speeding, and 60 on the wrong side earns no wrong-way time.
    /// </summary>
    [Fact]
    public void Speed_speeding_and_riding_against_the_traffic_score_at_their_own_rates() => Sandbox.Run(() =>
    {
        // Two steps of one second each, with the scoring row that daily races and the minigame keep.
        (float Speed, bool WrongSide, float Score, float Over100Time, float WrongWayTime, float WrongWayDistance)[] cases =
        [
            (60, true, 0, 0, 0, 0),
            (61, false, 2 * 6.80943f, 0, 0, 0),
            (100, false, 2 * 30, 0, 0, 0),
            (101, false, (2 * 30.90903f) + 102.01f, 1, 0, 0),
            (120, false, (2 * 51.84f) + 144, 1, 0, 0),
            (90, true, (2 * 21.87f) + 270, 0, 1, 90 * 1.33f),
        ];
        foreach (var (speed, wrongSide, score, over100Time, wrongWayTime, wrongWayDistance) in cases)
        {
            var tally = new RaceTally();
            var riding = new RaceTally.Riding(speed, OnOneWheel: false, wrongSide);
            tally.Step(riding, Rates(), 1);
            // The first step only opens a run of speeding or wrong-way riding. Its time and score
            // count from the second step on, which is why two steps give 1 second and not 2.
            Assert.Equal((0f, 0f), (tally.Over100Time, tally.OppositeDirectionTime));
            tally.Step(riding, Rates(), 1);
            Assert.Equal((score, over100Time, wrongWayTime, wrongWayDistance), (tally.Score, tally.Over100Time, tally.OppositeDirectionTime, tally.WrongWayDistance), Near);
        }
    });

    [Fact]
    public void On_one_wheel_the_runs_are_tallied_apart_and_score_at_the_one_wheel_rates() => Sandbox.Run(() =>
    {
        var tally = new RaceTally();
        var riding = new RaceTally.Riding(120, OnOneWheel: true, WrongSide: true);
        for (var i = 0; i < 3; i++)
        {
            tally.Step(riding, Rates(oneWheelSpeeding: 2, oneWheelWrongWay: 3), 0.5f);
        }

        // Three half-second steps give 1 second, since the first only opens the runs. The ordinary
        // times and the wrong-way distance stay at 0 because one-wheel riding has its own fields.
        Assert.Equal((1f, 1f, 0f, 0f, 0f), (tally.OneWheelSpeedingTime, tally.OneWheelWrongWayTime, tally.Over100Time, tally.OppositeDirectionTime, tally.WrongWayDistance));
        // The one-wheel speeding rate of 2 multiplies the speed score as well as the speeding
        // score, and the rate of 3 applies to the wrong-way part: 155.52 + 288 + 1440 = 1883.52.
        Assert.Equal((3 * 0.5f * 51.84f * 2) + (144 * 2) + (480 * 3), tally.Score, 0.01f);

        // Dropping to 100 on the right side closes both runs, so their flags and current times go
        // back to zero.
        tally.Step(riding with { Speed = 100, WrongSide = false }, Rates(), 0.5f);
        Assert.Equal((false, 0f, false, 0f), (tally.Over100, tally.Over100TimeCurr, tally.OppositeDirection, tally.OppositeDirectionTimeCurr));
    });

    [Fact]
    public void Distances_are_whole_metres_on_top_of_what_was_banked() => Sandbox.Run(() =>
    {
        var tally = new RaceTally();
        // Halves show the rounding: 0.5 m becomes 0 and 1.5 m becomes 2, and with 10 m banked the
        // same 1.5 m shows 12.
        foreach (var (metres, banked, shown) in new[] { (0.5f, 0f, 0f), (1.5f, 0f, 2f), (1.5f, 10f, 12f) })
        {
            tally.PrevDistanceTravelled = banked;
            tally.MeasureDistance(metres * Global.meter, 0);
            Assert.Equal(shown, tally.DistanceTravelled);
        }
    });

    [Fact]
    public void A_bill_pays_distance_off_one_wheel_near_misses_less_one_and_speeding_then_doubles_and_adds_the_vip_bonus() => Sandbox.Run(() =>
    {
        var stage = (Distance: 10, NearMiss: 5, Fast: 2);
        // Distance pays one coin per 10 m after the one-wheel metres are taken off: (3000 - 500) /
        // 10 = 250. The total is the sum of the rows, mode reward included, doubled if asked,
        // times the VIP factor, with the fraction dropped: 964 * 2 * 1.1 = 2120.8 pays 2120.
        var bike = new CarInfo { nearMissBonus = 1.2f, speedingBonus = 1 };
        (float Metres, float OneWheel, int NearMisses, float Speeding, int ModeReward, bool Doubled, int VipPercent, RaceBill Bill, int Total)[] cases =
        [
            (3000, 0, 20, 30, 500, false, 10, new(300, 104, 60, 500, false, 1.1f), 1060),
            (1234.5f, 0, 0, 0, 0, false, 0, new(123, 0, 0, 0, false, 1), 123),
            (3000, 500, 0, 0, 0, false, 0, new(250, 0, 0, 0, false, 1), 250),
            (3000, 0, 20, 30, 0, true, 0, new(300, 104, 60, 0, true, 1), 928),
            (3000, 0, 20, 30, 500, true, 10, new(300, 104, 60, 500, true, 1.1f), 2120),
        ];
        foreach (var (metres, oneWheel, nearMisses, speeding, modeReward, doubled, vip, expected, total) in cases)
        {
            var tally = new RaceTally { DistanceTravelled = metres, OneWheelDistance = oneWheel, NearMisses = nearMisses, Over100Time = speeding };
            var bill = RaceBill.Count(tally, bike, stage, modeReward, doubled, new vip_system_tsv { bonus_races = vip }.GetBonusRace());
            Assert.Equal((expected, total), (bill, bill.Total));
        }

        var first = new RaceBill(300, 104, 60, 500, false, 1);
        // Since subtracts row by row, leaving only what was earned after the first bill: 350 - 300
        // = 50 and 114 - 104 = 10.
        Assert.Equal(new RaceBill(50, 10, 0, 0, false, 1), new RaceBill(350, 114, 60, 500, false, 1).Since(first));
    });

    [Fact]
    public void The_one_wheel_tallies_are_worth_their_rates_rounded_half_to_even() => Sandbox.Run(() =>
    {
        // Begin makes this the tally that the static TotalMoney reads, so changes to its fields
        // below show up there at once.
        var tally = RaceTally.Begin();
        Assert.Equal(0, OneWheelDrivingButton.TotalMoney);
        tally.OneWheelDistance = 25;
        Assert.Equal(2, OneWheelDrivingButton.TotalMoney);
        (tally.OneWheelDistance, tally.OneWheelNearMisses, tally.OneWheelSpeedingTime, tally.OneWheelWrongWayTime) = (35, 2, 1.5f, 0.25f);
        // Each part is rounded by itself before the sum: 35 m gives 3.5, rounded to 4, and 0.25 s
        // of wrong-way riding gives 2.5, rounded to 2.
        Assert.Equal(4 + 20 + 15 + 2, OneWheelDrivingButton.TotalMoney);
    });

    [Fact]
    public void A_settlement_credits_each_item_once_and_answers_what_arrived() => Sandbox.Run(() =>
    {
        var settlement = new RaceSettlement();
        var before = ShopManager.GetMoney(CurrencyType.soft);

        Assert.Equal(1060, settlement.Settle(new RaceBill(300, 104, 60, 500, false, 1.1f)));
        // A later bill pays only the difference from what was already settled: 1014 * 1.1 is 1115
        // after the cut, less 1060, which leaves 55.
        Assert.Equal(55, settlement.Settle(new RaceBill(350, 104, 60, 500, false, 1.1f)));
        Assert.Equal(200, settlement.SettleOnce(RaceSettlement.StageReward, 200, SourceOfFunds.game));
        // The item's key is remembered, so a second claim under it credits nothing and answers 0.
        Assert.Equal(0, settlement.SettleOnce(RaceSettlement.StageReward, 200, SourceOfFunds.game));

        Assert.Equal((1315, 1315m, 200), (settlement.Arrived, ShopManager.GetMoney(CurrencyType.soft) - before, settlement.ArrivedFor(RaceSettlement.StageReward)));
        Assert.Equal(1315, Global.Game_soft);
    });

    [Fact]
    public void A_prize_is_paid_once_in_its_own_currency_and_stays_out_of_the_money_rows()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        player.Do(() =>
        {
            var settlement = new RaceSettlement();
            var (coins, gems) = (ShopManager.GetMoney(CurrencyType.soft), ShopManager.GetMoney(CurrencyType.hard));

            Assert.Equal(15, settlement.SettlePrizeOnce("gems", 15, SourceOfFunds.game, CurrencyType.hard));
            Assert.Equal(0, settlement.SettlePrizeOnce("gems", 15, SourceOfFunds.game, CurrencyType.hard));
            Assert.Equal(400, settlement.SettlePrizeOnce("coins", 400, SourceOfFunds.game, CurrencyType.soft));
            Assert.True(settlement.SettleCaseOnce(RaceSettlement.Milestone, 2));
            // The refused second case must also leave the first in place, so availableCaseID stays
            // at 2.
            Assert.False(settlement.SettleCaseOnce(RaceSettlement.Milestone, 1));

            Assert.Equal((15m, 400m, 2), (ShopManager.GetMoney(CurrencyType.hard) - gems, ShopManager.GetMoney(CurrencyType.soft) - coins, CaseManager.availableCaseID));
            // Prizes are recorded under their own keys only. Arrived stays at 0 even for the prize
            // paid in soft coins.
            Assert.Equal((0, 15, 400), (settlement.Arrived, settlement.ArrivedFor("gems"), settlement.ArrivedFor("coins")));
        });
    }

    private static RaceTally.ScoreRates Rates(float oneWheelSpeeding = 1, float oneWheelWrongWay = 1) => new(
        new RaceTally.ScoreConstants(SpeedScoreX: 30, SpeedScoreY: 100, SpeedScoreZ: 3, SpeedingX: 10, SpeedingE: 2, WrongWayR: 2, WrongWayT: 30),
        Speeding: 1,
        WrongWay: 1,
        oneWheelSpeeding,
        oneWheelWrongWay);

    /// <summary>
    /// Score and distance are float sums and may differ by less than 0.01, but the two times must
    /// match exactly.
    /// </summary>
    private static bool Near((float, float, float, float) a, (float, float, float, float) b) =>
        Math.Abs(a.Item1 - b.Item1) < 0.01f && a.Item2 == b.Item2 && a.Item3 == b.Item3 && Math.Abs(a.Item4 - b.Item4) < 0.01f;
}
