using System.Globalization;
using Orbix.GoogleDriveAccess.Internal;

namespace Orbix.GoogleDriveAccess;

/// <summary>An access token and when it stops being used. Kept in the protected store, never shown.</summary>
public sealed class AccessTokenInfo(string token, DateTime expirationDate)
{
    public const string TokenPrefsKey = "AccessToken";
    public const string TokenExpPrefsKey = "AccessTokenExp";

    public string Token { get; } = token;

    /// <summary>Local time.</summary>
    public DateTime ExpirationDate { get; } = expirationDate;

    /// <summary>Whole seconds from now until the expiry; 0 once it has passed.</summary>
    public int ExpirationSeconds => (int)Math.Max(0, (ExpirationDate - Clock.Now).TotalSeconds);

    public static AccessTokenInfo? GetFromPrefs()
    {
        var token = CredentialStore.Get(TokenPrefsKey);
        if (string.IsNullOrEmpty(token) || !long.TryParse(CredentialStore.Get(TokenExpPrefsKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            || ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        var expiry = new DateTime(ticks, DateTimeKind.Local);
        return expiry > Clock.Now ? new AccessTokenInfo(token, expiry) : null;
    }

    public static void ClearFromPrefs() => CredentialStore.Delete(TokenPrefsKey, TokenExpPrefsKey);

    public void SaveToPrefs() => CredentialStore.Set(new Dictionary<string, string>
    {
        [TokenPrefsKey] = Token,
        [TokenExpPrefsKey] = ExpirationDate.Ticks.ToString(CultureInfo.InvariantCulture),
    });

    /// <summary>Hides the token, so that no log or message can show it.</summary>
    public override string ToString() => $"[AccessTokenInfo: expires {ExpirationDate:yyyy-MM-dd HH:mm:ss}]";
}
