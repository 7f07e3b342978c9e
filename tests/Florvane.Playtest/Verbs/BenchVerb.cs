/*
 * Measures three stretches of steady play in the real window: a run, a walk on the island and a
 * battle. The local Measure presents some frames, waits for the asset workers to catch up, and
 * only then meters the action it is given. What lies between the stretches, such as collecting the
 * reward or starting the battle, is played outside the meter so that it does not colour the
 * figures.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class BenchVerb() : Verb("bench", "Measures the frames of a run, a walk on the island and a battle, in the real window.")
{
    const int SettlingFrames = 20;

    protected override object Run(ParseResult line)
    {
        using var window = new GameWindow(PixelSize.Standard);
        AssetWarmer.StartWorkers();
        var save = Saves.OnDay(8, ("Dragon", 15), ("Hopsy", 9), ("Worm", 4));
        save.EnemyIndex = 4;
        save.WithEverythingBuilt();
        using var game = GameDriver.Launched(new Host { IsDrawn = true, Seed = 1 }.Holding(save));
        using var speaker = Speaker.TryOpen(Mixer.Current, toNowhere: true);
        speaker?.IsPaused = false;
        // The figures of the loading, and of the 4 s wait further down, are dropped; only the run,
        // the island and the battle are reported.
        Measure(game.PassLoading);

        var runner = new RunPilot(game, RunSkill.Careful);
        var walker = new IslandWalker(game);
        var fighter = new BattlePilot(game);
        // Steady play is what is measured, so the art that is made in the first seconds is waited for.
        AssetWarmer.Hurry(FigureWarmer.Remainder());
        Measure(() => game.Wait(4));
        runner.Start();
        object run = Measure(() => runner.SteerUntil(() => Player.Instance.CurrentState == PlayerState.StartEnterUpgradeLand));
        runner.CollectReward();

        object island = Measure(() =>
        {
            walker.Feed();
            walker.WalkTo(Gameplay.Instance.LengenaryPet.interactArea.Node.Position, within: 4);
            walker.WalkTo(IslandWalker.Stall<DollarTrader>(ItemType.Egg).interactArea.Node.Position, within: 3);
            walker.WalkTo(IslandPlan.Arrival);
        });

        walker.Challenge();
        fighter.PlayUntil(() => GameplayUI.Instance.UIPlayerPetList.Node.Active);
        // The battle is metered for at most 25 s of real time, and for less if the win popup shows
        // earlier.
        double end = Time.Real + 25;
        object battle = Measure(() => fighter.PlayUntil(() => Time.Real > end || GameplayUI.Instance.UIWinPopup.Node.Active));
        return new { Run = run, Island = island, Battle = battle, Driver = window.Driver };

        object Measure(Action play)
        {
            // The frames that were not shown never asked for their art.
            for (int i = 0; i < SettlingFrames; i++) window.Present();
            // This wait has no time limit: the meter starts only when the workers have nothing
            // left to catch up on.
            SpinWait.SpinUntil(static () => !AssetWarmer.IsBehind);
            using var meter = new FrameMeter(game, window);
            play();
            return meter.Figures;
        }
    }
}
