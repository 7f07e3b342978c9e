namespace Florvane.Engine;

/// <summary>Aids that are drawn over the scene while it is being authored, and never for a player.</summary>
public sealed class Gizmo(Action<GizmoPen> sketch) : Drawable
{
    public override void Draw(DrawList list)
    {
        if (App.IsEditor && list.Camera.Target is null) sketch(new(list));
    }
}

/// <summary>Draws wire shapes that nothing hides.</summary>
public readonly struct GizmoPen(DrawList list)
{
    const float HalfWidth = 0.02f;

    public void Line(Vector3 from, Vector3 to, Color color) =>
        list.QuadsOnTop.Add(Texture.White, (from + to) / 2, (to - from) / 2, Ribbon.AcrossView(list, from, to - from) * HalfWidth, color);

    public void Box(Bounds bounds, Color color)
    {
        // The bits of a corner's number say on which side of each axis it lies; an edge joins two that differ in one.
        for (int corner = 0; corner < 8; corner++)
            for (int axis = 1; axis <= 4; axis <<= 1)
                if ((corner & axis) == 0) Line(Corner(corner), Corner(corner | axis), color);

        Vector3 Corner(int bits) => bounds.Min + bounds.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    public void Sphere(Vector3 center, float radius, Color color)
    {
        const int Spokes = 8;
        for (int i = 0; i < Spokes; i++)
        {
            var turn = list.Camera.Node.Rotation * Quaternion.Euler(0, 0, 180f * i / Spokes);
            list.QuadsOnTop.Add(Texture.White, center, turn * Vector3.Right * radius, turn * Vector3.Up * radius * 0.2f, color);
        }
    }
}
