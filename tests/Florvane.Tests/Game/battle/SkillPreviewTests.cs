/*
 * Checks the stage where a player tries out a pet's skill on a dummy. The constructor prepares the
 * projectiles, builds the preview over a HUD group and steps once before a test uses it. Each test
 * enters with a pet and a level, taps the preview's own buttons, and leaves by the back button,
 * which restores the dummy and the HUD.
 */
namespace Florvane.Tests;

public sealed class SkillPreviewTests : IDisposable
{
    readonly GameDriver game = GameDriver.Prepared();
    readonly CanvasGroup hud = Canvas.OnScreen("HUD").Node.Add(new CanvasGroup());
    readonly PetTestSkillManager preview;

    public SkillPreviewTests()
    {
        ElementProjectiles.BuildFactory();
        preview = SkillPreviewStage.Build(hud, battleStage: null);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chosen_form_fells_the_dummy_and_it_stands_up_again()
    {
        preview.EnterTest("Zapquill", 1);
        // The cards count from zero, so card 1 is the second form.
        game.Tap(preview.buttonPets[1]);
        Assert.Equal("Zapquill_2", preview.currentFighter.petModel.Node.Name);
        preview.targetFighter.Health = 1;

        game.Tap(preview.skillButton);
        // There is no way back while the skill plays, so the stage is not cleared in the middle of
        // it.
        Assert.False(preview.backButton.Node.Active);
        game.Until(() => preview.targetFighter.IsDead);
        game.Tap(preview.backButton);

        // The dummy had been set to 1 health and killed, so the full 1000 and its active node come
        // from leaving.
        Assert.Equal(1000, preview.targetFighter.Health);
        Assert.True(preview.targetFighter.Node.Active);
        Assert.False(preview.displayGroup.Active);
        Assert.Equal(1, hud.Alpha);
    }

    [Fact]
    public void A_poison_tried_on_the_dummy_is_gone_before_the_next_pet_comes()
    {
        preview.EnterTest("Coilara", 15);
        game.Tap(preview.skillButton);
        game.Until(() => preview.backButton.Node.Active);
        Assert.True(preview.targetFighter.isPoisoned);
        game.Tap(preview.backButton);

        preview.EnterTest("Owl", 1);

        Assert.False(preview.targetFighter.isPoisoned);
    }

    /// <summary>
    /// Owl comes again after the legend to show that the cards hidden for a single form return.
    /// Level 15 does not change the opening form: Owl still starts at its first.
    /// </summary>
    [Fact]
    public void A_legend_shows_one_form_and_any_other_pet_opens_on_its_first()
    {
        foreach (var (pet, model, cards) in new[] { ("Owl", "Owl_1", 3), ("Umbrak", "Umbrak_3", 1), ("Owl", "Owl_1", 3) })
        {
            preview.EnterTest(pet, 15);
            game.Step();
            Assert.Equal(model, Assert.Single(preview.fighters, fighter => fighter.Node.Active).petModel.Node.Name);
            Assert.Equal(cards, preview.buttonPets.Count(card => card.Node.Active));
            game.Tap(preview.backButton);
        }
    }
}
