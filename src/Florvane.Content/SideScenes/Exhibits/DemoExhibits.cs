namespace Florvane.Content;

/// <summary>Small trials of the pet models, the timers, the springs and the views.</summary>
static class DemoExhibits
{
    public static Exhibit[] All =>
    [
        new([nameof(TestPet)], "exhibit_test_pet", Shooters),
        new([nameof(PetPlacesTest)], "exhibit_pet_places", Places),
        new([nameof(UnLockPetArt), nameof(UIPetShopItem)], "exhibit_unlock", Unlocking),
        new([nameof(TestTimer), nameof(TestTimer2), nameof(TimePlayGame), nameof(UIEggsHatch)], "exhibit_timers", Timers),
        new([nameof(TestSprings), nameof(SpringRotate)], "exhibit_springs", Springs),
        new([nameof(TestSkeleton), nameof(TestPlayBack), nameof(UIAnimation)], "exhibit_playback", Playback),
        new([nameof(TestRenderTextureViewCanvas), nameof(RenderTextureManager), nameof(ViewCamera)], "exhibit_views", Views),
        new([nameof(TestTriggerInChildren), nameof(CreateOverLapCollider)], "exhibit_contacts", Contacts),
        new([nameof(TestShowBanner), nameof(InAppReviewButton), nameof(ShopButtonRemoteActive)], "exhibit_services", Services),
    ];

    static void Shooters(Booth booth)
    {
        foreach (var (i, id) in ((string[])["Dragon", "Brrim", "Owl"]).Index())
            booth.Pet(id, level: 8, new((i - 1) * 1.9f, 0, 2)).Node.Add(new TestPet());
        booth.ShowLog();
    }

    static void Places(Booth booth)
    {
        const float Spacing = 4, Shrink = 0.45f, Pace = 3.5f;
        var rows = booth.Stage.Child("Rows", new(0, 0, -2.2f));
        // The scale also shrinks the spacing, so pets 4 apart in the rows stand 1.8 apart on the
        // stage.
        rows.LocalScale = new(Shrink);
        rows.Add(new PetPlacesTest
        {
            spacing = Spacing,
            petHouseModel = new("Seat", seat =>
            {
                seat.AddModel(Fixtures.Stool, Material.Figure).Node.LocalScale = new(1.6f, 1, 1.6f);
                seat.Child("PetHolder", Vector3.Up * Fixtures.StoolHeight).LocalEuler = new(0, 180, 0);
            }),
        });
        booth.ViewFrom(distance: 10, pitch: 38);

        // The rows are far longer than the plaza is wide, so they slide across it.
        float along = 1;
        booth.EachFrame(() =>
        {
            // The value is a place in the list of pets, kept between the first and the last, and
            // may lie between two of them. The shift is in the parent's units, hence the factor
            // Shrink: place 3 moves the rows to X -5.4.
            along = Math.Clamp(along + Input.Horizontal * Pace * Time.Delta, 0, PetFigures.Ids.Count - 1);
            rows.LocalPosition = rows.LocalPosition with { X = -along * Spacing * Shrink };
        });
        booth.Keys("A  D", "key_scroll");
    }

    static void Unlocking(Booth booth)
    {
        var list = booth.Board(820).Column(14);
        UIPetShopItem[] roads = [.. ((string[])["Bizun", "Dragon", "Molbo", "Anita"]).Select(id => PetRoad(list, id))];
        // Two of the four pets are unlocked, at different levels, so that the rows have both
        // locked and unlocked pets to show.
        Profile.Instance.UnlockPet("Bizun", level: 3);
        Profile.Instance.UnlockPet("Dragon", level: 9);
        foreach (var road in roads) road.OnClick += item => Profile.Instance.CurrentPet = item.petName;
        booth.EachFrame(() =>
        {
            // The rows are refreshed by polling every tenth frame, which picks up a new level or
            // choice whichever control caused it.
            if (Time.Frame % 10 == 0) Array.ForEach(roads, road => road.Display());
        });
        booth.Button(nameof(UnLockPetArt.UnLockPetArtTest), booth.Stage.Child("Unlock").Add(new UnLockPetArt()).UnLockPetArtTest);
    }

    static UIPetShopItem PetRoad(RectNode list, string id)
    {
        // Half the length of the bar, so the three stops fall on its left end, middle and right
        // end. The bar's width is derived from it and stays in step.
        const float Reach = 270;
        var pet = PetDataManager.Instance.GetPetData(id);
        var row = list.BlankButton(id, 840, 164);
        row.Well(840, 164);
        row.Icon(pet.GetIcon(1), 140).Left(90);
        var bar = row.Bar(2 * Reach, 40, Palette.Green).At(70, -30);
        var start = Stop(-Reach, Icons.Egg);
        var middle = Stop(0, Icons.Star);
        var end = Stop(Reach, Icons.Crown);
        var marker = bar.Group("Current");
        var item = row.Node.Add(new UIPetShopItem
        {
            selectedGo = row.Picture(Surfaces.Frame).Stretched(-8).Tinted(Palette.Gold).Node,
            lockGO = row.Icon(Icons.Lock, 70).Left(140, -36).Node,
            currentPoint = marker,
            startPoint = start,
            midPoint = middle,
            endPoint = end,
            fillImage = bar.Fill,
            levelText = marker.Readout("", Lettering.Label, 160).At(0, 66),
        });
        // Init comes after the initialiser has filled in all the parts, so the item has its bar,
        // stops and marker by the time it is given the pet.
        item.Init(pet);
        return item;

        Node Stop(float x, Sprite icon) => bar.Icon(icon, 64).At(x, 0).Node;
    }

