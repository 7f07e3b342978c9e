/*
 * Checks that the shipped catalogue is complete, by looking up what the game looks up: pets with
 * their forms, models and skills, then skins, trainers and items, then the pooled templates. The
 * tests read the singletons that a prepared game fills, so they depend on the game field though
 * they seldom name it. Nothing is played here.
 */
namespace Florvane.Tests;

/// <summary>What the screens, the battles and the runs look up in the shipped catalogue is there for every entry.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// One level for each form, which lets the loop below see all the forms of a pet.
    /// </summary>
    static readonly int[] FirstLevels = [1, 8, 15];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, closed by
    /// Dispose before the next begins.
    /// </summary>
    readonly GameDriver game = GameDriver.Prepared();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_species_has_its_kind_and_in_each_form_its_card_its_model_and_its_skill()
    {
        var pets = PetDataManager.Instance.Pets;
        // The counts follow the order of the enum's values and add up to 28 species; a new species
        // or kind means changing them.
        Assert.Equal([14, 6, 8, 0], Enum.GetValues<PetType>().Select(kind => pets.Count(pet => pet.PetType == kind)));
        Assert.Equal(["Bizun", "Dragon", "Owl"], pets.Take(3).Select(pet => pet.Name));
        Assert.Contains(pets, pet => pet is { Name: "Worm", PetType: PetType.Normal });
        Assert.Equal("Anita", pets.First(pet => pet.IsLengendary).Name);

        var skills = new List<(Sprite? Icon, Type Ability)>();
        Assert.All(pets, pet =>
        {
            Assert.Equal(PetFigures.FormCount, pet.Stats.Count);
            foreach (int level in FirstLevels)
            {
                var form = pet.StatsAt(level);
                Assert.False(string.IsNullOrWhiteSpace(form.PetName), $"A form of {pet.Name} has no name.");
                Assert.True(form.Icon is not null && pet.GetSkillIcon(level) is not null, $"{form.PetName} lacks an icon.");
                Assert.True(pet.GetDamage(level) > 0 && pet.GetHealth(level) > 0, $"{form.PetName} has no strength.");
                Assert.True(form.previewTransform.Scale.X > 0 && form.petHolderTransform.Scale.X > 0, $"{form.PetName} has no pose.");

                var model = PetManager.Instance.InstancePet(pet.Name, level);
                Assert.NotNull(model);
                AnimationClip[] clips = [model.Idle, model.Runing, model.Walk, model.Die, model.NormalAttack.Clip, model.SpecialAttack.Clip];
                Assert.All(clips, clip => Assert.True(clip.Length > 0.1f, $"{clip.Name} of {form.PetName} is empty."));
                Assert.True(model.Idle.Loops && model.Runing.Loops && model.Walk.Loops, $"{form.PetName} stops as it walks.");

                var ability = model.Node.FindInChildren<Ability>();
                // This compares two booleans, so it fails both for a skill that is missing and for
                // one that should not be there.
                Assert.True(pet.HasSpecialSkill() == ability is not null, $"{form.PetName} has a skill that its kind does not.");
                // The skill is noted at level 1 only, so a species adds one entry and not three.
                // Two species sharing an ability or an icon would bring the distinct count below
                // 14.
                if (ability is not null && level == 1) skills.Add((pet.GetSkillIcon(level), ability.GetType()));
            }
        });

        // Each of the fourteen named skills belongs to one species, and shows its own icon.
        Assert.Equal(14, skills.Select(skill => skill.Ability).Distinct().Count());
        Assert.Equal(14, skills.Select(skill => skill.Icon).Distinct().Count());
    }

    [Fact]
    public void Every_skin_trainer_and_material_has_its_model_its_pictures_and_its_name()
    {
        var data = DataManager.Instance;
        var skins = World.Build(() => Content.People.BuildSkins(new Node("Player")));
        var looks = World.Build(() => Content.People.BuildTrainers(new Node("Trainer")));

        // Equal compares sequences, so the skins must stand in the order of the enum, with none
        // missing or doubled.
        Assert.Equal(Enum.GetValues<PlayerSkin>(), data.playerDataList.Select(skin => skin.SkinId));
        Assert.Equal(Enum.GetValues<PlayerSkin>(), skins.playerModels.Select(model => model.Skin));
        Assert.All(data.playerDataList, skin => Assert.True(Localization.HasTerm(skin.CallName), $"{skin.CallName} has no text."));
        // Subset takes the larger set first: each reward skin must be a known skin, but not every
        // skin need be a reward.
        Assert.Subset(data.playerDataList.Select(skin => skin.SkinId).ToHashSet(), data.progressRewardSkins.ToHashSet());

        Assert.All(data.enemyDataList, trainer =>
        {
            Assert.Contains(looks.models, model => model.ModelID == trainer.ModelID);
            Assert.NotNull(GameSetting.Instance.GetEnemySettingData(trainer.ModelID));
        });
        // As the distinct models must equal the figures in number, trainers that leave a figure
        // out fail here.
        Assert.Equal(PersonFigure.Trainers.Count, data.enemyDataList.Select(trainer => trainer.ModelID).Distinct().Count());

        Assert.Equal(Enum.GetValues<ItemType>(), data.items.Select(item => item.Type));
        // The result is not looked at; an element passes if its projectile can be built without an
        // exception.
        Assert.All(Enum.GetValues<SkillType>(), element => ElementFx.Of(element).AddProjectile(new Node("Shot")));
    }

    [Fact]
    public void Every_pooled_effect_and_object_that_the_game_spawns_exists()
    {
        string[] effects =
        [
            "FX_ImpactCoin", "FX_ImpactCandy", "FX_ImpactMushroom", "FX_ImpactEgg", ToviPoolManager.Fx_ItemCollect,
            ToviPoolManager.Fx_RunBulletImpact, ToviPoolManager.FX_BulletImpact, ToviPoolManager.FX_FighterHit, "Fx_PetDead", "FX_PetAppear",
        ];
        // The check goes one way: the pool may hold more templates than are listed, but none of
        // those listed may be missing.
        Assert.Subset(Pools.Named("Fx").Templates.Select(template => template.Name).ToHashSet(), effects.ToHashSet());

        // The names of the item types serve as template names, so a new item type needs a template
        // of the same name.
        string[] objects = ["Coin", ToviPoolManager.Object_RunBullet, .. Enum.GetNames<ItemType>()];
        Assert.Subset(Pools.Named("Objects").Templates.Select(template => template.Name).ToHashSet(), objects.ToHashSet());
    }
}
