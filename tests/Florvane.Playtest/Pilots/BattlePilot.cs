namespace Florvane.Playtest;

/// <summary>Plays a battle through touches, from the versus screen, the team screen or any later moment back to the island.</summary>
public sealed class BattlePilot(GameDriver game, int seed = 0)
{
    const float LongestBattle = 900;

    readonly Random random = new(seed);
    bool hasStarted, hasTriedVideo;
    bool? isAiming;

    /// <summary>
    /// The share of turns in which it stops the arrow on the best multiplier. In the others it attacks at once, on the weakest.
    /// </summary>
    public float Aim { get; init; } = 1;

    /// <summary>Takes every video: fight now, special attacks, the revive and the larger prize.</summary>
    public bool TakesVideos { get; init; }

    /// <summary>Whether the videos taken include those for special attacks.</summary>
    public bool BuysSpecials { get; init; } = true;

    /// <summary>How many of the strongest pets to bring.</summary>
    public int TeamSize { get; init; } = UIChoicePetBattle.MAX_PET;

    static bool IsInBattle => Gameplay.Instance.CurrentState == GameplayState.Battle;

    /// <summary>Plays until the island is back in view, and tells whether the battle was won.</summary>
    public bool Play()
    {
        hasStarted = false;
        PlayUntil(() => hasStarted && !IsInBattle && !Hud.fadeImage.Node.Active);
        return !Gameplay.Instance.Battle.IsEnemyExistPet;
    }

    /// <summary>Plays up to a moment of the battle.</summary>
    public void PlayUntil(Func<bool> moment)
    {
        double deadline = Time.Real + LongestBattle;
        while (!moment())
        {
            if (Time.Real > deadline) throw new PlaytestFailure($"The battle was not over after {LongestBattle} s.");
            hasStarted |= IsInBattle;
            game.DealWithPhone();
            if (NextTouch() is { } widget) game.Tap(widget);
            else game.Step();
        }
    }

    static ButtonPet? Strongest(IEnumerable<ButtonPet> cards) => cards.MaxBy(card => card.BattleData.Power);

    Component? NextTouch()
    {
        if (Ads.Instance.IsFullScreenAdShowing) return null;
        if (Hud.VsLoadingBattle.Node.Active) return AtVersus(Hud.VsLoadingBattle);
        if (Hud.UIChoicePetBattle.Node.Active) return AtTeam(Hud.UIChoicePetBattle);
        if (Hud.UICollectPet.IsShowing) return Ready(Hud.UICollectPet.addPetButton);
        if (Hud.UIReviePet.IsShowing) return Offer(Hud.UIReviePet.revieButton, Hud.UIReviePet.nothankButton);
        if (Hud.UIBattleLose.Node.Active) return Offer(Hud.UIBattleLose.rematchButton, Hud.UIBattleLose.nothankButton);
        if (Hud.UIWinPopup.Node.Active) return AtPrize(Hud.UIWinPopup);
        if (Hud.UIPickAttack.choices.IsActiveInScene) return AtPicker(Hud.UIPickAttack);

        hasTriedVideo = false;
        isAiming = null;
        var living = Hud.UIPlayerPetList.UIPetInfos.Where(card => !card.IsDead);
        return game.IsShown(Hud.UIPlayerPetList) && !living.Any(card => card.IsSelected)
            ? Ready(Strongest(living.Select(card => card.buttonPet)))
            : null;
    }

    Button? AtVersus(VsLoadingBattle versus) => versus.adsButton.Node.Active ? Video(versus.adsButton) : Ready(versus.readyButton);

    Component? AtTeam(UIChoicePetBattle team)
    {
        var benched = team.UISelectPets.buttonList.Where(pet => pet.Node.Active && !pet.isHatched);
        return team.choicedPetNumber < TeamSize && Strongest(benched) is { } pet ? pet : Ready(team.fightButton);
    }

    Button? AtPicker(UIPickAttack picker)
    {
        if (picker.blockNormalAttack.Active) return Ready(picker.firstSpecialAttackButton);
        if (BuysSpecials && WantsVideo(picker.videoSpecialAttackButton)) return Video(picker.videoSpecialAttackButton);
        isAiming ??= random.NextSingle() < Aim;
        bool isGoodMoment = isAiming == false || picker.items[picker.index].ID == UIXdamageItem.X30;
        return isGoodMoment ? Ready(picker.normalAttackButton) : null;
    }

    Button? AtPrize(UIBattleWinPopup popup) =>
        popup.IsClaimed ? null : Ready(popup.firstClaimButton) ?? Offer(popup.rewwardButton, popup.nothankButton);

    Button? Offer(Button video, Button decline) => WantsVideo(video) ? Video(video) : Ready(decline);

    /// <summary>Each offer is tried once: with no video to show, its button does nothing.</summary>
    bool WantsVideo(Button button) => TakesVideos && !hasTriedVideo && button.Node.Active;

    Button? Video(Button button)
    {
        if (!WantsVideo(button) || !game.CanTap(button)) return null;
        hasTriedVideo = true;
        return button;
    }

    T? Ready<T>(T? widget) where T : Component => game.CanTap(widget) ? widget : null;
}
