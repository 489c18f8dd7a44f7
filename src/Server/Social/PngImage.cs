/*
 * Builds a PNG file in memory from packed RGB bytes. Encode writes the signature and then hands
 * the header, the compressed rows and an empty end chunk to Chunk, in the order the format
 * requires. Chunk frames each of them with its length and a checksum, which Crc computes from a
 * table built once for the class.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Courtside.Server.Social;

/// <summary>Writes an RGB picture as a PNG file: one image chunk of unfiltered rows in a zlib stream.</summary>
public static class PngImage
{
    private const int BytesPerPixel = 3;
    private const byte BitDepth = 8;
    private const byte TrueColour = 2;
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>The PNG of <paramref name="rgb"/>, rows top first, three bytes a pixel.</summary>
    public static byte[] Encode(int width, int height, byte[] rgb)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        // The last three bytes stay zero: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = BitDepth;
        header[9] = TrueColour;
        Chunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // Disposing the zlib stream writes its last block and checksum, so this scope must end
            // before the packed bytes are read.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                var row = width * BytesPerPixel;
                for (var y = 0; y < height; y++)
                {
                    // Each row starts with its filter type; 0 means the bytes follow unchanged.
                    zlib.WriteByte(0);
                    zlib.Write(rgb, y * row, row);
                }
            }
            Chunk(file, "IDAT", packed.ToArray());
        }
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        // The length counts the data alone, while the checksum below covers the type and the data.
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = Encoding.ASCII.GetBytes(type);
        file.Write(typed);
        file.Write(data);
        // The first call's result seeds the second, which gives the checksum of both arrays as if
        // they were joined.
        var crc = Crc(Crc(uint.MaxValue, typed), data) ^ uint.MaxValue;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        file.Write(number);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        const uint polynomial = 0xEDB88320;
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? polynomial ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
