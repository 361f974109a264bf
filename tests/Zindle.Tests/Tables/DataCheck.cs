namespace Zindle.Tests.Tables;

/// <summary>The one check of the game's data: value ranges, counts, every reference from one table to another, and figures that read.</summary>
public sealed class DataCheck
{
    [Fact]
    public void TheTablesKeepTheirRules()
    {
        using var host = new TestHost();
        var breaches = new Breaches();

        EquipmentChecks.Run(breaches);
        MonsterChecks.Run(breaches);
        SkillChecks.Run(breaches);
        ShopChecks.Run(breaches);
        RoadChecks.Run(breaches);
        FontChecks.Run(breaches);

        Assert.True(breaches.Found.Count == 0, string.Join('\n', breaches.Found));
    }
}
