/*
 * Assembles the battle stage as one node tree and returns the Battle component that holds
 * references into it. Cameras, ground, fighters, trainer and balls come first or alongside, placed
 * from StageMarks, and both arenas are built up front. The balls and the two behaviour trees start
 * switched off, so building the stage starts no battle.
 */
namespace Florvane.Content;

/// <summary>The stage, far from the island, on which every battle is fought.</summary>
public static class BattleStage
{
    /// <summary>
    /// StageMarks are in the stage's own space, so the player's mark at (0.6, 0, -6.1) is (600.6,
    /// 0, -6.1) in the world.
    /// </summary>
    public static Vector3 Origin => new(600, 0, 0);

    /// <summary>
    /// Takes a CanvasGroup from the ancestors of hud.UIPickAttack, so the HUD must exist first.
    /// </summary>
    public static Battle Build(GameplayUI hud)
    {
        var stage = new Node("Battle stage") { Position = Origin };
        BattleCameras.Build();
        FighterRig.AddGround(stage);
        var playerFighter = FighterRig.Build(stage, Team.Player, StageMarks.PlayerPet);
        var enemyFighter = FighterRig.Build(stage, Team.Enemy, StageMarks.EnemyPet);
        stage.Add(new HealthBarSpacing(playerFighter, enemyFighter));
        var trainer = stage.Child("Trainer", StageMarks.Trainer);
        // Half a turn makes the trainer face -z, the player's side.
        trainer.LocalEuler = new(0, 180, 0);
        // Kept in a local because the battle and its collect effect must share this one node.
        var playerBall = Ball(stage, Team.Player);

        return stage.Add(new Battle
        {
            themes = [DuskArena.Build(stage), FrostArena.Build(stage)],
            PlayerPoint = stage.Child("Player point", StageMarks.Player),
            PlayerPetPoint = stage.Child("Player pet point", StageMarks.PlayerPet),
            EnemyPetPoint = stage.Child("Enemy pet point", StageMarks.EnemyPet),
            playerFighter = playerFighter,
            enemyFighter = enemyFighter,
            Enemy = trainer.Add(new Enemy { enemySkin = People.BuildTrainers(trainer) }),
            PlayerBall = playerBall,
            PlayerBallCollectFx = Fx.BallGlow.Playing(playerBall),
            EnemyBall = Ball(stage, Team.Enemy),
            EnemyBehaviorTree = stage.Add(new BehaviorTree(BattleTrees.AgainstTrainer()) { Enabled = false }),
            CathPetBehaviorTree = stage.Add(new BehaviorTree(BattleTrees.AgainstWildPet()) { Enabled = false }),
            UIBattleCanvasGroup = hud.UIPickAttack.Node.GetInParents<CanvasGroup>(),
        });
    }

    static Node Ball(Node stage, Team team)
    {
        var ball = new Node($"{team} ball", stage) { Active = false };
        ball.AddModel(CatchBall.Mesh, Material.Figure, shadow: true);
        ball.Add(new Trail { Width = 0.3f, Seconds = 0.3f });
        return ball;
    }
}
