/*
 * Builds PNG files and zip archives in memory, so that fixtures need no binary files on disk. Png
 * lays out raw rows, compresses them and wraps the result in chunks, each closed by a checksum
 * from Crc and its table. Bundle packs named byte arrays into one archive.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Courtside.Client.Tests.Support;

/// <summary>Writes small PNG pictures and bundle archives for the fixtures.</summary>
public static class TestPictures
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>A solid-colour RGBA picture.</summary>
    public static byte[] Png(int width, int height, byte r, byte g, byte b)
    {
        // Each row takes one filter byte plus four bytes per pixel, so a 2 by 2 picture gives 2 *
        // (1 + 8) = 18 raw bytes.
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Filter type 0 means the row's bytes are stored unchanged.
            raw.WriteByte(0);
            for (var x = 0; x < width; x++)
            {
                raw.Write(new[] { r, g, b, (byte)255 });
            }
        }
        var compressed = new MemoryStream();
        // The stream must be disposed before compressed is read, since that writes the last block
        // and the zlib trailer; leaveOpen keeps the memory stream usable afterwards.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Writing left the position at the end, and CopyTo from there would copy nothing.
            raw.Position = 0;
            raw.CopyTo(z);
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel and colour type 6, which is RGBA. The remaining three bytes stay
        // 0: standard compression, standard filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>A bundle archive holding the given entries.</summary>
    public static byte[] Bundle(params (string Name, byte[] Bytes)[] entries)
    {
        var zip = new MemoryStream();
        // Disposing the archive writes its central directory; without that the bytes are not a
        // readable zip.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries)
            {
                // The entry's stream closes at the end of each pass, as create mode allows only
                // one open entry at a time.
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data. IEND thus has
    /// length 0 but still a checksum over its four letters.
    /// </summary>
    private static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        png.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        }
        return c ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Entry n is the CRC-32 remainder of that single byte, low bit first, which lets Crc take a
    /// whole byte per step. For n = 128 seven shifts leave 1, and the eighth gives 0xEDB88320.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
