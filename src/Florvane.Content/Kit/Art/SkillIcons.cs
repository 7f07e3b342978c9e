/*
 * Paints the round icons of the attacks and skills. Each property hands Medal a ground colour and
 * an emblem drawn for a box of 100, and Medal lays the disc and stamps the emblem on it, smaller.
 * Within an emblem later calls cover earlier ones, so their order is part of the picture.
 * CommonPictures finds these properties by their type through reflection, so a new one needs no
 * entry in a list.
 */
using System.Runtime.CompilerServices;
using static Florvane.Content.Figure2D;
using static Florvane.Content.Palette;

namespace Florvane.Content;

/// <summary>A medal for each attack and each named skill.</summary>
public static class SkillIcons
{
    public static Sprite NormalAttack { get; } = Medal(Blue, pen =>
    {
        Figure2D claw = "M70 8Q70 60 26 92Q36 42 70 8Z";
        pen.Solid(claw.Scaled(0.8f).Moved(-22, -13), Paper).Solid(claw.Scaled(0.8f).Moved(24, 14), Paper).Solid(claw, Paper);
    });

    /// <summary>The special attack of a pet that has no named skill.</summary>
    public static Sprite SpecialAttack { get; } = Medal(Red, pen => pen.Solid(Star(50, 50, 48, 9, 0.6f), Gold)
        .Fill(Star(50, 49, 24, 9, 0.6f), Paper));

    /// <summary>
    /// Turning the neck about a point near the body's middle swings it to about (66, 32), where the
    /// fuse starts. The body then covers its foot, and the star the fuse's far end.
    /// </summary>
    public static Sprite Bomb { get; } = Medal(Orange, pen => pen
        .Rod("M62 30Q68 14 80 18", Sand, 4).Solid(Box(38, 18, 20, 16, 3).Turned(32, 46, 60), Silver).Solid(Circle(44, 60, 31), 0x57508A)
        .Shine("M24 56Q26 44 37 39").Solid(Star(83, 18, 13, 6), Gold));

    public static Sprite Clone { get; } = Medal(Purple, pen =>
    {
        // Head and ears are joined first, so that Solid inks one outline with no seam between
        // them.
        var cat = Oval(50, 58, 30, 26) | ((Figure2D)"M24 50L25 22L46 36ZM76 50L75 22L54 36Z").Puffed(2);
        // The eyes are placed for the front cat, whose middle lands at (37, 67). They must move
        // with it.
        pen.Solid(cat.Moved(16, -12), Sky).Solid(cat.Moved(-13, 9), Paper).Fill(Oval(26, 66, 4, 6) | Oval(48, 66, 4, 6), Ink);
    });

    public static Sprite Spear { get; } = Medal(Blue, pen => pen.Stamp(
        spear => spear.Rod("M50 48V98", Sand, 8).Solid("M50 -2Q72 26 68 40L50 52L32 40Q28 26 50 -2Z", 0xCFF4FF)
            .Solid(Box(37, 50, 26, 8, 4), Gold),
        50, 50, 108, 45));

    public static Sprite Tornado { get; } = Medal(Teal, pen =>
    {
        // Runs from the bottom up, so each wider ring laps 4 or 5 units over the one below.
        foreach (var (x, y, width) in new[] { (47, 84, 10), (55, 69, 18), (53, 53, 26), (47, 37, 34), (50, 21, 42) })
            pen.Solid(Oval(x, y, width, 10), 0xEAFBFF);
    });

    /// <summary>
    /// The box ends at y = 59, as do both side circles, which gives the cloud a flat base.
    /// </summary>
    public static Sprite Rain { get; } = Medal(0x3F78E0, pen => pen
        .Rod("M30 70L25 84M52 72L46 90M73 70L68 84", Sky, 7)
        .Solid(Circle(26, 42, 17) | Circle(50, 30, 22) | Circle(74, 42, 17) | Box(26, 36, 48, 23), Color.White));

    /// <summary>
    /// Stamp thins the ink by the root of the size: at 56 it keeps about 75% of its width, not 56%.
    /// </summary>
    public static Sprite Volley { get; } = Medal(0x5B55D6, pen => pen
        .Stamp(DrawBolt, 22, 54, 56).Stamp(DrawBolt, 78, 46, 56).Stamp(DrawBolt, 50, 50, 98));

