/*
 * Lets the player pick two pets for two slots and then merge or cancel. Each accepted pick goes
 * through SelectPet, which fills the next slot and calls CheckShowMatchAndRemoveButton; the second
 * pick swaps the picker for the match button. Cancelling runs DoReset and starts over, while
 * matching plays the clips, tells HatchManager to hatch and moves the popup to the Hatching panel.
 * The timed steps are routines, and DoReset stops them before it rebuilds the starting state.
 */
namespace Florvane.Game;

/// <summary>The choice of two grown pets, and their merging into an egg.</summary>
public sealed class UIMatchMerge : UIMatchState
{
    public const string hl_string = "hl_string", LightOn = "Feel", LightIdle = "Idle";
    const int MATCH_MAX = HatchManager.ParentCount;
    const float TipDuration = 0.5f, GrowDuration = 0.3f;

    /// <summary>
    /// Kept in slot order: the index of a name is also the index of its image, its light and its
    /// render texture.
    /// </summary>
    readonly List<string> selectPets = [];
    Routine? showRoutine;

    public required Button matchButton { get; init; }
    public required Button cancelButton { get; init; }
    public required UISelectPets uiPetSelect { get; init; }

    /// <summary>One for each slot, with the animations <see cref="LightOn"/> and <see cref="LightIdle"/>.</summary>
    public required AnimatedPicture[] lightAnimators { get; init; }
    public required AnimatedPicture clipPlayer { get; init; }
    public string appearClip { get; set; } = "appear";
    public string matchingClip { get; set; } = "matching";
    public required AnimatedPicture eggAnimator { get; init; }
    public string eggAnimation { get; set; } = "egg";
    public required AnimatedPicture pet1Hightlight { get; init; }
    public required AnimatedPicture pet2Hightlight { get; init; }
    public required Node[] petImages { get; init; }
    public required Node tip { get; init; }

    public override HatchState HatchState => HatchState.None;

    protected override void OnCreate()
    {
        matchButton.Clicked += OnMatchButtonClick;
        cancelButton.Clicked += OnCancleButtonClick;
        uiPetSelect.onButtonPetClick += OnPetSelect;
    }

    protected override void OnEnable()
    {
        uiPetSelect.LoadPets(HatchManager.IsReadyToMerge, forBattle: false);
        DoReset(lightingAnimation: false);
        UiMathPet.SetBackButtonActive(true, hasAnimation: false);
        tip.Collapse();
    }

    void DoReset(bool lightingAnimation)
    {
        StopAllRoutines();
        // After a cancel the lights stay visible in their idle animation; on opening the panel
        // they are hidden.
        if (!lightingAnimation)
            foreach (var light in lightAnimators) light.Node.Hide();
        selectPets.Clear();
        // Must follow the clearing of the list, since it reads the count to bring the picker back
        // and hide the match button.
        CheckShowMatchAndRemoveButton();
        PetRenderTextureManager.Instance.ClearAll();
        eggAnimator.Node.Hide();
        // OfferMatch may have been stopped while the match button was still growing, which would
        // leave it at a partial size.
        matchButton.Node.LocalScale = cancelButton.Node.LocalScale = Vector3.One;
        foreach (var image in petImages) image.Collapse();
        StartRoutine(Appear());
    }

    IEnumerable<Wait> Appear()
    {
        yield return clipPlayer.Play(appearClip);
        // A pet may be picked while the clip plays, and the tip would then come too late.
        if (selectPets.Count == 0) showTip();
    }

    void showTip()
    {
        tip.Collapse();
        tip.ScaleTo(1, TipDuration);
    }

    void hideTip()
    {
        // Stops a tip that is still growing, so that the two tweens do not pull against each
        // other.
        tip.KillTweens();
        tip.ScaleTo(0, TipDuration);
    }

    void CheckShowMatchAndRemoveButton()
    {
        bool isPaired = selectPets.Count == MATCH_MAX;
        uiPetSelect.Node.Active = !isPaired;
        matchButton.Node.Active = isPaired;
        cancelButton.Node.Hide();
        if (isPaired) showRoutine = StartRoutine(OfferMatch());
    }

    void OnPetSelect(ButtonPet buttonPet)
    {
        SelectPet(buttonPet.BattleData.Name);
        hideTip();
    }

    void SelectPet(string petname)
    {
        // A third pick or a second pick of the same pet is dropped, which keeps the slot below at
        // 0 or 1 and the pair made of two different pets.
        if (selectPets.Count >= MATCH_MAX || selectPets.Contains(petname)) return;
        int slot = selectPets.Count;
        PetRenderTextureManager.Instance.LoadPet(slot, petname, PetDataManager.Instance.GetPetData(petname).GetCurrentLevel());
        lightAnimators[slot].Node.Show();
        lightAnimators[slot].Play(LightOn, loop: true);
        selectPets.Add(petname);
        petImages[slot].ScaleTo(1, GrowDuration).Eased(Ease.OutBack);
        CheckShowMatchAndRemoveButton();
    }

    IEnumerable<Wait> OfferMatch()
    {
        matchButton.Node.KillTweens();
        yield return matchButton.Node.GrowIn(GrowDuration);
        yield return Wait.Seconds(1);
        // Cancelling is offered 1.3 seconds after the match button starts to grow: 0.3 for the
        // growth and 1 for the pause.
        cancelButton.Node.Show();
    }

    void CalmLights()
    {
        foreach (var light in lightAnimators.Where(light => light.Node.Active)) light.Play(LightIdle, loop: true);
    }

    void OnCancleButtonClick()
    {
        CalmLights();
        DoReset(lightingAnimation: true);
    }

    void OnMatchButtonClick()
    {
        // The match button is active only with a full pair, so both indexes exist. The names are
        // passed by value, and the routine does not depend on the list afterwards.
        StartRoutine(Match(selectPets[0], selectPets[1]));
        NavmeshPathDraw.Instance.Stop();
    }

    IEnumerable<Wait> Match(string first, string second)
    {
        // Without this, a pending OfferMatch could show the cancel button again in the middle of
        // the merge.
        showRoutine?.Stop();
        CalmLights();
        UiMathPet.SetBackButtonActive(false, hasAnimation: true);
        pet1Hightlight.Play(hl_string);
        pet2Hightlight.Play(hl_string);
        matchButton.Node.Hide();
        cancelButton.Node.Hide();
        yield return clipPlayer.Play(matchingClip);
        yield return Wait.Seconds(0.3f);

        eggAnimator.Node.Show();
        yield return eggAnimator.Play(eggAnimation);

        // The hatch is started before the panel changes, because the Hatching panel reads the
        // manager's time as soon as it is enabled.
        HatchManager.Instance.Hatch(first, second);
        Analytic.HatchMatch(first, second);
        UiMathPet.ChangeState(HatchState.Hatching);
    }
}
