using System.Security.Cryptography;
using System.Text;

namespace Brisklane;

/// <summary>Signs requests to the publisher's web API. The encodings and digests are the server's choice.</summary>
public static class BLAPIHelpers
{
    internal const float TimeoutSeconds = 30;

    private static string Secret => PublisherSettings.Current.sharedSecret;

    /// <summary>The message's HMAC-SHA256, in Base64 without the padding.</summary>
    public static string CreateToken(string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(Secret), Encoding.ASCII.GetBytes(message)))[..^1];

    /// <summary>The id under which the server knows the secret.</summary>
    public static string GetBitString() => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Secret)));
}
