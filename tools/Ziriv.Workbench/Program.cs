/*
 * Turns the command line into runs of the workbench. Each factory declares its options, joins them
 * to a command and gives that command an action, which runs only after parsing and reads the
 * values from the parse result through the same option objects. The work itself is done elsewhere,
 * by RubbishSweep, Monkey, Studio and Bench. Bad input is refused by validators during parsing
 * where there is one, and otherwise by an exception inside the action.
 */
using System.CommandLine;

namespace Ziriv.Workbench;

/// <summary>The commands behind ./dev.</summary>
internal static class Program
{
    /// <summary>
    /// The number that Invoke returns is the exit code of the process, so a script can tell failure
    /// by it.
    /// </summary>
    private static int Main(string[] args) => new RootCommand("The workbench of Ziriv Uvo Dadaru.") { Benchmark(), Shots(), RideCommand.Create(), MonkeyCommand(), TablesCommand.Create(TablePlace.ForUser()) }.Parse(args).Invoke();

    /// <summary>
    /// Three modes share this command and are tested in order: --part wins over --rubbish, and
    /// --steps counts only when neither is given.
    /// </summary>
    private static Command MonkeyCommand()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // The default of 100,000 steps comes to about 1,667 s of game time, or nearly 28 minutes.
        var steps = new Option<int>("--steps") { Description = "Steps of 1/60 s.", DefaultValueFactory = _ => 100_000 };
        var rubbish = new Option<bool>("--rubbish") { Description = "Instead, damage each saved text of an advanced save in turn, and tour the game on each; and each value in the file, which must cost no other." };
        var sample = new Option<int?>("--sample") { Description = "With --rubbish, try only so many damages, chosen by the seed, and leave the whole file alone." };
        // One flag takes all three values, as in --part work 0 5, which the action reads as
        // folder, from and to.
        var part = new Option<string[]>("--part") { Hidden = true, Arity = new ArgumentArity(3, 3), AllowMultipleArgumentsPerToken = true };
        var command = new Command("monkey", "Play at random, from a new and from an advanced save, and fail if anything breaks.") { seed, steps, rubbish, sample, part };
        command.SetAction(parsed =>
        {
            // The pattern matches exactly three values, so without --part control falls through to
            // the other modes.
            if (parsed.GetValue(part) is [var folder, var from, var to])
            {
                RubbishSweep.RunPart(folder, parsed.GetValue(seed), parsed.GetValue(sample), int.Parse(from), int.Parse(to));
            }
            else if (parsed.GetValue(rubbish))
            {
                // Any result but 0 becomes 1, because Unix keeps only the low eight bits of an
                // exit code and 256 would read as success.
                return RubbishSweep.Run(parsed.GetValue(seed), parsed.GetValue(sample)) == 0 ? 0 : 1;
            }
            else
            {
                Console.WriteLine(Monkey.Run(parsed.GetValue(seed), parsed.GetValue(steps)));
            }

            return 0;
        });
        return command;
    }

    private static Command Shots()
    {
        var folder = new Argument<string>("DIR");
        var names = new Argument<string[]>("NAME") { Description = "Only the shots, or groups of shots, that start so." };
        var language = new Option<string?>("--lang") { Description = "A language id, such as de or jap." };
        language.Validators.Add(result =>
        {
            // An unknown id would leave every picture in English without a word.
            var ids = ContentFiles.List("languages").Select(Path.GetFileNameWithoutExtension).ToList();
            // The comparison is case-sensitive, so DE is refused where the file is named de.
            if (result.GetValueOrDefault<string?>() is { } id && !ids.Contains(id))
            {
                result.AddError($"--lang takes one of {string.Join(", ", ids)}.");
            }
        });
        var command = new Command("shots", "Photograph every screen.") { folder, names, language };
        command.SetAction(parsed => Studio.Run(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? [], parsed.GetValue(language)));
        return command;
    }

    private static Command Benchmark()
    {
        var frames = new Option<int>("--frames") { Description = "How many pictures to time.", DefaultValueFactory = _ => 1500 };
        var level = new Option<int>("--level") { Description = "The graphics level: 0, 2 or 4.", DefaultValueFactory = _ => 0 };
        // The text itself is compared, so 02 is refused although it parses to 2.
        level.AcceptOnlyFromAmong("0", "2", "4");
        var size = new Option<string>("--size")
        {
            Description = "The window's size in pixels, such as 1920x1080; sizes given with commas between, such as 1280x720,1920x1080, are timed in turn in one race, each against the first.",
            DefaultValueFactory = _ => "1280x720",
        };
        var traffic = new Option<int?>("--traffic") { Description = "At most this many traffic cars at once." };
        var rivals = new Option<int?>("--rivals") { Description = "At most this many rivals, up to 3." };
        var floor = new Option<bool>("--floor") { Description = "Also time the bare loop of 100,000 triangles in 200 draws, and give the ratio." };
        var command = new Command("bench", "Time a race, and print the figures as JSON.") { frames, level, size, traffic, rivals, floor };
        command.SetAction(parsed =>
        {
            // ToList parses every size before the race starts, so a bad second size fails at once;
            // the order is kept, since the first is the yardstick.
            var sizes = parsed.GetValue(size)!.Split(',').Select(Size).ToList();
            Bench.Run(new BenchOptions(parsed.GetValue(frames), parsed.GetValue(level), sizes, parsed.GetValue(traffic), parsed.GetValue(rivals), parsed.GetValue(floor)));
        });
        return command;

        // Needs exactly two whole numbers around a lower-case x, at least 320 by 180: 1920x1080
        // gives (1920, 1080), while 1920X1080, 300x200 and the empty text after a trailing comma
        // all throw.
        static (int Width, int Height) Size(string text) => text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width >= 320 && height >= 180
            ? (width, height)
            : throw new ArgumentException($"A size is given as WIDTHxHEIGHT, such as 1920x1080, not \"{text}\".");
    }
}
