namespace Florvane.Engine;

/// <summary>The bones of a figure at rest. A parent comes before its children.</summary>
public sealed class Skeleton(IReadOnlyList<Bone> bones)
{
    public const int MaxBones = 24;

    public IReadOnlyList<Bone> Bones { get; } =
        bones.Count <= MaxBones ? bones : throw new ArgumentException("Too many bones.", nameof(bones));

    /// <summary>The bone that turns to look at things, if any does.</summary>
    public int? Head { get; init; }

    /// <summary>Turns a pose into one matrix a bone, from the mesh at rest to the mesh posed.</summary>
    public void Solve(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> skin)
    {
        for (int i = 0; i < Bones.Count; i++)
        {
            var (_, parent, pivot) = Bones[i];
            var local = Matrix4x4.CreateScale(pose[i].Scale, pivot) * Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose[i].Turn));
            local.Translation += pivot + pose[i].Offset;
            skin[i] = parent < 0 ? local : local * skin[parent];
        }
    }
}

/// <summary>A joint. Its pivot is in the mesh's own space, and the root's parent is -1.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);
