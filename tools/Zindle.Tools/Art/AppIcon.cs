using System.Buffers.Binary;

namespace Zindle.Tools.Art;

/// <summary>
/// The icons of the apps: the window's own, enlarged by whole pixels to each size that the system shows, as PNGs. macOS
/// takes them in an .icns file: "icns" and the file's length, then each picture's type, length and data; the lengths are
/// big-endian and count their headers. Windows takes them in an .ico file, which the build puts into Zindle.exe.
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

    /// <summary>
    /// The sizes of Zindle.exe's icon. Explorer's lists and a title bar show 16 pixels at single scale: that picture is the
    /// drawing halved, each pixel the mean of four. Windows scales the next larger picture down for the sizes between.
    /// </summary>
    private static readonly int[] EXE_SIZES = [16, 32, 64, 128, 256];

    private const int HEADER_SIZE = 8;
    private const int ICO_HEADER_SIZE = 6;
    private const int ICO_ENTRY_SIZE = 16;

    /// <summary>Writes the icon of the macOS app, or with a file name ending in .ico that of the Windows executable.</summary>
    public static void Write(string spritesFolder, string file)
    {
        var sheet = new Sheet(spritesFolder, SHEET);
        Picture picture = sheet.Render(sheet.Cells[0].Name)[0];
        byte[] icon = Path.GetExtension(file) == ".ico" ? Ico(picture, sheet.Width) : Icns(picture, sheet.Width);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, icon);
    }

    private static byte[] Icns(Picture picture, int drawn)
    {
        Dictionary<int, byte[]> pngs = ENTRIES.Select(entry => entry.Pixels).Distinct()
            .ToDictionary(pixels => pixels, pixels => Enlarged(picture, drawn, pixels).Png());

        using var icns = new MemoryStream();
        Block(icns, "icns", HEADER_SIZE + ENTRIES.Sum(entry => HEADER_SIZE + pngs[entry.Pixels].Length));
        foreach (var (type, pixels) in ENTRIES)
        {
            Block(icns, type, HEADER_SIZE + pngs[pixels].Length);
            icns.Write(pngs[pixels]);
        }

        return icns.ToArray();
    }

    /// <summary>
    /// A header of the type (1, an icon) and the count, then an entry for each picture: its width and height (0 for 256),
    /// no palette, one plane of 32 bits, and the length and place of its PNG. The numbers are little-endian.
    /// </summary>
    private static byte[] Ico(Picture picture, int drawn)
    {
        byte[][] pngs = [.. EXE_SIZES.Select(pixels => (pixels < drawn ? Enlarged(picture, drawn, drawn).Halved() : Enlarged(picture, drawn, pixels)).Png())];

        using var ico = new MemoryStream();
        using var writer = new BinaryWriter(ico);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)pngs.Length);
        int offset = ICO_HEADER_SIZE + ICO_ENTRY_SIZE * pngs.Length;
        for (int i = 0; i < pngs.Length; i++)
        {
            byte side = (byte)(EXE_SIZES[i] % 256);
            writer.Write([side, side, 0, 0]);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(pngs[i].Length);
            writer.Write(offset);
            offset += pngs[i].Length;
        }

        foreach (byte[] png in pngs)
        {
            writer.Write(png);
        }

        return ico.ToArray();
    }

    private static Bitmap Enlarged(Picture picture, int drawn, int pixels)
    {
        var bitmap = new Bitmap(pixels, pixels);
        bitmap.Draw(picture, 0, 0, pixels / drawn);
        bitmap.BleedColours();
        return bitmap;
    }

    private static void Block(Stream stream, string type, int length)
    {
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        stream.Write(header);
    }
}
