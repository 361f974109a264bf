/*
 * Checks the sprite bake, from text drawings to rendered cells, and the two icon files written by
 * AppIcon. SheetOf writes a one-cell sheet into the temporary folder and the drawing tests render
 * it or bake the folder. The icon tests write their files there too, then parse the bytes by hand
 * rather than through a reader of the tool. Pixels unpacks a PNG for comparison, and Seen makes
 * clear pixels compare equal whatever colour they hold.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Zindle.Tools;
using Zindle.Tools.Art;

namespace Zindle.Tests.Tools;

public sealed class SpriteBakeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has its own folder and Dispose
    /// removes it even after a failed assertion.
    /// </summary>
    private readonly string mFolder = Directory.CreateTempSubdirectory("zindle-").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Theory]
    [InlineData("@CAT\nww\nwq", 3, "no colour 'q'")]
    [InlineData("@CAT b=12345\nb", 1, "not a colour")]
    [InlineData("// too wide\n@CAT\nwwwwwww", 2, "7 x 1")]
    [InlineData("@CAT\nw\n:wiggle", 3, "unknown directive")]
    [InlineData("@CAT\n:from CAT", 2, "made from itself")]
    [InlineData("@CAT\nw\n@DOG\nw", 3, "no cell DOG")]
    public void AFaultyDrawingIsReportedWithItsFileAndLine(string source, int line, string problem)
    {
        // The sheet is built inside the lambda, so a fault passes whether it is raised while the
        // sheet is read or while the cell is rendered.
        string message = Assert.Throws<SourceException>(() => SheetOf(source).Render("CAT")).Message;

        Assert.Contains($"pets.txt({line}): error", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void ACellThatIsNotDrawnStopsTheBake()
    {
        SheetOf("");

        Assert.Contains("_sheet.txt(5): error ASSET: CAT", Assert.Throws<SourceException>(() => SpriteBaker.Bake(mFolder, mFolder)).Message);
    }

    [Fact]
    public void ADrawingStandsOnTheBottomOfItsCellInsideADarkOutline()
    {
        Picture cat = SheetOf("@CAT b=8080ff\nbb\nbb\nbw").Render("CAT")[0];

        // The drawing is 2 wide and 3 tall and fills x 3 to 4 and y 4 to 6. One pixel of outline
        // around it gives 4 x 5 from (2, 3), whose last row, y = 7, is the bottom of the 8-pixel
        // cell.
        Assert.Equal(new Box(2, 3, 4, 5), cat.Bounds);
        // The three samples share the letter b, so their falling brightness from upper left to
        // lower down comes from the shading alone; the w beside the last one must stay pure white.
        Assert.True(cat[(3, 4)].Color.Luma > cat[(4, 5)].Color.Luma && cat[(4, 5)].Color.Luma > cat[(3, 6)].Color.Luma);
        Assert.Equal(new Rgba(255, 255, 255), cat[(4, 6)].Color);
        Assert.True(cat[(3, 7)].Color.Luma < 0.25f);
    }

    [Fact]
    public void EveryItemAndMonsterPointsAtItsOwnDrawing()
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            Type ids = part switch
            {
                EquipPartId.ID.WEAPON => typeof(WeaponId.ID),
                EquipPartId.ID.SHIELD => typeof(ShieldId.ID),
                EquipPartId.ID.ARMOR => typeof(ArmorId.ID),
                EquipPartId.ID.ACCESSORY => typeof(AccessoryId.ID),
                _ => typeof(MonsterId.ID),
            };
            // The upper bound is inclusive and id 0 is checked as well.
            for (int id = 0; id <= EquipMaster.GetNum(part); id++)
            {
                IEquipParam row = EquipMaster.GetParam(part, id);
                // The enum member's name is the key of the cell in the sheet, so renaming one
                // without the other breaks this link.
                Assert.Equal(Resources.LoadSheet(row.SheetPath)[Enum.GetName(ids, id)!].Index, row.PicNo);
            }
        }
    }

    [Fact]
    public void TheAppIconIsTheWindowsIconEnlargedByWholePixelsToEverySizeOfItsFile()
    {
        string file = Path.Combine(mFolder, "Zindle.icns");
        AppIcon.Write(SourceTree.Assets("sprites"), file);

        byte[] icns = File.ReadAllBytes(file);
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        Dictionary<string, byte[]> pngs = [];
        // After the 8-byte file header, each block has a 4-byte type and a big-endian length that
        // counts its own 8 header bytes, so adding the length leads to the next block. Add throws
        // if a type occurs twice.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            pngs.Add(Encoding.ASCII.GetString(icns, at, 4), icns[(at + 8)..(at + BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))]);
        }

        var sizes = new Dictionary<string, int>
        {
            ["icp5"] = 32,
            ["ic11"] = 32,
            ["icp6"] = 64,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic13"] = 256,
            ["ic09"] = 512,
            ["ic14"] = 512,
            ["ic10"] = 1024,
        };
        // A PNG's width stands at byte 16, after the 8-byte signature and the length and type of
        // its first chunk.
        Assert.Equal(sizes, pngs.ToDictionary(png => png.Key, png => BinaryPrimitives.ReadInt32BigEndian(png.Value.AsSpan(16))));
        Assert.Equal(File.ReadAllBytes(Path.Combine(Resources.Folder, "Sprites/window_icon.png")), pngs["icp5"]);
        byte[] small = Pixels(pngs["icp5"], 32), large = Pixels(pngs["ic10"], 1024);
        // Each small pixel covers 32 x 32 large ones. Large pixel 33862 is row 33, column 70,
        // which maps to row 1, column 2, and so to small pixel 34.
        Assert.All(Enumerable.Range(0, 1024 * 1024), pixel =>
            Assert.Equal(Seen(small, pixel / 1024 / 32 * 32 + pixel % 1024 / 32), Seen(large, pixel)));

    }

    /// <summary>
    /// The executable's icon is a header, an entry for each picture (its side, 0 for 256; 32 bits; its length and place)
    /// and the PNGs. From 32 pixels up they are those of the app's icon; the 16-pixel one is the drawing halved, in which a
    /// clear pixel's colour, only there to fade an edge into, tints nothing.
    /// </summary>
    [Fact]
    public void TheExecutablesIconHoldsTheAppIconsPicturesAndTheDrawingHalved()
    {
        string icns = Path.Combine(mFolder, "Zindle.icns"), ico = Path.Combine(mFolder, "Zindle.ico");
        // The two calls differ only in the file's extension, which decides the format written.
        AppIcon.Write(SourceTree.Assets("sprites"), icns);
        AppIcon.Write(SourceTree.Assets("sprites"), ico);

        byte[] file = File.ReadAllBytes(ico);
        Assert.Equal([0, 0, 1, 0, 5, 0], file[..6]);
        Dictionary<int, byte[]> pngs = [];
        int end = 6 + 5 * 16;
        for (int entry = 6; entry < 6 + 5 * 16; entry += 16)
        {
            Assert.Equal([file[entry], 0, 0, 1, 0, 32, 0], file[(entry + 1)..(entry + 8)]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 8)), at = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 12));
            // The first picture must start at byte 86, after the header and five entries, and each
            // later one where the previous ended. With the length check after the loop, this rules
            // out gaps, overlaps and trailing bytes.
            Assert.Equal(end, at);
            pngs.Add(file[entry] == 0 ? 256 : file[entry], file[at..(end = at + length)]);
        }

        Assert.Equal(file.Length, end);
        Assert.Equal([16, 32, 64, 128, 256], pngs.Keys);
        byte[] mac = File.ReadAllBytes(icns);
        Assert.All(pngs.Where(png => png.Key > 16), png => Assert.True(mac.AsSpan().IndexOf(png.Value) > 0, $"{png.Key} pixels"));

        byte[] whole = Pixels(pngs[32], 32), half = Pixels(pngs[16], 16);
        Assert.All(Enumerable.Range(0, 16 * 16), pixel =>
        {
            // Pixel 17 of the half is row 1, column 1, so its sources are 66, 67, 98 and 99 of the
            // 32-pixel picture.
            byte[][] four = [.. new[] { 0, 1, 32, 33 }.Select(at => whole.AsSpan(((pixel / 16 * 64) + (pixel % 16 * 2) + at) * 4, 4).ToArray())];
            byte[] seen = half[(pixel * 4)..(pixel * 4 + 4)];
            // The average may be rounded either way: alphas that add up to 510 allow 127 or 128.
            Assert.InRange(seen[3], four.Sum(p => p[3]) / 4, (four.Sum(p => p[3]) + 3) / 4);
            for (int channel = 0; channel < 3 && seen[3] > 0; channel++)
            {
                // Min and Max can't meet an empty array: an alpha above 0 has passed the range
                // check, so at least one of the four sources isn't clear.
                byte[] drawn = [.. four.Where(p => p[3] > 0).Select(p => p[channel])];
                Assert.InRange(seen[channel], drawn.Min(), drawn.Max());
            }
        });
    }

    // The colour of a clear pixel is only there to fade a scaled edge into.
    private static byte[] Seen(byte[] pixels, int pixel) => pixels[pixel * 4 + 3] == 0 ? [0, 0, 0, 0] : pixels[(pixel * 4)..(pixel * 4 + 4)];

    // The rows of a PNG that this tool wrote, each without a filter, in its one data chunk.
    private static byte[] Pixels(byte[] png, int size)
    {
        // The signature takes 8 bytes and the header chunk 25, so the data chunk's length is at 33
        // and its data at 41.
        int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33));
        using var rows = new MemoryStream();
        new ZLibStream(new MemoryStream(png, 41, length), CompressionMode.Decompress).CopyTo(rows);
        // Each row begins with a filter byte, which is dropped to leave four bytes a pixel.
        return [.. rows.ToArray().Chunk(size * 4 + 1).SelectMany(row => row[1..])];
    }

    private Sheet SheetOf(string source)
    {
        string folder = Directory.CreateDirectory(Path.Combine(mFolder, "pets")).FullName;
        File.WriteAllText(Path.Combine(folder, Sheet.MANIFEST), "cell 8,8\nfinish shaded\nplace feet\nframes 1\n0 CAT");
        File.WriteAllText(Path.Combine(folder, "pets.txt"), source);
        return new Sheet(mFolder, "pets");
    }
}
