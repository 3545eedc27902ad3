using System.Net;

namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>
/// One HTTP exchange, run off the game's thread and read from it at each step. It always ends: every call has a
/// time-out. A refused status gives an error text such as "429 unknown", followed by the start of the answer's body.
/// </summary>
public sealed class WebCall
{
    private const int BodyShown = 400;

    /// <summary>The most of an answer that is read: the largest sheet of tables is a few tens of kilobytes.</summary>
    public const long MostBytes = 16 * 1024 * 1024;
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private static int inFlight;
    private long bytesReceived;
    private volatile bool isDone;

    private WebCall()
    {
    }

    /// <summary>How long any one call may take, from its start to the last byte.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>How many calls have not ended yet.</summary>
    public static int InFlight => Volatile.Read(ref inFlight);

    public bool IsDone => isDone;

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>Why the call failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer's status, or null when none came.</summary>
    public int? Status { get; private set; }

    public string Text { get; private set; } = "";

    public static WebCall Get(string url, string? bearerToken = null)
    {
        var message = new HttpRequestMessage(HttpMethod.Get, url);
        if (bearerToken is not null)
        {
            message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + bearerToken);
        }

        return Send(message);
    }

    public static WebCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) });

    private static WebCall Send(HttpRequestMessage message)
    {
        var call = new WebCall();
        Interlocked.Increment(ref inFlight);
        _ = Task.Run(() => call.Run(message, Timeout));
        return call;
    }

    /// <summary>How a client names a refused status; statuses that it does not know are "unknown".</summary>
    private static string Describe(HttpStatusCode status) => status switch
    {
        HttpStatusCode.BadRequest => "bad request",
        HttpStatusCode.Unauthorized => "unauthorized",
        HttpStatusCode.Forbidden => "forbidden",
        HttpStatusCode.NotFound => "not found",
        HttpStatusCode.InternalServerError => "internal server error",
        HttpStatusCode.BadGateway => "bad gateway",
        HttpStatusCode.ServiceUnavailable => "service unavailable",
        _ => "unknown",
    };

    private async Task Run(HttpRequestMessage message, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            Status = (int)response.StatusCode;
            if (await ReadBody(response, limit.Token).ConfigureAwait(false) is not { } body)
            {
                Error = $"The answer is larger than {MostBytes / (1024 * 1024)} MB, far more than any sheet of tables, so it was not read.";
                return;
            }

            if (response.IsSuccessStatusCode)
            {
                Text = body;
            }
            else
            {
                var shown = body.Length > BodyShown ? body[..BodyShown] + "..." : body;
                Error = $"{(int)response.StatusCode} {Describe(response.StatusCode)}" + (shown.Trim() == "" ? "" : "\n" + shown.Trim());
            }
        }
        catch (OperationCanceledException)
        {
            Error = $"Request timed out after {timeout.TotalSeconds:0.###} s";
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidOperationException)
        {
            Error = exception.Message;
        }
        finally
        {
            message.Dispose();
            isDone = true;
            Interlocked.Decrement(ref inFlight);
        }
    }

    /// <summary>The answer's text; none when it is larger than <see cref="MostBytes"/>, of which no more than that is read.</summary>
    private async Task<string?> ReadBody(HttpResponseMessage response, CancellationToken cancel)
    {
        if (response.Content.Headers.ContentLength > MostBytes)
        {
            return null;
        }

        using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0;)
        {
            if (bytes.Length + read > MostBytes)
            {
                return null;
            }

            bytes.Write(buffer, 0, read);
            Interlocked.Add(ref bytesReceived, read);
        }

        return System.Text.Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }
}
