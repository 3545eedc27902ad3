/*
 * Gets an access token by posting a signed assertion and tracks the outcome in Status, which
 * AuthorizedRequest polls. Init restores a stored token that has not expired; RequestAuth reads
 * the settings, has JWT sign the assertion and starts GetAccessTask, which waits for the answer
 * and sets the token. A countdown task drops the token at its expiry without asking for another:
 * that is left to the next request, which calls RequestAuth. Failures go through Fail, which also
 * records whether asking again could help.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>
/// Signs in as the service account and owns the access token: asks for one, keeps it with its expiry across runs, and
/// drops it when it expires. The token itself is never logged.
/// </summary>
public sealed class AuthManager : ToolSingleton<AuthManager>
{
    public const string JWTParamsPath = "AuthParams/jwtParams";

    private const string GrantType = "urn:ietf:params:oauth:grant-type:jwt-bearer";
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromSeconds(3600);

    public LogLevel logLevel = LogLevel.All;
    public DateTime requestDate;
    public UniversalTask? authTask;
    public UniversalTask? invalidatorTask;
    public JWTParams? jwtParams;

    public static event Action? AccessTokenRefreshedEvent;

    /// <summary>
    /// Ordered from silent to talkative, because Write compares the numbers: under ErrorsOnly a
    /// failure passes (1 &gt;= 1) and a progress note does not (1 &gt;= 2).
    /// </summary>
    public enum LogLevel
    {
        None = 0,
        ErrorsOnly = 1,
        All = 2,
    }

    public enum AuthStatus
    {
        NotAuthd = 0,
        Authing = 1,
        Authd = 2,
        AuthFailed = 3,
        AuthExpired = 4,
    }

    public static string EditorAuthParamsPath => FileHelper.DataFolder + "/Orbix/GoogleDriveAccess/AuthParams/";

    public static string EditorJWTParamsPath => EditorAuthParamsPath + "jwtParams.json";

    public static string EditorKeyPath => EditorAuthParamsPath + "key.bytes";

    public AuthStatus Status { get; private set; }

    public AccessTokenInfo? AccessToken { get; private set; }

    public string AuthFailureReason { get; private set; } = "";

    /// <summary>Whether the last failure is one that asking again cannot mend: a key or settings that are wrong, a refusal of the service.</summary>
    public bool RefusedForGood { get; private set; }

    public static IEnumerator WaitForRealSeconds(float time) => UniversalTask.WaitForRealSeconds(time);

    public bool LogLevelAtLeast(LogLevel level) => logLevel >= level;

    /// <summary>
    /// Both are tested, since ClearToken drops the token but leaves Status as it was.
    /// </summary>
    public bool IsTokenValid() => Status == AuthStatus.Authd && AccessToken is not null;

    /// <summary>
    /// An attempt under way blocks another, so requests that wait at the same time share one
    /// sign-in.
    /// </summary>
    public bool IsReadyToRequest() => Status != AuthStatus.Authing && Requester.IsOnline;

    public void RequestAuth()
    {
        LoadJWTParams();
        if (!Requester.IsOnline)
        {
            Fail("No net");
            return;
        }

        if (jwtParams is null)
        {
            Fail("No JWT params", forGood: true);
            return;
        }

        // The old token goes, from the store too, before the signing is tried, so a key that
        // cannot be opened leaves no token behind.
        AccessToken = null;
        Save();
        var jwt = new JWT(jwtParams) { issueSeconds = GetIssueTime(), KeyPassword = SheetSettings.Current.keyPassword };
        // A key file that cannot be read arrives here as null; Get then throws the
        // CryptographicException caught below, so it ends as a lasting failure like a wrong
        // password.
        jwt.SetCertData(GetCertData());
        string assertion;
        try
        {
            assertion = jwt.Get();
        }
        catch (CryptographicException exception)
        {
            Fail($"The key {jwtParams.keyPath} cannot be opened: {exception.Message}", forGood: true);
            return;
        }

        // The old token's countdown has to end first: running out later, it would clear the new
        // token and report it as expired.
        StopTokenInvalidation();
        StopAuth();
        StartAuth(assertion);
    }

    public void ClearToken()
    {
        AccessToken = null;
        Save();
    }

    public void Load()
    {
        AccessToken = AccessTokenInfo.GetFromPrefs();
        if (AccessToken is not null)
        {
            StartTokenInvalidation();
            Status = AuthStatus.Authd;
        }
    }

    public void Save()
    {
        if (AccessToken is not null)
        {
            AccessToken.SaveToPrefs();
        }
        else
        {
            AccessTokenInfo.ClearFromPrefs();
        }
    }

    /// <summary>Takes the parameters from the settings; unreadable ones count as absent.</summary>
    public void LoadJWTParams()
    {
        // Cleared first, because a Load that throws assigns nothing and the parameters of an
        // earlier call would stay in use.
        jwtParams = null;
        try
        {
            jwtParams = SheetSettings.Load()?.jwtParams;
        }
        catch (InvalidDataException)
        {
        }
    }

    /// <summary>The bytes of the key file that the parameters name, or none.</summary>
    public byte[]? GetCertData()
    {
        try
        {
            return jwtParams is { keyPath.Length: > 0 } ? File.ReadAllBytes(jwtParams.keyPath) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whole seconds since 1970 in UTC, the fraction cut off: 1970-01-02 00:00:00.9 gives 86400.
    /// </summary>
    public long GetIssueTime() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void StartAuth(string packedJWT)
    {
        Status = AuthStatus.Authing;
        authTask = UniversalTask.Start(this, GetAccessTask(packedJWT));
        requestDate = Clock.Now;
        Write(LogLevel.All, "Asking for a token");
    }

    public void StopAuth()
    {
        authTask?.Stop();
        authTask = null;
    }

    public IEnumerator GetAccessTask(string packedJWT)
    {
        var www = WebCall.PostForm(SheetSettings.Current.tokenEndpoint, [new("grant_type", GrantType), new("assertion", packedJWT)]);
        while (!www.IsDone)
        {
            yield return null;
        }

        if (www.Error is not null)
        {
            // The service's refusal stands until the key or the settings change; a time-out, a busy or failing service may pass.
            Fail("WWW error:\n" + www.Error, forGood: www.Status is >= 400 and < 500 and not 408 and not 429);
            yield break;
        }

        if (TokenOf(www.Text) is not { } token)
        {
            Fail("No token returned:\n" + www.Text, forGood: true);
            yield break;
        }

        // The lifetime counts from the request, not from the answer: asked at 12:00:00 and
        // answered at 12:00:05, the token expires at 13:00:00.
        AccessToken = new AccessTokenInfo(token, requestDate + TokenLifetime);
        Status = AuthStatus.Authd;
        AuthFailureReason = "";
        StartTokenInvalidation();
        AccessTokenRefreshedEvent?.Invoke();
        Save();
        Write(LogLevel.All, "Signed in");
    }

    public void StartTokenInvalidation()
    {
        // Ends any earlier countdown, so that at most one runs and it belongs to the present
        // token.
        StopTokenInvalidation();
        invalidatorTask = UniversalTask.Start(this, TokenInvalidatorCoro());
    }

    public void StopTokenInvalidation()
    {
        invalidatorTask?.Stop();
        invalidatorTask = null;
    }

    public IEnumerator TokenInvalidatorCoro()
    {
        // Taken once and in whole seconds, then measured on Time.RealNow: with 1800.7 s left the
        // token is dropped after 1800, slightly early rather than late.
        var lifetime = AccessToken?.ExpirationSeconds ?? 0;
        var start = Time.RealNow;
        while (Time.RealNow < start + lifetime)
        {
            yield return null;
        }

        Status = AuthStatus.AuthExpired;
        AccessToken = null;
        Save();
        Write(LogLevel.All, "The token has expired");
    }

    protected override void Init()
    {
        // Set before Load, which changes Status only when it finds a stored token that is still
        // usable.
        Status = AuthStatus.NotAuthd;
        Load();
    }

    /// <summary>The "access_token" of an answer that is a JSON object; none for any other answer.</summary>
    private static string? TokenOf(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // anything but an object, and the catch below takes only JsonException.
            return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("access_token", out var token) && token.ValueKind == JsonValueKind.String
                ? token.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Sets the lasting flag anew each time, so a passing failure clears an earlier refusal. A
    /// success does not touch it; read it only together with AuthFailed.
    /// </summary>
    private void Fail(string reason, bool forGood = false)
    {
        (Status, RefusedForGood) = (AuthStatus.AuthFailed, forGood);
        AuthFailureReason = reason;
        Write(LogLevel.ErrorsOnly, reason);
    }

    private void Write(LogLevel level, string message)
    {
        if (LogLevelAtLeast(level))
        {
            Log.Info(GetTag() + message);
        }
    }
}
