namespace Florvane.Playtest;

/// <summary>Plays whole days through touches, taking over wherever the game happens to be.</summary>
public sealed class CampaignPlayer(GameDriver game, PlayStyle style, int seed = 0)
{
    /// <summary>Seconds with nothing to do before the player is stuck.</summary>
    const float Patience = 40;

    /// <summary>Seconds in which whatever was last touched takes its effect.</summary>
    const float FirstLook = 1.5f;

    const int MostMoves = 100, LookEvery = 6;

    static readonly string[] Starters = ["Dragon", "Bizun", "Owl"];

    readonly Random random = new(seed);
    readonly IslandWalker walker = new(game);
    bool hasDoneChores;

    static Gameplay Gameplay => Gameplay.Instance;
    static bool IsCovered => PopupShowingHelper.IsShowing || InteractArea.Block;

    /// <summary>The player follows the guide all through the first day, and on the second until a pet is caught.</summary>
    static bool IsGuided => Profile.Instance.UserData is { Level: 1 } or { Level: 2, isShowTutCatch: true };

    /// <summary>Plays until the day's number goes up: from the loading scene, the middle of a run or a battle, or under any screen.</summary>
    public void FinishDay()
    {
        game.PassLoading();
        int today = Profile.Instance.Level;
        hasDoneChores = false;
        game.Wait(FirstLook);
        for (int moves = 0; Profile.Instance.Level == today; moves++)
        {
            if (moves > MostMoves) throw new PlaytestFailure($"Day {today} goes round in circles.");
            AwaitMove(today)();
        }
    }

    /// <summary>Does the next thing only: leaves a screen, or sees a run or a battle through.</summary>
    public void MakeAMove() => AwaitMove(Profile.Instance.Level)();

    Action AwaitMove(int today)
    {
        for (float waited = 0; waited < Patience; waited += LookEvery / game.FrameRate)
        {
            game.DealWithPhone();
            if (Profile.Instance.Level != today) return () => { };
            if (NextMove() is { } move) return move;
            game.Step(LookEvery);
        }
        throw new PlaytestFailure(
            $"Stuck on day {today} in {Gameplay.CurrentState}/{Player.Instance.CurrentState} at {IslandWalker.Position}, " +
            $"with {Ui.NodeAt(Screen.Center)?.Path ?? "nothing"} in the middle of the screen.");
    }

    Action? NextMove()
    {
        if (Hud.nextLevelLoadingImage.Node.Active || Hud.fadeImage.Node.Active) return null;
        if (WayOut() is { } button) return () => Leave(button);
        if (game.IsShown(Hud.Story.tapToContine)) return new ScreenPilot(game).ReadStory;
        return Gameplay.CurrentState switch
        {
            GameplayState.UnlockDefaultPet => () => walker.PickEgg(Starters[random.Next(Starters.Length)]),
            GameplayState.Battle => () => Fighter().Play(),
            GameplayState.Menu when !Hud.uiMathPet.Node.Active && !Hud.UIPetShop.Node.Active => Runner().Play,
            GameplayState.Runing when Hud.RevieCounterText.Node.Active => Runner().TakeOver,
            GameplayState.Runing when !Hud.UINextRun.Node.Active && Player.Instance.CurrentState != PlayerState.RunDead => Runner().TakeOver,
            GameplayState.Upgrade when !IsCovered => SpendTheDay,
            _ => null,
        };
    }

    /// <summary>The button that leaves a screen which somebody else opened.</summary>
    Button? WayOut()
    {
        Button[] ways =
        [
            Hud.UISkinReward.continueButton, Hud.UISkinReward.nothankButton, Hud.UINextRun.nothankButton, Hud.UILoseRun.nothankButton,
            Hud.UIHint.nothankButton, Gameplay.PetTestSkillManager.backButton, ScreenPilot.Panel<UIMatchComplete>().addTeamButton,
        ];
        return ways.Concat(Hud.Node.FindAllInChildren<Button>().Where(button => button.Node.Name is "Close" or "Back")).FirstOrDefault(game.CanTap);
    }

    void Leave(Button button)
    {
        game.Tap(button);
        game.Within(2, () => !game.CanTap(button));
    }

    void SpendTheDay()
    {
        if (IsGuided) FollowTheGuide(Profile.Instance.Level);
        else if (Player.IsInteractArea) walker.Walk(() => IslandPlan.Arrival, () => !Player.IsInteractArea || IsCovered, "open ground");
        else if (hasDoneChores) walker.LeaveDay();
        else
        {
            new IslandChores(game, style, Fighter).DoAll();
            hasDoneChores = true;
        }
    }

    void FollowTheGuide(int today) => new GuidedPlayer(game) { Steering = style.Steering, TakesVideos = style.TakesEveryVideo }
        .PlayUntil(() => !IsGuided || Profile.Instance.Level != today);

    RunPilot Runner() => new(game, style.Steering, random.Next()) { TakesVideos = style.TakesEveryVideo };

    BattlePilot Fighter() => new(game, random.Next()) { Aim = style.Aim, TakesVideos = style.TakesEveryVideo };
}
