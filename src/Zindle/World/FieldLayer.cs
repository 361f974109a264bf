namespace Zindle.World;

/// <summary>The sorting layers of the field, back to front.</summary>
public enum FieldLayer
{
    SKY,
    CLOUD,
    GROUND,
    TREE,
    BUILDING,
    GRASS,
    GLOW,
    PET,
    MONSTER,
    CHEST,
    HERO,
    GEM,
    EFFECT,
    DAMAGE_LABEL,
}
