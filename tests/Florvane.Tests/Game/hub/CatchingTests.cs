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
        Game.Until(() => Vector3.Distance(Wild[1].Node.Position, start) > 0.5f);

        Walker.MeetWildPet(Wild[1]);
        Catch();

        Assert.True(Profile.Instance.IsOwnerPet("Hopsy") && Save.CatchPetIndex == 1);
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

    void Catch()
    {
        Assert.True(new ScreenPilot(Game).AcceptCatch());
        Assert.True(new BattlePilot(Game).Play());
    }
}
