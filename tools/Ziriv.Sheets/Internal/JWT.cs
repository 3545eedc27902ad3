/*
 * Builds the three-part text header.claim.signature that AuthManager posts to get an access token.
 * The caller fills in the fields, the issue time and the password, and passes the key file's bytes
 * to SetCertData before calling Get. Get encodes header and claim, and GetSignature opens the key
 * and signs exactly those encoded texts.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>The assertion by which the service account asks for a token: a JSON Web Token signed with RS256.</summary>
public sealed class JWT
{
    /// <summary>
    /// The alg named here has to match the hash and padding used in GetSignature, or the receiver's
    /// check fails.
    /// </summary>
    public const string Header = """{"alg":"RS256","typ":"JWT"}""";
    public const int DefaultExpirationSeconds = 3600;

    public string user = "";
    public string scope = "";
    public string aud = "";

    /// <summary>Seconds since 1970-01-01 00:00 UTC.</summary>
    public long issueSeconds;
    public long expireSeconds = DefaultExpirationSeconds;

    private byte[]? certData;

    public JWT()
    {
    }

    public JWT(string user, string scope, string aud, long startSeconds, long expireSeconds = DefaultExpirationSeconds) =>
        (this.user, this.scope, this.aud, issueSeconds, this.expireSeconds) = (user, scope, aud, startSeconds, expireSeconds);

    /// <summary>
    /// Leaves issueSeconds at 0, so the caller must set it; both times in the claim are reckoned
    /// from it.
    /// </summary>
    public JWT(JWTParams parameters) =>
        (user, scope, aud, expireSeconds) = (parameters.user, parameters.scope, parameters.aud, parameters.expireSeconds);

    /// <summary>Opens the key file; the settings name its password.</summary>
    public string KeyPassword { get; set; } = SheetSettings.DefaultKeyPassword;

    public static string EncodeToBase64Url(string text) => EncodeToBase64Url(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Makes the text fit for a URL: the bytes FB FF give "+/8=" in plain Base64 and "-_8" here.
    /// </summary>
    public static string EncodeToBase64Url(byte[] bytes) => Convert.ToBase64String(bytes).Replace("=", "").Replace('+', '-').Replace('/', '_');

    public static string DecodeFromBase64Url(string text)
    {
        var standard = text.Replace('-', '+').Replace('_', '/');
        // Restores the dropped padding up to a multiple of four: 6 characters get two signs, 8 get
        // none. FromBase64String throws a FormatException on text that is not valid Base64.
        return Encoding.UTF8.GetString(Convert.FromBase64String(standard.PadRight(standard.Length + ((4 - (standard.Length % 4)) % 4), '=')));
    }

    public JWT SetUser(string value)
    {
        user = value;
        return this;
    }

    public JWT SetScope(string value)
    {
        scope = value;
        return this;
    }

    public void SetCertData(byte[]? bytes) => certData = bytes;

    /// <summary>The signed assertion.</summary>
    /// <exception cref="CryptographicException">The key file cannot be opened, or holds no RSA key.</exception>
    public string Get()
    {
        var header = EncodeToBase64Url(Header);
        var claim = EncodeToBase64Url(GetClaimJson());
        return header + "." + claim + "." + EncodeToBase64Url(GetSignature(header, claim));
    }

    public string GetClaimJson()
    {
        using var text = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer; read before that, the
        // stream would lack the text.
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteString("iss", user);
            json.WriteString("scope", scope);
            json.WriteString("aud", aud);
            // An issue time of 1000 with 3600 seconds gives exp 4600.
            json.WriteNumber("exp", issueSeconds + expireSeconds);
            json.WriteNumber("iat", issueSeconds);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(text.ToArray());
    }

    public byte[] GetSignature(string base64Header, string base64Claim)
    {
        using var certificate = LoadCertificate();
        using var key = GetKey(certificate);
        return key.SignData(Encoding.ASCII.GetBytes(base64Header + "." + base64Claim), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
    }

    /// <summary>
    /// A missing key throws the same exception type as an unreadable one, so callers catch just
    /// one. Exportable is needed because GetKey exports the private parameters.
    /// </summary>
    public X509Certificate2 LoadCertificate() =>
        X509CertificateLoader.LoadPkcs12(certData ?? throw new CryptographicException("There is no key."), KeyPassword, X509KeyStorageFlags.Exportable | X509KeyStorageFlags.EphemeralKeySet);

    /// <summary>
    /// Returns a separate RSA object holding a copy of the private key, which stays usable after
    /// the certificate's own key is disposed here. The caller owns it and must dispose it.
    /// </summary>
    public RSA GetKey(X509Certificate2 certificate)
    {
        using var held = certificate.GetRSAPrivateKey() ?? throw new CryptographicException("The key file holds no RSA private key.");
        var signer = RSA.Create();
        signer.ImportParameters(held.ExportParameters(includePrivateParameters: true));
        return signer;
    }
}
