using System.Security.Cryptography;

namespace Courtside.Server.Store;

/// <summary>Unguessable identifiers for sessions and accounts.</summary>
internal static class RandomTokens
{
    private const int SessionBytes = 16;
    private const int AccountBytes = 12;

    public static string NewSessionId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SessionBytes));

    public static string NewAccountIdentifier() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(AccountBytes));

    /// <summary>The stored key of a device identity; the identity itself is not kept.</summary>
    public static string DeviceKey(string deviceIdentity) =>
        Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(deviceIdentity)));
}
