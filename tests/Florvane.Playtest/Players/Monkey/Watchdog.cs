namespace Florvane.Playtest;

/// <summary>Checks, in every frame and across every restart, what must hold however the game is played.</summary>
sealed class Watchdog
{
    /// <summary>The most seconds of progress that a crash may cost: a spell of paying or feeding, and the wait for its save.</summary>
    const int MostSecondsLost = 20;

    const int DearestPrice = 250;
    const float LongestStandstill = 10, LongestCeremony = 25, LongestPromise = 60;

    readonly Queue<(string, int)[]> recentSeconds = [];
    readonly int[] materials = new int[3];
    UserData? save;
    string? complaint, expected;
    int coins;
    double ranNormallyAt, wasFreeAt, settledAt, nextAudit;

    public double Played { get; private set; }
    public bool HasBarked => complaint is not null;

    // The skill preview hides the HUD too, but its Back button is the player's to tap whenever they like.
    static bool IsHeldByACeremony => GameplayUI.Existing is { } hud && !ScreenPilot.IsPreviewing
        && (InteractArea.Block || hud.CanvasGroup.Alpha < 1 || !hud.joystick.Enabled || hud.fadeImage.Node.Active);

    public void Watch(GameDriver game)
    {
        (save, ranNormallyAt, settledAt) = (null, Played, Played);
        game.Stepped += () =>
        {
            Played += 1 / game.FrameRate;
            Check();
            if (complaint is not null) throw new PlaytestFailure(complaint);
        };
    }

    public void Hear(LogLevel level, string text)
    {
        if (level is LogLevel.Fault or LogLevel.Notice) Bark(text);
    }

    public void Bark(string why) => complaint ??= why;

    /// <summary>The game has had its chance to save, so the next launch must find all that it had.</summary>
    public void ExpectEverythingBack() => expected = save is null ? expected : Belongings(save);

    static string Belongings(UserData save) =>
        $"{save.CoinAmount} coins, {save.CurrentBlock}, egg {save.HatchingPet}, {string.Join(", ", Achievements.Of(save))}";

    void Check()
    {
        if (Time.Scale == 1 || GameDriver.IsPhoneBusy) ranNormallyAt = Played;
        if (Played - ranNormallyAt > LongestStandstill) Bark($"The time scale was left at {Time.Scale}.");
        if (GameDriver.IsPhoneBusy || !IsHeldByACeremony) wasFreeAt = Played;
        if (Played - wasFreeAt > LongestCeremony) Bark("A ceremony never gave the controls back.");
        // Nothing is saved while goods are on their way, so goods that never arrive would hold back every save after them.
        if (Profile.Existing is not { HasOpenPromises: true }) settledAt = Played;
        if (Played - settledAt > LongestPromise) Bark("Goods were on their way for a minute, and nothing could be saved meanwhile.");
        if (Profile.Existing?.UserData is not { } current) return;
        if (save is null) CheckWhatWasLoaded(current);
        else CheckBalances(current);
        (save, coins) = (current, current.CoinAmount);
        current.CurrentBlock.numbers.CopyTo(materials);
        if (Played >= nextAudit) Audit(current);
    }

    void CheckWhatWasLoaded(UserData loaded)
    {
        if (expected is not null && expected != Belongings(loaded))
            Bark($"The game closed with {expected} and opened with {Belongings(loaded)}.");
        if (recentSeconds.TryPeek(out var longAgo) && Achievements.Lost(longAgo, loaded) is { } loss) Bark($"In a crash, {loss}.");
        recentSeconds.Clear();
        (expected, nextAudit) = (null, Played);
    }

    void CheckBalances(UserData now)
    {
        if (now.CoinAmount < 0 || coins - now.CoinAmount > DearestPrice) Bark($"The coins went from {coins} to {now.CoinAmount}.");

        // Off the island, materials are only ever knocked out of the pack one by one, or taken for a trade that was struck there.
        int mostSpent = Gameplay.Existing?.IsOnIsland == true ? int.MaxValue : GameSetting.Instance.MaxTraderItemNumber;
        foreach (var (i, left) in now.CurrentBlock.numbers.Index())
            if (left < 0 || materials[i] - left > mostSpent) Bark($"{(ItemType)i} went from {materials[i]} to {left}.");
    }

    void Audit(UserData now)
    {
        nextAudit = Played + 1;
        if (recentSeconds.Count > 0 && Achievements.Lost(recentSeconds.Last(), now) is { } loss) Bark($"In play, {loss}.");
        recentSeconds.Enqueue([.. Achievements.Of(now)]);
        if (recentSeconds.Count > MostSecondsLost) recentSeconds.Dequeue();

        if (now.collectedPets.Exists(pet => pet.Level > PetData.MaxLevel)) Bark("A pet grew past the last level.");
        if (now.MatchingPets.Count != (now.HatchingPet == "" ? 0 : HatchManager.ParentCount)) Bark("An egg and its parents disagree.");
        if (Gameplay.Existing is not { } gameplay) return;
        if (!float.IsFinite(gameplay.Player.Node.Position.Length())) Bark("The player is nowhere.");
        if (StrayScreen(gameplay.CurrentState) is { } stray) Bark($"{stray.Node.Name} is open in the state {gameplay.CurrentState}.");
    }

    static Component? StrayScreen(GameplayState state)
    {
        var hud = GameplayUI.Instance;
        Component[] ofTheIsland = [hud.VsLoadingBattle, hud.UILoadingCatchPet, hud.UIPopupAds, hud.Story];
        Component[] ofBattle = [hud.UIWinPopup, hud.UIBattleLose, hud.UIReviePet, hud.UICollectPet];
        Component[] ofLeisure = [hud.UIPetShop, hud.UISkinSelect, hud.uiMathPet, hud.UISetting, .. Scenes.FindAll<ComboReward>()];
        Component[] strays = state switch
        {
            GameplayState.Upgrade => [.. ofBattle, hud.UILoseRun],
            GameplayState.Battle => [.. ofTheIsland, .. ofLeisure],
            GameplayState.Runing => [.. ofTheIsland, .. ofBattle, .. ofLeisure, hud.UIChoicePetBattle],
            _ => [.. ofTheIsland, .. ofBattle, hud.UIChoicePetBattle, hud.UINextRun, hud.UILoseRun],
        };
        return Array.Find(strays, screen => screen.IsRunning);
    }
}
