/*
 * Puts two fighters of opposite teams on a stage of their own, runs one attack in simulated time
 * and reads the damage from the target's health. The Game initializer runs before the constructor
 * body, so a prepared game exists by the time nodes and fighters are built.
 */
namespace Florvane.Tests;

/// <summary>Two fighters on a bare stage, with no battle around them.</summary>
sealed class Sparring : IDisposable
{
    public const int Health = 1000;

    readonly Node stage;

    public Sparring(string attacker, string target = "Bizun_1", Team side = Team.Player, int damage = 10)
    {
        stage = new Node("Stage") { Position = new(600, 0, 0) };
        ElementProjectiles.BuildFactory();
        FighterRig.AddGround(stage);
        Attacker = Enter(attacker, side, damage);
        Target = Enter(target, side == Team.Player ? Team.Enemy : Team.Player, damage);
        Game.Step();
    }

    public GameDriver Game { get; } = GameDriver.Prepared();
    public Fighter Attacker { get; }
    public Fighter Target { get; }
    public int Dealt => Health - Target.Health;

    public void Cast() => Run(Attacker.SpecialAttack(Target));

    public void Run(IEnumerable<Wait> attack)
    {
        var routine = Attacker.StartRoutine(attack);
        // The attack advances as Until steps the game, here for up to 12 seconds.
        Game.Until(() => routine.IsDone, seconds: 12);
    }

    public void Dispose() => Game.Dispose();

    Fighter Enter(string model, Team team, int damage)
    {
        // The two stand at -0.5 and +0.5 of Gap, so one whole Gap separates them.
        var fighter = FighterRig.Build(stage, team, Vector3.Forward * FighterRig.Gap * (team == Team.Player ? -0.5f : 0.5f));
        Resources.Get<Template>("Pets/" + model).Instantiate(fighter.Node);
        fighter.SetupTestModel(damage, Health);
        return fighter;
    }
}
