/*
 * Keeps a node's placement relative to its parent and derives the world matrix and rotation from
 * it on demand. Setters store the local value and mark the node and its descendants as moved;
 * reading ToWorld or Rotation calls Settle, which recomputes only what is marked, settling
 * ancestors on the way. World setters convert to local values through the parent.
 */
namespace Florvane.Engine;

public partial class Node
{
    Matrix4x4 toWorld;
    Quaternion worldRotation;
    /// <summary>
    /// While a node is marked, its descendants are marked too, since settling a child settles its
    /// parents first. MarkMoved relies on this when it stops early at a marked node.
    /// </summary>
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Unit length is what lets Conjugate serve as the inverse elsewhere in this class.
            field = Quaternion.Normalize(value);
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// Multiplies axis by axis and ignores rotations in between.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return ref toWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// Undoes the placement from the root inward: parent, then position, rotation and scale. For an
    /// unrotated root at (1, 0, 0) with scale 2, world (5, 0, 0) becomes (2, 0, 0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(LocalRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition), LocalScale);

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // At the node's own position there is no direction to face, so the rotation stays.
        if (point != Position) Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    // Things grow from scale 0 all the time, and that must never breed an infinity.
    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);

    void MarkMoved()
    {
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }

    void Settle()
    {
        if (!moved) return;
        moved = false;
        // Vectors multiply from the left, so scale applies first, then rotation, translation and
        // the parent's matrix.
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null) return;
        // Reading Parent.ToWorld settles the parent, so this must precede the use of its
        // worldRotation field below.
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
