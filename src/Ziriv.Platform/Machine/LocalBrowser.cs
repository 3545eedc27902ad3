/*
 * Hands a page's address to the desktop and logs a refusal instead of throwing it.
 */
namespace Ziriv.Platform;

/// <summary>The user's own browser.</summary>
public sealed class LocalBrowser : IBrowser
{
    public void Open(Uri page)
    {
        try
        {
            // UseShellExecute lets the desktop choose the handler; without it the address would be
            // run as a program's file name.
            System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Warning($"[LocalBrowser] Could not open {page}: {failure.Message}");
        }
    }
}
