namespace Florvane.Content;

/// <summary>A creature that blocks a gate.</summary>
public sealed class GuardFigure
{
    const float Size = 2.1f;

    GuardFigure(Creature sculpt)
    {
        var motions = new CreatureMotions(sculpt.Plan);
        Figure = sculpt.Finish(sculpt.GetType().Name, Size);
        Idle = Figure.Loop("Idle", 1.8f, motions.Idle);
        Hit = Figure.Clip("Hit", 0.3f, motions.Hit);

        // The blow lands when the gate hurts the player, 0.2 s after the touch.
        Attack = Figure.Clip("Attack", 0.2f / CreatureMotions.AttackLands, motions.Attack);
        Die = Figure.Clip("Die", 0.7f, motions.Die);
    }

    public static IReadOnlyList<GuardFigure> All { get; } = [new(new Gloop()), new(new Prickle()), new(new Tusker()), new(new Rubble())];

    public string Name => Figure.Name;
    public Figure Figure { get; }
    public AnimationClip Idle { get; }
    public AnimationClip Hit { get; }
    public AnimationClip Attack { get; }
    public AnimationClip Die { get; }
}
