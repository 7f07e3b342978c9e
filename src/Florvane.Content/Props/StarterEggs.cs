/*
 * Makes each egg twice through Make: a bare shell for BreakableEgg to cut into shards, and a whole
 * egg with marks, dots and a crown on top. The eggs differ in colours, mark and crown, and are
 * built once as static values.
 */
namespace Florvane.Content;

/// <summary>The three eggs of the first choice. Each hints at the pet inside.</summary>
public static class StarterEggs
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the marks must stay above the eggs that use
    /// them, or Make would be handed null.
    /// </summary>
    static readonly Vector2[] LeafMark =
        Outlines.Of(0, -1, 0.45f, -0.55f, 0.55f, 0, 0.35f, 0.55f, 0, 1, -0.35f, 0.55f, -0.55f, 0, -0.45f, -0.55f);

    static readonly Vector2[] FlameMark =
        Outlines.Of(0, -0.9f, 0.5f, -0.7f, 0.68f, -0.2f, 0.45f, 0.35f, 0.05f, 1, -0.2f, 0.2f, -0.45f, 0.4f, -0.68f, -0.2f, -0.5f, -0.7f);

    public static BreakableEgg Leaf { get; } = Make("leaf egg", 0x62CF4A, 0xE2FBA6, LeafMark, 0x239B48, top => top
        .Capsule(0.02f, 0.14f, 0x3FA83F, 6).At(0, 0.97f, 0)
        .Ellipsoid(0.12f, 0.025f, 0.07f, 0x5FD64A, 8).Turned(0, 0, 28).At(0.11f, 1.14f, 0).Mirrored());

    public static BreakableEgg Fire { get; } = Make("fire egg", 0xF2452F, 0xFFB347, FlameMark, 0xFFEE8A, top => top
        .Cone(0.06f, 0.2f, 0xFFF3DE, 8).Turned(0, 0, -28).At(0.15f, 0.89f, 0).Mirrored());

    public static BreakableEgg Arcane { get; } = Make("arcane egg", 0x6A4BE0, 0xD3A8FF, Outlines.Star(0.9f, 0.42f), 0xFFE872, top => top
        .Torus(0.2f, 0.018f, 0xFFE872, 16).Turned(0, 0, 12).At(0, 1.02f, 0));

    // The eggs are chosen with the lights down, so they shine by themselves.
    static BreakableEgg Make(string name, Color foot, Color tip, Vector2[] mark, Color markColor, Action<MeshBuilder> crown)
    {
        // The shell gets its final height here. The trim below is laid out on the 1 tall egg that
        // OnShell measures by, and its group is scaled by itself afterwards.
        var shell = new MeshBuilder(name).Egg(foot, 30, 22).FadeTo(tip).Scaled(BreakableEgg.Height).Glowing(0.75f).Build();
        // Bent lowers a point by its squared distance from the mark's middle, so that the flat
        // mark follows the shell: a tip 0.15 out sinks by about 0.0225. The dots sit 36 degrees
        // on, halfway between two marks.
        var whole = new MeshBuilder(name).Add(shell).Group(trim => trim
            .Each(5, (marks, i) => marks
                .Slab([.. mark.Select(point => point * 0.15f)], 0.032f, markColor)
                .Bent(0.03f, point => point + Vector3.Down * point.LengthSquared()).OnShell(84, i * 72)
                .Dome(0.04f, 0.018f, markColor, 8).OnShell(118, i * 72 + 36)
                .Dome(0.03f, 0.018f, markColor, 8).OnShell(56, i * 72 + 36))
            .Group(crown)).Scaled(BreakableEgg.Height).Glowing(0.75f);
        return new(whole.Build(), shell);
    }
}
