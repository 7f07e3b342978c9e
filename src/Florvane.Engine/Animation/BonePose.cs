namespace Florvane.Engine;

/// <summary>How one bone departs from rest, about its pivot. The default value is rest, and poses blend by plain sums.</summary>
public struct BonePose
{
    public Vector3 Offset;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;

    /// <summary>Growth along each axis: 0 keeps the size and -1 flattens.</summary>
    public Vector3 Stretch;

    public readonly Vector3 Scale => Vector3.One + Stretch;

    public void Add(in BonePose other, float weight)
    {
        Offset += other.Offset * weight;
        Turn += other.Turn * weight;
        Stretch += other.Stretch * weight;
    }
}