    static void Timers(Booth booth)
    {
        var rows = booth.Board(600).Column(16);
        booth.Stage.Add(new TestTimer());
        booth.Stage.Add(new TestTimer2 { timerText = Row(nameof(TestTimer2)).Readout("", Lettering.Title, 400) });
        booth.Stage.Add(new TimePlayGame { timeText = Row(nameof(TimePlayGame)).Readout("00:00:00", Lettering.Title, 400) });
        var bar = Row(nameof(UIEggsHatch)).Bar(400, 56, Palette.Gold);
        var hatch = booth.Stage.Add(new UIEggsHatch { fillAmount = bar.Fill, maxTime = 20, canFill = true });
        booth.Button(nameof(hatch.SkipTime), hatch.SkipTime);
        booth.Keys($"{Key.Space}", "key_start_timer");
        booth.ShowLog();

        // Adds a named line to the board and returns the empty group at its right, in which the
        // caller puts the readout or bar that the component will drive.
        RectNode Row(string name)
        {
            var row = rows.Well(840, 150);
            row.Readout(name, Lettering.Body, 360).Aligned(TextAlignment.Left).Left(210);
            return row.Group("Value").Right(230);
        }
    }

    static void Springs(Booth booth)
    {
        var platform = booth.Stage.Child("Rail", new(0, 0, -1.5f)).Child("Platform");
        platform.AddModel(Fixtures.Stool, Material.Figure, shadow: true);
        // Dropping the world placement makes the stool's height count from the platform, so the
        // pet stands on the stool and rides along when the platform moves.
        booth.Pet("Hopsy", 1, Vector3.Up * Fixtures.StoolHeight).Node.SetParent(platform, keepWorldPlacement: false);
        var slider = booth.Stage.Add(new TestSprings { movingPlaftform = platform });
        var hinge = booth.Stage.Child("Tree", new(0, 0, 2.5f));
        hinge.LocalEuler = new(0, 90, 0);
        var tree = hinge.AddModel(Trees.Apple, shadow: true).Node
            .Add(new SpringRotate { targetPos = 0, frequency = 9, damping = 0.15f, hitForce = 200 });

        booth.Button(nameof(slider.AddForce), slider.AddForce);
        // Each press sends the platform to the other side; from exactly 0 it goes to 1.6 first.
        booth.Button(nameof(slider.targetPos), () => slider.targetPos = slider.targetPos > 0 ? -1.6f : 1.6f);
        booth.Button(nameof(SpringRotate), tree.AddForce);
    }

    static void Playback(Booth booth)
    {
        var board = booth.Board(700);
        var gift = board.Icon(Icons.Gift, 280).Top(210).Node;
        // The idle pulse starts and ends at scale 1, so it can repeat without a jump. The intro
        // grows from 0 to 1. The last one swings four times in its second while dying away: at
        // 1/16 of a second it stands at 25 * 15/16, about 23 degrees, and at the end at 0.
        gift.Add(new AnimatedPicture
        {
            Animations =
            [
                new("idle", 1, time => gift.LocalScale = new(1 + 0.12f * MathF.Sin(time * MathF.Tau))),
                new("intro", 0.6f, time => gift.LocalScale = new(Ease.OutBack.At(time / 0.6f))),
                new("animation", 1, time => gift.LocalEuler = new(0, 0, 25 * MathF.Sin(time * 4 * MathF.Tau) * (1 - time))),
            ],
        });
        gift.Add(new TestSkeleton());

        var playback = booth.Stage.Add(new TestPlayBack(Slider(Icons.Ball, 450)));
        var remote = Slider(Icons.Star, 580).Node.Add(new UIAnimation());
        // One button drives both sliders. The cast is needed because C# can add delegates but not
        // bare method names; the second method then converts to match.
        booth.Button(nameof(playback.PlayForward), (Action)playback.PlayForward + remote.PlayForward);
        booth.Button(nameof(playback.PlayBackward), (Action)playback.PlayBackward + remote.PlayBackward);
        booth.Button(nameof(remote.GoToPercent), remote.GoToPercent);
        booth.Keys($"{Key.U}", "key_next_animation");

        // The rider starts at -340 and its tween carries it to 340 in one second. The player is
        // given a function that makes the tween, not a tween already running.
        TweenPlayer Slider(Sprite icon, float down)
        {
            var rider = board.Pill(760, 40, Palette.Sand).Top(down).Icon(icon, 110).At(-340, 0).Rect;
            return rider.Add(new TweenPlayer(_ => rider.AnchorTo(new(340, 0), 1).Eased(Ease.InOutSine)));
        }
    }

