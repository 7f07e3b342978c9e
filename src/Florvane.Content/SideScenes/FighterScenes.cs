/*
 * Builds three test scenes on a common training ground. Each public method calls Stage first,
 * which makes the camera, backdrop, projectile factory, ground and views, and then adds its pets
 * and a KeyCard. SkillTest and FighterTasks get two opposing fighters from Duel, which uses Mount
 * to give each one a pet. PetClips does without fighters and lays the species out in a grid.
 */
namespace Florvane.Content;

/// <summary>Developers' scenes on the training ground.</summary>
static class FighterScenes
{
    /// <summary>Any two pets attack each other at the press of a key.</summary>
    public static void SkillTest()
    {
        var (player, enemy) = Duel(Stage());
        var test = new Node("Skill test").Add(new TestSkillSceneA
        {
            playerFighter = player,
            enemyFighter = enemy,
            playerNormalAttackKey = Key.Q,
            playerSpecialAttackKey = Key.W,
            enemyNomarlAttackKey = Key.O,
            enemySpecialAttackKey = Key.P,
        });
        KeyCard.Build("scene_skill_test")
            .Add(test.playerNormalAttackKey, "key_player_attack")
            .Add(test.playerSpecialAttackKey, "key_player_special")
            .Add(Key.E, "key_player_next", () => NextPet(player))
            .Add(test.enemyNomarlAttackKey, "key_enemy_attack")
            .Add(test.enemySpecialAttackKey, "key_enemy_special")
            .Add(Key.I, "key_enemy_next", () => NextPet(enemy));

        void NextPet(Fighter fighter)
        {
            // No exchange during an attack, which may still be using the model that would be
            // cleared.
            if (test.IsAttacking) return;
            var ids = PetFigures.Ids;
            // The species is recognised by the start of the model's node name. First throws when
            // no id fits, so model names must keep beginning with their id.
            int current = ids.Index().First(pet => fighter.petModel.Node.Name.StartsWith(pet.Item, StringComparison.Ordinal)).Index;
            fighter.ClearModel();
            fighter.Node.Show();
            // The remainder wraps round: after the last id comes index 0. The new model has no
            // test values yet, so damage and health are set again.
            Mount(fighter, ids[(current + 1) % ids.Count]).SetupTestModel(test.damage, test.health);
        }
    }

    /// <summary>Each fighter runs a tree of its own, and blinks in when its turn is called.</summary>
    public static void FighterTasks()
    {
        var (player, enemy) = Duel(Stage());
        var keys = KeyCard.Build("scene_fighter_tasks");
        foreach (var (fighter, key, term) in new[] { (player, Key.Q, "key_player_attack"), (enemy, Key.O, "key_enemy_attack") })
        {
            // The same instance goes into the tree and into the key's action below. That is how a
            // key press reaches this fighter's tree and not the other's.
            var turn = new FighterEnterTurn();
            var blink = new FighterBlinkAttack();
            var dust = Fx.JumpTrail.Idle(fighter.Node, Vector3.Up / 2);
            blink.OnStartBlink += dust.Play;
            blink.EndStartBlink += dust.Stop;
            fighter.SetupTestModel(damage: 10, health: 50);
            // The sequence goes on only while its steps succeed: find an enemy, idle, wait for the
            // turn, blink. If it fails, the selector falls back to FighterShoot, and the repeater
            // starts the whole again.
            var fight = new Sequence(new FighterFindEnemy(), new FighterIdle(), turn, blink);
            fighter.Node.Add(new BehaviorTree(new Repeater(new Selector(fight, new FighterShoot()))));
            keys.Add(key, term, () => turn.Battle_OnCalledAttack(fighter.Team));
        }
    }

    /// <summary>Every species at once, playing the same clip.</summary>
    public static void PetClips()
    {
        const int Columns = 4;
        var ground = Stage();
        var rows = ground.Child("Pets");
        var view = rows.Child("From above", new(0, 13, 14));
        view.LookAt(new(0, 0, 1.6f));
        view.Add(new VirtualCamera { FieldOfView = 44 });
        foreach (var (i, id) in PetFigures.Ids.Index())
        {
            var pet = PetManager.Instance.InstancePet(id, level: 1)!;
            pet.Node.AttachTo(rows);
            // Four to a row: the remainder picks the column and the whole-number division the row.
            // Pet 5 is in column 1 of row 1, at x = 0.85 and z = 2.1.
            pet.Node.LocalPosition = new((1.5f - i % Columns) * 1.7f, 0, 3.4f - i / Columns * 1.3f);
            // Evens out the species: a figure of size 2.2 is scaled by 0.5, so each ends up 1.1 in
            // size.
            pet.Node.LocalScale = new(1.1f / PetFigures.Get(id, 0).Figure.Size);
            pet.PlayAnimation(pet.Idle);
        }

        var test = rows.Add(new TestSkill());
        KeyCard.Build("scene_pet_clips")
            .Add(Key.D1, "key_clip_idle", test.Idle)
            .Add(Key.D2, "key_clip_walk", test.Walk)
            .Add(Key.D3, "key_clip_run", test.Run)
            .Add(Key.D4, "key_clip_attack", test.NormalAttack)
            .Add(Key.D5, "key_clip_special", test.Projecticle)
            .Add(Key.D6, "key_clip_die", test.Die);
    }

    /// <summary>
    /// Must run before fighters are added, since they stand on the ground it returns and the
    /// projectile factory is built here.
    /// </summary>
    static Node Stage()
    {
        Backdrop.MainCamera();
        Backdrop.SeaAndSky();
        ElementProjectiles.BuildFactory();

        var ground = TrainingGround.Build(null, default);
        var cameras = new Node("Views");
        cameras.Add(new CameraController
        {
            battleCameras =
            [
                View(WhichCamera.Battle_View, 0), View(WhichCamera.Battle_Player, 0),
                View(WhichCamera.Battle_PlayerAttack, 1.5f), View(WhichCamera.Battle_EnemyAttack, -1.5f),
            ],
        });

        // Seen from the start, before anything picks a view.
        TrainingGround.AddView(cameras, ground).Rank = 0;
        return ground;

        // Starts from the standard view and shifts it along z, so the two attack views sit 1.5 to
        // either side of the others. The id is what tells the views apart.
        CameraID View(WhichCamera id, float along)
        {
            var view = TrainingGround.AddView(cameras, ground).Node;
            view.Position += Vector3.Forward * along;
            return view.Add(new CameraID(id));
        }
    }

    static (Fighter Player, Fighter Enemy) Duel(Node ground) =>
        (Mount(TrainingGround.AddFighter(ground, Team.Player), "Molbo"), Mount(TrainingGround.AddFighter(ground, Team.Enemy), "Dragon"));

    /// <summary>
    /// Hands the fighter back so that calls can be chained. It does not remove an earlier pet; a
    /// caller that swaps pets clears the model first.
    /// </summary>
    static Fighter Mount(Fighter fighter, string petId)
    {
        PetManager.Instance.InstancePet(petId, level: 8)!.Node.AttachTo(fighter.Node);
        return fighter;
    }
}
