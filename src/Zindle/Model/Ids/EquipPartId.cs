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
}
