/*
 * Describes each kind of land as a set of colours and lists of shared meshes, from which Landscape
 * builds islets and sea. Landscape picks from a list with equal chance for each entry, so a model
 * listed twice turns up twice as often. No list that is drawn from may be empty, because picking
 * from it would throw. Shade is worked out from Grass on each read, so a theme made by copying
 * another gets a matching shade.
 */
namespace Florvane.Content;

/// <summary>The colours of a kind of land, and what stands on it.</summary>
public sealed record SceneryTheme
{
    /// <summary>
    /// Content.Trees and the like name the classes; plain Trees, Rocks or Ornaments would mean this
    /// record's own properties.
    /// </summary>
    public static SceneryTheme Meadow { get; } = new()
    {
        Grass = 0x7FDB55,
        Sand = 0xFFE9B0,
        Cliff = 0xC9915C,
        Trees = [Content.Trees.Round, Content.Trees.Apple, Content.Trees.Poplar, Content.Trees.Pine, Content.Trees.Blossom],
        Bushes = [Plants.Bush, Plants.BerryBush],
        Rocks = [Content.Rocks.Boulder, Content.Rocks.Mossy],
        Flowers = [Plants.Daisy, Plants.Poppy, Plants.Buttercup, Plants.Violet],
        Ornaments = [Content.Ornaments.Signpost, Content.Ornaments.Lantern, Plants.Toadstools],
        Floaters = [Boats.Sailboat, Boats.Rowboat, Plants.LilyPads],
        Landmark = Content.Ornaments.Lighthouse,
    };

    /// <summary>
    /// Takes over Sand and Landmark from Meadow, which must stay above: initializers run in textual
    /// order, and copying a theme that is still null would throw. Palm fills two of four places, so
    /// half the trees are tall palms.
    /// </summary>
    public static SceneryTheme Shore { get; } = Meadow with
    {
        Grass = 0x86E052,
        Cliff = 0xE0AE70,
        Trees = [Content.Trees.Palm, Content.Trees.ShortPalm, Content.Trees.Palm, Content.Trees.Round],
        Bushes = [Plants.Fern, Plants.Bush, Plants.BerryBush],
        Rocks = [Content.Rocks.Sandstone, Content.Rocks.Boulder],
        Flowers = [Plants.Poppy, Plants.Buttercup, Plants.Daisy],
        Ornaments = [Content.Ornaments.Parasol, Content.Ornaments.Signpost, Content.Ornaments.Starfish],
        Floaters = [Boats.Sailboat, Boats.Rowboat, Boats.Buoy],
    };

    /// <summary>
    /// Two of three floaters are lily pads, and half the trees are Blossom.
    /// </summary>
    public static SceneryTheme Garden { get; } = new()
    {
        Grass = 0xA5DE5C,
        Sand = 0xFBE3C4,
        Cliff = 0xA897B0,
        Trees = [Content.Trees.Blossom, Content.Trees.Maple, Content.Trees.Blossom, Content.Trees.Golden],
        Bushes = [Plants.Azalea, Plants.AmberBush, Plants.Bush],
        Rocks = [Content.Rocks.Mossy],
        Flowers = [Plants.Violet, Plants.Daisy, Plants.Poppy],
        Ornaments = [Content.Ornaments.StoneLantern, Plants.Toadstools],
        Floaters = [Plants.LilyPads, Plants.LilyPads, Boats.Rowboat],
        Landmark = Content.Ornaments.Pavilion,
    };

    /// <summary>
    /// Crystals serve both as a bush on the lawn and as a rock on the beach.
    /// </summary>
    public static SceneryTheme Frost { get; } = new()
    {
        Grass = 0xF2F9FF,
        Sand = 0xBFE8FF,
        Cliff = 0x7FB8EB,
        Trees = [Content.Trees.SnowPine, Content.Trees.Frosted, Content.Trees.SnowPine, Content.Trees.Lollipop],
        Bushes = [Plants.SnowBush, Content.Rocks.Crystals],
        Rocks = [Content.Rocks.Snowy, Content.Rocks.Crystals],
        Flowers = [Plants.IceFlower],
        Ornaments = [Content.Ornaments.Snowman, Content.Ornaments.CandyCane, Content.Ornaments.Lantern],
        Floaters = [Boats.IceFloe],
        Landmark = Content.Ornaments.Igloo,
    };

    /// <summary>
    /// Also colours the caps of sea stacks and, lightened, the tips of grass tufts.
    /// </summary>
    public required Color Grass { get; init; }
    public required Color Sand { get; init; }
    public required Color Cliff { get; init; }
    /// <summary>
    /// Each one placed gets a round patch of shade at its foot, scaled with it.
    /// </summary>
    public required Mesh[] Trees { get; init; }
    public required Mesh[] Bushes { get; init; }
    /// <summary>
    /// Each islet gets one of these, on its beach.
    /// </summary>
    public required Mesh[] Rocks { get; init; }
    public required Mesh[] Flowers { get; init; }
    /// <summary>
    /// Turned by at most 40 degrees either way, so their fronts should face -z.
    /// </summary>
    public required Mesh[] Ornaments { get; init; }
    /// <summary>
    /// Placed exactly at sea level, so a model's origin must be its waterline.
    /// </summary>
    public required Mesh[] Floaters { get; init; }

    /// <summary>The building on an occasional large islet.</summary>
    public required Mesh Landmark { get; init; }

    /// <summary>The grass in the shade of something.</summary>
    public Color Shade => Grass * new Color(0.76f, 0.82f, 0.92f);
}
