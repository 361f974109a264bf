using System.Collections.Immutable;

namespace Zindle.Model;

/// <summary>The five things the hero wears.</summary>
public static class EquipPartId
{
    public static readonly ImmutableArray<ID> ALL = [ID.WEAPON, ID.SHIELD, ID.ARMOR, ID.ACCESSORY, ID.PET];

    /// <summary>Also the number in the name of the part's collection file.</summary>
    public enum ID
    {
        WEAPON = 0,
        SHIELD = 1,
        ARMOR = 2,
        ACCESSORY = 3,
        PET = 4,
        NUM = 5,
    }

    /// <summary>The part of an item that is named by its own id, such as <c>WeaponId.ID.HAMMER</c>.</summary>
    public static ID Of(Enum item) => item switch
    {
        WeaponId.ID => ID.WEAPON,
        ShieldId.ID => ID.SHIELD,
        ArmorId.ID => ID.ARMOR,
        AccessoryId.ID => ID.ACCESSORY,
        MonsterId.ID => ID.PET,
        _ => throw new ArgumentException($"{item} is nothing to wear.", nameof(item)),
    };
}
