/*
 * Checks the turns of a battle against a wild pet: the clock, the lessons, freezing and the
 * framing of the picture. AtFirstTurn brings a new game to the first choice of attack, with
 * critical hits off so that damage is exact. From there a test taps the buttons itself or hands
 * over to a BattlePilot. The properties look up the picker and the fighters afresh on each use, so
 * they follow the current battle.
 */
using static Florvane.Tests.BattleGround;

namespace Florvane.Tests;

public sealed class BattleTurnTests
{
    /// <summary>
    /// High enough for the wild pet to outlive these tests, and the mark from which damage is
    /// counted.
    /// </summary>
    const int WildHealth = 9000;

    static UIPickAttack Picker => Hud.UIPickAttack;
    static Fighter Own => BattleGround.Battle.playerFighter;
    static Fighter Wild => BattleGround.Battle.enemyFighter;

    /// <summary>
    /// With 0.3 seconds left on the clock, starting the video must save the turn and deal five
    /// times the pet's damage. Without it the turn passes to the enemy and nothing is dealt.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_turn_is_lost_after_ten_seconds_unless_a_video_has_begun(bool watches)
    {
        using var ground = AtFirstTurn(Veteran());
        ground.Game.Wait(9.7f);

        if (watches) ground.Game.Tap(Picker.videoSpecialAttackButton);
        ground.Game.Until(() => Hud.UIEnemyTurn.Active);

        Assert.Equal(watches ? 5 * Own.Damage : 0, WildHealth - Wild.Health);
    }

    [Fact]
    public void The_first_two_turns_teach_one_attack_each_with_no_clock()
    {
        var save = Veteran();
        // This puts the lessons back, which the veteran's save had already behind it.
        save.FirstAttackFirst = false;
        using var ground = AtFirstTurn(save);
        var game = ground.Game;

        Lesson(taught: Picker.normalAttackButton, locked: Picker.firstSpecialAttackButton);
        Lesson(taught: Picker.firstSpecialAttackButton, locked: Picker.normalAttackButton);

        Assert.True(Save.FirstAttackFirst && game.IsShown(Picker.counterText));
        // A single popup and no other step is reported, so the special attack taught in the second
        // lesson was given without a video.
        Assert.Equal([VideoAction.Popup], ground.StepsOf("video_skill_catch"));

        void Lesson(Button taught, Button locked)
        {
            // The tap goes to a point on the screen, because the locked button is meant to ignore
            // it. If it did attack, the turn would be gone and the taught button could not be
            // tapped afterwards.
            game.Tap(GameDriver.PointOf(locked.Node)!.Value);
            // Longer than the ten seconds of a normal turn, so a running clock would have ended
            // the lesson.
            game.Wait(12);
            game.Tap(taught, seconds: 0);
            game.Until(() => game.IsShown(Picker.choices));
        }
    }

    /// <summary>
    /// The wild pet is frozen first, so play returns to the player with the own pet unhurt. Then
    /// the own pet is frozen as its turn begins: the wild one's health stays as it was, the enemy
    /// strikes, and the picker opens for the turn after.
    /// </summary>
    [Fact]
    public void A_frozen_pet_of_either_side_misses_one_turn()
    {
        using var ground = AtFirstTurn(Veteran());
        Wild.FreezeByIceskill();

        ground.Game.Tap(Picker.normalAttackButton);
        ground.Game.Until(() => Hud.UIYouTurn.Active);
        Own.FreezeByIceskill();
        Assert.Equal(Own.HealthMax, Own.Health);
        int wildHealth = Wild.Health;
        ground.Game.Until(() => Picker.Node.Active);

        Assert.Equal(wildHealth, Wild.Health);
        Assert.True(Own.Health < Own.HealthMax);
    }