    static void Views(Booth booth)
    {
        const int Pixels = 512;
        Node[] subjects = [Subject("Dragon"), Subject("Owl"), Subject("Bizun")];
        booth.Stage.Child("Studio").Add(new RenderTextureManager
        {
            centerGroupPosition = new(1000, 0, 0),
            viewObjects = subjects,
            viewCamera = new("View", root => root.Add(new ViewCamera(root.Child("Lens", new(0, 1.1f, -5)).Add(new Camera
            {
                Target = new("exhibit view", Pixels, Pixels),
                FieldOfView = 30,
                FarClip = 12,
            })))),
        });

        var board = booth.Board();
        var name = board.TextInput("Object", 600).Bottom(100);
        // The box starts with the name of a real subject, so the first load has something to ask
        // for.
        name.Value = subjects[0].Name;
        var load = booth.Button("Load");
        board.Node.Add(new TestRenderTextureViewCanvas
        {
            inputField = name,
            rawImage = board.Well(560, 540).Top(320).View(new RenderTexture("no view", 4, 4), 540, 540),
            loadButton = load,
            clearAllButton = booth.Button("ClearAll"),
        });
        // The click is put off through Soon instead of being made during the build, so that the
        // first view appears without a press.
        booth.Soon(load.Click);
        booth.ShowLog();

        Node Subject(string id)
        {
            var node = booth.Pet(id, PetData.MaxLevel).Node;
            var pose = PetFigures.Get(id, 2).PortraitPose;
            // The node takes the plain id as its name, because the name is what the text box above
            // is filled with.
            node.Name = id;
            // The portrait pose is stored on the pet as data for the view; the pet itself isn't
            // moved here. The pose is that of form 2, to go with a pet at the highest level.
            node.Add(new StoreTransformView { Position = pose.Position, EulerAngles = pose.Euler, Scale = pose.Scale });
            return node;
        }
    }

    static void Contacts(Booth booth)
    {
        var keeper = booth.Stage.Child("Keeper", new(0, 0, 1));
        booth.Pet("Shellby", 8, keeper.Position);
        // The body is on the keeper and the trigger on its child, which is the arrangement
        // TestTriggerInChildren is here to try.
        keeper.Add(new Body { IsKinematic = true });
        keeper.Child("Shell", Vector3.Up * 0.6f).Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        keeper.Add(new TestTriggerInChildren());

        var sensor = keeper.Add(new CreateOverLapCollider { layer = Layers.ITEM_MASK });
        var ring = keeper.AddModel(Fixtures.Ring);
        // The ring is scaled by the sensor's own Reach, so what is drawn follows if that constant
        // changes. Its colour is set each frame from the sensor's state.
        ring.Node.LocalScale = new(CreateOverLapCollider.Reach, 1, CreateOverLapCollider.Reach);
        booth.EachFrame(() => ring.Tint = sensor.isActive ? Palette.Green : Palette.Red);
        booth.ViewFrom(distance: 15, pitch: 35);

        booth.Button("Trigger", () => Send(0, isTrigger: true));
        booth.Button("Solid", () => Send(1, isTrigger: false));
        // Send returns the pickup, so the tag is put on it within the same click, after its flight
        // has been set up.
        booth.Button(Tags.BULLET, () => Send(3, isTrigger: true).Tag = Tags.BULLET);
        booth.ShowLog();

        Node Send(int kind, bool isTrigger)
        {
            var thing = Fixtures.Pickup(booth.Stage, kind, new(0, 0, -4.5f));
            // The sensor looks only for the ITEM layer, so without this line the pickup would pass
            // it unnoticed.
            thing.Layer = Layers.ITEM;
            thing.Add(new SphereCollider { Radius = 0.3f, Center = Vector3.Up * 0.45f, IsTrigger = isTrigger });
            // The flight covers 5.5 units in 1.5 seconds, ending at the keeper's centre, well
            // inside the shell. Removing the pickup on arrival keeps repeated presses from piling
            // them up.
            thing.MoveTo(keeper.Position, 1.5f).Eased(Ease.Linear).OnComplete(() => thing.Destroy());
            return thing;
        }
    }

    static void Services(Booth booth)
    {
        // No loading scene has run, so the ads are started here.
        if (BannerManager.instance is null)
        {
            // The ads are initialised before the components that show them are added. As long as a
            // banner manager exists the whole block is skipped, so opening the booth again doesn't
            // add another set.
            Ads.Instance.Initialize(isConsent: true);
            new Node(nameof(AppOpenAdsManager)).Add(new AppOpenAdsManager());
            new Node(nameof(BannerManager)).Add(new BannerManager { hideOnLoaded = true }).InitBanner();
        }
        booth.Pet("Jestra", PetData.MaxLevel);
        booth.Screen.MenuButton("Shop", Icons.Shop, "", Palette.Orange).TopRight(120, 600).With(new ShopButtonRemoteActive());
        booth.Button(nameof(TestShowBanner.Show), booth.Stage.Add(new TestShowBanner()).Show);
        booth.Button(nameof(InappReview.RateAndReview)).With(new InAppReviewButton());
        booth.ShowLog();
    }
}
