namespace Florvane.Game;

/// <summary>Leads a new player from station to station on their first two days, and later to the hatch place.</summary>
public sealed class OnboadingManager : Component
{
    const float ButtonsFade = 0.5f;

    /// <summary>Seconds left to a player who has backed out of a challenge to walk away from it.</summary>
    const float Respite = 4;

    float stoodFor;

    public static OnboadingManager Instance { get; private set; } = null!;

    // Each goal is also its own marker, which the line shows when the player comes near.
    public required Node UpragdePosition { get; init; }
    public required Node PvpPosition { get; init; }
    public required Node BuildPosition { get; init; }
    public required Node Haching { get; init; }

    /// <summary>What points at the next-day button.</summary>
    public required Node[] TutNextDayGr { get; init; }
    public required Node HandReadyButton { get; init; }
    public required Node HandReadyButtonCatchPet { get; init; }

    /// <summary>What points the way to choosing another pet.</summary>
    public required Node[] SelectPets { get; init; }
    public required CanvasGroup bottonLeft { get; init; }
    public required CatchPetLandManager CatchPetLand { get; init; }

    // The stations that are closed during each step. The first of a list is the next step's own.
    public required Collider[] colliderUpragdes { get; init; }
    public required Collider[] colliderPvp { get; init; }
    public required Collider[] colliderBuild { get; init; }
    public required Collider[] colliderCatch { get; init; }
    public required Collider[] allCollider { get; init; }

    public bool isFirstPetSelect { get; private set; }
    public bool IsLeadingPastTheHouse => !Line.stopped && Line.destination != UpragdePosition;

    static UserData Saved => Profile.Instance.UserData;
    static NavmeshPathDraw Line => NavmeshPathDraw.Instance;

    bool IsCatchDue => Saved.Level == 2 && Saved.isShowTutCatch && CatchPetLand.activePets.Count > 0;
    static bool IsBuildDue => Saved.isShowTutBuild && !ShopDollarBuilding.IsStaticUnlocked;
    bool HasStepLeft => Saved.Level == 1 ? Saved.isShowTutUpragde || Saved.isShowTutPvp || IsBuildDue : IsCatchDue;

    /// <summary>A developer's aid.</summary>
    public static void UnlockAllPets()
    {
        foreach (var pet in PetDataManager.Instance.Pets)
        {
            Profile.Instance.UnlockPet(pet.Name);
            Profile.Instance.UpgradePetLevelMax(pet.Name);
        }
    }

    public void DrawToUpagde()
    {
        if (Saved.Level != 1 || !Saved.isShowTutUpragde) return;
        Switch(colliderUpragdes, on: false);
        Line.LeadTo(UpragdePosition);
    }

    public void DrawToPvp()
    {
        if (Saved.Level != 1 || !Saved.isShowTutPvp) return;
        Saved.isShowTutUpragde = false;
        Switch(colliderPvp, on: false);
        OnCollider(colliderUpragdes[0]);
        HandReadyButton.Show();
        Line.LeadTo(PvpPosition);
    }

    public void DrawToBuild()
    {
        if (Saved.Level != 1 || !Saved.isShowTutBuild) return;
        Saved.isShowTutPvp = false;
        OnCollider(colliderPvp[0]);
        Switch(colliderBuild, on: false);
        HandReadyButton.Hide();
        Line.LeadTo(BuildPosition);
    }

    public void DrawToCatchPet()
    {
        if (!IsCatchDue) return;
        Switch(colliderCatch, on: false);
        HandReadyButtonCatchPet.Show();
        foreach (var other in CatchPetLand.activePets.Skip(1)) other.Node.Hide();
        Line.LeadTo(CatchPetLand.activePets[0].ArrowTut);
    }

    public void DrawToHatching()
    {
        if (Saved.Level > 2) Line.LeadTo(Haching);
    }

    /// <summary>Ends the first day's last step and points at the way out.</summary>
    public void EndBuildStep()
    {
        Saved.isShowTutBuild = false;
        Line.StopNextButton();
    }

    public void TutSelectPets() => ShowSelectHands(true);

    public void OffTutSelectPets() => ShowSelectHands(false);

    public void OnAllCollider() => Switch(allCollider, on: true);

    public void OnCollider(Collider col) => col.Enabled = true;

    /// <summary>Shows the next-day button and its pointers.</summary>
    public void PointAtNextDay()
    {
        foreach (var pointer in TutNextDayGr) pointer.Show();
        GameplayUI.Instance.nextLevelButton.Node.Show();
    }

    /// <summary>Takes every pointer away and opens every station.</summary>
    public void EndDay()
    {
        foreach (var pointer in TutNextDayGr.Append(HandReadyButton).Append(HandReadyButtonCatchPet)) pointer.Hide();
        OnAllCollider();
    }

    public void FadeSideButtons(bool shown)
    {
        Tweens.Kill(bottonLeft);
        bottonLeft.FadeTo(shown ? 1 : 0, ButtonsFade).OnComplete(() => bottonLeft.Node.Active = shown);
    }

    protected override void OnCreate() => Instance = this;

    // A lost battle, a closed screen or a restart can each cut the guide off. Whenever the player is free to walk on a guided day,
    // they have either a line to follow or the button that ends the day.
    protected override void OnFrame()
    {
        var (gameplay, hud) = (Gameplay.Instance, GameplayUI.Instance);
        bool isBusy = InteractArea.Block || PopupShowingHelper.IsShowing || hud.UIChoicePetBattle.Node.Active;
        if (!gameplay.IsOnIsland || !gameplay.IsLevelTutorial() || isBusy) return;
        if (HasStepLeft)
        {
            if (Line.stopped) Resume();
            if (Player.Instance.CurrentInteractArea is { FillRate: >= 1 } area) OfferAgain(area);
            else stoodFor = 0;
        }
        else if (!Line.stopped || !TutNextDayGr[0].Active || (!hud.nextLevelButton.Node.Active && !Player.IsInteractArea)) Finish();
    }

    static void Switch(Collider[] colliders, bool on)
    {
        foreach (var collider in colliders) collider.Enabled = on;
    }

    void Resume()
    {
        if (Saved.Level == 2) DrawToCatchPet();
        else if (Saved.isShowTutUpragde) DrawToUpagde();
        else if (Saved.isShowTutPvp) DrawToPvp();
        else DrawToBuild();
    }

    // Standing on a full area with no screen open, the player has backed out of its challenge, and would wait there in vain.
    // A wild pet is the second day's step, so backing out of it may end that day; on the first it is a detour, and the day
    // still ends at the site.
    void OfferAgain(InteractArea area)
    {
        bool isWildPet = area.Node.IsUnder(CatchPetLand.Node);
        if (!isWildPet && area != Gameplay.Instance.DuelGate.interactArea) return;
        if (isWildPet && Saved.Level == 2) GameplayUI.Instance.nextLevelButton.Node.Show();
        stoodFor += Time.Delta;
        if (stoodFor >= Respite) area.ResetFill(0);
    }

    void Finish()
    {
        if (Saved.Level == 1) EndBuildStep();
        else
        {
            Line.Stop();
            HandReadyButtonCatchPet.Hide();
            OnAllCollider();
            PointAtNextDay();
        }
    }

    void ShowSelectHands(bool shown)
    {
        foreach (var hand in SelectPets) hand.Active = isFirstPetSelect = shown;
    }
}
