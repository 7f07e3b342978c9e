/*
 * Checks the feeding of a pet at its house: what it costs, how a helping is split into chunks that
 * fly to the pet, and what becomes of them when something interrupts. Goods leave the player's
 * stock when a chunk sets off and count for the pet only when it lands, so between the two they
 * are in neither. The tests set a known stock, stand the player on the pad, and compare what was
 * carried with what the pet still needs.
 */
namespace Florvane.Tests;

public sealed class PetHouseTests : IslandFixture
{
    static PetupgradeHouse House => Gameplay.Instance.PetupgradeHouse;
    /// <summary>
    /// The first pet in the save, whichever is current. It is looked up afresh at each use, so it
    /// still holds after a restart.
    /// </summary>
    static PetStoreData Fed => Save.collectedPets[0];

    [Fact]
    public void A_pet_is_fed_through_both_form_changes_for_exactly_its_costs()
    {
        Arrive(OnDay(3, ("Dragon", 6)), goods: ItemBlock.Of(500, 500, 500));
        var dragon = PetDataManager.Instance.GetPetData("Dragon");
        // Nine upgrades, from levels 6 to 14, bring the pet to 15.
        var costs = Enumerable.Range(6, 9).Select(dragon.GetUpgradeBlock);
        int[] left = [.. Enum.GetValues<ItemType>().Select(type => 500 - costs.Sum(cost => cost.GetItemCount(type)))];
        int formChanges = 0;
        House.OnFormLevelUpgrade += () => formChanges++;

        Walker.Feed();
        Game.Wait(2);

        Assert.Equal((15, 2), (Fed.Level, formChanges));
        Assert.Equal(left, Carried);
        // The third form must be the only model left under the pet, with those of the earlier
        // forms gone.
        Assert.Equal("Dragon_3", Assert.Single(Player.Instance.Pet.Node.FindAllInChildren<PetModel>()).Node.Template!.Name);
        Assert.True(House.maxLevelUI.IsActiveInScene && Hud.CanvasGroup.Alpha == 1);
        Assert.Equal(["Dragon"], HatchManager.Instance.canMergePets);
    }

    /// <summary>
    /// The amount spent is the smaller of the two numbers. Of 37, nine chunks take 37 / 10 = 3 each
    /// and the last takes the remaining 10. Too small an amount for ten chunks goes in ones, and
    /// nothing carried gives no chunks.
    /// </summary>
    [Theory]
    [InlineData(37, 50, new[] { 3, 3, 3, 3, 3, 3, 3, 3, 3, 10 })]
    [InlineData(4, 2, new[] { 1, 1 })]
    [InlineData(0, 9, new int[0])]
    public void A_helping_is_split_into_at_most_ten_chunks(int carried, int needed, int[] chunks)
    {
        using var game = GameDriver.Prepared(new Host().Holding(OnDay(3)));
        Save.CurrentBlock = ItemBlock.Of(carried, 0, 0);
        Fed.Block = ItemBlock.Of(needed, 0, 0);

        Assert.Equal(chunks, PetupgradeHouse.GetListSpent(ItemType.Candy, out _).Select(chunk => chunk.Number));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("next day")]
    [InlineData("other pet")]
    public void Food_in_the_air_reaches_the_pet_that_it_was_meant_for(string interruption)
    {
        Arrive(OnDay(3, ("Dragon", 1), ("Worm", 1)), goods: ItemBlock.Of(7, 7, 7));
        int owed = Fed.Block.Count();
        int othersCost = Save.collectedPets[1].Block.Count();
        Walker.StandOn(House.interactArea);
        Game.Until(() => Carried.Sum() <= 12);
        // At least nine of the 21 pieces have left the stock, yet the pet's need is unchanged, so
        // they are all still in the air.
        Assert.Equal(owed, Fed.Block.Count());

        if (interruption == "quit") Restart();
        else if (interruption == "next day") Hud.NextLevel();
        else Profile.Instance.CurrentPet = "Worm";
        Game.Wait(4);

        // What left the stock must equal the fall in the first pet's need, even if another pet is
        // current by now.
        Assert.Equal(21 - Carried.Sum(), owed - Fed.Block.Count());
        Assert.Equal(othersCost, Save.collectedPets[1].Block.Count());
    }

    [Fact]
    public void A_day_that_ends_during_a_form_change_leaves_the_new_form_and_the_HUD_in_view()
    {
        // Level 7 is one short of a change of form, so a single upgrade starts it.
        Arrive(OnDay(3, ("Dragon", 7)), goods: ItemBlock.Of(9, 9, 9));
        Walker.StandOn(House.interactArea);
        Game.Until(() => House.formChangeCamera.Active);
        Game.Wait(1);
        Assert.False(CanvasGroup.AlphaOf(Hud.shopButton.Node) > 0 || Ui.IsOverUi(Hud.shopButton.Rect.WorldCenter.XY));

        Hud.NextLevel();
        Game.Wait(5);

        var model = Assert.Single(Player.Instance.Pet.Node.FindAllInChildren<PetModel>());
        // The day ends while the models are changing over, so the one that stays must be the pet's
        // own and not left shrunken.
        Assert.True(model == Player.Instance.Pet.PetModel && model.Node.WorldScale.X > 0.3f);
        Assert.Equal((8, 1, false), (Fed.Level, Hud.CanvasGroup.Alpha, House.formChangeCamera.Active));
    }
}
