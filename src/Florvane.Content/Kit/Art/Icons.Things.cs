/*
 * Draws the icons for stats, places and settings on the same canvas of 0 to 100. Each picture is
 * built from back to front, so parts painted later hide the joints and loose ends of earlier ones.
 * Figures joined with | are painted as one shape, without a border between them. HeartShape,
 * PawPrint, DrawFlower and DrawSword hold the drawings that serve more than one picture or are
 * kept apart for clarity.
 */
using static Florvane.Content.Figure2D;
using static Florvane.Content.Palette;

namespace Florvane.Content;

// Stats, places and settings.
public static partial class Icons
{
    /// <summary>
    /// The upright sword is about 95 long, or 103 at this size, which is more than the canvas.
    /// Turned by 45 degrees it needs only about 73 each way, plus its width.
    /// </summary>
    public static Sprite Attack { get; } = Paint.Icon(pen => pen.Stamp(DrawSword, 50, 50, 108, 45));
    public static Sprite Battle { get; } = Paint.Icon(pen => pen.Stamp(DrawSword, 50, 50, 104, -42).Stamp(DrawSword, 50, 50, 104, 42));
    public static Sprite Health { get; } = Paint.Icon(pen => pen.Solid(HeartShape, Red).Shine("M19 36Q20 24 31 23", 6));
    /// <summary>
    /// Star( here calls the Figure2D shape and not this property, because C# skips members that
    /// cannot be invoked when it looks up a call.
    /// </summary>
    public static Sprite Star { get; } = Paint.Icon(pen => pen.Solid(Star(50, 54, 40).Puffed(5), Gold).Shine("M40 38L48 23"));
    public static Sprite Sparkle { get; } =
        Paint.Icon(pen => pen.Fill("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Color.White));
    public static Sprite Flower { get; } = Paint.Icon(DrawFlower);
    public static Sprite Pets { get; } = Paint.Icon(pen => pen.Solid(PawPrint, 0xFFE9C9));

    public static Sprite Shield { get; } = Paint.Icon(pen =>
    {
        Figure2D shield = "M50 7Q68 19 87 19C89 56 78 80 50 93C22 80 11 56 13 19Q32 19 50 7Z";
        // The smaller copy of the outline leaves a silver rim around the blue.
        pen.Solid(shield, Silver).Fade(shield.Scaled(0.7f), Sky, Blue);
    });

    /// <summary>
    /// The balls sit on the three points and are joined to them before painting. The band comes
    /// afterwards and covers the foot of the crown.
    /// </summary>
    public static Sprite Crown { get; } = Paint.Icon(pen => pen
        .Solid(((Figure2D)"M20 78L12 32L34 50L50 22L66 50L88 32L80 78Z").Puffed(2) | Circle(13, 31, 7) | Circle(50, 20, 8)
            | Circle(87, 31, 7), Gold)
        .Solid(Box(17, 72, 66, 13, 5), Orange).Fill(Circle(50, 56, 7), Red));

    /// <summary>
    /// The handles come first so that the cup hides their inner ends.
    /// </summary>
    public static Sprite Trophy { get; } = Paint.Icon(pen => pen
        .Rod("M28 22H12Q10 46 32 50M72 22H88Q90 46 68 50", Gold, 6).Solid(Box(43, 58, 14, 22), Orange)
        .Solid("M25 10H75V36Q75 64 50 64Q25 64 25 36Z", Gold).Solid(Box(28, 77, 44, 15, 5), Brown).Fill(Star(50, 35, 13), Paper));

    public static Sprite Wardrobe { get; } = Paint.Icon(pen => pen
        .Solid(((Figure2D)"M35 16Q50 30 65 16L91 32L81 51L71 46V85H29V46L19 51L9 32Z").Puffed(2), Sky)
        .Line("M36 19Q50 35 64 19", Paper, 5).Fill(Star(50, 56, 12).Puffed(1.5f), Gold));

    /// <summary>
    /// The box is one tooth, repeated eight times around the middle. It reaches from 43 to 19 units
    /// from the centre, so it overlaps the disc of radius 33 and stays clear of the hole of radius
    /// 14.
    /// </summary>
    public static Sprite Settings { get; } = Paint.Icon(pen => pen
        .Solid((Box(40, 7, 20, 24, 6).Around(8) | Circle(50, 50, 33)) - Circle(50, 50, 14), Paper));

    /// <summary>
    /// The arc of radius 18 spans 32 to 68, an exact half circle. The shackle ends at 48, behind
    /// the body that starts at 43.
    /// </summary>
    public static Sprite Lock { get; } = Paint.Icon(pen => pen
        .Rod("M32 48V33A18 18 0 0 1 68 33V48", Silver, 10).Solid(Box(17, 43, 66, 49, 12), Gold)
        .Fill(Circle(50, 62, 7) | Box(46.5f, 62, 7, 18, 3), Ink));

    public static Sprite Clock { get; } = Paint.Icon(pen => pen
        .Solid(Circle(50, 50, 43), Blue).Fill(Circle(50, 49, 31), Paper).Line("M50 29V50L64 58", Ink, 7));

    public static Sprite House { get; } = Paint.Icon(pen => pen
        .Solid(Box(20, 44, 60, 46, 5), Paper).Solid(((Figure2D)"M10 48L50 12L90 48Z").Puffed(3), Red)
        .Fill("M38 90V73A12 12 0 0 1 62 73V90Z", Ink));

    public static Sprite Shop { get; } = Paint.Icon(pen =>
    {
        // Four scallops of radius 10.5 fill the lower edge exactly: 4 * 21 = 84, the distance from
        // 8 to 92. A different count needs a new radius and new centres.
        var awning = (Figure2D)"M18 14H82L92 42H8Z" | Circle(18.5f, 42, 10.5f) | Circle(39.5f, 42, 10.5f) | Circle(60.5f, 42, 10.5f)
            | Circle(81.5f, 42, 10.5f);
        // The paper stripes cover the second and fourth scallops and run past their lower ends.
        // Inside trims them to the round edge.
        pen.Rod("M22 46V76M78 46V76", Brown, 6).Stamp(DrawCoin, 50, 66, 30).Solid(Box(13, 73, 74, 17, 4), 0xE2A566).Solid(awning, Red)
            .Inside(awning, () => pen.Fill("M34 14H50V56H29V42ZM66 14H90L96 56H71V42Z", Paper));
    });

    /// <summary>
    /// The pole is painted over the left edge of the cloth, so the two look fastened.
    /// </summary>
    public static Sprite Flag { get; } = Paint.Icon(pen => pen
        .Solid("M26 16Q42 8 56 16T88 16V54Q72 62 56 54T26 54Z", Red).Rod("M23 12V89", Paper, 7));

    public static Sprite Eye { get; } = Paint.Icon(pen => pen
        .Solid("M6 50Q24 22 50 22T94 50Q76 78 50 78T6 50Z", Color.White).Solid(Circle(50, 50, 17), Blue)
        .Fill(Circle(50, 50, 9), Ink).Fill(Circle(44, 43, 4.5f), Color.White));

    public static Sprite Camera { get; } = Paint.Icon(pen => pen
        .Solid(Box(8, 28, 84, 56, 12) | Box(32, 16, 36, 24, 8), Paper).Solid(Circle(50, 55, 17), Blue)
        .Fill(Circle(44, 49, 4.5f), Color.White));

    public static Sprite Sound { get; } = Paint.Icon(pen => pen
        .Solid(((Figure2D)"M11 39H26L48 19V81L26 61H11Z").Puffed(3), Gold).Rod("M65 38Q72 50 65 62M78 25Q96 50 78 75", Paper, 6));

    /// <summary>
    /// Stems and heads are joined into one figure first, so no border cuts through the note where
    /// they meet.
    /// </summary>
    public static Sprite Music { get; } = Paint.Icon(pen => pen
        .Solid(((Figure2D)"M36 74V21L84 11V66H78V31L42 39V74Z").Puffed(1.5f) | Oval(27, 76, 16, 13) | Oval(69, 68, 16, 13), Pink));

    public static Sprite Vibration { get; } = Paint.Icon(pen => pen
        .Solid(Box(30, 10, 40, 80, 10), Purple).Fill(Box(36, 19, 28, 54, 4), Paper)
        .Rod("M16 30L9 40L16 50L9 60L16 70M84 30L91 40L84 50L91 60L84 70", Paper, 3.5f));

    /// <summary>
    /// The clapper is painted first, and the bell covers its upper part.
    /// </summary>
    public static Sprite Bell { get; } = Paint.Icon(pen => pen
        .Solid(Circle(50, 81, 11), Orange)
        .Solid((Figure2D)"M50 14C70 14 75 30 75 46C75 62 86 64 86 76H14C14 64 25 62 25 46C25 30 30 14 50 14Z" | Circle(50, 14, 7), Gold)
        .Shine("M35 42Q35 28 43 24"));

    /// <summary>
    /// The upright oval is 44 high from the centre and the globe only 42, so Inside cuts the lines
    /// off at the rim.
    /// </summary>
    public static Sprite Globe { get; } = Paint.Icon(pen => pen
        .Solid(Circle(50, 50, 42), Blue)
        .Inside(Circle(50, 50, 42), () => pen.Line(Oval(50, 50, 19, 44), Paper, 5)
            .Line("M4 50H96M14 24Q50 36 86 24M14 76Q50 64 86 76", Paper, 5)));

    /// <summary>Points up and a little to the left; its fingertip is near the top edge.</summary>
    public static Sprite Hand { get; } = Paint.Icon(pen => pen.Stamp(
        glove => glove
            .Solid(Box(31, 3, 17, 60, 8.5f) | Box(46, 33, 15, 30, 7.5f) | Box(59, 37, 14, 30, 7) | Box(71, 43, 13, 28, 6.5f)
                | Box(31, 50, 53, 36, 17) | ((Figure2D)"M19 53L40 76").Thick(16), Color.White)
            .Line("M48 38V51M60.5 41V53M72.5 46V56", Ink, 2.5f).Solid(Box(37, 82, 42, 13, 5), Blue),
        50, 50, 92, -18));

    /// <summary>
    /// Health and Merge both use this outline, so a change alters the two icons.
    /// </summary>
    internal static Figure2D HeartShape => "M50 88C22 68 7 53 7 36C7 12 40 5 50 28C60 5 93 12 93 36C93 53 78 68 50 88Z";

    /// <summary>
    /// Each toe is turned about its own centre, which is why the centre is given twice. The right
    /// toes mirror the left about 50: 37 becomes 63, 16 becomes 84, and the angles change sign.
    /// </summary>
    internal static Figure2D PawPrint =>
        (Figure2D)"M50 49C64 49 78 66 78 77C78 92 60 86 50 86C40 86 22 92 22 77C22 66 36 49 50 49Z"
        | Oval(37, 26, 10, 14).Turned(-10, 37, 26) | Oval(63, 26, 10, 14).Turned(10, 63, 26)
        | Oval(16, 48, 8.5f, 12).Turned(-24, 16, 48) | Oval(84, 48, 8.5f, 12).Turned(24, 84, 48);

    internal static void DrawFlower(Pen pen) => pen.Solid(Petals, Pink).Solid(Circle(50, 50, 13), Gold);

    /// <summary>
    /// Drawn upright, so that callers can choose the angle through Stamp. The guard is painted
    /// after the grip and the blade because it hides the gap between them, from 66 to 70.
    /// </summary>
    static void DrawSword(Pen pen) => pen
        .Solid(Box(45, 70, 10, 20, 3), Brown).Solid("M39 66V19L50 3L61 19V66Z", 0xE6EEFF).Fill("M50 4L61 19V64H50Z", Silver)
        .Solid(Box(28, 64, 44, 11, 5.5f), Gold).Solid(Circle(50, 92, 6), Gold);
}
