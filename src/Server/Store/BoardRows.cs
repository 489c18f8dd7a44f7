using System.Security.Cryptography;

namespace Courtside.Server.Store;

/// <summary>
/// A board's rows as UTF-8 JSON, given piece by piece: a board of a hundred teams is hundreds of kilobytes, so its
/// digest and its write are made from the pieces instead of one array of the whole.
/// </summary>
public abstract class BoardRows
{
    /// <summary>The JSON's length in bytes.</summary>
    public abstract int Length { get; }

    /// <summary>Hands the JSON to <paramref name="put"/> in order, a piece at a time; the same pieces each time.</summary>
    public abstract void WriteTo(Action<ReadOnlySpan<byte>> put);

    public static BoardRows Of(byte[] json) => new Whole(json);

    /// <summary>The JSON as one array (a whole one's own array).</summary>
    public virtual byte[] Bytes()
    {
        var json = new byte[Length];
        var at = 0;
        WriteTo(piece =>
        {
            piece.CopyTo(json.AsSpan(at));
            at += piece.Length;
        });
        return json;
    }

    /// <summary>The SHA-256 digest of the JSON.</summary>
    public byte[] Digest()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        WriteTo(hash.AppendData);
        return hash.GetHashAndReset();
    }

    private sealed class Whole(byte[] json) : BoardRows
    {
        public override int Length => json.Length;

        public override void WriteTo(Action<ReadOnlySpan<byte>> put) => put(json);

        public override byte[] Bytes() => json;
    }
}
