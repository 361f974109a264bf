using Zindle.Tools;
using Zindle.Tools.Art;

namespace Zindle.Tests.Tools;

public sealed class SpriteBakeTests : IDisposable
{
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

        Assert.Equal(new Box(2, 3, 4, 5), cat.Bounds);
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
            for (int id = 0; id <= EquipMaster.GetNum(part); id++)
            {
                IEquipParam row = EquipMaster.GetParam(part, id);
                Assert.Equal(Resources.LoadSheet(row.SheetPath)[Enum.GetName(ids, id)!].Index, row.PicNo);
            }
        }
    }

    private Sheet SheetOf(string source)
    {
        string folder = Directory.CreateDirectory(Path.Combine(mFolder, "pets")).FullName;
        File.WriteAllText(Path.Combine(folder, Sheet.MANIFEST), "cell 8,8\nfinish shaded\nplace feet\nframes 1\n0 CAT");
        File.WriteAllText(Path.Combine(folder, "pets.txt"), source);
        return new Sheet(mFolder, "pets");
    }
}
