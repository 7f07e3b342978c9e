/*
 * Brings the game from whatever state it is in to a quiet start line or island, and from there
 * into the next day. FindOpenGround performs one action from NextMove at a time until none is left
 * and the ground has stayed open for a while. FinishTheDay starts from there: it hands a tutorial
 * day to GuidedPlayer, and otherwise runs the track if need be and walks until the next-level
 * button can be tapped.
 */
namespace Florvane.Playtest;

/// <summary>A careless player who is handed the game in any state whatever, and finds the way on.</summary>
public sealed class Straggler(GameDriver game)
{
    const float Patience = 40, Calm = 1.6f;
    const int MostMoves = 60;

    static readonly string[] WaysOut = ["Close", "Back", "NoThanks", "Continue"];

    /// <summary>Whether it takes the videos of a battle or a run that it has to see through.</summary>
    public bool TakesVideos { get; init; }

    static GameplayUI Hud => GameplayUI.Instance;

    static bool IsOnOpenGround => Gameplay.Existing is { CurrentState: GameplayState.Menu or GameplayState.Upgrade }
        && !InteractArea.Block && !Hud.UINextRun.Node.Active && !Ui.IsOverUi(IslandWalker.Thumb);

    public void FinishTheDay()
    {
        FindOpenGround();
        // Read only now, because the moves before it may themselves have changed the day.
        int today = Profile.Instance.Level;
        if (Gameplay.Instance.IsLevelTutorial())
        {
            new GuidedPlayer(game).PlayUntilDay(today + 1);
            return;
        }
        if (!Gameplay.Instance.IsOnIsland) Runner().Play();
        for (int moves = 0; Profile.Instance.Level == today; moves++)
        {
            if (moves > MostMoves) throw new PlaytestFailure($"Day {today} cannot be left.");
            FindOpenGround();
            if (game.CanTap(Hud.nextLevelButton)) game.Tap(Hud.nextLevelButton);
            else new IslandWalker(game).Walk(() => IslandPlan.Arrival, () => !Player.IsInteractArea || !IsOnOpenGround, "open ground");
        }
    }

    /// <summary>Sees through or backs out of whatever is going on, until it stands at the start line or on the island with nothing open.</summary>
    public void FindOpenGround()
    {
        for (int moves = 0; moves < MostMoves; moves++)
        {
            Action? move = null;
            double calmFrom = Time.Real;
            game.Until(() =>
            {
                // Each check off open ground restarts the clock, so a screen that comes up after 1
                // second is still dealt with; only 1.6 unbroken seconds without a move end the
                // search.
                if (!IsOnOpenGround) calmFrom = Time.Real;
                return (move = NextMove()) is not null || Time.Real - calmFrom > Calm;
            }, Patience, "a way on");
            if (move is null) return;
            move();
        }
        throw new PlaytestFailure("The ways out lead in circles.");
    }

    /// <summary>
    /// The first match wins, so a phone dialog goes before whatever lies under it. Null means there
    /// is nothing to do yet, and the caller keeps waiting.
    /// </summary>
    Action? NextMove()
    {
        if (GameDriver.IsPhoneBusy) return game.DealWithPhone;
        if (Gameplay.Existing is not { } gameplay) return null;
        if (gameplay.CurrentState == GameplayState.Battle) return () => new BattlePilot(game) { TakesVideos = TakesVideos, TimesArrow = false }.Play();
        if (gameplay.CurrentState == GameplayState.UnlockDefaultPet && gameplay.EggManager.canvas.Active) return () => new IslandWalker(game).PickEgg();
        if (Array.Find(WaysOut, game.CanTap) is { } way) return () => game.Tap(way);
        if (ScreenPilot.Panel<UIMatchComplete>().addTeamButton is var welcome && game.CanTap(welcome)) return () => game.Tap(welcome);
        if (game.IsShown(Hud.Story.tapToContine)) return new ScreenPilot(game).ReadStory;
        if (gameplay.CurrentState != GameplayState.Runing || Hud.UINextRun.Node.Active || Hud.UILoseRun.Node.Active) return null;
        return Player.Instance.CurrentState is PlayerState.Runing or PlayerState.Idle ? SeeTheRunThrough : null;
    }

    void SeeTheRunThrough()
    {
        var runner = Runner();
        runner.Resume();
        // A fall needs no handling here, since FindOpenGround asks for the next move again
        // afterwards.
        runner.RunToEnd();
    }

    RunPilot Runner() => new(game, RunSkill.Careless) { TakesVideos = TakesVideos };
}
