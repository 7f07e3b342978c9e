namespace Florvane.Content;

/// <summary>The words in which the animations of flat pictures are written.</summary>
static class Posing
{
    /// <summary>How far along, from 0 to 1, a move between two moments is at this time.</summary>
    public static float Over(this float time, float start, float end, Ease ease = Ease.Linear) =>
        ease.At(Maths.InverseLerp(start, end, time));

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    public static float Arc(this float time, float start, float end) => MathF.Max(MathF.Sin(time.Over(start, end) * MathF.PI), 0);

    /// <summary>A shake from side to side that swells and dies between two moments.</summary>
    public static float Shake(this float time, float start, float end) =>
        time.Arc(start, end) * MathF.Sin(time.Over(start, end) * MathF.Tau * 2);

    public static void Pose(this IHasNode part, Vector2 position = default, float scale = 1, float angle = 0)
    {
        part.Rect.AnchoredPosition = position;
        part.Node.LocalScale = new(scale);
        part.Node.LocalEuler = new(0, 0, angle);
    }

    public static AnimatedPicture Animated(this IHasNode part, params PictureAnimation[] animations) =>
        part.Node.Add(new AnimatedPicture { Animations = animations });

    /// <summary>Plays the events of its animations as the sounds that they name.</summary>
    public static AnimatedPicture Sounding(this AnimatedPicture picture)
    {
        picture.EventRaised += sound => SoundManager.Instance.PlayOneShot(sound);
        return picture;
    }
}
