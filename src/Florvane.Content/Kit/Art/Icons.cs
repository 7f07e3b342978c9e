/*
 * Draws the currencies, materials and rewards, and finds the picture of a material through Of. The
 * Draw methods paint one item on a canvas of 0 to 100, so the same drawing serves as an icon of
 * its own and, through Stamp, as a smaller part of groups such as Coins and Bundle. A change to
 * one of them therefore shows in each picture that stamps it. EggShell and Petals are outlines
 * kept for reuse.
 */
using static Florvane.Content.Figure2D;
using static Florvane.Content.Palette;

namespace Florvane.Content;

/// <summary>The pictures of currencies, materials and rewards.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Paint.Icon(DrawCoin);
    public static Sprite Candy { get; } = Paint.Icon(DrawCandy);
    public static Sprite Mushroom { get; } = Paint.Icon(DrawMushroom);
    public static Sprite Egg { get; } = Paint.Icon(DrawEgg);

    /// <summary>
    /// The coin at the lower left is stamped last and largest, so it lies in front.
    /// </summary>
    public static Sprite Coins { get; } = Paint.Icon(pen => pen
        .Stamp(DrawCoin, 52, 32, 56, 10).Stamp(DrawCoin, 72, 62, 54, 20).Stamp(DrawCoin, 34, 64, 66, -12));

    /// <summary>The three materials together.</summary>
    public static Sprite Bundle { get; } = Paint.Icon(pen => pen
        .Stamp(DrawEgg, 70, 36, 54, 14).Stamp(DrawMushroom, 32, 34, 58, -14).Stamp(DrawCandy, 52, 44, 50)
        .Solid("M12 56H88L80 86Q78 92 72 92H28Q22 92 20 86Z", Brown)
        .Line("M36 66L38 84M50 66V84M64 66L62 84", Pen.Shade(Brown).Darker(0.15f), 4)
        .Solid(Box(7, 52, 86, 11, 5), 0xE2A566));

    public static Sprite Gift { get; } = Paint.Icon(pen =>
    {
        Figure2D bow = "M50 32C40 6 18 8 22 22C24 30 38 32 50 32Z";
        // The box and its lid come after the bow and cover its lower end.
        pen.Solid(bow, Gold).Solid(bow.Mirrored(), Gold).Solid(Box(17, 46, 66, 46, 8), Pink).Fill(Box(42, 46, 16, 46), Pen.Shade(Gold))
            .Solid(Box(10, 31, 80, 21, 7), Pink).Fill(Box(41, 31, 18, 21), Gold).Shine("M18 38H30");
    });

    public static Sprite Chest { get; } = Paint.Icon(pen => pen
        .Solid(Box(10, 48, 80, 38, 7), Brown).Solid("M10 50V38Q10 16 32 16H68Q90 16 90 38V50Z", 0xD08A4C)
        .Solid(Box(21, 15, 10, 72, 3), Gold).Solid(Box(69, 15, 10, 72, 3), Gold).Solid(Box(41, 41, 18, 22, 6), Gold)
        .Fill(Circle(50, 51, 3.5f), Ink));

    /// <summary>
    /// Drawn upright and then stamped at an angle, so the poles and the shine turn with the body.
    /// The arcs of radius 36 and 12 leave arms 24 wide, the width of the silver tips.
    /// </summary>
    public static Sprite Magnet { get; } = Paint.Icon(pen => pen.Stamp(
        tilted => tilted.Solid("M14 12H38V54A12 12 0 0 0 62 54V12H86V54A36 36 0 0 1 14 54Z", Red)
            .Solid(Box(14, 10, 24, 19, 3), Silver).Solid(Box(62, 10, 24, 19, 3), Silver).Shine("M22 40V54Q22 64 28 71"),
        50, 52, 88, 28));

    /// <summary>The egg that two merged pets make.</summary>
    public static Sprite HatchEgg { get; } = Paint.Icon(EggArt.Shell);

    /// <summary>The catch ball: a seed in a cup of petals.</summary>
    public static Sprite Ball { get; } = Paint.Icon(pen =>
    {
        Figure2D leaf = "M50 24Q54 6 74 8Q72 26 50 24Z", petal = "M50 93C30 84 34 62 50 52C66 62 70 84 50 93Z";
        // The side petals are turned about a point near their base, so they fan out from there.
        // The middle petal is painted last and covers where they meet.
        pen.Solid(leaf, Green).Solid(leaf.Mirrored(), Green).Solid(Circle(50, 57, 35), 0x55E6CC).Shine("M27 46Q31 36 40 32")
            .Solid(petal.Turned(-48, 50, 90).Moved(-6, -7), Gold).Solid(petal.Turned(48, 50, 90).Moved(6, -7), Gold).Solid(petal, Gold);
    });

    internal static Figure2D EggShell => "M50 7C70 7 85 38 85 59C85 80 70 93 50 93C30 93 15 80 15 59C15 38 30 7 50 7Z";

    /// <summary>
    /// Five circles set around the centre. Each stops 4 units short of it, so the extra circle in
    /// the middle closes the gap.
    /// </summary>
    internal static Figure2D Petals => Circle(50, 27, 19).Around(5) | Circle(50, 50, 20);

    /// <summary>
    /// Any value other than Candy or Mushroom gives the egg. A new material would show as an egg
    /// without an error until it has its own case.
    /// </summary>
    public static Sprite Of(ItemType material) => material switch
    {
        ItemType.Candy => Candy,
        ItemType.Mushroom => Mushroom,
        _ => Egg,
    };

    static void DrawCoin(Pen pen) => pen
        .Solid(Circle(50, 50, 43), Gold).Fade(Circle(50, 48, 30), 0xF09A12, 0xFFB81F)
        .Fill(Star(50, 49, 18).Puffed(3), 0xFFF0A0).Shine("M17 40Q21 24 36 16", 4);

    static void DrawCandy(Pen pen)
    {
        // One twist of paper, drawn at the left. It is used at -35 and at 145 degrees, half a turn
        // apart, so the two ends lie opposite each other along the tilted sweet.
        var wrapper = ((Figure2D)"M34 50L9 35Q14 43 7 50Q14 57 9 65Z").Puffed(2);
        var sweet = Oval(50, 50, 28, 25).Turned(-35);
        pen.Solid(wrapper.Turned(-35), 0xFFB3D6).Solid(wrapper.Turned(145), 0xFFB3D6).Solid(sweet, 0xFF5FA8)
            .Inside(sweet, () => pen.Line("M28 28Q44 48 36 78M50 20Q68 44 58 78", Paper, 8));
    }

    static void DrawMushroom(Pen pen)
    {
        Figure2D cap = "M7 52C7 24 28 9 50 9C72 9 93 24 93 52C93 66 7 66 7 52Z";
        // The spot at (11, 49) reaches beyond the edge of the cap, and Inside cuts it off so that
        // the pattern seems to run on around it.
        pen.Solid("M37 54H63L68 80Q69 92 50 92Q31 92 32 80Z", 0xFFEFD2).Solid(cap, Red)
            .Inside(cap, () =>
                pen.Fill(Circle(30, 31, 9) | Circle(60, 24, 7) | Circle(77, 44, 8) | Circle(49, 46, 6) | Circle(11, 49, 6), Paper));
    }

    /// <summary>
    /// The same outline is both the painted shell and the limit for the spots, so they still fit if
    /// EggShell changes.
    /// </summary>
    static void DrawEgg(Pen pen) => pen
        .Solid(EggShell, 0xFFF3D9)
        .Inside(EggShell, () => pen.Fill(Circle(64, 36, 9) | Circle(35, 62, 11) | Circle(69, 70, 7) | Circle(12, 44, 9), 0x6FCBFF))
        .Shine("M32 34Q35 24 43 18");
}
