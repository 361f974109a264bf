using System.Buffers.Binary;

namespace Zindle.Tools.Art;

/// <summary>
/// The icon of the macOS app: the window's own, enlarged by whole pixels to each size that Finder and the Dock show, as PNGs
/// in an .icns file. That is "icns" and the file's length, then each picture's type, length and data; the lengths are
/// big-endian and count their headers.
/// </summary>
public static class AppIcon
{
    public const string SHEET = "window_icon";

    /// <summary>
    /// The types and their pixels: a size in points at twice the scale shares the picture of twice the size. Halving the
    /// drawing would lose its pixels, so the system scales it down for 16 points at single scale.
    /// </summary>
    private static readonly (string Type, int Pixels)[] ENTRIES =
    [
        ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    private const int HEADER_SIZE = 8;

    public static void Write(string spritesFolder, string file)
    {
        var sheet = new Sheet(spritesFolder, SHEET);
        Picture picture = sheet.Render(sheet.Cells[0].Name)[0];
        Dictionary<int, byte[]> pngs = ENTRIES.Select(entry => entry.Pixels).Distinct()
            .ToDictionary(pixels => pixels, pixels => Enlarged(picture, pixels, pixels / sheet.Width));

        using var icns = new MemoryStream();
        Block(icns, "icns", HEADER_SIZE + ENTRIES.Sum(entry => HEADER_SIZE + pngs[entry.Pixels].Length));
        foreach (var (type, pixels) in ENTRIES)
        {
            Block(icns, type, HEADER_SIZE + pngs[pixels].Length);
            icns.Write(pngs[pixels]);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, icns.ToArray());
    }

    private static byte[] Enlarged(Picture picture, int pixels, int zoom)
    {
        var bitmap = new Bitmap(pixels, pixels);
        bitmap.Draw(picture, 0, 0, zoom);
        bitmap.BleedColours();
        return bitmap.Png();
    }

    private static void Block(Stream stream, string type, int length)
    {
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        stream.Write(header);
    }
}
