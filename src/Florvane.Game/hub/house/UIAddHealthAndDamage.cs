namespace Florvane.Game;

/// <summary>What a pet gained with its new level.</summary>
public sealed class UIAddHealthAndDamage : Component
{
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }

    public void Show(int damage, int health)
    {
        damageText.Value = $"+{damage}";
        healthText.Value = $"+{health}";
    }
}
