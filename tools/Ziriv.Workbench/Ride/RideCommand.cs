/*
 * Builds the ride command, which sends the automatic rider through the story, its hardcore twins,
 * a week of daily races and the side rides, and prints a table of results. Create declares the
 * options and an action that tests them in a fixed order: gaps, then free, then daily, then the
 * story. PrintWeek and PrintSideRides draw on iterators, so their races are ridden while the lines
 * are printed. Print and PrintWeek return numbers that decide the exit code, which stays 0 under a
 * handicap.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Ziriv.Workbench;

/// <summary>./dev ride</summary>
internal static class RideCommand
{
    public static Command Create()
    {
        var stages = new Option<(int First, int Last)?>("--stages") { Description = "Only these story stages, or their twins.", HelpName = "A-B", CustomParser = ParseStages };
        var hardcore = new Option<bool>("--hardcore") { Description = "Only the hardcore twins." };
        var seed = new Option<int>("--seed") { Description = "Decides the traffic and the prizes.", DefaultValueFactory = _ => 1 };
        var sample = new Option<Campaign.Handicap?>("--sample") { Description = "Try each stage once, under this handicap; a loss is no failure." };
        var free = new Option<bool>("--free") { Description = "Only a free ride on each road and six sprints, which otherwise follow the story." };
        var daily = new Option<bool>("--daily") { Description = "Only a week of daily races." };
        var gaps = new Option<bool>("--gaps") { Description = "Race each stage with rivals on bikes rated from 30 below to 90 above its strongest rival, and count the wins by that gap." };
        var advice = new Option<bool>("--advice") { Description = "With --gaps, race each stage with rivals on a bike rated at the stage's advice instead, and count how often the advice wins." };
        var command = new Command("ride", "Let the automatic rider play the story, then its hardcore twins, then a week of daily races.") { stages, hardcore, seed, sample, daily, free, gaps, advice };
        command.SetAction(parsed =>
        {
            // This branch comes first, so --gaps wins over --free and --daily when several are
            // given. It exits with 0 however many races are lost. --advice is read only in here
            // and changes nothing without --gaps.
            if (parsed.GetValue(gaps))
            {
                var (from, to) = parsed.GetValue(stages) ?? (0, Campaign.Stages - 1);
                var campaign = new Campaign(parsed.GetValue(hardcore), parsed.GetValue(seed));
                if (parsed.GetValue(advice))
                {
                    PrintAdvice(campaign.AtAdvice(from, to));
                }
                else
                {
                    PrintGaps(campaign.Gaps(from, to, RatingGaps));
                }

                return 0;
            }

            if (parsed.GetValue(free))
            {
                PrintSideRides(parsed.GetValue(seed));
                return 0;
            }

            // Stage numbers are zero-based from here on, with both ends included. Without --stages
            // the range covers the whole story.
            var ((first, last), handicap) = (parsed.GetValue(stages) ?? (0, Campaign.Stages - 1), parsed.GetValue(sample));
            if (parsed.GetValue(daily))
            {
                return PrintWeek(parsed.GetValue(seed), handicap) > 0 && handicap is null ? 1 : 0;
            }

            // False stands for the story and true for its hardcore twins. --hardcore rides only
            // the twins; otherwise a --stages range rides only the story, and no range rides both,
            // story first.
            bool[] passes = parsed.GetValue(hardcore) ? [true] : parsed.GetValue(stages) is null ? [false, true] : [false];
            // The query is deferred: the campaign for the twins is created only after Print has
            // used up the reports of the story.
            var losses = Print(passes.Select(twins => new Campaign(twins, parsed.GetValue(seed)))
                .SelectMany(campaign => handicap is null ? campaign.Play(first, last) : campaign.Sample(first, last, handicap.Value)));
            // A chosen range or --hardcore leaves the week out, but a handicap does not. The side
            // rides further down are skipped under a handicap too, and they add nothing to the
            // losses.
            if (parsed.GetValue(stages) is null && !parsed.GetValue(hardcore))
            {
                losses += PrintWeek(parsed.GetValue(seed), handicap);
            }

            if (parsed.GetValue(stages) is null && handicap is null && !parsed.GetValue(hardcore))
            {
                PrintSideRides(parsed.GetValue(seed));
            }

            return losses > 0 && handicap is null ? 1 : 0;
        });
        return command;
    }

    /// <summary>Answers how many days were left incomplete; a rider that does not steer is expected to complete none.</summary>
    private static int PrintWeek(int seed, Campaign.Handicap? handicap)
    {
        Console.WriteLine(DailyWeek.Heading);
        var (races, won) = (0, 0);
        // Only the handicap without steering rides straight on; under the others, or none, the
        // rider aims for safety.
        foreach (var (line, win) in new DailyWeek(seed).Play(handicap == Campaign.Handicap.NoSteering ? AutoRider.Aim.Straight : AutoRider.Aim.Safe))
        {
            Console.WriteLine(line);
            (races, won) = (races + 1, won + (win ? 1 : 0));
        }

        Console.WriteLine($"daily races won: {won} of {races}");
        // Yields 1 when more than a third of the races were lost, otherwise 0. The division drops
        // the remainder: of 20 races the limit is 6, so 6 losses give 0 and 7 give 1.
        return races - won > races / 3 ? 1 : 0;
    }

    /// <summary>Answers how many stages were lost.</summary>
    private static int Print(IEnumerable<StageReport> reports)
    {
        Console.WriteLine(StageReport.Heading);
        var losses = 0;
        foreach (var report in reports)
        {
            Console.WriteLine(report);
            // Only the last race of a stage counts, so a stage lost at first and won on a later
            // try is no loss.
            losses += report.Last.Won ? 0 : 1;
        }

        return losses;
    }

    /// <summary>
    /// Serves twice: as the gaps asked of the campaign and as the bands of the tally. Keep it
    /// ascending, because the order settles ties between bands.
    /// </summary>
    private static readonly int[] RatingGaps = [-30, -15, 0, 15, 30, 50, 90];

    /// <summary>Each race as it ends, then the wins for each gap between the rider's rating and the strongest rival's.</summary>
    private static void PrintGaps(IEnumerable<(int Stage, int Gap, RaceOutcome Outcome)> races)
    {
        Console.WriteLine("stage objective      gap result  lead");
        // Sorted, so the summary runs from the lowest band to the highest. A band without races
        // gets no row.
        var tally = new SortedDictionary<int, (int Races, int Wins)>();
        foreach (var (stage, gap, outcome) in races)
        {
            Console.WriteLine($"{stage,5} {outcome.Objective,-13} {gap,4} {(outcome.Won ? "won" : "LOST"),-6} {outcome.Lead,5:0.0}");
            // A race's gap need not equal a step, so it counts toward the nearest one. A gap of 40
            // is 10 away from both 30 and 50, and MinBy keeps the first, 30; a gap of 130 falls to
            // 90.
            var band = RatingGaps.MinBy(step => Math.Abs(step - gap));
            // A band not met before gives (0, 0), so its first race needs no special case.
            var (count, wins) = tally.GetValueOrDefault(band);
            tally[band] = (count + 1, wins + (outcome.Won ? 1 : 0));
        }

        Console.WriteLine("gap about  races  wins");
        foreach (var (band, (count, wins)) in tally)
        {
            Console.WriteLine($"{band,9} {count,6} {wins,5}");
        }
    }

    /// <summary>Each race on a bike rated at the advice, then how often the advice won and how far above the rival it lay.</summary>
    private static void PrintAdvice(IEnumerable<(int Stage, int Gap, RaceOutcome Outcome)> races)
    {
        Console.WriteLine("at the advice");
        var (count, wins, gaps) = (0, 0, new List<int>());
        foreach (var (stage, gap, outcome) in races)
        {
            Console.WriteLine($"{stage,5} {outcome.Objective,-13} {gap,4} {(outcome.Won ? "won" : "LOST"),-6} {outcome.Lead,5:0.0}");
            (count, wins) = (count + 1, wins + (outcome.Won ? 1 : 0));
            gaps.Add(gap);
        }

        // Min and Max throw on an empty list of integers; DefaultIfEmpty puts in a 0, so a run
        // without races still prints its summary.
        Console.WriteLine($"at the advice: {wins} of {count} won, the bike {gaps.DefaultIfEmpty().Min()} to {gaps.DefaultIfEmpty().Max()} above the strongest rival");
    }

    private static void PrintSideRides(int seed)
    {
        foreach (var line in SideRides.Play(seed, sprints: 6))
        {
            Console.WriteLine(line);
        }
    }

    private static (int First, int Last)? ParseStages(ArgumentResult result)
    {
        // Needs exactly two whole numbers around one dash, so "5", "1-2-3" and "7-3" are all
        // refused. Users count from 1 and the campaign from 0: "3-7" becomes (2, 6).
        if (result.Tokens[0].Value.Split('-') is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last)
            && 1 <= first && first <= last && last <= Campaign.Stages)
        {
            return (first - 1, last - 1);
        }

        // The error is what tells bad input from a missing option, since null by itself means that
        // no range was given.
        result.AddError($"--stages takes A-B, from 1 to {Campaign.Stages}.");
        return null;
    }
}
