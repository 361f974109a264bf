/*
 * Pins the formulas for gear values, weight, prices and drops to fixed numbers. All but the drop
 * test are plain arithmetic and run without a host.
 */
namespace Zindle.Tests.Model;

public class GameCalcUtilTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 100, 10)]
    [InlineData(10, 100, 102)]
    [InlineData(50, 35, 193)]
    [InlineData(100, 100, 1200)]
    [InlineData(999, 100, 29950)]
    [InlineData(99999, 160, 321593600)]
    [InlineData(999999, 999, 199899496448)]
    public void TheCurveIsExactInSinglePrecision(int level, int ratio, long value) =>
        Assert.Equal(value, GameCalcUtil.CalcEquipStatusValue(level, ratio));

    [Theory]
    [InlineData(0, 70, 1)]
    [InlineData(500, 70, 1)]
    [InlineData(1000, 63, 28)]
    [InlineData(1500, 50, 50)]
    [InlineData(2000, 28, 63)]
    [InlineData(2500, 1, 70)]
    [InlineData(3500, 1, 70)]
    public void WeightTradesMovementForTackle(int weight, int move, int tackle) =>
        Assert.Equal((move, tackle), (GameCalcUtil.CalcMoveSpeedLevel(weight), GameCalcUtil.CalcTackleLevel(weight)));

    [Theory]
    [InlineData(0, 5, 250)]
    [InlineData(3, 5, 100)]
    [InlineData(5, 5, 0)]
    [InlineData(5, 3, 49999950)]
    public void AnItemCostsFiftyPerLevelRaised(int from, int to, int price) =>
        Assert.Equal(price, GameCalcUtil.CalcEquipPrice(from, to));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 4800, 5200)]
    [InlineData(300, 7300, 7700)]
    public void TheDropTestFollowsTheHerosShareOfLuck(long heroLuk, int least, int most)
    {
        using var host = new TestHost();
        // The chance is the hero's luck over both lucks together: 300 / 400 gives about 7500 of
        // 10000. Without luck nothing drops.
        Assert.InRange(Enumerable.Range(0, 10000).Count(_ => GameCalcUtil.LotteryEquipItem(heroLuk, 100)), least, most);
    }
}
