namespace Florvane.Content;

/// <summary>What is on the screen while a battle is fought.</summary>
public sealed record BattleHud(
    UIPetListInfoEnemy EnemyPets, UIPetListInfoPlayer PlayerPets, UIPickAttack Picker, Node YourTurn, Node EnemyTurn)
{
    public static BattleHud Build(RectNode parent)
    {
        // A special attack hides the lists and the picker together.
        var controls = parent.Layer("Battle controls").With(new CanvasGroup());
        var opponent = PetLists.Enemy(controls).Top(190);
        opponent.Picture(Surfaces.Fade, Screen.Width, 460).Top(180).Tinted(Palette.Ink.WithAlpha(0.8f)).Node.SiblingIndex = 0;
        return new(
            opponent,
            PetLists.Player(controls),
            AttackPicker.Build(controls),
            TurnBanner(parent, "battle_your_turn", Palette.Blue, from: -1),
            TurnBanner(parent, "battle_enemy_turn", Palette.Red, from: 1));
    }

    /// <summary>It sweeps in from its own side, below the fighters.</summary>
    static RectNode TurnBanner(RectNode parent, string term, Color color, int from)
    {
        var banner = parent.Group(term).Bottom(400).Hidden();
        var ribbon = banner.Ribbon(term, 820, color).At(from * Screen.Width, 0);
        ribbon.Text.WithIcon(Icons.Attack);
        ribbon.With(new TweenPlayer(_ => ribbon.Rect.AnchorTo(Vector2.Zero, 0.4f).Eased(Ease.OutBack)) { PlaysOnEnable = true });
        return banner;
    }
}
