/*
 * Draws the signs for buttons and hints as sprites, each made once when the class is initialised
 * and then shared. Shapes are written on a canvas that runs from 0 to 100 with its middle at 50,
 * and later strokes lie over earlier ones. PlusShape and Arrow are the common outlines that
 * several signs turn, mirror or scale.
 */
using static Florvane.Content.Figure2D;
using static Florvane.Content.Palette;

namespace Florvane.Content;

// Marks and arrows. The white ones take a tint.
public static partial class Icons
{
    /// <summary>The mark of everything that plays a video.</summary>
    public static Sprite Video { get; } = Paint.Icon(pen => pen
        .Solid(Box(10, 38, 80, 52, 10), Color.White).Fill(((Figure2D)"M42 51L63 62L42 73Z").Puffed(4), Palette.Video.Darker(0.08f))
        .Solid(Box(9, 21, 80, 16, 4).Turned(-10, 9, 37), Color.White)
        .Fill(((Figure2D)"M26 20H37L29 38H18ZM49 20H60L52 38H41ZM72 20H83L75 38H64Z").Turned(-10, 9, 37), Ink));

    /// <summary>
    /// The cast is needed because Thick belongs to Figure2D, and a string literal has no such
    /// method.
    /// </summary>
    public static Sprite Tick { get; } = Paint.Icon(pen => pen.Solid(((Figure2D)"M18 54L40 75L82 26").Thick(20), Green));
    public static Sprite Cross { get; } = Paint.Icon(pen => pen.Solid(PlusShape.Turned(45), Color.White));
    public static Sprite Plus { get; } = Paint.Icon(pen => pen.Solid(PlusShape, Color.White));
    public static Sprite Play { get; } = Paint.Icon(pen => pen.Solid(((Figure2D)"M28 20L80 50L28 80Z").Puffed(8), Color.White));
    public static Sprite ArrowRight { get; } = Paint.Icon(pen => pen.Solid(Arrow, Color.White));
    public static Sprite ArrowLeft { get; } = Paint.Icon(pen => pen.Solid(Arrow.Mirrored(), Color.White));
    /// <summary>
    /// Arrow points right and y grows downwards on the canvas, so a positive turn runs clockwise:
    /// -90 points up and 90 points down.
    /// </summary>
    public static Sprite ArrowUp { get; } = Paint.Icon(pen => pen.Solid(Arrow.Turned(-90), Color.White));
    public static Sprite ArrowDown { get; } = Paint.Icon(pen => pen.Solid(Arrow.Turned(90), Color.White));

    /// <summary>A small triangle that points down at something.</summary>
    public static Sprite Marker { get; } = Paint.Icon(pen => pen.Solid(((Figure2D)"M22 30H78L50 72Z").Puffed(9), Color.White));

    public static Sprite Question { get; } = Paint.Icon(pen => pen
        .Solid(((Figure2D)"M31 32C31 10 69 10 69 32C69 46 50 45 50 59").Thick(16) | Circle(50, 84, 9.5f), Color.White));

    public static Sprite Alert { get; } = Paint.Icon(pen => pen
        .Solid(Circle(50, 50, 42), Red).Line("M50 26V51", Color.White, 13).Fill(Circle(50, 70, 7.5f), Color.White));

    public static Sprite Swap { get; } = Paint.Icon(pen => pen
        .Solid(Arrow.Scaled(0.66f).Moved(12, -18), Green).Solid(Arrow.Mirrored().Scaled(0.66f).Moved(-12, 18), Gold));

    /// <summary>
    /// The pink heart is painted second and is a little larger, so it overlaps the blue one.
    /// </summary>
    public static Sprite Merge { get; } = Paint.Icon(pen => pen
        .Solid(HeartShape.Scaled(0.68f).Turned(16).Moved(14, -10), Sky).Solid(HeartShape.Scaled(0.74f).Turned(-14).Moved(-12, 12), Pink));

    /// <summary>
    /// Built anew on each read, not stored. C# promises no order for static initialisers across the
    /// files of a partial class, and this way the shape is ready whichever sprite comes first.
    /// </summary>
    static Figure2D PlusShape => Box(39, 10, 22, 80, 10) | Box(10, 39, 80, 22, 10);

    /// <summary>
    /// The head spans 19 to 81 and the shaft 40 to 60, both centred on 50, so mirrored and turned
    /// arrows stay in the middle.
    /// </summary>
    static Figure2D Arrow => ((Figure2D)"M13 40H50V19L87 50L50 81V60H13Z").Puffed(5);
}