    [Theory]
    [InlineData("Worm", 1, "Worm", 1)]
    [InlineData("Glacior", 15, "Umbrak", 15)]
    [InlineData("Solmane", 15, "Glacior", 15)]
    [InlineData("Owl", 15, "Pyrelle", 15)]
    [InlineData("Owl", 15, "Brrim", 6)]
    [InlineData("Worm", 1, "Owl", 15)]
    public void Both_fighters_and_their_numbers_stay_in_the_picture_and_clear_of_the_hud(
        string own, int ownLevel, string wild, int wildLevel)
    {
        const float NumberHeight = 1;
        var save = Veteran();
        save.collectedPets = [new() { Name = own, Level = ownLevel }];
        using var ground = AtFirstTurn(save, wild, wildLevel, drawn: true);

        // A round of blows, then one with the special attack. Only the cameras' own moves may lose sight of a fighter.
        Round(new BattlePilot(ground.Game), until: 2);
        Round(new BattlePilot(ground.Game) { TakesVideos = true }, until: 3);
        // Shows that the second round really used the fivefold attack, since otherwise its cameras
        // would have gone unchecked.
        Assert.Equal(1, Florvane.Game.Battle.Damage_X5);

        // The pilot's stop condition doubles as the check, so the framing is tested whenever the
        // pilot asks whether to go on. The first choice is already open at the start, hence the
        // second opening ends round one and the third ends round two.
        static void Round(BattlePilot pilot, int until) => pilot.PlayUntil(() =>
        {
            if (!CameraController.Instance.IsBlending) Array.ForEach([Own, Wild], AssertFramed);
            return BattleGround.Battle.ShowUIPickAttackCount == until;
        });

        static void AssertFramed(Fighter fighter)
        {
            // Screen heights grow upwards: the free area runs from the top edge of the picker, or
            // 130 when no choice is shown, to the lower edge of the enemy's pet list.
            float floor = Picker.choices.IsActiveInScene ? Picker.Rect.WorldArea.Max.Y : 130;
            float top = Hud.UIEnemyPetList.Rect.WorldArea.Min.Y;
            var bar = fighter.Node.GetInChildren<HealthBar>();
            var number = fighter.petModel.GetHealthBarPosition() + Vector3.Up * NumberHeight;
            // The pet and its number keep 120 from either side, while the health bar may use the
            // full width.
            AssertWithin(Rect.Between(new(120, floor), new(Screen.Width - 120, top)), [fighter.Position, number]);
            if (bar.Node.Active) AssertWithin(Rect.Between(new(0, floor), new(Screen.Width, top)), Corners(bar));

            void AssertWithin(Rect clear, IEnumerable<Vector3> marks)
            {
                foreach (var point in marks)
                    Assert.True(clear.Contains(Camera.Main!.WorldToScreen(point).XY),
                        $"{fighter} at {fighter.Position} shows {point} at {Camera.Main.WorldToScreen(point)} in {CameraController.Instance.currentCamera}.");
            }
        }

        // The bar and its heart as they are drawn, turned to the camera.
        static IEnumerable<Vector3> Corners(HealthBar bar)
        {
            bar.Node.Parent!.Rotation = Camera.Main!.Node.Rotation;
            // The bar's own area comes first, then those of its active children, as a child such
            // as the heart can stick out. Each area gives four corners, taken to world space by
            // the part they belong to.
            return from part in bar.Node.Children.OfType<RectNode>().Where(part => part.Active).Prepend(bar.Rect)
                   let area = part.Area
                   from corner in (Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
                   select part.TransformPoint(new(corner, 0));
        }
    }

    static BattleGround AtFirstTurn(UserData save, string wild = "Hopsy", int level = 1, bool drawn = false)
    {
        // Until the first trainer is beaten, an enemy has no special attack.
        save.IsTutorialBattleComplete = false;
        var ground = new BattleGround(save, drawn: drawn);
        ground.MeetWildPet(damage: 2, WildHealth, wild, level);
        // The pilot stops as soon as the picker opens, before it has chosen an attack.
        new BattlePilot(ground.Game).PlayUntil(() => Picker.Node.Active);
        Own.CritRate = 0;
        Wild.CritRate = 0;
        return ground;
    }
}
