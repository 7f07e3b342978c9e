namespace Florvane.Playtest;

/// <summary>The year-gate run, marketing mode, and every page of the developers' galleries.</summary>
sealed class ToolsTour : Tour
{
    protected override void Walk()
    {
        Years();
        Marketing();
        foreach (string scene in (string[])["demos", "capture", "layout", "movement", "kit", "widgets"]) Leaf(scene);

        using var game = GameDriver.InScene("run-extras", NewHost());
        foreach (var key in (Key[])[Key.D1, Key.D3, Key.D4, Key.D7]) game.Press(key);
        game.Wait(0.7f);
        Shoot(game, "run-extras");
    }

    void Years()
    {
        using var game = GameDriver.InScene("year-gate", NewHost());
        var pilot = new YearPilot(game);
        Shoot(game, "year-start");
        Run("shore");

        pilot.TogglePanel();
        pilot.Choose(YearPilot.Panel.levelDropDown, 1);
        game.Tap(YearPilot.Panel.winToogle);
        game.Tap("year_pet/Dragon");
        game.Tap("year_boss/Glacior");
        game.Wait(0.5f);
        Shoot(game, "year-panel");
        pilot.TogglePanel();
        Run("garden");

        pilot.TogglePanel();
        pilot.Choose(YearPilot.Panel.levelDropDown, 2);
        game.Tap(YearPilot.Panel.usePlayerToogle);
        pilot.TogglePanel();
        Run("frost");

        void Run(string layout)
        {
            var (runner, gates) = (YearUnit.Instance.Leader.Node, Scenes.FindAll<DuelYear>()[1].Node);
            pilot.RunUntil(() => gates.Position.Z - runner.Position.Z < 7);
            Shoot(game, $"year-{layout}-gates");
            pilot.RunToGoal();
            game.Wait(1.2f);
            Shoot(game, $"year-{layout}-shot");
            game.Wait(2);
            Shoot(game, $"year-{layout}-end");
        }
    }

    void Marketing()
    {
        using var game = GameDriver.InScene("trailer", NewHost());
        Shoot(game, "trailer");
        game.Tap("Marketing/Settings");
        game.Wait(0.5f);
        Shoot(game, "trailer-popup");
        game.Tap("MarketingPopup/7");
        game.Tap("MarketingPopup/Close");
        game.Wait(1);
        foreach (string tool in (string[])["Water", "Sky", "HideAll"]) game.Tap($"Marketing/{tool}");
        game.World.Input.Press(GameDriver.PointOf(Scenes.Find<MktCameraRotate>()!.Node)!.Value);
        game.Wait(0.6f);
        Shoot(game, "trailer-clean");
    }

    void Leaf(string scene)
    {
        using var game = GameDriver.InScene(scene, NewHost() with { IsEditor = true });
        var gallery = Scenes.Find<Gallery>()!;
        foreach (var exhibit in gallery.Exhibits)
        {
            // These would write files, or leave the page.
            if (scene != "capture" && !exhibit.Subjects.Contains(nameof(LoadScene))) game.Press(Key.D1);
            game.Wait(exhibit.Subjects.Contains(nameof(TestPet)) ? 5 : 0.6f);
            Shoot(game, $"{scene}-{exhibit.Subjects[0].ToLowerInvariant()}");
            game.Tap("Next");
        }
    }
}
