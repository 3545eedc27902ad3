/*
 * Parses the command line, opens the data folder and the window, and runs the game until it ends.
 * Main passes the parsed options to Start, which reports what keeps the game from starting; Start
 * passes the window and folder to Play, which owns the log and the storage and runs the loop. What
 * they return becomes the exit code: 0 after a normal end, 1 when the game cannot start, 2 after a
 * crash.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Ziriv.Content;
using Ziriv.Desktop.Shell;
using Ziriv.Platform;

namespace Ziriv.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the save and the logs in this folder.", HelpName = "DIR" };
        dataDir.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string?>()))
            {
                result.AddError("--data-dir needs the name of a folder, and was given none.");
            }
        });
        var seed = new Option<int?>("--seed") { Description = "Start the random numbers from this seed.", HelpName = "N", CustomParser = ParseSeed };
        var command = new RootCommand($"{GameWindow.Title}: thread traffic at speed, beat rivals, earn, upgrade, go further.") { dataDir, seed };
        // Without --seed a random one, zero or above, is drawn. Play logs it either way, so a run
        // can be started again from the same number.
        command.SetAction(parsed => Start(parsed.GetValue(dataDir), parsed.GetValue(seed) ?? Random.Shared.Next()));
        var parsed = command.Parse(args);
        if (parsed.Action is ParseErrorAction refusal)
        {
            // What was wrong, in a sentence: the whole help would bury it.
            refusal.ShowHelp = false;
        }

        return parsed.Invoke();
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        var given = result.Tokens.Count == 0 ? "" : result.Tokens[0].Value;
        // Takes "-5" and "+5", but not " 7", "1,000" or "3000000000", which is too large for an
        // int. With no token, the empty text fails here too.
        if (int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not \"{given}\".");
        // This null does not pass for a seed left out: the error fails the parse, so the refusal
        // runs and Start does not.
        return null;
    }

    private static int Start(string? dataDir, int seed)
    {
        try
        {
            using var folder = new DataFolder(dataDir);
            // Checked before the window opens, so the player gets a line on the console and not a
            // window that vanishes.
            if (!FontFace.CanDrawText)
            {
                throw new CannotStartException($"{GameWindow.Title} found no font to draw its text with, not even its own, so reinstalling it should mend this.");
            }

            using var window = new GameWindow(visible: true);
            return Play(window, folder, seed);
        }
        catch (CannotStartException reason)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
    }

    private static int Play(GameWindow window, DataFolder folder, int seed)
    {
        using var log = new GameLog(folder.Logs);
        using var storage = new FileStorage(folder.Path);
        // The log is opened before the try, so the catch can still write to it. A
        // CannotStartException thrown in here also ends in that catch, with 2 and not Start's 1.
        try
        {
            log.Write(LogLevel.Info, $"Version {App.Version}, seed {seed}");
            window.SetIcon(GameContent.Icon);
            GameLoop.Run(window, new World(new WorldSetup
            {
                Content = GameContent.Create(),
                Services = service => service == typeof(IClipboard) ? new WindowClipboard() : LocalServices.Create(service),
                Storage = storage,
                DataFolder = folder.Path,
                Seed = seed,
                Locale = GameWindow.Locale,
                MemoryMegabytes = SDL.SDL3.SDL_GetSystemRAM(),
                Log = (level, message, exception) => log.Write(level, message, exception),
            }));
            return 0;
        }
        catch (Exception crash)
        {
            log.Fatal(crash, "The game stopped");
            Console.Error.WriteLine($"{GameWindow.Title} had to stop. The log is in {folder.Logs}.");
            return 2;
        }
    }
}
