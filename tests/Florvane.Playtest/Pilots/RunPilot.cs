using System.Runtime.CompilerServices;

namespace Florvane.Playtest;

/// <summary>Plays the run and its screens, through touches alone.</summary>
/// <param name="game">The game, which is to be in the menu or on its way there.</param>
/// <param name="skill">How well it steers.</param>
/// <param name="seed">Decides where a careless pilot's mind wanders.</param>
public sealed class RunPilot(GameDriver game, RunSkill skill, int seed = 0)
{
    const float LongestRun = 120, LongestAd = 90, FingerHeight = 700, FingerMargin = 60;

    /// <summary>Seconds in which the runner follows most of a drag.</summary>
    const float SteeringLag = 0.1f;

    readonly Random random = new(seed);
    RoutePlanner? planner;
    Vector2? finger;
    float underWay;
    double nextDecision;

    /// <summary>Whether it revives, doubles, and takes skins and magnets for a video. A free magnet is always taken.</summary>
    public bool TakesVideos { get; set; }

    /// <summary>After so many falls on one track it sees dangers early, as a player who has learnt the track would.</summary>
    public int FallsBeforeLearning { get; set; } = 2;

    public int Falls { get; private set; }

    static Player Player => Player.Instance;

    /// <summary>From the menu to the island, however many attempts that takes.</summary>
    public void Play()
    {
        const int MostFalls = 10;
        Start();
        for (int falls = 1; !RunToEnd(); falls++)
        {
            if (falls > MostFalls) throw new PlaytestFailure($"The track of day {Profile.Instance.Level} cannot be finished.");
            if (TakesVideos) Revive();
            else StartOver();
            if (falls >= FallsBeforeLearning) Survey(RunSkill.Careful with { Attention = skill.Attention });
        }
        CollectReward();
    }

    /// <summary>Waits for the menu, answers the magnet offer and drags until the run starts.</summary>
    public void Start()
    {
        WaitFor(() => Gameplay.Instance is { CurrentState: GameplayState.Menu } && !Hud.nextLevelLoadingImage.Node.Active);
        if (Hud.UIMagnetClaim is { Node.Active: true } offer)
            Choose(TakesVideos || !offer.adsIcon.Active, offer.claimButton, offer.nothankButton, () => !offer.Node.Active);
        Resume();
    }

    /// <summary>Takes over a runner who waits for a drag.</summary>
    public void Resume()
    {
        Survey(skill);
        SwipeUntilRunning();
    }

    /// <summary>Takes over a run at any point, and steers to its end or to a fall.</summary>
    public void TakeOver()
    {
        Survey(skill);
        if (Player.CurrentState is PlayerState.Idle or PlayerState.RunDead) SwipeUntilRunning();
        RunToEnd();
    }

    /// <summary>Steers until the runner stops at the island (true) or falls (false).</summary>
    public bool RunToEnd()
    {
        SteerUntil(() => Hud.UINextRun.Node.Active || Gameplay.Instance.IsOnIsland || Player.CurrentState == PlayerState.RunDead);
        if (Player.CurrentState != PlayerState.RunDead) return true;
        Falls++;
        return false;
    }

    /// <summary>Steers until something happens, and lifts the finger.</summary>
    public void SteerUntil(Func<bool> condition)
    {
        game.Until(() =>
        {
            if (condition()) return true;
            Steer();
            return false;
        }, LongestRun, "the end of the run");
        Lift();
    }

    /// <summary>Revives for a video, or starts over when there is no video to be had.</summary>
    public void Revive()
    {
        var screen = Hud.UILoseRun;
        Choose(true, screen.revieButton, screen.nothankButton, () => !screen.Node.Active);
        if (Gameplay.Instance.CurrentState == GameplayState.Menu) Start();
        else SwipeUntilRunning();
    }

    /// <summary>Looks the track over, and from now on steers with that skill.</summary>
    public void Survey(RunSkill with) => planner = new(new(Gameplay.Instance.Level), with, random);

    public void StartOver()
    {
        game.Tap(Hud.UILoseRun.nothankButton);
        Start();
    }

    /// <summary>Answers the run-win screen, and the skin offer if there is one, and waits for the island.</summary>
    public void CollectReward()
    {
        var (win, skin) = (Hud.UINextRun, Hud.UISkinReward);
        WaitFor(() => skin.Node.Active || win.x2RewardButton.Node.IsActiveInScene);
        if (skin.Node.Active)
        {
            Choose(TakesVideos, skin.skinClaimButton, skin.nothankButton, () => skin.Rewarded || !skin.Node.Active);
            if (skin.Rewarded) game.Tap(skin.continueButton);
        }
        Choose(TakesVideos, win.x2RewardButton, win.nothankButton, () => win.rewardShield.Active || !win.Node.Active);
        WaitFor(() => Gameplay.Instance.CurrentState == GameplayState.Upgrade);
    }

    /// <summary>Accepts an offer or declines it. One whose video does not play is declined after all.</summary>
    void Choose(bool wanted, Button accept, Button decline, Func<bool> isSettled)
    {
        if (wanted)
        {
            game.Tap(accept);
            WaitFor(() => !Ads.Instance.IsFullScreenAdShowing);
            if (game.Within(1, isSettled)) return;
        }
        game.Tap(decline);
        WaitFor(isSettled);
    }

    void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.Await(condition, LongestAd, what);


    void SwipeUntilRunning()
    {
        var from = new Vector2(Screen.Center.X, FingerHeight);
        for (int tries = 0; Player.CurrentState != PlayerState.Runing; tries++)
        {
            if (tries > 10 * game.FrameRate) throw new PlaytestFailure("A drag does not start the run.");
            game.Drag(from, from + new Vector2(0, 20), frames: 2);
        }
        (underWay, nextDecision) = (0, 0);
    }

    void Steer()
    {
        underWay *= MathF.Exp(-1 / game.FrameRate / SteeringLag);
        if (planner is not { Skill.DangerSight: > 0 } || Time.Now < nextDecision) return;
        if (Player.CurrentState is not (PlayerState.Runing or PlayerState.Jumping)) return;
        if (finger is not { } at)
        {
            finger = new(Screen.Center.X + Player.SideOffset / Steering.Gain, FingerHeight);
            game.World.Input.Press(finger.Value);
            return;
        }

        nextDecision = Time.Now + planner.Skill.ReactionTime;
        var here = new Vector2(Player.SideOffset, Player.SplineProjector.Percent * planner.Survey.Level.Path.Length);
        float wanted = planner.Aim(here, Player.CurrentState == PlayerState.Jumping) - here.X - underWay;
        float x = at.X + wanted / Steering.Gain;
        if (x is < FingerMargin or > Screen.Width - FingerMargin)
        {
            Lift();
            return;
        }
        underWay += wanted;
        finger = at with { X = x };
        game.World.Input.Move(finger.Value);
    }

    void Lift()
    {
        if (finger is not null) game.World.Input.Release();
        finger = null;
    }
}
