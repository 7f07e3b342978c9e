/*
 * Places lines in their area: TextLayout halves the numeric value into a share of 0, 0.5 or 1, so
 * the members' order counts.
 */
namespace Florvane.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
