/*
 * Checks the arithmetic behind pets: growth by level, upgrade costs, trainers' teams, legends and
 * wild pets, and then the consistency of the shipped tables. Most tests put small made-up figures
 * into the game's shared tables or save and compare exact results, so that rounding shows. The
 * prepared game is created anew for each case.
 */
namespace Florvane.Tests;

public sealed class PetNumbersTests : IDisposable
{
    readonly GameDriver game = GameDriver.Prepared();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 10, 100, "5-3-1")]
    [InlineData(7, 22, 160, "5-3-1")]
    [InlineData(8, 50, 250, "12-8-2")]
    [InlineData(14, 68, 370, "12-8-2")]
    [InlineData(15, 120, 500, "15-9-3")]
    public void Numbers_grow_by_form_and_step_and_costs_round_halves_to_even(int level, int damage, int health, string cost)
    {
        // A form lasts seven levels. Level 7 is six steps into the first: 10 + 6 × 2 = 22 damage.
        // Level 8 opens the second at 50, and level 14 has 50 + 6 × 3 = 68. The costs 5-3-1 grow
        // 2.5 times to 12.5, 7.5 and 2.5, which round to 12-8-2.
        var pet = new PetData("Sample") { Stats = [Form(10, 2, 100, 10), Form(30, 3, 200, 20), Form(80, 0, 400, 0)] };

        string shownCost = string.Join('-', pet.GetUpgradeBlock(level).numbers);
        Assert.Equal((damage, health, cost), (pet.GetDamage(level), pet.GetHealth(level), shownCost));

        static PetStats Form(int damage, int damageUp, int health, int healthUp) =>
            new() { Damage = damage, AtkUp = damageUp, HP = health, HpUp = healthUp, UpgradeBlock = ItemBlock.Of(5, 3, 1) };
    }

    [Fact]
    public void A_trainers_team_closes_up_and_is_scaled_from_the_strongest_pets_with_halves_to_even()
    {
        // Owl has no level or power and is left out, so Worm moves up to first place. Worm gets
        // 50% of 25, or 12.5, which becomes 12; Dragon gets 150%, or 37.5, which becomes 38.
        Save.topStrongPets.Add(new() { damage = 25, hp = 50 });
        var trainer = new EnemyData
        {
            pet1ID = "Owl",
            pet2ID = "Worm",
            pet2Level = 1,
            pet2Power = 50,
            pet3ID = "Dragon",
            pet3Level = 8,
            pet3Power = 150,
        };

        Assert.Equal([("Worm", 12, 25), ("Dragon", 38, 75)], trainer.GetPetDatas().Select(pet => (pet.Name, pet.Damage, pet.HP)));
    }

    [Fact]
    public void A_legend_is_scaled_by_its_row_and_a_wild_pet_from_an_empty_table_is_empty()
    {
        // Despite its name, x_damage scales health too: 430 × 1.5 = 645.
        DataManager.Instance.lengdaryDamageConfigs = [new() { pet_id = "Anita", x_damage = 150 }];
        CatchPetDataManager.Instance.pets = [];

        var built = InBattlePetDataBuilder.BuilLengadryPet("Anita");
        var wild = InBattlePetDataBuilder.BuildEnemyForCatchPet("Worm", 3, out _);

        // 95 and 430 at full growth; 142.5 goes to the even neighbour.
        Assert.Equal((15, 142, 645), (built.Level, built.Damage, built.HP));
        Assert.Equal(built.Damage + built.HP, built.Power);
        Assert.Equal((0, 0, 0), (wild.Level, wild.Damage, wild.HP));
    }

    [Fact]
    public void The_shipped_tables_name_only_what_exists()
    {
        var pets = PetDataManager.Instance;
        var data = DataManager.Instance;
        Profile.Instance.UnlockPet("Bizun");

        Assert.Equal(PetFigures.Ids, pets.Pets.Select(pet => pet.Name));
        Assert.Equal(Enum.GetValues<SkillType>(), pets.Pets.Select(pet => pet.SkillType).Distinct().Order());
        // Compared as sequences, so the legend rows must also follow the order of the pet table.
        Assert.Equal(
            pets.Pets.Where(pet => pet.IsLengendary).Select(pet => pet.Name), data.lengdaryDamageConfigs.Select(row => row.pet_id));
        Assert.All(pets.Pets, pet => Assert.True(Localization.HasTerm(pet.Name + "_name") && Localization.HasTerm(pet.Name + "_skilldes")));
        Assert.All(data.enemyDataList, trainer =>
        {
            Assert.NotEmpty(trainer.GetPetDatas());
            Assert.NotNull(trainer.VsIcon);
            Assert.True(Localization.HasTerm(trainer.DuelName));
        });
        // A trailing number is dropped only on request; otherwise the id must match as written, or
        // the lookup throws.
        Assert.Equal("Owl", pets.GetPetData("Owl7", ignoreNumber: true).Name);
        Assert.Equal("Pet Data not found with id: Owl7", Assert.Throws<KeyNotFoundException>(() => pets.GetPetData("Owl7")).Message);
    }
}
