namespace Florvane.Content;

/// <summary>One form of a species, with its clips, its icon and its poses.</summary>
public sealed class PetFigure
{
    const float PortraitYaw = 158;

    static readonly float PortraitSlope = MathF.Tan(PetPortraits.FieldOfView / 2 * Maths.DegToRad);

    internal PetFigure(string name, Creature sculpt, float size)
    {
        var figure = Figure = sculpt.Finish(name, size);
        var motions = new CreatureMotions(sculpt.Plan);

        // Big creatures move more slowly.
        float pace = MathF.Pow(size / 1.2f, 0.3f);
        Flies = motions.Flies;
        Idle = figure.Loop("Idle", 2.2f * pace, motions.Idle);
        Walk = figure.Loop("Walk", (Flies ? 1 : 0.7f) * pace, motions.Walk);
        Run = figure.Loop("Run", 0.42f * pace, motions.Run);
        Die = figure.Clip("Die", 1, motions.Die);
        Attack = figure.Clip("Attack", 0.8f, motions.Attack);
        Special = figure.Clip("Special", 1.25f, motions.Special);
        Cast = figure.Clip("Cast", 1.6f, motions.Cast);
        Breathe = figure.Clip("Breathe", 5.3f, motions.Channel(windUp: 0.3f / 5.3f, shudders: 12));
        Channel = figure.Clip("Channel", 5.8f, motions.Channel(windUp: 0.7f / 5.8f, shudders: 10));
        Recover = figure.Clip("Recover", 0.5f, motions.Recover);
        Rage = figure.Clip("Rage", 0.7f, motions.Rage);
        Spring = figure.Clip("Spring", 0.8f, motions.Spring);

        // A four-legged body reads best from the side, with the head turned back to the camera.
        var glance = figure.Clip("Glance", 1, (_, pose) => pose.Turn(Joint.Head, 0, 20));
        var shot = sculpt.Plan == BodyPlan.FourLegged ? Shot.Icon with { Yaw = 142, Clip = glance } : Shot.Icon with { Yaw = PortraitYaw };
        Icon = FigurePicture.Sprite(name + " icon", figure, shot);
        Poster = FigurePicture.Sprite(name + " poster", figure, shot with { Width = 560, Height = 560 });
    }

    public Figure Figure { get; }
    public Sprite Icon { get; }

    /// <summary>The icon, sharp enough to fill a screen.</summary>
    public Sprite Poster { get; }

    public bool Flies { get; }

    public AnimationClip Idle { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Run { get; }
    public AnimationClip Die { get; }
    public AnimationClip Attack { get; }
    public AnimationClip Special { get; }

    /// <summary>Calls down rain or healing.</summary>
    public AnimationClip Cast { get; }

    /// <summary>Draws breath for 0.3 s and breathes fire for 5 s. <see cref="Recover"/> follows it.</summary>
    public AnimationClip Breathe { get; }

    /// <summary>Rears for as long as the special attack takes to land, then holds its beams for 5 s.</summary>
    public AnimationClip Channel { get; }

    public AnimationClip Recover { get; }

    /// <summary>Beats its chest before a <see cref="Spring"/>.</summary>
    public AnimationClip Rage { get; }

    public AnimationClip Spring { get; }

    /// <summary>The pose that fills a portrait slot. Later forms fill more of it.</summary>
    public TransformStore PortraitPose
    {
        get
        {
            var turn = new Vector3(0, PortraitYaw, 0);
            var rotation = Quaternion.Euler(turn);
            var points = Array.ConvertAll(Figure.Landmarks, point => rotation * point);
            var middle = Bounds.Around(points).Center;
            float slope = PortraitSlope * Maths.Lerp(0.78f, 0.9f, Maths.InverseLerp(1.2f, 2.3f, Figure.Size));

            // What is near the camera looms larger, so each point claims room by its depth too.
            float reach = points.Select(point => point - middle)
                .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - slope * point.Z);
            float scale = slope * PetPortraits.Distance / reach;
            return new() { Position = Vector3.Up * PetPortraits.EyeLevel - middle * scale, Euler = turn, Scale = new(scale) };
        }
    }

    /// <summary>The pose in the upgrade house. The companion runs at half this scale, so even a giant leaves the track in sight.</summary>
    public TransformStore HousePose => new() { Euler = new(0, 180, 0), Scale = new(1.85f / MathF.Pow(Figure.Size, 0.35f)) };
}
