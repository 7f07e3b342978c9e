namespace Florvane.Game;

/// <summary>Counts the carried balls on the HUD.</summary>
public sealed class UIShooterCollect : Component
{
    /// <summary>The visible part, which stays away while there is nothing to count.</summary>
    public required Node badge { get; init; }
    public required Text numberText { get; init; }
    public required Tovi.SpringComposite springComposite { get; init; }

    protected override void OnCreate() => badge.Hide();

    protected override void OnEnable() => ShooterStack.OnItemChanged += Display;

    protected override void OnDisable() => ShooterStack.OnItemChanged -= Display;

    void Display(ShooterStack stack)
    {
        badge.Active = stack.CanShoot;
        numberText.Value = $"{stack.Number}";
        springComposite.Pulse();
    }
}
