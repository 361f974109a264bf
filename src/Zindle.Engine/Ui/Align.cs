/*
 * Names the sides or the middle that something can align to.
 */
namespace Zindle.Engine;

public enum Align
{
    Left,
    Center,
    Right,
}
