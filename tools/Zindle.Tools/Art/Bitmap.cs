/*
 * Holds a grid of RGBA pixels that pictures are blended onto, and encodes it as a PNG without an
 * image library. Draw turns each pixel of a picture into a square and leaves clipping and blending
 * to Fill. BleedColours belongs after the drawing, since it looks for pixels that are still clear.
 * Png packs the rows and wraps each part with Chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Zindle.Tools.Art;

public sealed class Bitmap(int width, int height)
{
    /// <summary>
    /// Rows from the top down, so (x, y) lies at y * width + x. All pixels start out clear.
    /// </summary>
    private readonly Rgba[] mPixels = new Rgba[width * height];

    public void Fill(Box area, Rgba color)
    {
        // Points outside are dropped; without the test on x, one past the right edge would land in
        // the next row.
        foreach (var (x, y) in area.Points().Where(p => p.X >= 0 && p.X < width && p.Y >= 0 && p.Y < height))
        {
            mPixels[y * width + x] = color.Over(mPixels[y * width + x]);
        }
    }

    public void Draw(Picture picture, int left, int top, int zoom = 1)
    {
        foreach (var ((x, y), ink) in picture)
        {
            // At zoom 4 and left 10, a pixel at x = 3 covers columns 22 to 25.
            Fill(new Box(left + x * zoom, top + y * zoom, zoom, zoom), ink.Color);
        }
    }

    /// <summary>Gives clear pixels the colour of a drawn neighbour, so that a scaled edge fades out instead of into black.</summary>
    public void BleedColours()
    {
        for (int i = 0; i < mPixels.Length; i++)
        {
            foreach (int beside in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width, i - width - 1, i - width + 1, i + width - 1, i + width + 1])
            {
                // A pixel filled here keeps an alpha of 0 and so does not count as drawn for the
                // next one: the colour spreads by one pixel only.
                if (mPixels[i] == default && beside >= 0 && beside < mPixels.Length && mPixels[beside].A > 0)
                {
                    mPixels[i] = mPixels[beside] with { A = 0 };
                }
            }
        }
    }

    /// <summary>
    /// Half the size, each pixel the mean of four. The colours are weighed by how opaque they are, so that a clear pixel's
    /// colour does not tint its drawn neighbours.
    /// </summary>
    public Bitmap Halved()
    {
        // With an odd width or height the last column or row is left out.
        var half = new Bitmap(width / 2, height / 2);
        for (int y = 0; y < height / 2; y++)
        {
            for (int x = 0; x < width / 2; x++)
            {
                Rgba[] four = [mPixels[2 * y * width + 2 * x], mPixels[2 * y * width + 2 * x + 1], mPixels[(2 * y + 1) * width + 2 * x], mPixels[(2 * y + 1) * width + 2 * x + 1]];
                // This sum is also the divisor of the colour means, so four clear pixels are
                // handled apart.
                int alpha = four.Sum(pixel => pixel.A);
                // One opaque pixel among three clear ones gives an alpha of (255 + 2) / 4 = 64 and
                // keeps its own colour.
                half.mPixels[y * (width / 2) + x] = alpha == 0 ? default : new Rgba(
                    Mean(pixel => pixel.R), Mean(pixel => pixel.G), Mean(pixel => pixel.B), (byte)((alpha + 2) / 4));

                byte Mean(Func<Rgba, byte> channel) => (byte)((four.Sum(pixel => channel(pixel) * pixel.A) + alpha / 2) / alpha);
            }
        }

        return half;
    }

    public void SavePng(string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Png());
    }

    public byte[] Png()
    {
        // The first eight bytes are filled below with the width and height, big-endian as PNG
        // demands.
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0]; // 8 bits a channel, RGBA
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);

        using var packed = new MemoryStream();
        // The inner block closes the compressor before the bytes are read; its last data is
        // written only then.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (int y = 0; y < height; y++)
            {
                zlib.WriteByte(0); // no row filter
                // Pixels are written as they lie in memory, so Rgba must stay four bytes in the
                // order R, G, B, A.
                zlib.Write(MemoryMarshal.AsBytes(mPixels.AsSpan(y * width, width)));
            }
        }

        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk([.. "IHDR"u8, .. header]), .. Chunk([.. "IDAT"u8, .. packed.ToArray()]), .. Chunk([.. "IEND"u8]),
        ];
    }

    private static byte[] Chunk(byte[] typeAndData)
    {
        // The CRC-32 covers the type and the data, but not the length in front of them.
        uint crc = uint.MaxValue;
        foreach (byte value in typeAndData)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                // The lowest bit, multiplied, picks either the polynomial or zero.
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
            }
        }

        byte[] chunk = [0, 0, 0, 0, .. typeAndData, 0, 0, 0, 0];
        // The length leaves out the four letters of the type: 13 for IHDR and 0 for IEND.
        BinaryPrimitives.WriteInt32BigEndian(chunk, typeAndData.Length - 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), ~crc);
        return chunk;
    }
}
