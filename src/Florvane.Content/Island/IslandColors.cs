/*
 * Holds the shared palette as fixed colours converted from hex numbers; meshes and particle
 * effects take them through a static using.
 */
namespace Florvane.Content;

/// <summary>What the island is built of.</summary>
public static class IslandColors
{
    public static readonly Color Wood = 0xC08A50, DarkWood = 0x8A5A35, Plank = 0xE0B074, Straw = 0xF2C65C;
    public static readonly Color Plaster = 0xFFF3DC, Stone = 0xC9C4DA, PaleStone = 0xEDE8F4, Iron = 0x4A4878;
    public static readonly Color Lamp = 0xFFE58A, Pane = 0x8FDCFF, Trail = 0xFBE3AE, Soil = 0xC99A62;
}