    public static Sprite Heal { get; } = Medal(Green, pen => pen
        .Solid(Icons.HeartShape.Moved(0, 4), Pink).Line("M50 40V66M37 53H63", Color.White, 10));

    /// <summary>
    /// The arm is an open line with no area to fill, so Thick makes it a shape before six copies
    /// are joined.
    /// </summary>
    public static Sprite Ice { get; } = Medal(0x3FB4F0, pen => pen
        .Solid(((Figure2D)"M50 50V8M38 15L50 27L62 15").Thick(8).Around(6) | Circle(50, 50, 12), 0xEAFBFF));

    public static Sprite Death { get; } = Medal(Night, pen => pen
        .Solid(Oval(50, 43, 38, 34) | Box(29, 58, 42, 32, 9), Paper)
        .Fill(Oval(34, 47, 10, 11) | Oval(66, 47, 10, 11) | "M50 58L56 68H44Z", Ink)
        .Fill(Circle(35, 48, 4) | Circle(65, 48, 4), Purple).Line("M43 79V89M57 79V89", Ink, 3.5f));

    public static Sprite Flame { get; } = Medal(Red, pen =>
    {
        Figure2D flame = "M48 4C54 24 72 28 72 46Q78 42 79 34C94 60 80 94 50 94C20 94 8 64 26 38Q28 46 34 48C30 30 44 22 48 4Z";
        pen.Solid(flame, Orange).Fade("M50 46C56 60 67 64 67 75C67 94 33 94 33 75C33 64 46 60 50 46Z", Gold, Paper);
    });

    /// <summary>
    /// The tongue goes first, so that the head hides its root.
    /// </summary>
    public static Sprite Snake { get; } = Medal(0x2E9E6B, pen => pen
        .Line("M80 28H94", Red, 4)
        .Solid(((Figure2D)"M16 78Q34 90 58 86C86 80 76 58 50 56C20 54 22 22 54 22").Thick(16) | Oval(63, 24, 20, 15), 0xB4F05A)
        .Fill(Circle(66, 20, 4), Ink));

    public static Sprite Sun { get; } = Medal(Orange, pen => pen.Solid(Star(50, 50, 47, 10, 0.66f).Puffed(1), Gold)
        .Solid(Circle(50, 50, 23), 0xFFF3B0));

    /// <summary>
    /// Joining dissolves the borders between the four lower boxes, so the lines at x = 36, 50 and
    /// 64 draw them back.
    /// </summary>
    public static Sprite ShadeSlam { get; } = Medal(0x6A48C8, pen => pen
        .Solid("M4 90L10 66L26 76L50 60L74 76L90 66L96 90Z", Pink)
        .Solid(Box(32, 6, 36, 30, 6) | Box(22, 26, 56, 42, 14) | Box(22, 50, 14, 26, 7) | Box(36, 50, 14, 29, 7) | Box(50, 50, 14, 29, 7)
            | Box(64, 50, 14, 26, 7), 0xD9C8FF)
        .Line("M36 56V72M50 56V74M64 56V72", Ink, 3));

    /// <summary>
    /// One pip turned about the middle gives all four corners.
    /// </summary>
    public static Sprite Random { get; } = Medal(Pink, pen => pen.Stamp(
        die => die.Solid(Box(13, 13, 74, 74, 17), Color.White).Fill(Circle(33, 33, 7).Around(4).Moved(0, -2), Ink)
            .Fill(Circle(50, 48, 7), Red),
        50, 50, 100, 16));

    static void DrawBolt(Pen pen) => pen.Solid(((Figure2D)"M60 5L26 56H46L39 95L75 41H54Z").Puffed(1.5f), Gold);

    /// <summary>
    /// The name is passed on by hand, or Icon would take its caller's and call every picture
    /// "Medal".
    /// </summary>
    static Sprite Medal(Color ground, Action<Pen> emblem, [CallerMemberName] string name = "") => Paint.Icon(
        pen => pen.Solid(Circle(50, 50, 45), Paper).Radiate(Circle(50, 49.5f, 40), ground.Lighter(0.45f), ground).Stamp(emblem, 50, 49, 68),
        name);
}
