/*
 * Lets the player try a pet's skill form by form, away from the real battle. EnterTest loads the
 * pet into one fighter and one button for each form, and SelectIndex shows one of them. Skill runs
 * Perform, in which the shown fighter strikes the dummy. ExitTest brings the real battle and the
 * HUD back. The form is the shared index of fighters, buttonPets and FormLevels, so the three must
 * keep the same order and length.
 */
namespace Florvane.Game;

/// <summary>The skill preview: each form of one pet can try its skill on a training dummy.</summary>
public sealed class PetTestSkillManager : Component
{
    const int DummyDamage = 10, DummyHealth = 1000, LastForm = 2;
    const float PreviewXDamage = 3;

    PetData currentPetData = null!;
    int currentSelectIndex = -1;

    /// <summary>A legendary pet has only its last form.</summary>
    bool oneForm;

    /// <summary>The first level of each form.</summary>
    public static IReadOnlyList<int> FormLevels { get; } = [1, 8, 15];

    public required Fighter targetFighter { get; init; }

    /// <summary>One for each form, as are the buttons.</summary>
    public required IReadOnlyList<Fighter> fighters { get; init; }

    public required IReadOnlyList<ButtonPet> buttonPets { get; init; }
    public required Button skillButton { get; init; }
    public required Button backButton { get; init; }
    public required Image skillIcon { get; init; }
    public required Node displayGroup { get; init; }
    public required Node petSelectGroup { get; init; }

    /// <summary>Covers the screen while the view changes.</summary>
    public required Image shieldImage { get; init; }

    public Node? realBattle { get; set; }
    public CanvasGroup? mainCanvas { get; set; }
    public Fighter currentFighter { get; private set; } = null!;

    public event Action? onPetChange;

    public void EnterTest(string petID, int level)
    {
        // Forgets the last preview's choice. Otherwise a new pet that opens on the same form would
        // meet the early return in SelectIndex and keep the old pet's icon.
        currentSelectIndex = -1;
        Uncover(0.5f);
        currentPetData = PetDataManager.Instance.GetPetData(petID);
        oneForm = currentPetData.PetType == PetType.Lengendary;
        ShowPreview(true);
        targetFighter.PlayIdle();

        for (int form = 0; form < fighters.Count; form++)
        {
            // An ordinary pet is loaded at levels 1, 8 and 15. A legendary one is loaded at 15 in
            // each place, and SelectIndex then shows the last place alone.
            int formLevel = FormLevels[oneForm ? LastForm : form];
            fighters[form].LoadModelForTestMode(petID, formLevel);
            buttonPets[form].LoadData(InBattlePetDataBuilder.BuildForPlayer(petID, formLevel));
        }
        SelectIndex(oneForm ? LastForm : 0);
    }

    public void ExitTest()
    {
        ShowPreview(false);
        targetFighter.ClearPosioned();
        Uncover(0.2f);
    }

    public void SelectIndex(int index)
    {
        if (index == currentSelectIndex) return;
        for (int form = 0; form < fighters.Count; form++)
        {
            fighters[form].Node.Active = form == index;
            buttonPets[form].SetSelection(form == index);
            // With oneForm set, just the button at index 2 stays, so no tap can lead to the other
            // forms.
            buttonPets[form].Node.Active = !oneForm || form == LastForm;
        }
        currentSelectIndex = index;
        currentFighter = fighters[index];
        currentFighter.PlayIdle();
        skillIcon.Sprite = currentPetData.GetSkillIcon(FormLevels[index]);
        skillIcon.Node.Active = skillIcon.Sprite is not null;
        onPetChange?.Invoke();
    }

    public void Skill() => StartRoutine(Perform());

    protected override void OnStart()
    {
        skillButton.Clicked += Skill;
        backButton.Clicked += ExitTest;
        targetFighter.SetUpTestTarget(DummyDamage, DummyHealth);
        displayGroup.Hide();
        // The loop makes a new form variable on each pass, so each handler keeps its own index.
        foreach (var (form, button) in buttonPets.Index()) button.OnButtonPetClick += _ => SelectIndex(form);
    }

    IEnumerable<Wait> Perform()
    {
        currentFighter.XDamage = PreviewXDamage;
        // The controls stay off until the attack is over, so that nobody can change the pet, leave
        // or start a second attack while the routine still uses currentFighter.
        OfferControls(false);
        skillButton.Node.ScaleTo(0, 0.1f);
        yield return Wait.For(currentFighter.SpecialAttackTest(targetFighter));
        yield return skillButton.Node.ScaleTo(1, 0.5f).Eased(Ease.OutBack);

        OfferControls(true);
        // Only a dead dummy gets its full health back here. One that survives is not refilled by
        // this routine, so damage can add up over several tries.
        if (targetFighter.IsDead)
        {
            targetFighter.Node.Show();
            targetFighter.PlayIdle();
            targetFighter.Health = (int)targetFighter.HealthMax;
        }
        targetFighter.ClearIce();
    }

    void OfferControls(bool offered) => skillButton.Interactable = backButton.Node.Active = petSelectGroup.Active = offered;

    void ShowPreview(bool shown)
    {
        displayGroup.Active = shown;
        // Both references are optional. Where one is null, its assignment is skipped and the
        // preview still opens.
        realBattle?.Active = !shown;

        // An unseen HUD must not take the finger either.
        mainCanvas?.Alpha = shown ? 0 : 1;
        mainCanvas?.BlocksPointer = !shown;
    }

    void Uncover(float seconds)
    {
        // Entering soon after leaving could find the 0.2 second fade still running, and it would
        // pull the alpha against the new one.
        shieldImage.KillTweens();
        shieldImage.Alpha = 1;
        shieldImage.FadeTo(0, seconds);
    }
}
