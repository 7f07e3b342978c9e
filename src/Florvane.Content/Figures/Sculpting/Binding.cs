namespace Florvane.Content;

/// <summary>Ties a part to a bone. A limb that bends hands over to <paramref name="TipBone"/> around its elbow.</summary>
readonly record struct Binding(int Bone, int TipBone = 0, Vector3 Pivot = default, Vector3 Elbow = default)
{
    public void Apply(ref MeshVertex vertex)
    {
        vertex.BoneA = vertex.BoneB = (byte)Bone;
        if (TipBone == 0) return;
        var upper = Elbow - Pivot;
        float along = Vector3.Dot(vertex.Position - Pivot, upper) / upper.LengthSquared();
        vertex.BoneB = (byte)TipBone;
        vertex.WeightB = (byte)(255 * Maths.SmoothStep(0.6f, 1.4f, along));
    }
}
