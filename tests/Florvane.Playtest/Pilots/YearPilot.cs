/*
 * Steers the runner through pairs of year gates with one held finger, which is pressed, moved and
 * released within RunUntil. RunToGoal is the same run, ended by the goal's trigger.
 */
namespace Florvane.Playtest;

/// <summary>Plays the year-gate scene.</summary>
public sealed class YearPilot(GameDriver game)
{
    const float FingerHeight = 500, ScreenUnitsPerMetre = 60;

    Vector2 finger = new(Screen.Center.X, FingerHeight);

    public static UIYearGame Panel => Scenes.Find<UIYearGame>()!;

    /// <summary>Taps the corner where the invisible button is.</summary>
    public void TogglePanel()
    {
        game.Tap(GameDriver.PointOf(Panel.toggleButton.Node)!.Value);
        game.Wait(0.3f);
    }

    public void Choose(Dropdown list, int option)
    {
        game.Tap(list);
        game.Tap($"Options/{list.Options[option]}");
    }

    /// <summary>Steers for the greater of each pair of years, or for the lesser, until a moment comes.</summary>
    public void RunUntil(Func<bool> moment, bool growsOlder = true)
    {
        var runner = YearUnit.Instance.Leader.Node;
        var pairs = Scenes.FindAll<DuelYear>();
        game.World.Input.Press(finger);
        game.Until(() =>
        {
            if (pairs.Find(pair => pair.Node.Position.Z > runner.Position.Z) is { } next)
            {
                // With 30 on the left and 20 on the right, growing older picks left and growing
                // younger right. Equal years give right when growing older, otherwise left.
                var gate = next.twoYear.Left > next.twoYear.Right == growsOlder ? next.leftYear : next.rightYear;
                // The finger moves by the remaining offset, at most half a metre or 30 screen
                // units a check, so a gate 2 metres away is approached gradually.
                finger.X += Math.Clamp(gate.Node.Position.X - runner.Position.X, -0.5f, 0.5f) * ScreenUnitsPerMetre;
                game.World.Input.Move(finger);
            }
            return moment();
        }, what: "a moment of the year-gate run");
        game.World.Input.Release();
        game.Step(2);
    }

    public void RunToGoal(bool growsOlder = true)
    {
        var goal = Scenes.Find<Goal>()!;
        RunUntil(() => goal.triggered, growsOlder);
    }
}
