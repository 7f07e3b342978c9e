namespace Florvane.Content;

/// <summary>Poses a figure for the phase <paramref name="t"/> of a clip.</summary>
delegate void Motion(float t, Poser pose);

/// <summary>
/// Adds movements to a pose. Angles are degrees: pitch tips the top forward (so a hanging limb goes back), yaw turns to the right
/// and roll raises the right side. Distances are shares of the figure's size.
/// </summary>
readonly ref struct Poser(Span<BonePose> bones, Figure figure)
{
    readonly Span<BonePose> bones = bones;

    public bool IsBroad => figure.Bounds.Size.X > figure.Size;

    public void Turn(Joint joint, float pitch, float yaw = 0, float roll = 0) => bones[(int)joint].Turn += new Vector3(pitch, yaw, roll);

    /// <summary>Turns the left twin of a joint as the mirror image of <see cref="Turn"/>.</summary>
    public void Left(Joint joint, float pitch, float yaw = 0, float roll = 0) => Turn(joint + 1, pitch, -yaw, -roll);

    public void Both(Joint joint, float pitch, float yaw = 0, float roll = 0)
    {
        Turn(joint, pitch, yaw, roll);
        Left(joint, pitch, yaw, roll);
    }

    /// <summary>Swings a pair of limbs against each other.</summary>
    public void Stride(Joint joint, float pitch)
    {
        Turn(joint, pitch);
        Left(joint, -pitch);
    }

    public void Move(Joint joint, float up, float forward = 0, float right = 0) =>
        bones[(int)joint].Offset += new Vector3(right, up, forward) * figure.Size;

    /// <summary>Stretches upwards, or squashes when negative, keeping the volume.</summary>
    public void Stretch(Joint joint, float amount) => bones[(int)joint].Stretch += new Vector3(-amount / 2, amount, -amount / 2);

    public void ShutEyes(float amount) => bones[(int)Joint.Eyes].Stretch.Y -= Maths.Clamp01(amount * 2);

    public void Shout(float amount) =>
        bones[(int)Joint.Shout].Offset.Z += Maths.Clamp01(amount * 3) * Sculpt.ShoutDepth * figure.Face.Extents.X;

    /// <summary>Lets the ears, crest and tail trail behind a movement: back and down when positive.</summary>
    public void Trail(float degrees)
    {
        Both(Joint.Ear, -degrees * 0.7f, roll: -degrees * 0.5f);
        Turn(Joint.Crest, -degrees * 0.7f);
        Turn(Joint.Tail, -degrees * 0.4f);
        Turn(Joint.TailTip, -degrees * 0.6f);
    }

    public void Wag(float t, float degrees)
    {
        Turn(Joint.Tail, 0, Beat.Wave(t) * degrees);
        Turn(Joint.TailTip, 0, Beat.Wave(t, 0.18f) * degrees * 1.3f);
        Turn(Joint.Crest, 0, roll: Beat.Wave(t, 0.2f) * degrees * 0.45f);
    }

    public void Flap(float t, float degrees)
    {
        Both(Joint.Wing, 0, Beat.Wave(t, 0.25f) * degrees * 0.45f, Beat.Wave(t) * degrees);
        Both(Joint.WingTip, 0, roll: Beat.Wave(t, 0.16f) * degrees * 0.6f);
    }
}
