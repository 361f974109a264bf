/*
 * Checks the stock of the four kinds of gear shop. For each part it reads 25 loops of 4 slots, 100
 * places in all, and reports ids that are out of range or sold twice.
 */
namespace Zindle.Tests.Tables;

internal static class ShopChecks
{
    private const int LOOP_NUM = 25;
    private const int SLOT_NUM = 4;

    public static void Run(Breaches breaches)
    {
        CheckStock(breaches, EquipPartId.ID.WEAPON, openSlots: 1);
        CheckStock(breaches, EquipPartId.ID.ARMOR, openSlots: 0);
        CheckStock(breaches, EquipPartId.ID.SHIELD, openSlots: 3);
        CheckStock(breaches, EquipPartId.ID.ACCESSORY, openSlots: 0);
    }

    private static void CheckStock(Breaches breaches, EquipPartId.ID part, int openSlots)
    {
        var stock = (
            from loop in Enumerable.Range(0, LOOP_NUM)
            from slot in Enumerable.Range(0, SLOT_NUM)
            select ShopMaster.GetItemId(part, loop, slot)).ToList();

        // RemoveAll both counts the open slots, whose id is 0, and takes them out, so the loop
        // below sees only real items: 99 for weapons.
        breaches.Equal(openSlots, stock.RemoveAll(id => id == 0), $"the number of open slots in the {part} shops");
        foreach (var (id, count) in stock.CountBy(id => id))
        {
            breaches.InRange(id, 1, EquipMaster.GetNum(part), $"an id in the {part} shops");
            breaches.Equal(1, count, $"the number of shops that sell {part} {id}");
        }
    }
}
