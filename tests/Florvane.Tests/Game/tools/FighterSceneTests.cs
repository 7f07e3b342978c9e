/*
 * Plays the scenes for trying out fighters, pets and battles by key or panel, and checks health,
 * positions, clips and model names. Attacks run over several frames, so the tests wait for a
 * condition or a time before they read a result. Scene objects are looked up only after the driver
 * has opened the scene.
 */
namespace Florvane.Tests;

public sealed class FighterSceneTests
{
    [Fact]
    public void The_skill_test_scene_attacks_with_whichever_pet_is_out()
    {
        using var game = GameDriver.InScene("skill-test");
        var test = Scenes.Find<TestSkillSceneA>()!;
        foreach (var key in (Key[])[Key.W, Key.E, Key.I, Key.W, Key.P])
        {
            game.Press(key);
            // Each attack has to end before the next key, because a key pressed during an attack
            // is a case of its own, tested below.
            game.Until(() => !test.IsAttacking);
        }

        Assert.Equal("Mirrix_2", test.playerFighter.petModel.Node.Name);
        Assert.Equal((990, 960), (test.playerFighter.Health, test.enemyFighter.Health));
    }

    [Fact]
    public void A_key_pressed_during_an_attack_leaves_the_fighter_on_its_spot()
    {
        using var game = GameDriver.InScene("skill-test");
        var test = Scenes.Find<TestSkillSceneA>()!;
        var home = test.playerFighter.Position;
        game.Press(Key.Q);
        // Puts the second press in the middle of the first attack, when the fighter may be away
        // from its spot.
        game.Wait(0.3f);
        game.Press(Key.Q);
        game.Until(() => !test.IsAttacking);
        game.Wait(1);

        Assert.InRange(Vector3.Distance(home, test.playerFighter.Position), 0, 0.01f);
    }

    [Fact]
    public void A_prototype_tree_strikes_on_its_own_turn_only()
    {
        using var game = GameDriver.InScene("fighter-tasks");
        var fighters = Scenes.FindAll<Fighter>();
        var home = fighters[0].Position;
        game.Press(Key.Q);
        game.Wait(5);

        Assert.Equal([50, 40], fighters.Select(fighter => fighter.Health));
        Assert.Equal(home, fighters[0].Position);
    }

    [Fact]
    public void Every_pet_plays_every_clip()
    {
        using var game = GameDriver.InScene("pet-clips");
        // Idle comes last, so it has to replace Die and cannot pass merely as the clip a pet began
        // with.
        foreach (var (key, clip) in new[]
        {
            (Key.D2, "Walk"),
            (Key.D3, "Run"),
            (Key.D4, "Attack"),
            (Key.D5, "Special"),
            (Key.D6, "Die"),
            (Key.D1, "Idle"),
        })
        {
            game.Press(key);
            Assert.All(Scenes.FindAll<PetModel>(), pet => Assert.Equal(clip, pet.AnimationPlayer.Current?.Clip.Name));
        }
    }

    [Fact]
    public void The_battle_test_panel_sends_out_the_chosen_form_with_a_damage_of_one()
    {
        using var game = GameDriver.InScene("battle-test");
        game.StartTestBattle("Narwick", form: 1);
        var battle = Gameplay.Instance.Battle;
        var sea = Gameplay.Instance.Water;
        var pilot = new BattlePilot(game) { TakesVideos = true };

        pilot.PlayUntil(() => sea.Position.Y > 1);
        // The form counts from zero and the model name from one, so form 1 is Narwick_2.
        Assert.Equal("Narwick_2", battle.playerFighter.petModel.Node.Name);
        Assert.Equal((1, 1), (battle.playerFighter.Damage, battle.enemyFighter.Damage));
        // The sea rose above 1 during the battle and has to come back to its level.
        game.Until(() => MathF.Abs(sea.Position.Y) < 1e-3f);
    }
}
