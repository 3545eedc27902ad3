/*
 * Answers the pulls' web requests with a small HTTP server written straight on a TCP listener, so
 * tests can provoke every kind of refusal locally. The constructor starts the accept loop; each
 * connection then goes through Serve, Read and Answer, which hands it to Token or Export. Token
 * issues a bearer token once Check finds nothing wrong, and Export demands such a token before it
 * looks at the sheet. A test fills Sheets, Refused and Held before a run and reads Exports,
 * Rejections and the token count after it. Those collections are concurrent because connections
 * are served in parallel with each other and with the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ziriv.Tests;

/// <summary>
/// The spreadsheet service on the loopback address: a token endpoint that checks the signed assertion against the
/// public half of the account's key, and an export endpoint that checks the bearer token and serves sheet texts. It
/// stops when disposed, and by itself after a minute and a half.
/// </summary>
internal sealed class SheetService : IDisposable
{
    public const string Account = "tables@ziriv.example";
    public const string Scope = "sheets.read";
    /// <summary>
    /// The space, ampersand and equals sign are there to catch a client that does not escape the
    /// id: sent raw, it would split into a shorter id and a second gid field, and no sheet would be
    /// served.
    /// </summary>
    public const string Document = "designers sheets&gid=0";
    /// <summary>
    /// Seconds between iat and exp. Check wants exactly this difference, so a shorter lifetime is
    /// turned down as well as a longer one.
    /// </summary>
    public const int AssertionLifetime = 1800;
    /// <summary>
    /// Real time that a held sheet waits. A test that wants a time-out must have its client give up
    /// sooner.
    /// </summary>
    public static readonly TimeSpan Hold = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Port 0 lets the system choose a free port, so several services can run at once.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Passed to the accept, reads, writes and the hold, so one cancellation ends them all, whether
    /// it comes from Dispose or from the timer.
    /// </summary>
    private readonly CancellationTokenSource life = new(TimeSpan.FromSeconds(90));
    private readonly RSA accountKey;
    /// <summary>
    /// Token to its UTC expiry. Entries are not removed when they expire, so TokensIssued also
    /// counts those and the ones made by ExpiredToken.
    /// </summary>
    private readonly ConcurrentDictionary<string, DateTime> tokens = [];

    public SheetService(RSA accountKey)
    {
        this.accountKey = accountKey;
        listener.Start();
        // Covers the end by timer, when nobody calls Dispose.
        life.Token.Register(listener.Stop);
        _ = Task.Run(Accept);
    }

    /// <summary>
    /// The port exists only after Start, which the constructor has called by then. Check compares
    /// the audience with TokenUrl as text, so the client must be given this same spelling of the
    /// host.
    /// </summary>
    public string Root => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public string TokenUrl => Root + "/oauth2/v3/token";

    public string ExportUrl => Root + "/spreadsheets/export";

    /// <summary>Sheet texts by sheet id.</summary>
    public ConcurrentDictionary<string, string> Sheets { get; } = [];

    /// <summary>How many more times a sheet is refused as too frequent; -1 for always.</summary>
    public ConcurrentDictionary<string, int> Refused { get; } = [];

    /// <summary>Sheets whose answer never comes in time.</summary>
    public ConcurrentDictionary<string, bool> Held { get; } = [];

    /// <summary>Why token requests were turned down.</summary>
    public ConcurrentQueue<string> Rejections { get; } = [];

    /// <summary>The sheet ids asked for, in order.</summary>
    public ConcurrentQueue<string> Exports { get; } = [];

    public IEnumerable<string> Tokens => tokens.Keys;

    public int TokensIssued => tokens.Count;

    /// <summary>A token that this service has issued and no longer takes.</summary>
    public string ExpiredToken()
    {
        var token = "expired-" + Guid.NewGuid().ToString("N");
        // The expiry is already a minute past, so Export finds the token and still answers 401.
        tokens[token] = DateTime.UtcNow.AddMinutes(-1);
        return token;
    }

    public void Dispose()
    {
        life.Cancel();
        listener.Stop();
    }

    private static string FromBase64Url(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(FromBase64UrlToStandard(text)));

    /// <summary>
    /// Splits each pair at its first equals sign only, so a value may contain more of them; a name
    /// without one gets an empty value. A repeated name makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> Fields(string form) => form.Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=', 2)).ToDictionary(pair => Decode(pair[0]), pair => pair.Length > 1 ? Decode(pair[1]) : "");

    /// <summary>
    /// Plus signs become spaces before unescaping. The other way round, a real plus sent as %2B
    /// would turn into a space too.
    /// </summary>
    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));

    private async Task Accept()
    {
        while (!life.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(life.Token);
                // Not awaited, so a held sheet does not keep other requests from being accepted.
                _ = Task.Run(() => Serve(client));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (line, headers, body) = await Read(stream);
            var (status, answer) = await Answer(line, headers, body);
            // Content-Length must count bytes, not characters, so the text is encoded before the
            // head is written.
            var bytes = Encoding.UTF8.GetBytes(answer);
            var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), life.Token);
            await stream.WriteAsync(bytes, life.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The client gave up, or the service is stopping.
        }
    }

    private async Task<(string Line, Dictionary<string, string> Headers, string Body)> Read(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[8192];
        int end;
        // One read may bring part of the head, or the head and some of the body. The search is
        // repeated over all that has come so far.
        while ((end = IndexOfBlankLine(received)) < 0)
        {
            var read = await stream.ReadAsync(buffer, life.Token);
            // A read of zero bytes means the other side has closed. Without the throw the loop
            // would never end; Serve catches it.
            received.AddRange(buffer.AsSpan(0, read > 0 ? read : throw new IOException("The client left.")).ToArray());
        }

        var lines = Encoding.ASCII.GetString([.. received.Take(end)]).Split("\r\n");
        // Names are lower-cased so that the lookups of content-length and authorization work
        // however the client writes them.
        var headers = lines.Skip(1).Select(header => header.Split(':', 2)).ToDictionary(pair => pair[0].Trim().ToLowerInvariant(), pair => pair[1].Trim());
        var length = headers.TryGetValue("content-length", out var size) ? int.Parse(size) : 0;
        // The body starts after the four bytes of the blank line. With the head ending at 50 and a
        // length of 10, reading goes on until 64 bytes are in.
        while (received.Count < end + 4 + length)
        {
            var read = await stream.ReadAsync(buffer, life.Token);
            received.AddRange(buffer.AsSpan(0, read > 0 ? read : throw new IOException("The client left.")).ToArray());
        }

        return (lines[0], headers, Encoding.UTF8.GetString([.. received.Skip(end + 4).Take(length)]));
    }

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }

    private async Task<(int Status, string Body)> Answer(string line, Dictionary<string, string> headers, string body)
    {
        // The second word of the request line is the path with its query; resolving it against
        // Root lets Uri separate the two.
        var target = new Uri(new Uri(Root), line.Split(' ')[1]);
        if (line.StartsWith("POST ") && target.AbsolutePath == "/oauth2/v3/token")
        {
            return Token(Fields(body));
        }

        if (line.StartsWith("GET ") && target.AbsolutePath == "/spreadsheets/export")
        {
            return await Export(Fields(target.Query.TrimStart('?')), headers.GetValueOrDefault("authorization", ""));
        }

        return (404, "no such thing");
    }

    private (int, string) Token(Dictionary<string, string> form)
    {
        var why = Check(form);
        if (why is not null)
        {
            Rejections.Enqueue(why);
            return (400, JsonSerializer.Serialize(new { error = "invalid_grant", error_description = why }));
        }

        var token = "issued-" + Guid.NewGuid().ToString("N");
        // One hour, in step with the 3600 seconds told to the client.
        tokens[token] = DateTime.UtcNow.AddHours(1);
        return (200, JsonSerializer.Serialize(new { access_token = token, token_type = "Bearer", expires_in = 3600 }));
    }

    /// <summary>What is wrong with a token request, or null.</summary>
    private string? Check(Dictionary<string, string> form)
    {
        // The first failing check gives the reason, and the claims are read only after the
        // signature has proved right.
        if (form.GetValueOrDefault("grant_type") != "urn:ietf:params:oauth:grant-type:jwt-bearer")
        {
            return "wrong grant type";
        }

        // The pattern takes exactly three parts; a missing assertion is null and fails it too.
        if (form.GetValueOrDefault("assertion")?.Split('.') is not [var header, var claims, var signature])
        {
            return "no assertion";
        }

        // Compared as text, so the order of the properties and the spacing count.
        if (FromBase64Url(header) != """{"alg":"RS256","typ":"JWT"}""")
        {
            return "wrong header";
        }

        // The signature covers the encoded parts with the dot between them, not the decoded JSON.
        var signed = Encoding.ASCII.GetBytes(header + "." + claims);
        var signatureBytes = Convert.FromBase64String(FromBase64UrlToStandard(signature));
        if (!accountKey.VerifyData(signed, signatureBytes, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1))
        {
            return "bad signature";
        }

        using var claim = JsonDocument.Parse(FromBase64Url(claims));
        var root = claim.RootElement;
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var (issued, expires) = (root.GetProperty("iat").GetInt64(), root.GetProperty("exp").GetInt64());
        // With the clock at 10000, iat 9900 and exp 11700 pass; iat 9879 is 121 seconds off and
        // fails.
        return root.GetProperty("iss").GetString() != Account ? "wrong issuer"
            : root.GetProperty("scope").GetString() != Scope ? "wrong scope"
            : root.GetProperty("aud").GetString() != TokenUrl ? "wrong audience"
            : Math.Abs(issued - now) > 120 ? "issued at another time"
            : expires - issued != AssertionLifetime || expires <= now ? "wrong expiry"
            : null;
    }

    private static string FromBase64UrlToStandard(string text)
    {
        var standard = text.Replace('-', '+').Replace('_', '/');
        // Restores the padding that base64url leaves off: length 6 gets two signs, length 7 one,
        // and length 8 none, thanks to the outer remainder.
        return standard + new string('=', (4 - (standard.Length % 4)) % 4);
    }

    private async Task<(int, string)> Export(Dictionary<string, string> query, string authorization)
    {
        var token = authorization.StartsWith("Bearer ") ? authorization["Bearer ".Length..] : "";
        if (!tokens.TryGetValue(token, out var expiry) || expiry < DateTime.UtcNow)
        {
            return (401, """{"error":"invalid or expired token"}""");
        }

        var gid = query.GetValueOrDefault("gid", "");
        // Noted before the refusals below, so a request answered with 429 counts as asked for,
        // while one turned away with 401 does not.
        Exports.Enqueue(gid);
        if (query.GetValueOrDefault("id") != Document || query.GetValueOrDefault("exportFormat") != "tsv")
        {
            return (404, "no such document");
        }

        if (Refused.TryGetValue(gid, out var refusals) && refusals != 0)
        {
            // A count of 2 gives two refusals and then the sheet; -1 is left as it is and refuses
            // for good.
            Refused[gid] = refusals - (refusals > 0 ? 1 : 0);
            return (429, "slow down");
        }

        if (Held.ContainsKey(gid))
        {
            await Task.Delay(Hold, life.Token);
        }

        return Sheets.TryGetValue(gid, out var text) ? (200, text) : (404, "no such sheet");
    }
}
