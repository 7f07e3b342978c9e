namespace Florvane.Playtest;

/// <summary>Each theme of the run, each kind of piece on a track, and each of the run's screens.</summary>
sealed class RunTour : Tour
{
    GameDriver game = null!;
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

    void OnDay(int day, string pet, Action visit)
    {
        using (game = Start(Saves.OnDay(day, (pet, day))))
        {
            pilot = new(game, RunSkill.Careful) { TakesVideos = true };
            visit();
        }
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
        game.Tap(Hud.UINextRun.x2RewardButton);
        game.DealWithPhone();
        ShootAfter(1.6f, "win-doubled");
    }

    void MagnetAndWardrobe()
    {
        ShootAfter(2, "magnet-offer");
        game.Tap(Hud.UIMagnetClaim.claimButton);
        game.Tap(Hud.playSkinButton);
        game.Tap(Hud.UISkinSelect.Buttons[0]);
        ShootAfter(1, "wardrobe");
        game.Tap(Hud.UISkinSelect.backButton);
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
        game.Until(() => boss.health < boss.maxHealth);
        ShootAfter(0.05f, "boss-fight");
        pilot.RunToEnd();
        game.Until(() => Hud.UISkinReward.Node.Active);
        ShootAfter(4, "skin-offer");
        game.Tap(Hud.UISkinReward.skinClaimButton);
        game.DealWithPhone();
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
        pilot = new(game, RunSkill.HandsOff);
        pilot.Start();
        pilot.SteerUntil(() => Player.PlayerHitting);
        ShootAfter(0.15f, "hit");
        ShootAfter(4, "lose");
        game.Tap(Hud.UILoseRun.revieButton);
        game.DealWithPhone();
        ShootAfter(1, "revived");
        pilot = new(game, RunSkill.Careful);
        pilot.Resume();
        ShootAfter(3.6f, "frost");
        Approach<Gate>(19, "lane-guard", gate => gate.Node.FindChild("Doors") is null);
    }

    void ShootAfter(float seconds, string subject)
    {
        double due = Time.Unscaled + seconds;
        pilot.SteerUntil(() => Time.Unscaled >= due);
        Shoot(game, subject);
    }

    void Approach<T>(float distance, string subject, Func<T, bool>? wanted = null) where T : Component
    {
        var piece = Gameplay.Instance.Level.Node.FindAllInChildren<T>().First(wanted ?? (_ => true));
        pilot.SteerUntil(() => Vector3.Distance(piece.Node.Position, Player.Node.Position) < distance);
        Shoot(game, subject);
    }
}
