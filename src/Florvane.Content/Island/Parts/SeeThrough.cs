namespace Florvane.Content;

/// <summary>Thins out any building or tree below its node for as long as that stands between the camera and the player.</summary>
public sealed class SeeThrough(Node player) : Component
{
    const float TallerThan = 2.6f, NarrowerThan = 12, Thinned = 0.28f, FadeSpeed = 4, ChestHeight = 1.1f;

    // Roofs and crowns do not fill the corners of their boxes.
    static readonly Vector3 Core = new(0.85f, 0.9f, 0.75f);

    // Pales it to glass: a red roof over green grass would only make mud.
    static readonly Color Frost = 0x70A8A8;

    List<MeshRenderer> tall = [];

    protected override void OnStart()
    {
        Enabled = App.IsDrawn;
        tall = Node.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(model => model.Material == Material.Scenery && model.Mesh.Bounds.Size is { Y: > TallerThan, X: < NarrowerThan });
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Node.Position is not { } eye) return;
        var chest = player.Position + Vector3.Up * ChestHeight;
        foreach (var model in tall)
        {
            float alpha = Blocks(model.Bounds, eye, chest) ? Thinned : 1;
            model.Tint = model.Tint.WithAlpha(Maths.MoveTowards(model.Tint.A, alpha, FadeSpeed * Time.UnscaledDelta));
            model.Emission = Color.Lerp(Frost, Color.Black, Maths.InverseLerp(Thinned, 1, model.Tint.A));
        }
    }

    static bool Blocks(Bounds box, Vector3 from, Vector3 to)
    {
        var (reach, way) = (box.Extents * Core, to - from);
        var a = (box.Center - reach - from) / way;
        var b = (box.Center + reach - from) / way;
        var (enters, leaves) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float lastEntry = MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0));
        float firstExit = MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, 1));
        return lastEntry < firstExit;
    }
}
