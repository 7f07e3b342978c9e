/*
 * Builds the title scene and reports, through Seen, how far its shortest stay has run, which the
 * gameplay scene counts into its own readiness. Build makes the screen first, because the consent
 * service needs its Loading component, then starts the services and lastly the title music.
 */
namespace Florvane.Content;

/// <summary>The first scene: the title, the bar that loads the game, and the services that start behind them.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// In seconds of unscaled time: after 0.3, Seen is 0.5. It counts only while AssetWarmer is
    /// working; otherwise Seen is 1 at once.
    /// </summary>
    const float ShortestStay = 0.6f;

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    /// <summary>How much of its time the title has had. It is worth a look, however quickly the game behind it is ready.</summary>
    public static float Seen => AssetWarmer.IsWorking ? Maths.Clamp01((float)Time.Unscaled / ShortestStay) : 1;

    static void Build()
    {
        if (App.IsDrawn) TitleIsland.Build();
        // The services go before TitleMusic, which reads the music setting from the Profile that
        // is started here.
        StartServices(BuildScreen());
        TitleMusic.Start();
    }

    static Loading BuildScreen()
    {
        // Half the bar less 24, so that the centre of the ball stops short of both ends.
        const float MarkerReach = LoadingBars.Width / 2 - 24;
        var screen = Canvas.OnScreen("Title");
        screen.Rays(1300, Color.White.WithAlpha(0.55f)).Top(330);
        screen.Icon(TitleArt.Logo, 1000).Top(320).Bobs(8, 3);
        screen.Label("title_tagline", Lettering.Heading, 900).Top(545);

        var bar = screen.LoadingBar().Bottom(230);
        return screen.Node.Add(new Loading
        {
            sceneName = GameplayScene.Name,
            fillImage = bar.Fill,
            loadingBall = bar.Icon(Icons.Ball, 112).Wiggles(period: 1).Rect,
            startBallPosition = -MarkerReach,
            enBallPosition = MarkerReach,
        });
    }

    static void StartServices(Loading loading)
    {
        Start(new Profile());
        Start(new Analytic());
        var ads = new Ads();
        ads.VideoUnavailable += NoVideoNotice.Show;
        Start(ads);
        Start(new AppOpenAdsManager());
        Start(new BannerManager());
        Start(new ConsentManager { loading = loading });
        Start(new InappReview { PlayTimes = [2, 5, 10] });
        Start(new NotificationController { notifications = [Reminder(1, "candy"), Reminder(3, "egg"), Reminder(7, "dragon")] });

        static void Start(Component service) => new Node(service.GetType().Name).Add(service);
    }

    /// <summary>
    /// The icon's name also picks the text: "egg" gives the key "reminder_egg".
    /// </summary>
    static NotificationData Reminder(int day, string icon) =>
        new() { Day = day, LargIcon = icon, Body = Localization.Translate($"reminder_{icon}") };
}
