/*
 * Draws two ribbons over the same path, a wide one and then a narrower core. Both take their age
 * from the moment of enabling, so hiding and showing the node shoots the beam out anew.
 */
namespace Florvane.Engine;

/// <summary>A throbbing ray along its node's forward, with a bright core. It shoots out when it is shown.</summary>
public sealed class Beam : Drawable
{
    const int Segments = 24;
    const float ShootSeconds = 0.15f, RippleSpeed = 22, CoreShare = 0.4f;

    double shownAt;

    public float Length { get; set; } = 8;
    public float Width { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public Color CoreColor { get; set; } = Color.White;

    /// <summary>Its y runs across the beam.</summary>
    public Texture Texture { get; init; } = Texture.White;

    public override void Draw(DrawList list)
    {
        DrawLayer(list, Width, Color);
        DrawLayer(list, Width * CoreShare, CoreColor);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = Time.Now;
    }

    void DrawLayer(DrawList list, float width, Color color)
    {
        // The length grows evenly with age: at 0.075 s half of it is out, and from 0.15 s on all
        // of it.
        float age = (float)(Time.Now - shownAt), length = Length * Maths.Clamp01(age / ShootSeconds);
        var ribbon = new Ribbon(list.Quads, Texture, additive: false);
        for (int i = 0; i <= Segments; i++)
        {
            var point = Node.Position + Node.Forward * (length * i / Segments);
            // Both ends are pinched to a fifth of the width. Between them the width swings from
            // 0.78 to 1.22, and subtracting the age sends the wave outwards, 22 / 1.1 = 20
            // segments a second.
            float swell = i is 0 or Segments ? 0.2f : 1 + 0.22f * MathF.Sin(i * 1.1f - age * RippleSpeed);
            ribbon.ExtendTo(point, Ribbon.AcrossView(list, point, Node.Forward) * width * swell / 2, 0.5f, color);
        }
    }
}
