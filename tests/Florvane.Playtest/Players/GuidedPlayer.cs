namespace Florvane.Playtest;

/// <summary>A newcomer who knows nothing of the island, and does only what the line, the markers and the hands show.</summary>
public sealed class GuidedPlayer(GameDriver game)
{
    /// <summary>Seconds that the player stands with nothing to go by before being lost. Paying for a building is the longest wait.</summary>
    const float Patience = 15;

    const float RingMiddle = 0.8f, LongestMeal = 120;

    const int MostMoves = 200;

    readonly HashSet<string> backedOutOf = [];

    /// <summary>Raised before each move with what the player sees, such as "day 1 versus". A listener may relaunch the game.</summary>
    public event Action<string>? Seeing;

    public RunSkill Steering { get; init; } = RunSkill.Careless;
    public bool TakesVideos { get; init; }
    public bool ViewsHints { get; init; }

    /// <summary>Leaves every screen that has a way back the first time that it opens.</summary>
    public bool BacksOut { get; init; }

    static NavmeshPathDraw Guide => NavmeshPathDraw.Instance;
    static OnboadingManager Steps => OnboadingManager.Instance;
    static bool IsCovered => PopupShowingHelper.IsShowing || InteractArea.Block || !Gameplay.Instance.IsOnIsland;
    static bool IsWon => Hud.UIWinPopup.Node.Active || Hud.UICollectPet.IsShowing;
    static bool IsFeeding => Gameplay.Instance.PetupgradeHouse is { interactArea.FillRate: >= 1 } house && house.PlayerCanSpentItem();

    /// <summary>Whether the line is on the ground, or the marker that takes its place.</summary>
    static bool IsLed => Guide.Node.Get<LineRenderer>() is { Enabled: true, Points.Count: > 1 } || Guide.destination is { IsActiveInScene: true };

    public void PlayUntilDay(int day) => PlayUntil(() => Profile.Instance.Level >= day);

    public void PlayUntil(Func<bool> isDone)
    {
        for (int moves = 0; !isDone(); moves++)
        {
            if (moves > MostMoves) throw new PlaytestFailure($"The guide leads in circles on day {Profile.Instance.Level}.");
            if (game.WaitFor(Patience, Look) is not var (sight, move))
                throw new PlaytestFailure($"Nothing shows the way from {IslandWalker.Position} on day {Profile.Instance.Level}.");

            var world = game.World;
            Seeing?.Invoke($"day {Profile.Instance.Level} {sight}");
            if (game.World == world) move();
        }
    }

    (string Sight, Action Move)? Look()
    {
        game.DealWithPhone();
        var (walker, screens) = (new IslandWalker(game), new ScreenPilot(game));
        var state = Gameplay.Instance.CurrentState;
        if (state == GameplayState.UnlockDefaultPet) return ("eggs", () => walker.PickEgg());
        if (state == GameplayState.Menu) return ("run", new RunPilot(game, Steering) { TakesVideos = TakesVideos }.Play);
        if (state == GameplayState.Battle) return IsWon ? ("prize", Finish) : ("battle", Fight);
        if (game.CanTap(Hud.UIPopupAds.closeButton)) return ("offer", () => walker.AnswerOffer(TakesVideos));
        if (game.CanTap(Hud.UIHint.camViewButton) && ViewsHints) return ("hint", screens.ViewHint);
        if (Hud.VsLoadingBattle.Node.Active) return Hands("versus", Hud.VsLoadingBattle.backButton, Steps.HandReadyButton.Active);
        if (Hud.UILoadingCatchPet.Node.Active) return Hands("catch", Hud.UILoadingCatchPet.backButton, Steps.HandReadyButtonCatchPet.Active);
        if (Hud.UIChoicePetBattle.Node.Active) return Hands("team", Hud.UIChoicePetBattle.backButton) ?? ("team", Fight);
        if (IsCovered || Hud.fadeImage.Node.Active) return null;
        if (IsFeeding) return ("meal", () => walker.Await(() => !IsFeeding, LongestMeal));
        if (IsLed) return ($"line to {NameOfGoal()}", () => FollowTheLine(walker));
        return PointedAt() is { } button ? ("next day", () => LeaveDay(button)) : null;
    }

    // The marker goes a step short of its ring, which is plain to see by then.
    void FollowTheLine(IslandWalker walker)
    {
        var marker = Guide.destination!;
        walker.Walk(() => marker.Position, () => IsInRing() || IsCovered || (ViewsHints && Hud.UIHint.Node.Active), "the guide's goal");

        bool IsInRing() => Player.IsInteractArea && Vector3.Distance(IslandWalker.Position, marker.Position) < RingMiddle;
    }

    static string NameOfGoal() =>
        Guide.destination == Steps.UpragdePosition ? "house"
        : Guide.destination == Steps.PvpPosition ? "gate"
        : Guide.destination == Steps.BuildPosition ? "site"
        : "wild pet";

    (string, Action)? Hands(string screen, Button back, bool isOnTheWay = true)
    {
        string visit = $"{Profile.Instance.Level} {screen}";
        if (!isOnTheWay || (BacksOut && !backedOutOf.Contains(visit))) return (screen, BackOut);
        return PointedAt() is { } button ? (screen, () => game.Tap(button)) : null;

        void BackOut()
        {
            backedOutOf.Add(visit);
            game.Tap(back);
            game.Until(() => GameDriver.IsPhoneBusy || !back.Node.IsActiveInScene);
        }
    }

    /// <summary>The button under a pointing hand, but for the hand that only suggests another companion.</summary>
    Button? PointedAt() => Hud.Node.FindAllInChildren<Button>().FindAll(button => button != Hud.shopButton).Find(button =>
        button.Node.FindAllInChildren<Image>().Any(image => image.Sprite == Icons.Hand && game.IsShown(image)) && game.CanTap(button));

    BattlePilot Fighter() => new(game) { TakesVideos = TakesVideos, Aim = 0 };

    void Fight()
    {
        bool hasBegun = false;
        Fighter().PlayUntil(() =>
        {
            bool isFighting = Gameplay.Instance.CurrentState == GameplayState.Battle;
            hasBegun |= isFighting;
            return IsWon || (hasBegun && !isFighting);
        });
    }

    void Finish() => Fighter().Play();

    void LeaveDay(Button button)
    {
        int today = Profile.Instance.Level;
        game.Tap(button);
        new IslandWalker(game).Await(() => Profile.Instance.Level > today);
    }
}
