/*
 * Show reads the pet from Gameplay.CatchPetBattleData, which must be set beforehand, and plays
 * Introduce: portrait first, then the stats, then the button. A wild pet is challenged with
 * catchButton and a legendary one through an offered video; both lead to ChooseTeam, which opens
 * the team choice. Backing out goes through Decline, which changes the music that OnEnable
 * started.
 */
namespace Florvane.Game;

/// <summary>Presents a wild or legendary pet before the battle to catch it.</summary>
public sealed class UILoadingCatchPet : Component
{
    const string cath_now = "cath_now";
    const float GrowDuration = 0.5f;

    readonly VideoOffer legendOffer = new("catch_now", cath_now);

    public required Button catchButton { get; init; }
    public required Button backButton { get; init; }
    public required Button adsButton { get; init; }
    public required RawImage petImage { get; init; }
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }
    public required LocalizedText levelText { get; init; }
    public required Text nameText { get; init; }
    public required Text timeText { get; init; }
    public required Node petInfo { get; init; }
    public Color nameLengendaryColor { get; set; } = Color.White;

    /// <summary>
    /// The present time becomes the last catch time, from which IsLandPet.GetCatchTimeOut measures.
    /// </summary>
    public static void ResetBlockTime() => Profile.Instance.UserData.LastTimeCatchPet = ToviUtils.GetNowTimeSecond();

    public void Show()
    {
        // The screen opens still: what the island left behind is given back before the music of the catch is made.
        MemoryRelief.Ask();
        Node.Show();
        // An introduction still waiting from an earlier opening would go on to show its info and
        // button in the middle of this one.
        StopAllRoutines();
        StartRoutine(Introduce(Gameplay.Instance.CatchPetBattleData));
    }

    public void CatchPetComplete() => ResetBlockTime();

    public void SetLevelText(int level) => levelText.SetParameter("level", $"{level}");

    public void SetPetName(string petID, int level) => PetData.SetTermName(petID, level, nameText);

    protected override void OnCreate()
    {
        catchButton.Clicked += ChooseTeam;
        adsButton.Clicked += () => legendOffer.Watch(ChooseTeam);
        backButton.Clicked += () => Ads.Instance.ShowInterstitial(Decline, "4");
    }

    protected override void OnEnable() => Gameplay.Instance.MusicManager.GoIsPetLand();

    IEnumerable<Wait> Introduce(InBattlePetData pet)
    {
        bool isLegendary = pet.PetType == PetType.Lengendary;
        PetRenderTextureManager.Instance.ShowOnly(pet.Name, pet.Level);
        nameText.Color = isLegendary ? nameLengendaryColor : Color.White;
        damageText.SetNumber(pet.Damage);
        healthText.SetNumber(pet.HP);
        SetLevelText(pet.Level);
        SetPetName(pet.Name, pet.Level);
        backButton.Node.Show();
        petInfo.Hide();
        adsButton.Node.Active = timeText.Node.Active = isLegendary;
        catchButton.Node.Active = !isLegendary;
        // Picks the one button left active above; it starts at no size and grows last.
        var offer = (isLegendary ? adsButton : catchButton).Node;
        offer.Collapse();
        petImage.Node.Collapse();

        // The portrait grows for 0.5 seconds, then come pauses of 0.5 and 1, so the button starts
        // to grow after 2 seconds.
        yield return petImage.Node.ScaleTo(pet.GetRawImageScale(), GrowDuration).Eased(Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        petInfo.Show();
        yield return Wait.Seconds(1);
        offer.ScaleTo(1, GrowDuration).Eased(Ease.OutBounce);
    }

    void ChooseTeam()
    {
        // LengenaryPet reads this after the battle to tell a catch from other fights.
        Gameplay.IsCatchPet = true;
        Node.Hide();
        GameplayUI.Instance.UIChoicePetBattle.Node.Show();
        NavmeshPathDraw.Instance.StopCatchPets();
    }

    void Decline()
    {
        Node.Hide();
        Gameplay.Instance.MusicManager.GoUpgrade();
    }
}
