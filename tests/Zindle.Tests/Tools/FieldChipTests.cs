/*
 * Renders the field chips and checks that they are opaque, have no hole just below the ground row,
 * and meet without a seam in the fields that use them. Breaches are collected, so one failure
 * lists them all.
 */
using Zindle.Tests.Tables;
using Zindle.Tools.Art;

namespace Zindle.Tests.Tools;

public class FieldChipTests
{
    private const int GROUND_ROW = 100;

    [Fact]
    public void ChipsAreSolidUnderfootAndEndsJoinTheirRegion()
    {
        var sheet = new Sheet(SourceTree.Assets("sprites"), "field_chip");
        var chips = sheet.Cells.ToDictionary(cell => cell.Index, cell => sheet.Render(cell.Name)[0]);
        var breaches = new Breaches();

        foreach (var (index, chip) in chips)
        {
            // Neighbouring chips overlap on screen, where a translucent pixel would show as a line.
            breaches.Require(chip.Values.All(ink => ink.Color.A == 255), $"chip {index} is translucent");
            breaches.Require(Enumerable.Range(0, sheet.Width).All(x => chip.ContainsKey((x, GROUND_ROW + 1))), $"chip {index} has a hole");
        }

        foreach (var field in RoadChecks.Fields())
        {
            // At km 16 the chips are 22, 23, 23 and 24: the right edge of 22 must equal that of
            // 23, and the left edge of 24 that of 23.
            SameEdge(field.GetPicIndex(0), field.GetPicIndex(2), sheet.Width - 1);
            SameEdge(field.GetPicIndex(3), field.GetPicIndex(1), 0);
        }

        Assert.True(breaches.Found.Count == 0, string.Join('\n', breaches.Found));

        // A pixel missing from both chips compares as equal, through the default value.
        void SameEdge(int end, int usual, int x) => breaches.Require(
            Enumerable.Range(0, sheet.Height).All(y => chips[end].GetValueOrDefault((x, y)).Color == chips[usual].GetValueOrDefault((x, y)).Color),
            $"chip {end} differs from chip {usual} in column {x}");
    }
}
