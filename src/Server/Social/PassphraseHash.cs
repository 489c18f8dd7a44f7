/*
 * Turns a passphrase into a salted digest for storage, and checks a later passphrase by digesting
 * it again with the same salt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Courtside.Server.Social;

/// <summary>Salted PBKDF2 digests of passphrases; the passphrase itself is never kept.</summary>
public static class PassphraseHash
{
    public const int SaltBytes = 16;
    public const int HashBytes = 32;
    /// <summary>
    /// Not stored with a digest: changing it makes digests made earlier stop matching.
    /// </summary>
    public const int Iterations = 600_000;

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    public static byte[] Digest(string passphrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passphrase), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    public static bool Matches(string passphrase, byte[] salt, byte[] digest) =>
        CryptographicOperations.FixedTimeEquals(Digest(passphrase, salt), digest);
}
