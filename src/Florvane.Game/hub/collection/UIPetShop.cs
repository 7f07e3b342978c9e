/*
 * Each opening rebuilds the grid through UISelectPets and selects the current companion if it is
 * listed. SelectButton is the centre: it stores the pet for the skill preview, redraws portrait,
 * stats, hint and buttons, and makes an owned pet the companion at once. A pet that is not owned
 * can be viewed, and its skill tried through a video offer, but the companion stays as it was.
 */
namespace Florvane.Game;

/// <summary>The collection: every pet, how to get it, and the choice of companion.</summary>
public sealed class UIPetShop : Component
{
    const string try_skill_event_name = "try_skill";
    const float GrowDuration = 0.5f;

    readonly VideoOffer previewOffer = new(try_skill_event_name, try_skill_event_name);
    /// <summary>
    /// Null until a button is first selected; OnTrySkillButtonClick does nothing until then.
    /// </summary>
    InBattlePetData? selectPetData;

    public required UISelectPets UISelectPets { get; init; }
    public required Button backButton { get; init; }
    public required Button trySkillButton { get; init; }
    public required Button trySkillButtonWithAds { get; init; }
    public required RawImage currentPet { get; init; }
    public required Text nameText { get; init; }
    public required LocalizedText levelText { get; init; }
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }
    public required Node askGo { get; init; }
    public required Image skillIcon { get; init; }
    public required Node icongroup { get; init; }
    public required Image desIconImage { get; init; }

    /// <summary>Its node carries a <see cref="LocalizedText"/>.</summary>
    public required Text desText { get; init; }
    public required string normalFindTerm { get; init; }
    public required string hatchFindTerm { get; init; }
    public required string lengdaryFindTerm { get; init; }
    public required string inappFindTerm { get; init; }
    public required Sprite hatchingFindIcon { get; init; }
    public required Sprite lengdaryFindIcon { get; init; }
    public required Sprite inappFindIcon { get; init; }

    protected override void OnCreate()
    {
        backButton.Clicked += OnBackButtonClicked;
        UISelectPets.onButtonPetClick += OnButtonPetClick;
        foreach (var button in (Button[])[trySkillButton, trySkillButtonWithAds])
        {
            button.Clicked += OnTrySkillButtonClick;
            // Both nodes stay active; SelectButton shows or hides the buttons by scale alone.
            button.Node.Show();
        }
    }

    protected override void OnEnable()
    {
        // Must come before GetButtonPet, which looks up the buttons made here. With forBattle
        // false, power and skill do not affect the order.
        UISelectPets.LoadPets(_ => true, forBattle: false);
        Profile.Instance.UserData.NewPetCollected = false;
        GameplayUI.Existing?.newPetNotificationImage.Hide();
        if (UISelectPets.GetButtonPet(Profile.Instance.CurrentPet) is { } button) SelectButton(button);
    }

    void OnButtonPetClick(ButtonPet buttonPet)
    {
        SelectButton(buttonPet);
        // Only a click ends the tutorial step; OnEnable calls SelectButton directly and so leaves
        // it running.
        if (OnboadingManager.Instance.isFirstPetSelect) OnboadingManager.Instance.OffTutSelectPets();
    }

    void SelectButton(ButtonPet buttonPet)
    {
        var pet = selectPetData = buttonPet.BattleData;
        RenderPet(pet);
        PetData.SetTermName(pet.Name, pet.Level, nameText);
        levelText.SetParameter("level", $"{pet.Level}");
        damageText.SetNumber(pet.Damage);
        healthText.SetNumber(pet.HP);
        askGo.Active = !pet.IsOwner;
        UISelectPets.SelectPet(pet.Name);
        if (pet.IsOwner)
        {
            Profile.Instance.CurrentPet = pet.Name;
            Player.Instance.Pet.OnPetSelectedInShop();
        }
        skillIcon.Sprite = pet.SkillIcon;
        // Both shrink first, which also stops a growth still running from the pet before. One then
        // grows back if there is a special skill: the plain button for an owned pet, the video one
        // for another.
        trySkillButton.Node.Collapse();
        trySkillButtonWithAds.Node.Collapse();
        if (pet.HasSpecialSkill) (pet.IsOwner ? trySkillButton : trySkillButtonWithAds).Node.ScaleTo(1, GrowDuration);
        DisplayPetTipInfo(pet);
    }

    void RenderPet(InBattlePetData pet)
    {
        PetRenderTextureManager.Instance.ShowOnly(pet.Name, pet.Level);
        // Black turns the picture of a pet not owned into a silhouette.
        currentPet.Color = pet.IsOwner ? Color.White : Color.Black;
        currentPet.Node.Collapse();
        currentPet.Node.ScaleTo(pet.GetRawImageScale(), GrowDuration).Eased(Ease.OutBack);
    }

    void DisplayPetTipInfo(InBattlePetData pet)
    {
        // An owned pet shows its skill text, or nothing if it has no special skill; one not owned
        // shows how to get it.
        desText.Node.Active = !pet.IsOwner || pet.HasSpecialSkill;
        // A Normal pet has no icon, so the last arm of the switch below leaves the sprite alone.
        icongroup.Active = !pet.IsOwner && pet.PetType != PetType.Normal;
        if (pet.IsOwner)
        {
            if (pet.HasSpecialSkill) PetData.SetTermSkill(pet.Name, pet.Level, desText);
            return;
        }
        (desText.Node.Get<LocalizedText>().Term, desIconImage.Sprite) = pet.PetType switch
        {
            PetType.Hatching => (hatchFindTerm, hatchingFindIcon),
            PetType.Lengendary => (lengdaryFindTerm, lengdaryFindIcon),
            PetType.Inapp => (inappFindTerm, inappFindIcon),
            _ => (normalFindTerm, desIconImage.Sprite),
        };
    }

    void OnTrySkillButtonClick()
    {
        if (selectPetData is not { } pet) return;
        if (pet.IsOwner) Preview();
        else previewOffer.Watch(Preview);

        void Preview() => Gameplay.Instance.PetTestSkillManager.EnterTest(pet.Name, pet.Level);
    }

    /// <summary>
    /// The screen closes in the callback, so it stays open until ShowInterstitial calls back.
    /// </summary>
    void OnBackButtonClicked() => Ads.Instance.ShowInterstitial(() =>
    {
        Node.Hide();
        Gameplay.Instance.PetupgradeHouse.ResetPet();
    }, "1");
}
