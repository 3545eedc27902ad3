using System.CommandLine;

namespace Ziriv.Workbench;

/// <summary>The commands behind ./dev.</summary>
internal static class Program
{
    private static int Main(string[] args) => new RootCommand("The workbench of Ziriv Uvo Dadaru.") { Benchmark(), Shots(), RideCommand.Create() }.Parse(args).Invoke();

    private static Command Shots()
    {
        var folder = new Argument<string>("DIR");
        var names = new Argument<string[]>("NAME") { Description = "Only the shots, or groups of shots, that start so." };
        var language = new Option<string?>("--lang") { Description = "A language id, such as de or jap." };
        var command = new Command("shots", "Photograph every screen.") { folder, names, language };
        command.SetAction(parsed => Studio.Run(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? [], parsed.GetValue(language)));
        return command;
    }

    private static Command Benchmark()
    {
        var frames = new Option<int>("--frames") { Description = "How many pictures to time.", DefaultValueFactory = _ => 1500 };
        var command = new Command("bench", "Time a race, and print the figures as JSON.") { frames };
        command.SetAction(parsed => Bench.Run(parsed.GetValue(frames)));
        return command;
    }
}
