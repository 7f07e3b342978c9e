/*
 * The collection screen and the legend's video offer are tested from prepared saves, with Screens
 * doing the tapping. The first test picks several pets and checks which remains the companion; the
 * second counts openings of the team screen at every step of the game.
 */
namespace Florvane.Tests;

public sealed class CollectionTests : ScreenFixture
{
    [Fact]
    public void The_collection_lists_owned_pets_first_and_only_those_become_the_companion()
    {
        var save = Saves.OnDay(3, ("Hopsy", 3), ("Dragon", 3), ("Worm", 15));
        save.collectedPets[2].IsHacthed = true;
        Land(save);
        Screens.OpenCollection();
        var listed = Hud.UIPetShop.UISelectPets.buttonList.Select(card => card.BattleData.Name).ToList();
        // The save lists Hopsy before Dragon, so the order is not the save's. Worm is in the save
        // too, but marked IsHacthed, and comes last.
        Assert.Equal(["Dragon", "Hopsy", "Shellby", "Worm"], [.. listed[..3], listed[^1]]);
        Assert.DoesNotContain("Bizun", listed);

        Screens.Pick("Dragon");
        Screens.Pick("Worm");
        Screens.Pick("Anita");
        Screens.OpenPreview();
        Screens.TrySkillAndLeave();
        Assert.Contains("try_skill", Events);

        Screens.CloseCollection();
        Assert.Equal("Dragon", Profile.Instance.CurrentPet);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_legends_video_opens_the_team_screen_once_and_only_when_it_is_granted(bool isGranted)
    {
        var save = Saves.OnDay(30, ("Dragon", 15));
        save.ReceiveCoinUnlockCatchPetLand = Saves.PaidInFull;
        Land(save);
        Walker.MeetLegend();
        if (!isGranted) BreakVideos();
        var team = Hud.UIChoicePetBattle.Node;
        int openings = 0;
        bool wasOpen = false;
        Game.Stepped += () =>
        {
            // This check comes before the count; otherwise an opening under a running video would
            // already be counted and slip through.
            Assert.False(team.Active && GameDriver.IsPhoneBusy && openings == 0);
            if (team.Active && !wasOpen) openings++;
            wasOpen = team.Active;
        };

        Assert.Equal(isGranted, Screens.AcceptCatch());
        Game.Step();
        Assert.Equal(isGranted ? 1 : 0, openings);
    }
}
