/*
 * Splits one numbered list of save-damage trials into batches, runs each batch in a child process
 * and counts the failures. Run writes an advanced save to a temporary folder, and RunBatch starts
 * children that enter RunPart and load that save. Parent and child each build the list through
 * Trials and share only indexes into it, so the same save, seed and sample must give the same
 * order in both. Results come back as PASS and FAIL lines on the child's standard output, which
 * the parent counts to know which trial is running.
 */
using System.Collections.Immutable;
using System.Diagnostics;

namespace Ziriv.Workbench;

/// <summary>
/// Runs the trials of <see cref="Rubbish"/> in child processes, three at a time, since a launch's copy of the game is
/// never unloaded and a hung launch can only be ended from outside.
/// </summary>
public static class RubbishSweep
{
    /// <summary>
    /// Limits how many trials' launches pile up in one child.
    /// </summary>
    private const int TrialsPerProcess = 40;
    /// <summary>
    /// The wait for the next line of output, not for a whole batch; a child's first wait also
    /// covers its start and the building of its list.
    /// </summary>
    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(3);

    /// <summary>Tries every damage, or a sample of them, and prints each failure.</summary>
    /// <returns>The number of failures.</returns>
    public static int Run(int seed, int? sample)
    {
        var clock = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("ziriv-rubbish-").FullName;
        try
        {
            var save = Rubbish.Advanced();
            using (var storage = new FileStorage(folder))
            {
                storage.Save(save.Values);
            }

            var count = Trials(save, seed, sample).Length;
            Console.WriteLine($"{save.Values.Count} saved values, of which {save.Values.Count(saved => saved.Value is string)} texts; {count} trials.");
            var failures = 0;
            // Rounds up so that the remainder gets a batch: 95 trials make three, 0 to 40, 40 to
            // 80 and 80 to 95, the upper end excluded.
            Parallel.ForEach(Enumerable.Range(0, (count + TrialsPerProcess - 1) / TrialsPerProcess), new ParallelOptions { MaxDegreeOfParallelism = 3 }, batch =>
                Interlocked.Add(ref failures, RunBatch(folder, seed, sample, batch * TrialsPerProcess, Math.Min(count, (batch + 1) * TrialsPerProcess))));
            Console.WriteLine($"{count - failures} of {count} pass, in {clock.Elapsed.TotalMinutes:0.0} min.");
            return failures;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The part of a sweep that a child process runs: one line for each trial.</summary>
    public static void RunPart(string folder, int seed, int? sample, int from, int to)
    {
        var trials = Trials(new Save(new FileStorage(folder).Load().ToImmutableDictionary()), seed, sample);
        for (var index = from; index < to; index++)
        {
            try
            {
                trials[index].Try();
                Console.WriteLine($"PASS {index}");
            }
            catch (Exception failure)
            {
                // Line breaks in the failure's text become bars, because the parent reads the
                // output line by line.
                Console.WriteLine($"FAIL {index} {trials[index].Name}: {(failure is JourneyException ? failure.Message : $"{failure}").ReplaceLineEndings(" | ")}");
            }
        }
    }

    private static (string Name, Action Try)[] Trials(Save save, int seed, int? sample)
    {
        var damages = Rubbish.Damages(save, seed).ToArray();
        // GetItems may draw the same damage twice, so after Distinct a sample can hold fewer
        // trials than asked for.
        var chosen = sample is { } count ? new Random(seed).GetItems(damages, Math.Min(count, damages.Length)).Distinct().ToArray() : damages;
        // Each of the 13 file damages is tried over a sound backup and over a damaged one, which
        // makes 26 trials.
        var files = Rubbish.FileDamages.SelectMany(file => new[] { false, true }.Select(backupToo =>
            (Name: $"the file {file.Name}{(backupToo ? ", and its backup" : "")}", Try: (Action)(() => Rubbish.TryFile(save, file.Damage, backupToo, file.OneValue)))));
        var inFile = save.Values.OrderBy(saved => saved.Key, StringComparer.Ordinal).SelectMany(saved => Rubbish.FileValueDamages(saved.Value).Select(damage =>
            (Name: $"{saved.Key} = {damage} in the file", Try: (Action)(() => Rubbish.TryValueInFile(save, saved.Key, damage)))));
        // A sample leaves out the trials on the file itself.
        return [.. chosen.Select(damage => (Name: $"{damage.Key} = {Quoted(damage.Rubbish)}", Try: (Action)(() => Rubbish.Try(save, damage.Key, damage.Rubbish)))), .. sample is null ? files.Concat(inFile) : []];
    }

    /// <summary>Runs trials in a child process, and starts another after the one that hangs or kills it.</summary>
    private static int RunBatch(string folder, int seed, int? sample, int from, int to)
    {
        var failures = 0;
        while (from < to)
        {
            string[] arguments = [typeof(RubbishSweep).Assembly.Location, "monkey", "--seed", $"{seed}", "--part", folder, $"{from}", $"{to}", .. sample is { } count ? ["--sample", $"{count}"] : Array.Empty<string>()];
            using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
            while (from < to)
            {
                var line = child.StandardOutput.ReadLineAsync();
                if (!line.Wait(Hang) || line.Result is null)
                {
                    Console.WriteLine($"FAIL {from}: {(line.IsCompleted ? $"the process died with code {Ended(child)}" : "hangs")}");
                    // The trial at from takes the blame and is skipped: if 12 hangs in the batch 0
                    // to 40, the next child runs 13 to 40.
                    child.Kill(entireProcessTree: true);
                    (failures, from) = (failures + 1, from + 1);
                    break;
                }

                if (line.Result.StartsWith("FAIL", StringComparison.Ordinal))
                {
                    Console.WriteLine(line.Result);
                    failures++;
                }

                from += line.Result.StartsWith("PASS", StringComparison.Ordinal) || line.Result.StartsWith("FAIL", StringComparison.Ordinal) ? 1 : 0;
            }

            child.WaitForExit();
        }

        return failures;
    }

    private static int Ended(Process child)
    {
        // Output can end shortly before the process does, and ExitCode throws until it has exited.
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>
    /// Some rubbish is 100,000 characters long, so names show only the first 60.
    /// </summary>
    private static string Quoted(object rubbish) => rubbish is string text ? text.Length > 60 ? $"\"{text[..60]}…\"" : $"\"{text}\"" : $"{rubbish}";
}
