/*
 * Plays five saved days, each in a game of its own, and takes pictures at set moments and
 * distances of the run. OnDay launches the game and makes its pilot before it calls the day's
 * method, because those methods steer through the shared pilot field. The overridden ShootAfter
 * keeps that pilot steering while the time passes, where the base class only waits. Approach
 * steers in the same way until the player is near a chosen piece of the level.
 */
namespace Florvane.Playtest;

/// <summary>Each theme of the run, each kind of piece on a track, and each of the run's screens.</summary>
sealed class RunTour : Tour
{
    RunPilot pilot = null!;

    static Player Player => Player.Instance;

    protected override void Walk()
    {
        OnDay(1, "Bizun", Shore);
        OnDay(3, "Owl", MagnetAndWardrobe);
        OnDay(5, "Dragon", BossAndSkin);
        OnDay(8, "Hopsy", Garden);
        OnDay(10, "Brrim", Frost);
    }

    /// <summary>
    /// The day serves as the pet's level too, so day 5 brings a Dragon of level 5.
    /// </summary>
    void OnDay(int day, string pet, Action visit)
    {
        Start(Saves.OnDay(day, (pet, day)));
        pilot = new(Game, RunSkill.Careful) { TakesVideos = true };
        visit();
    }

    void Shore()
    {
        ShootAfter(1.5f, "menu");
        pilot.Start();
        ShootAfter(2.6f, "shore");
        Approach<Gate>(9.5f, "gate");
        ShootAfter(0.45f, "gate-open");
        Approach<InGate>(13, "finish");
        ShootAfter(2.4f, "bridge");
        pilot.RunToEnd();
        ShootAfter(6, "win");
        Game.Tap(Hud.UINextRun.x2RewardButton);
        Game.DealWithPhone();
        ShootAfter(1.6f, "win-doubled");
    }

    void MagnetAndWardrobe()
    {
        ShootAfter(2, "magnet-offer");
        Game.Tap(Hud.UIMagnetClaim.claimButton);
        Game.Tap(Hud.playSkinButton);
        Game.Tap(Hud.UISkinSelect.Buttons[0]);
        ShootAfter(1, "wardrobe");
        Game.Tap(Hud.UISkinSelect.backButton);
        pilot.Start();
        Approach<SkinGate>(9, "skin-gate");
        ShootAfter(1.1f, "skin-worn");
        ShootAfter(1.6f, "magnet");
    }

    void BossAndSkin()
    {
        pilot.Start();
        Approach<JumpPad>(7, "jump-pad");
        ShootAfter(1.1f, "jump");
        Approach<MiniBattle>(22, "balls");
        ShootAfter(4.2f, "boss-loading");
        var boss = Gameplay.Instance.Level.Node.GetInChildren<MiniBattle>();
        // Health below its maximum shows that a first blow has landed, so the picture falls in the
        // fight and not in the loading before it.
        Game.Until(() => boss.health < boss.maxHealth);
        ShootAfter(0.05f, "boss-fight");
        pilot.RunToEnd();
        Game.Until(() => Hud.UISkinReward.Node.Active);
        ShootAfter(4, "skin-offer");
        Game.Tap(Hud.UISkinReward.skinClaimButton);
        Game.DealWithPhone();
        ShootAfter(0.8f, "skin-won");
    }

    void Garden()
    {
        pilot.Start();
        Approach<GunRocket>(16, "turret");
        Approach<moveObstacle>(9, "spinner");
        Approach<MiniBattle>(17, "boss-pads");
    }

    void Frost()
    {
        // This replaces the careful pilot from OnDay, since the visit needs the player to be hit.
        // A careful one takes over again after the revival, and resumes the run instead of
        // starting it.
        pilot = new(Game, RunSkill.HandsOff);
        pilot.Start();
        pilot.SteerUntil(() => Player.PlayerHitting);
        ShootAfter(0.15f, "hit");
        ShootAfter(4, "lose");
        Game.Tap(Hud.UILoseRun.revieButton);
        Game.DealWithPhone();
        ShootAfter(1, "revived");
        pilot = new(Game, RunSkill.Careful);
        pilot.Resume();
        ShootAfter(3.6f, "frost");
        Approach<Gate>(19, "lane-guard", gate => gate.Node.FindChild("Doors") is null);
    }

    protected override void ShootAfter(float seconds, string subject)
    {
        // The deadline is on the unscaled clock, so slow motion does not stretch the wait.
        double due = Time.Unscaled + seconds;
        pilot.SteerUntil(() => Time.Unscaled >= due);
        Shoot(subject);
    }

    void Approach<T>(float distance, string subject, Func<T, bool>? wanted = null) where T : Component
    {
        // First throws if the level has no such piece, which fails the tour. It takes the first
        // match of the search, not the nearest to the player.
        var piece = Gameplay.Instance.Level.Node.FindAllInChildren<T>().First(wanted ?? (_ => true));
        pilot.SteerUntil(() => Vector3.Distance(piece.Node.Position, Player.Node.Position) < distance);
        Shoot(subject);
    }
}
