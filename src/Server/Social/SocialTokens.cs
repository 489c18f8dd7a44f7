using System.Security.Cryptography;
using System.Text;

namespace Courtside.Server.Social;

/// <summary>Bearer tokens of the local social identities: 128 random bits, kept only as their SHA-256 digest.</summary>
public static class SocialTokens
{
    public const int TokenBytes = 16;
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));

    public static string Digest(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
