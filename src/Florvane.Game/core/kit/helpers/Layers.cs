/*
 * Names layers by number and pairs each with a mask in which only that layer's bit is set, so that
 * masks can be joined with a bitwise or.
 */
namespace Florvane.Game;

public static class Layers
{
    /// <summary>
    /// Layer 0 has the mask 1, not 0; a mask of 0 would hold no layer at all.
    /// </summary>
    public const int DEFAULT = 0, DEFAULT_MASK = 1 << DEFAULT;
    public const int TRANSPARENT_FX = 1, TRANSPARENT_FX_MASK = 1 << TRANSPARENT_FX;
    public const int IGNORE_RAYCAST = 2, IGNORE_RAYCAST_MASK = 1 << IGNORE_RAYCAST;
    /// <summary>
    /// The number 3 has no name here.
    /// </summary>
    public const int WATER = 4, WATER_MASK = 1 << WATER;
    public const int UI = 5, UI_MASK = 1 << UI;
    public const int PLAYER = 6, PLAYER_MASK = 1 << PLAYER;
    public const int GROUND = 7, GROUND_MASK = 1 << GROUND;
    /// <summary>
    /// 1 &lt;&lt; 8 is 256; joined with GROUND_MASK, 128, it gives 384, which holds both layers.
    /// </summary>
    public const int ITEM = 8, ITEM_MASK = 1 << ITEM;
    public const int NO_WALKABLE = 9, NO_WALKABLE_MASK = 1 << NO_WALKABLE;
    public const int NAVMESH = 10, NAVMESH_MASK = 1 << NAVMESH;
    public const int UIPET_RENDER_TEXTURE = 11, UIPET_RENDER_TEXTURE_MASK = 1 << UIPET_RENDER_TEXTURE;
    public const int BLOOM = 12, BLOOM_MASK = 1 << BLOOM;
    public const int UIPLAYER_RENDER_TEXTURE = 13, UIPLAYER_RENDER_TEXTURE_MASK = 1 << UIPLAYER_RENDER_TEXTURE;
}
