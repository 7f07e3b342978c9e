namespace Florvane.Playtest;

public sealed partial class IslandWalker
{
    const float LongestMeal = 120;

    public static CoinUnlockBuilding Site(BuildingType type) => Scenes.FindAll<CoinUnlockBuilding>().First(site => site.type == type);

    /// <summary>A stall of either market, whether that is built or not.</summary>
    public static T Stall<T>(ItemType goods) where T : Trader =>
        Scenes.FindAll<T>(includeInactive: true).First(stall => stall.resultType == goods);

    /// <summary>Feeds the companion until it takes no more.</summary>
    public void Feed()
    {
        var house = Gameplay.PetupgradeHouse;
        StandOn(house.interactArea);
        Await(() => house.interactArea.FillRate >= 1);
        game.Step();
        Await(() => !house.PlayerCanSpentItem(), LongestMeal);
    }

    /// <summary>
    /// Pays until the building stands (true), or until the coins run out and the video offer has been turned down (false).
    /// </summary>
    public bool Pay(BuildingType type)
    {
        var site = Site(type);
        if (site.IsUnlocked) return true;
        StandOn(site.buildingUnlockModel.interactArea);
        Await(() => Hud.UIPopupAds.Node.Active || (site.model.Active && !InteractArea.Block), seconds: 30 + site.remainCoin / 10f);
        if (Hud.UIPopupAds.Node.Active) AnswerOffer(watch: false);
        return site.IsUnlocked;
    }

    /// <summary>Trades so many times, and steps off. A stall that asks for a video gets one only if <paramref name="watch"/>.</summary>
    public void Trade(Trader stall, int times = 1, bool watch = false)
    {
        StandOn(stall.interactArea);
        for (int i = 0; i < times; i++)
        {
            int before = Save.CurrentBlock.GetItemCount(stall.resultType);
            Await(() => stall.interactArea.FillRate >= 1);
            if (Hud.UIPopupAds.Node.Active && !AnswerOffer(watch)) break;
            Await(() => Save.CurrentBlock.GetItemCount(stall.resultType) > before);
        }
        StepOff();
    }

    public void OpenCoinBox(bool watch = true)
    {
        StandOn(Scenes.Find<RewardCoinBox>()!.interactArea);
        Await(() => Hud.UIPopupAds.Node.Active);
        if (AnswerOffer(watch)) WaitForRewards();
    }

    public void OpenItemBox()
    {
        var pad = Scenes.Find<RewardItemBox>()!.interactArea;
        StandOn(pad);
        Await(() => pad.FillRate >= 1);
        WaitForRewards();
    }

    /// <summary>Answers the video-offer popup, and tells whether its reward is on the way.</summary>
    public bool AnswerOffer(bool watch)
    {
        var popup = Hud.UIPopupAds;
        if (watch) game.Tap(popup.adsButton);
        bool granted = watch && game.Within(3, () => !ClearTheScreen() && !popup.Node.Active);
        if (!granted) game.Tap(popup.closeButton);
        Await(() => !popup.Node.Active);
        return granted;
    }

    /// <summary>Stands at the duel gate until the versus screen opens.</summary>
    public void Challenge() => Visit(Gameplay.DuelGate.interactArea, Hud.VsLoadingBattle.Node);

    /// <summary>Stands by a wild pet, by default the first, until the catch popup opens.</summary>
    public void MeetWildPet(IsLandPet? pet = null) =>
        Visit((pet ?? Gameplay.CatchPetLandManager.activePets[0]).interactArea, Hud.UILoadingCatchPet.Node);

    public void MeetLegend() => Visit(Gameplay.LengenaryPet.interactArea, Hud.UILoadingCatchPet.Node);

    /// <summary>Stands at the nest until the story, the merge popup or the word that two grown pets are needed comes up.</summary>
    public void VisitHatchery() =>
        Visit(Scenes.Find<EggsHatchArea>()!.Node.Get<InteractArea>(), Hud.Story.Node,
            Hud.uiMathPet.Node, Hud.UICheckEggStatus.needTwoEggPopup);

    /// <summary>Is swallowed by the portal, and comes out again.</summary>
    public void RidePortal()
    {
        StandOn(Scenes.Find<LegenaryPortal>()!.Node.GetInChildren<InteractArea>());
        Await(() => !Player.Instance.Agent.Enabled);
        Await(() => Player.Instance.Agent.Enabled);
    }

    /// <summary>Presses the next-day button, and waits until the new day's menu is in view.</summary>
    public void LeaveDay()
    {
        StepOff();
        Await(() => game.CanTap(Hud.nextLevelButton));
        game.Tap(Hud.nextLevelButton);
        Await(() => Gameplay.CurrentState == GameplayState.Menu && !Hud.nextLevelLoadingImage.Node.Active);
    }

    void Visit(InteractArea pad, params Node[] screens)
    {
        StandOn(pad);
        Await(() => screens.Any(screen => screen.Active), what: $"{pad.Node.Path} to open its screen");
        if (Hud.UIPopupAds.Node.Active) WaveOfferAway();
    }

    void WaitForRewards()
    {
        game.Wait(0.5f);
        game.DealWithPhone();
        game.Wait(RewardAttractor.timeCollect + 1);
    }
}
