namespace Florvane.Playtest;

/// <summary>Works the island's screens and popups, through touches alone.</summary>
public sealed class ScreenPilot(GameDriver game)
{
    static PetTestSkillManager Preview => Gameplay.Instance.PetTestSkillManager;

    /// <summary>A form's skill is being tried out, with the HUD hidden until Back is tapped.</summary>
    public static bool IsPreviewing => Gameplay.Existing?.PetTestSkillManager.displayGroup.Active == true;

    /// <summary>Makes an owned pet the companion.</summary>
    public void ChooseCompanion(string pet)
    {
        OpenCollection();
        Pick(pet);
        CloseCollection();
    }

    public void OpenCollection()
    {
        Tap(Hud.shopButton);
        game.Await(() => Hud.UIPetShop.Node.Active);
    }

    /// <summary>Taps a pet's card in the collection.</summary>
    public void Pick(string pet) => Tap(Card(Hud.UIPetShop.UISelectPets, pet));

    public void CloseCollection() => Leave(Hud.UIPetShop, Hud.UIPetShop.backButton);

    /// <summary>Opens the skill preview of the pet on show in the collection, for a video if need be.</summary>
    public void OpenPreview()
    {
        var shop = Hud.UIPetShop;
        game.Await(() => game.CanTap(shop.trySkillButton) || game.CanTap(shop.trySkillButtonWithAds));
        Tap(game.CanTap(shop.trySkillButton) ? shop.trySkillButton : shop.trySkillButtonWithAds);
        game.Await(() => game.CanTap(Preview.skillButton));
    }

    /// <summary>Casts the previewed skill, watches it to its end, and goes back.</summary>
    public void TrySkillAndLeave()
    {
        Tap(Preview.skillButton);
        game.Await(() => game.CanTap(Preview.skillButton));
        Tap(Preview.backButton);
        game.Await(() => !Preview.displayGroup.Active);
    }

    /// <summary>Claims the gift if it is due or, failing that, if a video is to be watched for it. Tells whether it was claimed.</summary>
    public bool ClaimGift(bool watchesVideo = false)
    {
        int before = DailyReward.Day;
        var gift = Open<DailyReward>("Menu/Gift");
        if (DailyReward.CanClaim) Tap(gift.claimButton);
        else if (watchesVideo) Watch(gift.adsButton);
        Close(gift);
        return DailyReward.Day > before;
    }

    /// <summary>Buys a bundle for coins or, when they are short and <paramref name="watchesVideo"/>, for a video.</summary>
    public void BuyBundle(bool big, bool watchesVideo = false)
    {
        ComboReward bundle = big ? Open<Combo2Reward>("Menu/Chest") : Open<Combo1Reward>("Menu/Basket");
        if (bundle.buyButton.Node.Active) Tap(bundle.buyButton);
        else if (watchesVideo) Watch(bundle.adsButton);
        Close(bundle);
    }

    /// <summary>From the catch popup to the team screen. False if a legend's video would not play, and the popup was left.</summary>
    public bool AcceptCatch()
    {
        var popup = Hud.UILoadingCatchPet;
        if (popup.catchButton.Node.Active) Tap(popup.catchButton);
        else Watch(popup.adsButton);
        if (!popup.Node.Active) return true;
        DeclineCatch();
        return false;
    }

    public void DeclineCatch() => Leave(Hud.UILoadingCatchPet, Hud.UILoadingCatchPet.backButton);

    /// <summary>Sits through the story, if it is being told, until the nest's screen is open.</summary>
    public void ReadStory()
    {
        game.Await(() => game.IsShown(Hud.Story.tapToContine) || Hud.uiMathPet.Node.Active);
        if (Hud.Story.Node.Active) game.Drag(Screen.Center, Screen.Center, frames: 1);
    }

    /// <summary>On the nest's screen, seats two pets.</summary>
    public void Pair(string first, string second)
    {
        ReadStory();
        var grid = Panel<UIMatchMerge>().uiPetSelect;
        Tap(Card(grid, first));
        Tap(Card(grid, second));
    }

    /// <summary>On the nest's screen, merges two pets and watches until their egg lies in the nest.</summary>
    public void Merge(string first, string second)
    {
        Pair(first, second);
        Tap(Panel<UIMatchMerge>().matchButton);
        game.Await(() => HatchManager.Instance.HatchState == HatchState.Hatching);
    }

    public void LeaveNest() => Leave(Hud.uiMathPet, Hud.uiMathPet.backButton);

    /// <summary>Opens the nest's screen by the egg's button on the HUD.</summary>
    public void CheckEgg()
    {
        var status = Hud.UICheckEggStatus;
        Tap(HatchManager.Instance.HatchState == HatchState.Complete ? status.completeEggButton : status.hatchingButton);
    }

    /// <summary>Watches the video that ends the egg's wait.</summary>
    public void HurryEgg() => Watch(Panel<UIMatchHatching>().skipTimeButton);

    /// <summary>On the nest's screen, watches the egg hatch and takes its pet.</summary>
    public void Welcome(bool previewsSkill = false)
    {
        var panel = Panel<UIMatchComplete>();
        if (previewsSkill)
        {
            Tap(panel.demoSkillButton);
            TrySkillAndLeave();
        }
        Leave(Hud.uiMathPet, panel.addTeamButton);
    }

    /// <summary>Lets the hint's camera fly to its place and back.</summary>
    public void ViewHint()
    {
        Tap(Hud.UIHint.camViewButton);
        game.Await(() => !InteractArea.Block);
    }

    public static T Panel<T>() where T : UIMatchState => Hud.uiMathPet.Node.FindAllInChildren<T>(includeInactive: true)[0];

    static ButtonPet Card(UISelectPets grid, string pet) => grid.GetButtonPet(pet) ?? throw new PlaytestFailure($"{pet} is not listed.");

    T Open<T>(string button) where T : Component
    {
        // One of the phone's dialogs may come up under the finger.
        game.Await(() =>
        {
            if (game.CanTap(button)) game.Tap(button);
            return Scenes.Find<T>() is not null;
        }, what: $"{button} to open its popup");
        return Scenes.Find<T>()!;
    }

    /// <summary>Closes a popup, and lets what it gave arrive.</summary>
    void Close(Component popup)
    {
        game.Tap($"{popup.Node.Name}/Close");
        game.Wait(RewardAttractor.timeCollect + 0.1f);
    }

    void Leave(Component screen, Button way)
    {
        Tap(way);
        game.Await(() => !screen.Node.Active);
    }

    void Watch(Button offer)
    {
        Tap(offer);
        game.Await(() => !Ads.Instance.IsFullScreenAdShowing);
    }

    void Tap(Component widget)
    {
        game.Await(() => widget.Node.IsActiveInScene, what: $"{widget.Node.Path} to come up");
        game.Tap(widget);
    }
}
