namespace Zindle.Model;

/// <summary>How a skill's label shows its value.</summary>
public static class SkillTypeId
{
    public enum ID
    {
        ZERO,
        ADD_VALUE,
        ADD_PERCENT,
        ADD_LEVEL,
        PERCENT,
        LEVEL,
        SPECIAL,
    }
}
