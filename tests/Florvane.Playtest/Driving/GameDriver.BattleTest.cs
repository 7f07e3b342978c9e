namespace Florvane.Playtest;

public sealed partial class GameDriver
{
    /// <summary>In the battle test scene, picks a pet and starts its battle.</summary>
    public void StartTestBattle(string petId, int form)
    {
        var panel = Scenes.Find<UIBattleTest>() ?? throw new PlaytestFailure("The battle test panel is not open.");
        Tap(panel.buttonGroup.Children.Where(button => button.Name == petId).ElementAt(form));
        Tap(panel.playBattleButton);
    }
}
