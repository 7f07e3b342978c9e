using System.Runtime.CompilerServices;

namespace Florvane.Playtest;

/// <summary>Walks the island by the joystick and uses its stations, through touches alone.</summary>
public sealed partial class IslandWalker(GameDriver game)
{
    const float CornerReach = 0.12f, SlowingDistance = 0.6f, SlowestPull = 0.3f, LongestWalk = 40;

    /// <summary>Where the thumb goes down, clear of every control.</summary>
    public static readonly Vector2 Thumb = new(540, 520);

    readonly List<Vector3> corners = [];
    bool isSteering;

    public static Vector3 Position => Player.Instance.Node.Position;

    static Gameplay Gameplay => Gameplay.Instance;

    /// <summary>Taps a starter egg, and waits for the menu.</summary>
    public void PickEgg(string pet = "Dragon")
    {
        game.Until(() => Gameplay.Existing?.CurrentState == GameplayState.UnlockDefaultPet);
        var egg = Gameplay.EggManager.eggs.First(egg => egg.PetName == pet);
        game.Until(() =>
        {
            game.Tap(Camera.Main!.WorldToScreen(egg.Node.Get<Collider>().Bounds.Center).XY);
            return !Gameplay.EggManager.canvas.Active;
        }, seconds: 3);
        game.Until(() => Gameplay.CurrentState == GameplayState.Menu);
    }

    public static bool CanReach(Vector3 point)
    {
        List<Vector3> way = [];
        Navigation.FindPath(Position, point.Flat, way);
        return way.Count > 0 && Vector3.Distance(way[^1], point.Flat) < 0.5f;
    }

    public void WalkTo(Vector3 point, float within = 0.3f) =>
        Walk(() => point, () => Vector3.Distance(Position.Flat, point.Flat) <= within, $"{point}");

    /// <summary>Walks onto a pad and stops there. From on the pad it steps off first, so that the pad fills afresh.</summary>
    public void StandOn(InteractArea pad)
    {
        game.Until(() => pad.IsRunning, what: $"{pad.Node.Path} to open");
        if (pad.isPlayerInside) StepOff();
        Walk(() => pad.Node.Position, () => pad.isPlayerInside
            && Vector3.Distance(Position, pad.Node.Position) < SlowingDistance, pad.Node.Path);
    }

    /// <summary>Walks off the pad that the player stands on, towards the middle of the island.</summary>
    public void StepOff() => Walk(() => IslandPlan.Arrival, () => !Player.IsInteractArea, "open ground");

    /// <summary>Waits for something, turning down hints and sitting through ads meanwhile.</summary>
    public void Await(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.Until(() => !ClearTheScreen() && condition(), seconds, what);

    /// <summary>Walks towards a goal that may move, for as long as need be.</summary>
    public void Walk(Func<Vector3> goal, Func<bool> hasArrived, string where)
    {
        bool arrived = game.Within(LongestWalk, () =>
        {
            if (ClearTheScreen()) return false;
            if (hasArrived()) return true;
            if (Hud.UIPopupAds.Node.Active && !Player.IsInteractArea) WaveOfferAway();
            else Steer(goal());
            return false;
        });
        LetGo();
        if (arrived) return;
        string underThumb = Ui.NodeAt(Thumb)?.Path ?? "nothing";
        throw new PlaytestFailure($"Got no further than {Position} on the way to {where}; the thumb is on {underThumb}.");
    }

    void Steer(Vector3 goal)
    {
        if (!isSteering)
        {
            isSteering = Hud.joystick.IsRunning && !Ui.IsOverUi(Thumb);
            if (isSteering) game.World.Input.Press(Thumb);
            return;
        }
        if (!Hud.joystick.IsRunning)
        {
            LetGo();
            return;
        }
        Navigation.FindPath(Position, goal.Flat, corners);
        var way = (corners.FirstOrDefault(corner => Vector3.Distance(corner, Position) > CornerReach, goal) - Position).Flat.Normalized;
        var onScreen = Quaternion.Conjugate(Quaternion.LookRotation(Camera.Main!.Node.Forward.Flat)) * way;
        float pull = Math.Clamp(Vector3.Distance(goal.Flat, Position) / SlowingDistance, SlowestPull, 0.99f);
        game.World.Input.Move(Thumb + onScreen.XZ * (pull * Hud.joystick.Radius));
    }

    /// <summary>A site makes its offer even to someone who only crossed its pad.</summary>
    void WaveOfferAway()
    {
        LetGo();
        AnswerOffer(watch: false);
    }

    void LetGo()
    {
        if (!isSteering) return;
        isSteering = false;
        game.World.Input.Release();
        game.Step();
    }

    /// <summary>Whether something was in the way.</summary>
    bool ClearTheScreen()
    {
        if (!GameDriver.IsPhoneBusy && !game.CanTap(Hud.UIHint.nothankButton)) return false;
        LetGo();
        if (GameDriver.IsPhoneBusy) game.DealWithPhone();
        else game.Tap(Hud.UIHint.nothankButton);
        return true;
    }
}
