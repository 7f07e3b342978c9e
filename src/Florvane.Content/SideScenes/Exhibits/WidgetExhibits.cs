/*
 * Shows interface components on sheets of paper laid over the plaza. Tabs, Knobs and Languages
 * build a board, attach the components to its pictures and add console buttons where a component
 * needs driving from outside. Loading differs, since its buttons act on the whole scene: they load
 * the active scene again, and the overlay for that is built on the first press that finds none.
 */
using Tovi = Florvane.Game.Tovi;

namespace Florvane.Content;

/// <summary>The parts of the interface that no screen of the game uses.</summary>
static class WidgetExhibits
{
    public static Exhibit[] All =>
    [
        new([nameof(TabSelect), nameof(Tab), nameof(ImageUIOffset)], "exhibit_tabs", Tabs),
        new([nameof(SliderComponent), nameof(Tovi.SpringButtonEffect), nameof(UIRenderQueue), nameof(CheckTutorialLock)],
            "exhibit_knobs", Knobs),
        new([nameof(UiLanguageTest)], "exhibit_languages", Languages),
        new([nameof(UILevelLoading), nameof(BettwenLoading), nameof(ResetButton), nameof(LoadScene)], "exhibit_loading", Loading),
    ];

    static void Tabs(Booth booth)
    {
        var board = booth.Board(860);
        var row = board.Row(16).Top(120);
        board.Node.Add(
            new TabSelect { tabs = [Page("Bizun", Palette.Green), Page("Dragon", Palette.Orange), Page("Owl", Palette.Purple)] });

        // Adds one panel and its button. The three panels lie on the same spot, so only one can
        // usefully show at a time, and the order of the calls above sets the order of buttons in
        // the row.
        Tab Page(string id, Color color)
        {
            var pet = PetDataManager.Instance.GetPetData(id);
            var panel = board.Picture(null, 820, 570).Tinted(color).Top(500);
            panel.View(Surfaces.Pattern, 820, 570).Tinted(Color.White.WithAlpha(0.25f))
                .With(new ImageUIOffset { offsetVelocity = new(0.1f) });
            panel.Icon(pet.GetIcon(PetData.MaxLevel), 420);
            var button = row.BlankButton(id, 262, 140);
            // The initializers run from top to bottom, so the background is created before the
            // icon that lies on it. The icon stands for level 8 when on and level 1 when off,
            // while the panel shows the highest level.
            return button.Node.Add(new Tab
            {
                button = button,
                bgImage = button.Picture(null).Stretched(),
                stateImage = button.Icon(null, 110).At(0, 6),
                panel = panel.Node,
                on = pet.GetIcon(8),
                off = pet.GetIcon(1),
                onbg = Surfaces.Slab(color),
                offbg = Surfaces.Slab(Palette.Silver),
            });
        }
    }

    static void Knobs(Booth booth)
    {
        var board = booth.Board(820);
        var rail = board.Pill(520, 70, Palette.Night).Top(130);
        // The knob starts at -220, exactly on the off point, so it agrees with a slider that is
        // off. The two points are empty groups that only mark the ends of its travel.
        var slider = rail.Icon(Surfaces.Disc(Palette.Gold), 120).At(-220, 0).Node
            .Add(new SliderComponent { offPoint = rail.Group("Off").At(-220, 0), onPoint = rail.Group("On").At(220, 0) });

        var heart = board.Icon(Icons.Health, 220).Top(380, x: -200).Node;
        // The inner Add runs while the composite is still being set up, so the scale spring is on
        // the heart before the composite that drives it. The button effect comes last, when both
        // are there.
        heart.Add(new Tovi.SpringComposite
        {
            springs = [heart.Add(new Tovi.SpringScale { minPos = new(0.7f), maxPos = Vector3.One })],
            frequency = 20,
            targetPos = 1,
        });
        heart.Add(new Tovi.SpringButtonEffect());

        var chest = board.Icon(Icons.Chest, 220).Top(380, x: 200);
        chest.Node.Add(new CheckTutorialLock { hintGroup = chest.Icon(Icons.Lock, 140).Node });

        // Star and shield are 190 wide with centres 110 apart, so they overlap by 80. That strip
        // is where a change of the star's queue can be seen.
        var star = board.Icon(Icons.Star, 190).Top(650, x: -70).Node.Add(new UIRenderQueue { RenderQueue = UiOrder.Lifted });
        board.Icon(Icons.Shield, 190).Top(650, x: 40).With(new UIRenderQueue { RenderQueue = UiOrder.Lifted + 1 });

        booth.Button(nameof(slider.SetOn), () => slider.SetOn(!slider.IsOn));
        booth.Button(nameof(star.RenderQueue), () => star.RenderQueue = star.RenderQueue == UiOrder.Lifted
            ? UiOrder.Rewards
            : UiOrder.Lifted);
    }

    static void Languages(Booth booth)
    {
        var board = booth.Board(520);
        board.Icon(TitleArt.Logo, 700).Top(190);
        board.Label("title_tagline", Lettering.Heading, 820).Bottom(110);
        // Both the captions and the actions of the buttons come from this one component.
        var test = board.Node.Add(new UiLanguageTest());
        booth.Button(test.eng, test.Eng);
        booth.Button(test.vi, test.VietNam);
        booth.Button(test.japan, test.Japan);
        booth.Button(test.korean, test.Korean);
    }

    static void Loading(Booth booth)
    {
        // The portrait slots are read on the next line, so they must have been built by then. The
        // check avoids a second build when a manager is already in the world.
        if (Scenes.Find<PetRenderTextureManager>() is null) PetPortraits.Build();
        booth.Board(620).With(new UILevelLoading()).View(PetPortraits.Slots[0], 540, 540);
        // Existing is looked up at the press and not during setup, so an overlay left from an
        // earlier press is used again.
        booth.Button(nameof(BettwenLoading), () => (BettwenLoading.Existing ?? World.Build(BuildOverlay)).Load(Scenes.ActiveName));
        // Has no action of its own; the component added to it is what gives the press a meaning.
        booth.Button(nameof(ResetButton)).With(new ResetButton());
        booth.Button(nameof(LoadScene), booth.Stage.Add(new LoadScene { sceneIndex = Scenes.ActiveIndex }).Load);
    }

    static BettwenLoading BuildOverlay()
    {
        var screen = Canvas.OnScreen("Between scenes", UiOrder.Loading);
        var cover = screen.Backdrop(Palette.Blue);
        cover.Icon(TitleArt.Logo, 820).At(0, 150);
        var group = cover.Node.Add(new CanvasGroup());
        var overlay = screen.Node.Add(new BettwenLoading { fillImage = cover.LoadingBar().Bottom(230).Fill, group = group });
        // Added last because it plays on being enabled, and FadeIn uses both group and overlay,
        // which must be assigned by then.
        cover.Node.Add(new TweenPlayer(FadeIn) { PlaysOnEnable = true });
        return overlay;

        // Raises the opacity from 0 to 1 in 0.3 seconds. The overlay learns that it covers the
        // screen only through OnTweenDone, so the callback must stay on whatever tween is used.
        Tween FadeIn(Node _) => Tweens.Value(0, 1, 0.3f, alpha => group.Alpha = alpha).OnComplete(overlay.OnTweenDone);
    }
}
