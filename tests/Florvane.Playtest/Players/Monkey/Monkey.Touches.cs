namespace Florvane.Playtest;

public sealed partial class Monkey
{
    Vector2 Anywhere => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));

    void TapBlindly()
    {
        for (int taps = random.Next(1, 6); taps > 0; taps--) Tap(Anywhere);
    }

    void DragBlindly() => game.Drag(Anywhere, Anywhere, frames: (int)(Between(0, 2) * game.FrameRate) + 1);

    /// <summary>Taps what can be tapped, often so fast that one tap has not taken effect before the next.</summary>
    void TapButtons()
    {
        for (int taps = random.Next(1, 5); taps > 0; taps--)
        {
            if (Tappable() is not [_, ..] tappable) break;
            var chosen = Any(tappable);
            Note("tap", chosen.Path);
            Tap(GameDriver.PointOf(chosen)!.Value);
        }
        game.Step();
    }

    List<Node> Tappable()
    {
        // The developer's panels are there to break the rules.
        var secret = GameplayUI.Existing?.UISetting.debugButton.Node;
        return [.. Scenes.FindAll<IPointerClick>().Select(target => ((Component)target).Node)
            .Where(node => node != secret && game.CanTap(node))];
    }

    void Tap(Vector2 point)
    {
        game.Tap(point);
        if (OneIn(4)) game.Tap(point);
        if (OneIn(2)) game.Wait(Between(0, OneIn(3) ? 3.5f : 0.5f));
    }
}
