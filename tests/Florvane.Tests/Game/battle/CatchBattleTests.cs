/*
 * Checks how a fight for a wild pet ends: caught, lost, revived, or cut off by quitting. Each test
 * puts a veteran on the island, meets a wild pet of chosen strength and lets a BattlePilot play
 * all or part of the fight. The results are read from the profile, the save and the recorded
 * analytics events.
 */
using static Florvane.Tests.BattleGround;

namespace Florvane.Tests;

public sealed class CatchBattleTests
{
    // The strongest pet deals about 110 a turn on the best slot, and the wild one fells any pet at a blow.
    [Theory]
    [InlineData(1, 50, false, true, 0)]
    [InlineData(3, 230, false, true, 0)]
    [InlineData(1, 9000, false, false, 1)]
    [InlineData(1, 200, true, true, 1)]
    [InlineData(3, 9000, true, false, 1)]
    public void A_wild_pet_is_caught_only_by_beating_it_and_one_revive_is_offered(
        int teamSize, int wildHealth, bool revives, bool isCaught, int offers)
    {
        using var ground = new BattleGround(Veteran());
        ground.MeetWildPet(damage: 900, wildHealth);

        Assert.Equal(isCaught, new BattlePilot(ground.Game) { TeamSize = teamSize, TakesVideos = revives, BuysSpecials = false }.Play());

        ground.AssertBackOnIsland(TeleportManager.Instance.petIsLandOutPoint);
        Assert.Equal(isCaught, Profile.Instance.IsOwnerPet("Hopsy"));
        // A catch pays no coins and leaves the veteran's trainer index at 4, so wild fights stay
        // apart from the trainers' progress.
        Assert.Equal((isCaught ? 1 : 0, 0, 4), (Save.CatchedPetCount, Save.CoinAmount, Save.EnemyIndex));
        Assert.Equal([isCaught ? 1L : 0L], ground.Reported("catch_pet", "status"));
        Assert.Equal(
            isCaught ? ["start_pet_5", "win_pet_5", "Catch_PetSuccess_01"] : ["start_pet_5", "Catch_PetFail_00"],
            ground.EventNames.Where(name => name.EndsWith("_pet_5") || name.StartsWith("Catch_")));
        Assert.Equal(offers, ground.StepsOf("video_recover_catch").Count(step => step == VideoAction.Popup));
        Assert.Equal(revives ? 1 : 0, BattleGround.Battle.ReviedPetCount);
    }

    [Fact]
    public void A_beaten_pet_is_kept_when_the_game_quits_before_it_is_handed_over()
    {
        using var ground = new BattleGround(Veteran());
        ground.MeetWildPet(damage: 1, health: 1);
        new BattlePilot(ground.Game) { TeamSize = 1 }
            .PlayUntil(() => Gameplay.Instance.CurrentState == GameplayState.Battle && !BattleGround.Battle.IsEnemyExistPet);
        ground.Game.Until(() => CameraController.Instance.GetCamera(WhichCamera.Battle_View).Node.Active);
        // The quit has to come before the handover screen, or the test would not show that the win
        // itself was saved.
        Assert.False(Hud.UICollectPet.IsShowing);

        ground.Game.Relaunch();

        Assert.True(Profile.Instance.IsOwnerPet("Hopsy"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_runs_out_unless_its_video_has_begun(bool watches)
    {
        using var ground = new BattleGround(Veteran());
        var game = ground.Game;
        var popup = Hud.UIReviePet;
        ground.MeetWildPet(damage: 900, health: 9000);
        new BattlePilot(game) { TeamSize = 1 }.PlayUntil(() => popup.IsShowing);

        // The countdown lasts 5 seconds, so 0.3 are left and it reads 1. The later wait of 0.5
        // goes past the end: the popup closes either way, but the pet is back only if the video
        // was watched.
        game.Wait(4.7f);
        Assert.Equal("1", popup.countDownText.Value);
        if (watches) game.Tap(popup.revieButton);
        game.DealWithPhone();
        game.Wait(0.5f);

        Assert.Equal((false, watches), (popup.IsShowing, BattleGround.Battle.IsPlayerExistPets));
    }
}
