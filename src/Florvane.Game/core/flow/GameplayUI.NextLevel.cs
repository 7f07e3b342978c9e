namespace Florvane.Game;

public sealed partial class GameplayUI
{
    Routine? levelSequence;

    public static event Action? OnNextButtonClicked;

    /// <summary>Raised behind the overlay, once the new level is built.</summary>
    public static event Action? OnLoadingLevel;

    public required Button nextLevelButton { get; init; }
    public required Node handNext { get; init; }

    /// <summary>The overlay between levels.</summary>
    public required CanvasGroup nextLevelLoadingImage { get; init; }

    public required Image loadingFillImage { get; init; }

    public void OnNextLevelButtonClicked()
    {
        Ads.Instance.ShowInterstitial(() =>
        {
            Instance.NextLevel();
            Instance.UpdateText();
        }, "next");
        OnNextButtonClicked?.Invoke();
    }

    public void NextLevel() => StartLevelSequence(1);

    /// <summary>Plays the same day again.</summary>
    public void ResetLevel() => StartLevelSequence(0);

    public void RestAndLoadLevel(int level)
    {
        var gameplay = Gameplay.Instance;
        gameplay.LoadLevel(level);
        gameplay.InitPlayer();
        ResetManager.Instance.ResetLevel();
        gameplay.LengenaryPet.CheckAppear();
        gameplay.ChangeState(GameplayState.Menu);
    }

    public void ResetAndLoadLevelMkt(int level)
    {
        RestAndLoadLevel(level);
        levelText.Value = $"DAY {level}";
    }

    void StartLevelSequence(int increment)
    {
        // A second start while a day is loading must not skip one.
        if (levelSequence is not { IsDone: false }) levelSequence = StartRoutine(IE_LoadNextLevel(increment));
    }

    IEnumerable<Wait> IE_LoadNextLevel(int increment)
    {
        var profile = Profile.Instance;
        NavmeshPathDraw.Instance.Stop();
        NavmeshPathDraw.Instance.StopLoad();
        handNext.Hide();
        nextLevelLoadingImage.Node.Show();
        UITransitionManager.Instance.OnNextLevel();
        (loadingFillImage.FillAmount, nextLevelLoadingImage.Alpha) = (0, 1);
        LoadingRenderTexture.Instance.Active();

        profile.SettlePromises();
        profile.Level = Purse.Add(profile.Level, increment);

        // Pauses that nobody sees, in place of one during the run: the new day is made once the old one's memory is given back,
        // and the leavings of its making go before the run.
        MemoryRelief.Ask();
        RestAndLoadLevel(profile.Level);
        yield return Wait.Seconds(0.1f);

        HatchManager.Instance.GetMergedPets();
        ShowMenuUI();
        OnLoadingLevel?.Invoke();
        profile.RequestSave();

        yield return loadingFillImage.FillTo(1, Rng.Range(1.5f, 2.5f)).Eased(Ease.InOutQuad);
        MemoryRelief.Ask();
        yield return Wait.Seconds(0.5f);
        yield return nextLevelLoadingImage.FadeTo(0, 0.2f);
        LoadingRenderTexture.Instance.DeActive();
        nextLevelLoadingImage.Node.Hide();
        ConsentManager.Instance.CheckResetAndRequestPopupCMP(profile.Level);
    }
}
