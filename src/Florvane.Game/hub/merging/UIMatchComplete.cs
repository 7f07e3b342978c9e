/*
 * Plays the last step of a hatching: the egg cracks, the pet's stats appear, the pet is collected,
 * and then two buttons grow in one after the other. OnEnable resets the panel and starts Collect,
 * which runs the timed sequence. The back button is switched off here, so the add-team button is
 * the panel's own way to close the popup.
 */
namespace Florvane.Game;

/// <summary>Cracks the egg and hands over the new pet.</summary>
public sealed class UIMatchComplete : UIMatchState
{
    const int hatchingPetLevel = 1;
    const float GrowDuration = 0.5f;

    /// <summary>
    /// Copied when the panel opens, so the demo button still has the name after CollectHatchingPet
    /// has run.
    /// </summary>
    string hatchingPetName = "";

    public required Button addTeamButton { get; init; }
    public required Button demoSkillButton { get; init; }
    public required AnimatedPicture eggAnimator { get; init; }
    public string idleAnimation { get; set; } = "idle";
    public string collectAnimation { get; set; } = "collect";
    public required UiParticles collectFX { get; init; }
    public float appearPetTimeBeforFXEnd { get; set; } = 0.5f;
    public required Node petInfoGroup { get; init; }
    public required Text nameText { get; init; }
    public required Text damageText { get; init; }
    public required Text hpText { get; init; }
    public required Text skillDescriptionText { get; init; }

    public override HatchState HatchState => HatchState.Complete;

    protected override void OnCreate()
    {
        addTeamButton.Clicked += OnAddTeamButtonClick;
        demoSkillButton.Clicked += OnDemoSkillButtonClick;
    }

    protected override void OnEnable()
    {
        UiMathPet.SetBackButtonActive(false, hasAnimation: false);
        eggAnimator.Play(idleAnimation, loop: true);
        hatchingPetName = HatchManager.Instance.HatchingPet;
        petInfoGroup.Hide();
        // Both buttons start collapsed, and Collect scales them back up to 1 when their turn
        // comes.
        addTeamButton.Node.Collapse();
        demoSkillButton.Node.Collapse();
        var pet = PetDataManager.Instance.GetPetData(hatchingPetName);
        StartRoutine(Collect(pet));
        Analytic.HatchCollect(pet.analytic_id);
    }

    void OnAddTeamButtonClick() => UiMathPet.Node.Hide();

    void OnDemoSkillButtonClick() => Gameplay.Instance.PetTestSkillManager.EnterTest(hatchingPetName, hatchingPetLevel);

    IEnumerable<Wait> Collect(PetData pet)
    {
        damageText.SetNumber(pet.GetDamage(hatchingPetLevel));
        hpText.SetNumber(pet.GetHealth(hatchingPetLevel));
        PetData.SetTermName(hatchingPetName, hatchingPetLevel, nameText);
        PetData.SetTermSkill(hatchingPetName, hatchingPetLevel, skillDescriptionText);
        PetRenderTextureManager.Instance.ShowOnly(hatchingPetName, hatchingPetLevel);
        eggAnimator.Play(collectAnimation);
        // Ends the wait before the clip does, so that the burst covers the change from egg to pet.
        // A clip of 2 seconds with the default of 0.5 waits 1.5 seconds.
        yield return Wait.Seconds(eggAnimator.DurationOf(collectAnimation) - appearPetTimeBeforFXEnd);

        collectFX.Play();
        petInfoGroup.Show();
        HatchManager.Instance.CollectHatchingPet();
        yield return Wait.Seconds(1.5f);
        demoSkillButton.Node.ScaleTo(1, GrowDuration).Eased(Ease.OutBack);
        // Comes on top of the 1.5 seconds above, so the add-team button starts to grow 3.5 seconds
        // after the pet is collected.
        yield return Wait.Seconds(2);
        addTeamButton.Node.ScaleTo(1, GrowDuration).Eased(Ease.OutBack);
    }
}
