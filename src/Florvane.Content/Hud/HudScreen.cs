/*
 * Builds the whole interface in one pass and wires it together. Build makes the layers first, then
 * the controls, then the counters and popups, and at last a GameplayUI whose fields are filled by
 * building the remaining screens. The order counts: pieces made early, such as the coin counter,
 * are passed to later ones, and within a layer what is added later lies on top. The corners and
 * the left toolbar go through Sliding, which leaves them at an offset with a paused tween.
 */
namespace Florvane.Content;

/// <summary>The interface of the gameplay scene: the HUD itself, and every screen that opens over it.</summary>
public static class HudScreen
{
    /// <summary>
    /// The returned component holds the controls and screens for the rest of the game to reach. The
    /// run's own HUD is not among its fields, so the caller gets it through the out parameter.
    /// </summary>
    public static GameplayUI Build(out RunHud runHud)
    {
        var root = Canvas.OnScreen("HUD", UiOrder.Hud).Rect.With(new CanvasGroup()).With(new ParametersChange());
        root.Tag = Tags.MAIN_CANVAS;

        // Back to front.
        var hud = root.Layer("Always");
        var menu = root.Layer("Menu");
        var hints = root.Layer("Hints");
        var battle = root.Layer("Battle");
        var screens = root.Layer("Screens");
        var popups = root.Layer("Popups");
        // Rewards, fades and the loading overlay are given an explicit order, while the layers
        // before them rely on their place among their siblings.
        var rewards = root.Layer("Rewards", UiOrder.Rewards);
        var fades = root.Layer("Fades", UiOrder.Fades);

        HudControls.Shade(hud);
        var joystick = HudControls.Joystick(hud);
        HudControls.CameraPad(hud);
        var coinCorner = Sliding(hud, UITransitionManager.CoinId, from: new(0, 200));
        var materialRow = Sliding(hud, UITransitionManager.ItemsId, from: new(0, 200));
        var leftToolbar = Sliding(hud, UITransitionManager.PetShopId, from: new(-340, 0));
        // Both buttons start hidden inside a toolbar that itself waits to the side, so a button
        // has to be activated and the toolbar slid in before the player sees it.
        var pets = leftToolbar.MenuButton("Pets", Icons.Pets, "hud_pets", Palette.Blue).InLeftToolbar(0).Hidden();
        var wardrobe = leftToolbar.MenuButton("Wardrobe", Icons.Wardrobe, "hud_wardrobe", Palette.Purple).InLeftToolbar(1).Hidden();
        var next = HudControls.NextButton(hud);
        var overlay = LevelOverlay.Build(root.Layer("Loading", UiOrder.Loading));
        // The chain goes on to the button, so this variable holds the button and not the sliding
        // layer around it.
        var settings = Sliding(hud, UITransitionManager.SettingId, from: new(-200, 0))
            .IconButton("Settings", Icons.Settings).TopLeft(84, 84);
        foreach (var buttons in (Node[])[menu, leftToolbar]) buttons.Add(new OutOfReachInRun());
        root.Add(new UITransitionManager { CoinUI = coinCorner, ItemDisplayUI = materialRow });
        // The countdown and the save banner join this layer before the two fade pictures made
        // further down, so a fade covers them.
        IdleAdCountdown.Build(fades);
        SaveBanner(fades);

        var coins = CoinCounter.Build(coinCorner);
        var materials = MaterialBar.Build(materialRow);
        // The flights take both counters, so these have to be built first.
        var flights = RewardFlights.Build(rewards, coins, materials);
        runHud = RunHud.Build(hud);
        GiftPopup.Build(menu, popups);
        BundlePopups.Build(menu, popups);
        var battleHud = BattleHud.Build(battle);

        // The initialiser runs from top to bottom, and only then is the component added. Screens
        // that share a layer therefore stack in the order written here, and no Build called below
        // can count on this component being in the scene yet.
        var built = root.Add(new GameplayUI
        {
            joystick = joystick,
            openSettingButton = settings,
            shopButton = pets,
            newPetNotificationImage = pets.Badge().Hidden().Node,
            playSkinButton = wardrobe,
            newCharacterNotifcationImage = wardrobe.Badge().Hidden().Node,
            nextLevelButton = next,
            handNext = next.Hand().At(55, -48).Hidden(),
            levelText = HudControls.DayLabel(hud),
            UIHandRunTutotrial = HudControls.SwipeHint(hud),
            // After a revive the run waits for a swipe, and this says so.
            RevieCounterText = hud.Label("hud_swipe", Lettering.Title, 900).Bottom(260).PopsIn(),
            menuUIs = [menu, hints],
            fadeImage = fades.Picture(null).Named("SceneFade").Stretched().Tinted(Palette.Ink).Blocking(),
            BattleFadeImage = fades.Picture(null).Named("BattleFade").Stretched(),
            nextLevelLoadingImage = overlay.Group,
            loadingFillImage = overlay.Fill,
            textReward = DeveloperPanel.Build(hud, popups),

            // The run.
            UIGlobalCoin = coins,
            ItemStackDisplay = materials,
            UICoinCollect = flights.Coins,
            UIItemCollect = flights.Items,
            UILevelProgress = LevelStrip.Build(hud),
            UIMagnetClaim = MagnetScreen.Build(popups),
            UINextRun = RunWinScreen.Build(screens),
            UILoseRun = RunLoseScreen.Build(screens),
            UISkinSelect = WardrobeScreen.Build(screens),
            UISkinReward = SkinRewardScreen.Build(screens),

            // Battles.
            UIYouTurn = battleHud.YourTurn,
            UIEnemyTurn = battleHud.EnemyTurn,
            UIEnemyPetList = battleHud.EnemyPets,
            UIPlayerPetList = battleHud.PlayerPets,
            UIPickAttack = battleHud.Picker,
            VsLoadingBattle = VersusScreen.Build(screens),
            UIChoicePetBattle = TeamScreen.Build(screens),
            UIWinPopup = BattleWinPopup.Build(popups),
            UIBattleLose = BattleLosePopup.Build(popups),
            UIReviePet = PetRevivePopup.Build(popups),

            // The island.
            UITutorialPickPet = StarterPick.BuildHint(hud),
            UILoadingCatchPet = CatchScreen.Build(screens),
            UICollectPet = CaughtScreen.Build(screens),
            UIPetShop = CollectionScreen.Build(screens),
            UIPopupAds = VideoOfferPopup.Build(popups),
            uiMathPet = MergeScreen.Build(screens),
            UICheckEggStatus = HatchStatus.Build(hud),

            // Guidance.
            UIHint = HintCard.Build(hints),
            Story = StoryScreen.Build(screens),

            UISetting = SettingsScreen.Build(popups),
        });

        // No screen should have to paint its pictures in the frame that opens it.
        AssetWarmer.Warm(root.FindAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture).OfType<Texture>());
        return built;
    }

    /// <summary>Where the player learns that the save was damaged, or cannot be written.</summary>
    static void SaveBanner(RectNode layer)
    {
        var banner = layer.Pill(960, 150, Palette.Ink).Named("SaveNotice").Top(590).PopsIn(from: 0.6f);
        var text = banner.Label("", Lettering.Small with { Size = 40 }, 860, 120);
        // The notice sits on the layer and not on the banner, so that hiding the banner does not
        // switch off the component that controls it.
        layer.Add(new SaveNotice { banner = banner.Node, text = text });
    }

    /// <summary>A layer that waits off the screen until the HUD's transitions play its id.</summary>
    static RectNode Sliding(RectNode hud, string id, Vector2 from)
    {
        var layer = hud.Layer(id);
        // The offset is the waiting place: (-340, 0) keeps the pets' toolbar 340 units to the left
        // of where it belongs, and the tween brings it back to zero.
        layer.AnchoredPosition = from;
        // It runs in real time, so a slowed or stopped game clock does not hold it up. It is
        // reusable because the same tween is played more than once, and paused so that building
        // the HUD does not set it off. The id names both the layer and the tween, so it has to be
        // the constant that UITransitionManager knows.
        layer.AnchorTo(Vector2.Zero, 0.4f).Eased(Ease.OutBack).InRealTime().Named(id).Reusable().Paused();
        return layer;
    }
}
