/*
 * Goes through a first duel, a team duel, two tries at catching a wild pet and a rematch, and
 * shoots each screen as it comes. The walker gets the player to a battle and the pilot fights it;
 * ShootWhen lets the pilot play until a moment arrives, waits a little and shoots. The moments
 * must therefore stand in the order in which the battle reaches them, for one that has passed may
 * not come again.
 */
namespace Florvane.Playtest;

/// <summary>The duel gate, each screen and view of a battle, and both arenas with small pets and large.</summary>
sealed class BattleTour : Tour
{
    IslandWalker walker = null!;
    BattlePilot pilot = null!;

    static Battle Battle => Gameplay.Instance.Battle;

    protected override void Walk()
    {
        OnIsland(Saves.OnDay(3, ("Bizun", 1)), FirstDuel);

        var veteran = Saves.OnDay(20, ("Dragon", 15), ("Pyrelle", 15), ("Owl", 9), ("Shellby", 4), ("Molbo", 8));
        veteran.PastTheBattleLessons();
        veteran.EnemyIndex = 4;
        OnIsland(veteran, TeamDuel);

        // The two pets of level 1 are there to lose the first try, and the strong Dragon is kept
        // for the second.
        var catcher = Saves.OnDay(6, ("Owl", 1), ("Bizun", 1), ("Dragon", 15));
        catcher.PastTheBattleLessons();
        catcher.ReceiveCoinUnlockCatchPetLand = Saves.PaidInFull;
        catcher.CatchPetIndex = 5;
        catcher.EnemyIndex = 1;
        OnIsland(catcher, Catch);

        // This start doesn't go through OnIsland, so Rematch makes its own pilot and has no walker
        // to use.
        StartInScene("battle-test");
        Rematch();
    }

    void OnIsland(UserData save, Action visit)
    {
        save.ReceiveCoinUnlockBattleLand = Saves.PaidInFull;
        Start(save);
        // Both are tied to the game that they are given, so they are made anew after each start.
        walker = new(Game);
        pilot = new(Game);
        // The level has to be run before the visit, which begins on the island.
        new RunPilot(Game, RunSkill.Careful).Play();
        visit();
    }

    void FirstDuel()
    {
        walker.Challenge();
        ShootAfter(0.95f, "versus-clash");
        ShootAfter(2, "versus");
        ShootWhen(() => Hud.UIChoicePetBattle.Node.Active, 0.6f, "team-first");
        ShootWhen(() => Gameplay.Instance.CurrentState == GameplayState.Battle, 1, "opening");
        ShootWhen(() => Game.IsShown(Hud.UIPlayerPetList), 0.6f, "send-first");
        ShootWhen(() => Battle.PlayerBall.Active, 0.5f, "throw");
        ShootWhen(() => Battle.enemyFighter.Node.Active && Battle.enemyPetIndex > 0, 0.5f, "enemy-pet");
        ShootWhen(() => Hud.UIYouTurn.Active, 1, "your-turn");
        ShootWhen(() => Hud.UIPickAttack.Node.Active, 1.3f, "picker-lesson");
        // The first loss of health marks the hit; the quarter of a second after it lets the effect
        // show.
        ShootWhen(() => Battle.enemyFighter.Health < Battle.enemyFighter.HealthMax, 0.25f, "attack");
        ShootWhen(() => Hud.UIEnemyTurn.Active, 1, "enemy-turn");
        ShootWhen(() => Battle.playerFighter.Health < Battle.playerFighter.HealthMax, 0.25f, "enemy-attack");
        ShootWhen(() => Battle.enemyFighter.IsDead, 0.1f, "special");
        ShootWhen(() => IsView(WhichCamera.Battle_Win), 1.6f, "won");
        ShootWhen(() => Hud.UIWinPopup.Node.Active, 2.8f, "first-prize");
        // The shots above stop at the prize; this plays what is left, so that the player can walk
        // up to the gate again.
        pilot.Play();
        ShootAfter(1, "gate");
        walker.Challenge();
        ShootAfter(3, "versus-cooldown");
    }

    void TeamDuel()
    {
        // The point is in the ladder's own space, 2 units along its negative z axis, so it follows
        // the ladder if that is moved or turned.
        walker.WalkTo(Gameplay.Instance.RankController.Node.TransformPoint(new(0, 0, -2)), within: 0.6f);
        ShootAfter(1, "ladder");
        walker.Challenge();
        ShootWhen(() => Hud.UIChoicePetBattle.choicedPetNumber == 2, 0.8f, "team");
        pilot = new(Game) { TakesVideos = true };
        ShootWhen(() => Hud.UIPickAttack.Node.Active, 2.1f, "picker");
        ShootWhen(() => Battle.enemyPetIndex == 2, 2.5f, "second-pet");
        ShootWhen(() => Hud.UIWinPopup.Node.Active, 2.8f, "prize");
    }

    void Catch()
    {
        walker.MeetWildPet();
        Game.Tap(Hud.UILoadingCatchPet.catchButton);
        ShootAfter(0.6f, "team-catch");
        // The weak pair is picked by hand, and the pilot then plays with an Aim of 0, because the
        // shots from "fallen" to "lost" need a battle that goes badly.
        foreach (string weakling in (string[])["Owl", "Bizun"]) Game.Tap(Hud.UIChoicePetBattle.UISelectPets.GetButtonPet(weakling)!);
        pilot = new(Game) { TeamSize = 2, Aim = 0 };
        ShootWhen(() => Gameplay.Instance.CurrentState == GameplayState.Battle, 2.8f, "frost");
        ShootWhen(() => Hud.UIPickAttack.Node.Active, 1.2f, "picker-catch");
        ShootWhen(() => Battle.playerFighter.IsDead, 0.2f, "fallen");
        ShootWhen(() => Game.IsShown(Hud.UIPlayerPetList), 0.6f, "send-next");
        ShootWhen(() => Hud.UIReviePet.IsShowing, 1.4f, "revive");
        ShootWhen(() => IsView(WhichCamera.Battle_Win), 1.6f, "lost");
        pilot.Play();

        // Moves the game's calendar on rather than playing through two minutes before the next
        // wild pet.
        Game.Calendar += TimeSpan.FromMinutes(2);
        walker.MeetWildPet();
        Game.Tap(Hud.UILoadingCatchPet.catchButton);
        // A new pilot drops the handicaps of the last one, as "collect" needs a catch that
        // succeeds.
        pilot = new(Game);
        ShootWhen(() => Battle.PlayerBallCollectFx.Node.Active, 1.4f, "collect");
    }

    void Rematch()
    {
        Game.StartTestBattle("Dragon", form: 0);
        pilot = new(Game);
        // K is pressed only once the player's turn has come, and the losing screen is awaited
        // after it.
        pilot.PlayUntil(() => Hud.UIYouTurn.Active);
        Game.Press(Key.K);
        ShootWhen(() => Hud.UIBattleLose.Node.Active, 0.6f, "rematch");
    }

    /// <summary>
    /// With no current camera the comparison is false, so the wait goes on.
    /// </summary>
    static bool IsView(WhichCamera view) => CameraController.Instance.currentCamera?.WhichCamera == view;

    void ShootWhen(Func<bool> moment, float seconds, string subject)
    {
        pilot.PlayUntil(moment);
        ShootAfter(seconds, subject);
    }
}
