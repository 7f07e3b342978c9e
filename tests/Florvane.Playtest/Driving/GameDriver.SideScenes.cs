namespace Florvane.Playtest;

public sealed partial class GameDriver
{
    /// <summary>A side scene, a moment after it opened.</summary>
    public static GameDriver InScene(string scene, Host? host = null)
    {
        var game = Launched(host, new() { Scene = scene });
        game.Wait(0.7f);
        return game;
    }

    /// <summary>In a gallery, turns the pages until a component is on show.</summary>
    public void TurnTo<T>()
    {
        var gallery = Scenes.Find<Gallery>() ?? throw new PlaytestFailure("This scene is no gallery.");
        for (int turns = 0; !gallery.Exhibits[gallery.Page].Subjects.Contains(typeof(T).Name); turns++)
        {
            if (turns == gallery.Exhibits.Count) throw new PlaytestFailure($"No page shows {typeof(T).Name}.");
            Tap("Next");
        }
        Wait(0.5f);
    }

    /// <summary>In the battle test scene, picks a pet and starts its battle.</summary>
    public void StartTestBattle(string petId, int form)
    {
        var panel = Scenes.Find<UIBattleTest>() ?? throw new PlaytestFailure("The battle test panel is not open.");
        Tap(panel.buttonGroup.Children.Where(button => button.Name == petId).ElementAt(form));
        Tap(panel.playBattleButton);
    }
}
