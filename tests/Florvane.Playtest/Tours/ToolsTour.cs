/*
 * Visits the scenes outside the normal game: three year-gate runs with different settings, the
 * trailer scene with its marketing buttons, each page of six galleries, and the extras of the run.
 * Each scene is launched as a new game, but the three year runs share one, so the settings made
 * for one run carry over to the next.
 */
namespace Florvane.Playtest;

/// <summary>The year-gate run, marketing mode, and every page of the developers' galleries.</summary>
sealed class ToolsTour : Tour
{
    protected override void Walk()
    {
        Years();
        Marketing();
        foreach (string scene in (string[])["demos", "capture", "layout", "movement", "kit", "widgets"]) Leaf(scene);

        StartInScene("run-extras");
        foreach (var key in (Key[])[Key.D1, Key.D3, Key.D4, Key.D7]) Game.Press(key);
        ShootAfter(0.7f, "run-extras");
    }

    void Years()
    {
        StartInScene("year-gate");
        var pilot = new YearPilot(Game);
        Shoot("year-start");
        Run("shore");

        // TogglePanel both opens and closes the panel, so the calls must come in pairs around the
        // choices.
        pilot.TogglePanel();
        pilot.Choose(YearPilot.Panel.levelDropDown, 1);
        Game.Tap(YearPilot.Panel.winToogle);
        Game.Tap("year_pet/Dragon");
        Game.Tap("year_boss/Glacior");
        ShootAfter(0.5f, "year-panel");
        pilot.TogglePanel();
        Run("garden");

        pilot.TogglePanel();
        pilot.Choose(YearPilot.Panel.levelDropDown, 2);
        Game.Tap(YearPilot.Panel.usePlayerToogle);
        pilot.TogglePanel();
        Run("frost");

        // The layout only names the pictures; the level must be chosen before the call. The gates
        // are looked up afresh for each run. With the second pair at Z 40, the first picture is
        // taken once the runner is past 33.
        void Run(string layout)
        {
            var runner = YearUnit.Instance.Leader.Node;
            var gates = Scenes.FindAll<DuelYear>()[1].Node;
            pilot.RunUntil(() => gates.Position.Z - runner.Position.Z < 7);
            Shoot($"year-{layout}-gates");
            pilot.RunToGoal();
            ShootAfter(1.2f, $"year-{layout}-shot");
            ShootAfter(2, $"year-{layout}-end");
        }
    }

    void Marketing()
    {
        StartInScene("trailer");
        Shoot("trailer");
        Game.Tap("Marketing/Settings");
        ShootAfter(0.5f, "trailer-popup");
        Game.Tap("MarketingPopup/7");
        Game.Tap("MarketingPopup/Close");
        Game.Wait(1);
        foreach (string tool in (string[])["Water", "Sky", "HideAll"]) Game.Tap($"Marketing/{tool}");
        Game.World.Input.Press(GameDriver.PointOf(Scenes.Find<MktCameraRotate>()!.Node)!.Value);
        ShootAfter(0.6f, "trailer-clean");
    }

    void Leaf(string scene)
    {
        StartInScene(scene, NewHost() with { IsEditor = true });
        var gallery = Scenes.Find<Gallery>()!;
        foreach (var exhibit in gallery.Exhibits)
        {
            // These would write files, or leave the page.
            if (scene != "capture" && !exhibit.Subjects.Contains(nameof(LoadScene))) Game.Press(Key.D1);
            // A picture is named after the first subject of its exhibit, so two exhibits of one
            // scene that share it would leave only the later picture. Pages with TestPet get 5 s
            // instead of 0.6 s.
            ShootAfter(exhibit.Subjects.Contains(nameof(TestPet)) ? 5 : 0.6f, $"{scene}-{exhibit.Subjects[0].ToLowerInvariant()}");
            Game.Tap("Next");
        }
    }
}
