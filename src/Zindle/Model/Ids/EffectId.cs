namespace Zindle.Model;

/// <summary>The hit effect of a weapon or of a monster's attack.</summary>
public static class EffectId
{
    public enum ID
    {
        ZERO,
        SLASH,
        STING,
        PUNCH,
        SHOCKWAVE,
        STUN,
        POISON,
        NUM,
    }
}
