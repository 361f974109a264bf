namespace Zindle.Screens;

/// <summary>What a shop has on its shelf. The same save, distance and collection always give the same stock.</summary>
public static class ShopStock
{
    /// <summary>The shop's own goods that the player lacks, then better copies of what he owns; 0 is a sold-out place.</summary>
    public static List<int> CreateShopItemList(EquipPartId.ID part, int distance, int itemNum)
    {
        int loop = BuildingId.GetBuildingGroupRoopNum(distance);
        List<int> stock = [.. Enumerable.Range(0, itemNum).Select(i => ShopMaster.GetItemId(part, loop, i)).Where(id => Level(id) == 0)];
        List<int> outgrown = [.. Enumerable.Range(1, EquipMaster.GetNum(part)).Where(id => Level(id) > 0 && Level(id) < distance)];
        while (stock.Count < itemNum)
        {
            stock.Add(outgrown.Count == 0 ? 0 : TakeOne(outgrown, distance + Global.Instance.GetPlayerSD().mRandomSeed));
        }

        return stock;

        int Level(int id) => Global.Instance.GetOwnedLevel(part, id);
    }

    private static int TakeOne(List<int> candidates, int seed)
    {
        int id = candidates[RandomManager.Instance.GetIntRandBySeed(0, candidates.Count, seed)];
        candidates.Remove(id);
        return id;
    }
}
