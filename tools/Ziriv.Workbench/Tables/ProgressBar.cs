/*
 * Reports a pull's progress to a writer and remembers what it last showed, so that repeated calls
 * with the same state write nothing. On a terminal Show redraws one line in place, and Note wipes
 * that line before writing, so the next Show draws the bar again.
 */
using Orbix.GoogleDriveAccess;

namespace Ziriv.Workbench;

/// <summary>How far a pull has come: a bar redrawn in place on a terminal, a line for each sheet elsewhere.</summary>
internal sealed class ProgressBar(TextWriter output, bool terminal)
{
    private const int Width = 30;
    private int shownDone = -1;
    private string shownLine = "";

    public void Show(List<AutoDownloader.FinishedFile> finished, int total, TSVFile? current)
    {
        var done = finished.Count;
        if (!terminal)
        {
            if (done != shownDone && done > 0 && finished[^1].result == "Success")
            {
                output.WriteLine($"{done}/{total} {finished[^1].name}");
            }

            shownDone = done;
            return;
        }

        // Whole-number division rounds down: 5 of 12 gives 5 * 30 / 12 = 12 cells, and 1 of 40
        // gives none. A total of zero counts as full, which avoids dividing by it.
        var filled = total == 0 ? Width : done * Width / total;
        var bytes = current is { progress: > 1 } ? $" {current.progress / 1024:0.0} kB" : "";
        var line = $"[{new string('█', filled)}{new string('░', Width - filled)}] {done}/{total} {current?.displayName}{bytes}";
        if (line != shownLine)
        {
            // Padding to the previous line's length covers the tail that a shorter line would
            // leave behind.
            output.Write("\r" + line.PadRight(Math.Max(shownLine.Length, line.Length)));
            shownLine = line;
        }
    }

    /// <summary>A line above the bar.</summary>
    public void Note(string text)
    {
        if (terminal && shownLine != "")
        {
            output.Write("\r" + new string(' ', shownLine.Length) + "\r");
            shownLine = "";
        }

        output.WriteLine(text);
    }

    public void Done()
    {
        if (terminal && shownLine != "")
        {
            output.WriteLine();
        }
    }
}
