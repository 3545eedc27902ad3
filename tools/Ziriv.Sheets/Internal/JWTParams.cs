namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>What the signed assertion claims, and where the key that signs it lies.</summary>
public sealed class JWTParams
{
    /// <summary>The service account, sent as the issuer.</summary>
    public string user { get; set; } = "";

    public string scope { get; set; } = "";

    /// <summary>The token endpoint's address.</summary>
    public string aud { get; set; } = "";

    /// <summary>The lifetime of the assertion.</summary>
    public int expireSeconds { get; set; } = JWT.DefaultExpirationSeconds;

    /// <summary>The PKCS#12 file of the account's private key.</summary>
    public string keyPath { get; set; } = "";

    public override string ToString() => $"[JWTParams: user={user}, scope={scope}, aud={aud}, expireSeconds={expireSeconds}, keyPath={keyPath}]";
}
