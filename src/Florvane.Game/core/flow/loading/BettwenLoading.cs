/*
 * Covers a scene change with an overlay and a progress bar. Load empties the bar, keeps the
 * scene's name and shows the group; OnTweenDone then starts the routine that loads the scene,
 * fades the overlay out and hides it. OnFrame has to keep moving the bar meanwhile, because
 * LoadingBar lets the scene in only when the drawn bar is nearly full.
 */
namespace Florvane.Game;

/// <summary>An overlay that covers the change from any scene to another.</summary>
public sealed class BettwenLoading : ToviSingleton<BettwenLoading>
{
    string sceneName = "";

    public required Image fillImage { get; init; }
    public float fillSpeed { get; init; } = 3;
    public required CanvasGroup group { get; init; }

    LoadingBar Bar => field ??= new(fillImage, fillSpeed);

    /// <summary>Shows the overlay; its fade-in calls <see cref="OnTweenDone"/>.</summary>
    public void Load(string sceneName)
    {
        Bar.Empty();
        this.sceneName = sceneName;
        group.Node.Show();
    }

    public void OnTweenDone() => StartRoutine(LoadAndLift());

    public void TestLoadingScene() => Load("Merge");

    protected override void OnCreate()
    {
        base.OnCreate();
        group.Node.Hide();
    }

    protected override void OnFrame() => Bar.Move();

    IEnumerable<Wait> LoadAndLift()
    {
        yield return Wait.For(Bar.Load(sceneName));
        yield return group.FadeTo(0, 0.5f);
        group.Node.Hide();
        // Reset only after the group is hidden, or the overlay would flash up again at the end of
        // its fade.
        group.Alpha = 1;
    }
}
