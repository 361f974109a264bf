namespace Zindle.Engine.Platform;

/// <summary>The system font of platform text.</summary>
public interface IFont
{
    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(int codePoint);
}
