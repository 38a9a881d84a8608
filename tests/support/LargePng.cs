/*
 * Builds a PNG in memory: the signature, then header, pixel data and end as chunks. Of packs one
 * row over and over, so the raw picture is never held whole. Chunk frames each part with its
 * length and a checksum, which Update computes from the table in Crcs.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace LittleLadle.Tests;

/// <summary>A valid PNG of one colour, made row by row, so that a picture of any size costs a few kilobytes to make.</summary>
static class LargePng
{
    static readonly uint[] Crcs = [.. Enumerable.Range(0, 256).Select(n => Crc(n))];

    public static byte[] Of(Pixel colour, int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, red, green, blue and opacity, no interlacing.
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);

        using var rows = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so this block must end before rows
        // is read.
        using (var packed = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            // The extra byte in front is the row's filter type, left at 0 for none.
            var row = new byte[1 + 4 * width];
            for (int x = 0; x < width; x++)
                (row[1 + 4 * x], row[2 + 4 * x], row[3 + 4 * x], row[4 + 4 * x]) = (
                    colour.R,
                    colour.G,
                    colour.B,
                    colour.A
                );
            for (int y = 0; y < height; y++)
                packed.Write(row);
        }
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void Chunk(Stream file, string type, byte[] content)
    {
        var lengthAndType = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(lengthAndType, content.Length);
        Encoding.ASCII.GetBytes(type, lengthAndType.AsSpan(4));
        // The checksum covers the type and the content but not the length.
        uint crc = Update(Update(uint.MaxValue, lengthAndType.AsSpan(4)), content) ^ uint.MaxValue;
        var end = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(end, crc);
        file.Write(lengthAndType);
        file.Write(content);
        file.Write(end);
    }

    static uint Update(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
            crc = Crcs[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    /// <summary>
    /// Gives the table entry for one byte: 128 is shifted seven times down to 1, and the eighth
    /// round turns that into 0xEDB88320.
    /// </summary>
    static uint Crc(int n)
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++)
            c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        return c;
    }
}
