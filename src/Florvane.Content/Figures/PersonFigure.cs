/*
 * Turns a Person sculpt into a finished figure with its clips and two pictures, for player skins
 * and trainers alike. Cast fills the static Skins and Trainers when the type is initialised, and
 * the private constructor leaves them the only source of instances. The pictures are merely
 * described here; FigurePicture draws one when it is first needed.
 */
namespace Florvane.Content;

/// <summary>A player skin or a trainer's look, with its clips and pictures.</summary>
public sealed class PersonFigure
{
    const float ThrowSeconds = 1.1f;
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stand above Skins and Trainers,
    /// whose constructors put it into Throw. PersonMotions.Release is a share of the clip, turned
    /// into seconds here.
    /// </summary>
    static readonly ClipEvent Release = new("ThrowBall", ThrowSeconds * PersonMotions.Release);

    PersonFigure(string name, Person sculpt, float pictureYaw)
    {
        var figure = Figure = sculpt.Finish(name, Person.Height);
        Idle = figure.Loop("Idle", 3, PersonMotions.Idle);
        Run = figure.Loop("Run", 0.66f, PersonMotions.Run);
        Jump = figure.Clip("Jump", 0.9f, PersonMotions.Jump);
        Hit = figure.Clip("Hit", 0.35f, PersonMotions.Hit);
        Win = figure.Loop("Win", 0.85f, PersonMotions.Win);
        Lose = figure.Loop("Lose", 2.2f, PersonMotions.Lose);
        Dead = figure.Clip("Dead", 1, PersonMotions.Dead);
        Rejoice = figure.Clip("Rejoice", 1.4f, PersonMotions.Rejoice);
        Collect = figure.Clip("Collect", 0.6f, PersonMotions.Collect);
        Throw = figure.Clip("Throw", ThrowSeconds, PersonMotions.Throw) with { Events = [Release] };

        var bust = (figure.Face.Center + Vector3.Up * 0.04f, figure.Face.Extents.X * 1.62f);
        // The yaw is halfway between the full picture's and 180, which is straight out: 158 gives
        // 169 and 202 gives 191.
        Avatar = FigurePicture.Sprite(name + " avatar", figure, Shot.Icon with { Yaw = (pictureYaw + 180) / 2, Pitch = 2, Focus = bust });
        var challenge = new Shot(640, 640) { Yaw = pictureYaw, Pitch = 3, Clip = figure.Clip("Challenge", 1, PersonMotions.Challenge) };
        Versus = FigurePicture.Sprite(name + " versus", figure, challenge);
    }

    /// <summary>By <see cref="PlayerSkin"/>. Their pictures look to the right.</summary>
    public static IReadOnlyList<PersonFigure> Skins { get; } = Cast(158, new Boy(), new Girl(), new Scout(), new Knight(), new Wizard());

    /// <summary>By model id. Their pictures look to the left.</summary>
    public static IReadOnlyList<PersonFigure> Trainers { get; } =
        Cast(202, TrainerLooks.Sculpts());

    public Figure Figure { get; }

    /// <summary>Head and shoulders, square.</summary>
    public Sprite Avatar { get; }

    /// <summary>The whole figure striking a challenge, square.</summary>
    public Sprite Versus { get; }

    public AnimationClip Idle { get; }
    public AnimationClip Run { get; }
    public AnimationClip Jump { get; }
    public AnimationClip Hit { get; }
    public AnimationClip Win { get; }
    public AnimationClip Lose { get; }
    public AnimationClip Dead { get; }
    public AnimationClip Rejoice { get; }
    public AnimationClip Collect { get; }
    public AnimationClip Throw { get; }

    /// <summary>
    /// Skins must keep the order of PlayerSkin, as the enum's value is the index.
    /// </summary>
    public static PersonFigure Of(PlayerSkin skin) => Skins[(int)skin];

    /// <summary>
    /// The id keeps names apart where sculpts share a class, as in Farmer 0 and Farmer 6.
    /// </summary>
    static PersonFigure[] Cast(float pictureYaw, params Person[] sculpts) =>
        [.. sculpts.Select((sculpt, id) => new PersonFigure($"{sculpt.GetType().Name} {id}", sculpt, pictureYaw))];
}
