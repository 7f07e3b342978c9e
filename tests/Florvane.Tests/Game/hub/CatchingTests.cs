/*
 * Wild pets and legends are met on foot, fought and caught, and the tests check who takes the
 * empty place. Catch is shared by the tests that win a pet and needs the offer already open, so a
 * Walker call comes first. Wild and Pedestal read the running game at each use, so they show the
 * change after a catch.
 */
namespace Florvane.Tests;

public sealed class CatchingTests : IslandFixture
{
    static List<IsLandPet> Wild => Gameplay.Instance.CatchPetLandManager.activePets;
    static LengenaryPet Pedestal => Gameplay.Instance.LengenaryPet;

    [Fact]
    public void A_caught_pets_place_goes_to_the_next_of_the_catalogue()
    {
        Arrive(OnDay(3, ("Dragon", 15)));
        Assert.Equal([("Worm", 1), ("Hopsy", 2), ("Shellby", 4)], Wild.Select(pet => (pet.PetName, pet.Level)));
        var start = Wild[1].Node.Position;
        // Wild pets roam, so the second must move over half a unit before it is met.
        Game.Until(() => Vector3.Distance(Wild[1].Node.Position, start) > 0.5f);

        Walker.MeetWildPet(Wild[1]);
        Catch();

        Assert.True(Profile.Instance.IsOwnerPet("Hopsy") && Save.CatchPetIndex == 1);
        // Those left close up and the newcomer joins at the end: Hopsy leaves the middle, Shellby
        // moves up and Cindle comes third.
        Assert.Equal([("Worm", 1), ("Shellby", 4), ("Cindle", 5)], Wild.Select(pet => (pet.PetName, pet.Level)));
    }

    [Fact]
    public void A_legend_waits_for_its_day_and_gives_way_to_the_next_when_caught()
    {
        Arrive(OnDay(8, ("Dragon", 15), ("Worm", 15), ("Hopsy", 15)).WithEverythingBuilt());
        Assert.True(Pedestal.unlockLevelText.Node.Active && !Pedestal.interactArea.IsRunning);
        Walker.LeaveDay();
        new RunPilot(Game, RunSkill.Careful).Play();

        Walker.MeetLegend();
        Catch();

        Assert.Equal(15, Profile.Instance.GetUnlockPetStoreData("Anita")?.Level);
        Assert.Equal(("Glacior", false), (Pedestal.currentLengendaryData!.PetName, Pedestal.interactArea.IsRunning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_legends_video_opens_the_team_screen_once_and_only_when_it_is_watched(bool watches)
    {
        Arrive(OnDay(9, ("Dragon", 15), ("Worm", 15), ("Hopsy", 15)).WithEverythingBuilt());
        var (popup, team) = (Hud.UILoadingCatchPet, Hud.UIChoicePetBattle.Node);
        int openings = 0;
        bool wasOpen = false;
        // Counts changes from closed to open, not frames spent open. The right side is worked out
        // first, so it still sees the old wasOpen.
        Game.Stepped += () => (openings, wasOpen) = (openings + (team.Active && !wasOpen ? 1 : 0), team.Active);

        Walker.MeetLegend();
        Game.Until(() => Game.CanTap(popup.adsButton));
        Game.Tap(popup.adsButton);
        Game.Wait(watches ? 4 : 1);
        if (!watches) Game.Tap("Ad/Close");
        // The extra 2 seconds give a late or second opening time to show up in the count.
        Game.Wait(2);

        Assert.Equal((watches ? 1 : 0, !watches), (openings, popup.Node.Active));
    }

    void Catch()
    {
        Assert.True(new ScreenPilot(Game).AcceptCatch());
        Assert.True(new BattlePilot(Game).Play());
    }
}
