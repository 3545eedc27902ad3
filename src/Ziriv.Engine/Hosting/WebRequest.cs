/*
 * Get sorts an address into a shipped document, an http or https download, or a refusal, and
 * returns the request before it is done. Each path posts Finish to the scheduler instead of
 * calling it, so the result appears in a step of the world, where a waiting routine sees IsOver
 * turn true.
 */
namespace Ziriv.Engine;

/// <summary>
/// A request that a routine can yield. It always ends, in a later step. An address of the form
/// <c>content:folder/file.json</c> names a shipped document and opens no socket.
/// </summary>
public sealed class WebRequest : Wait
{
    private const string Bundled = "content:";
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    private WebRequest()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    internal override bool IsOver => IsDone;

    public static WebRequest Get(string address, float timeoutSeconds = 5)
    {
        var request = new WebRequest();
        if (address.StartsWith(Bundled, StringComparison.Ordinal))
        {
            var path = address[Bundled.Length..].Split('?')[0];
            // The full path resolves any "..", so "content:../x.json" falls outside the root and
            // ends as not shipped; the separator stops a sibling folder whose name merely begins
            // like the root's.
            var inside = Path.GetFullPath(ContentFiles.PathOf(path)).StartsWith(ContentFiles.Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
            var text = inside ? ContentFiles.ReadText(path) : null;
            App.Post(() => request.Finish(text, $"{address} is not shipped."));
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            // The mailbox is taken here because the download may resume on a pool thread, where
            // World.Current would throw.
            _ = request.Download(uri, TimeSpan.FromSeconds(timeoutSeconds), App.Mailbox());
        }
        else
        {
            App.Post(() => request.Finish(null, $"\"{address}\" is not an address."));
        }

        return request;
    }

    private async Task Download(Uri uri, TimeSpan timeout, Action<Action> post)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            var text = await Client.Value.GetStringAsync(uri, limit.Token).ConfigureAwait(false);
            // Running out of time cancels the call, which lands in the catch below and finishes
            // with an error.
            post(() => Finish(text, null));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            post(() => Finish(null, exception.Message));
        }
    }

    private void Finish(string? text, string? failure) => (Text, Error, IsDone) = (text ?? "", text is null ? failure : null, true);
}
