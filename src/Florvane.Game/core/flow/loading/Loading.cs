namespace Florvane.Game;

/// <summary>The first scene: loads the gameplay scene behind a bar, and shows the app-open ad on the way.</summary>
public sealed class Loading : Component
{
    const float AdAtFill = 0.6f;

    bool showedOpenAds;

    public required string sceneName { get; init; }
    public required Image fillImage { get; init; }
    public float fillSpeed { get; init; } = 3;

    /// <summary>The marker that rides on the bar, between two horizontal positions.</summary>
    public required RectNode loadingBall { get; init; }

    public float startBallPosition { get; init; }
    public float enBallPosition { get; init; }

    public float FillAmount => fillImage.FillAmount;

    LoadingBar Bar => field ??= new(fillImage, fillSpeed);

    protected override void OnCreate() => Bar.Empty();

    protected override void OnStart() => StartRoutine(Bar.Load(sceneName));

    protected override void OnFrame()
    {
        Bar.Move();
        loadingBall.AnchoredPosition = new(Maths.Lerp(startBallPosition, enBallPosition, FillAmount), 0);
        if (showedOpenAds || FillAmount <= AdAtFill) return;
        showedOpenAds = true;
        AppOpenAdsManager.Instance.ShowAdIfAvailable(() => { });
    }
}
