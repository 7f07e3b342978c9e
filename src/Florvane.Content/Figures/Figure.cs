namespace Florvane.Content;

/// <summary>A sculpted character: its mesh, which is made when first needed, and all that is known without making it.</summary>
/// <param name="Size">Its height, or less for a figure that is much wider or longer than tall.</param>
/// <param name="Face">The box round its head.</param>
/// <param name="Emitters">Where shots and beams leave. The first is the main one.</param>
public sealed record Figure(Mesh Mesh, Skeleton Skeleton, float Size, Bounds Face, IReadOnlyList<Vector3> Emitters)
{
    const float OrbitSeconds = 5, BlinkSeconds = 0.18f;

    /// <summary>Points spread over its surface, which give its outline from any side.</summary>
    public required Vector3[] Landmarks { get; init; }

    /// <summary>Makes the mesh afresh, for a picture of a figure that may never be met and whose mesh is not worth keeping.</summary>
    public required Func<MeshData> Sculpt { get; init; }

    public string Name => Mesh.Name;
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>Puts the figure on a node: its animation player, and a renderer that the player bends.</summary>
    public AnimationPlayer AddTo(Node node)
    {
        var player = node.Add(new AnimationPlayer(Skeleton) { Overlay = Liven });
        node.Add(new MeshRenderer(Mesh, Material.Figure) { Rig = player, CastsShadow = true });
        return player;
    }

    internal AnimationClip Clip(string name, float seconds, Motion motion) => new(name, seconds, (t, pose) => motion(t, new(pose, this)));

    internal AnimationClip Loop(string name, float seconds, Motion motion) => Clip(name, seconds, motion) with { Loops = true };

    void Liven(float seconds, Span<BonePose> pose)
    {
        // Each figure keeps a rhythm of its own, or a crowd would blink as one.
        float pause = 2.6f + Bounds.Size.LengthSquared() * 37 % 1.7f;
        ref float lid = ref pose[(int)Joint.Eyes].Stretch.Y;
        lid = MathF.Max(lid - Beat.Hold(seconds % pause - pause + BlinkSeconds, 0, 0.05f, 0.12f, BlinkSeconds), -1);
        pose[(int)Joint.Orbit].Turn.Y += seconds % OrbitSeconds / OrbitSeconds * 360;
    }
}
