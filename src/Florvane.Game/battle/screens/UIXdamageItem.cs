/*
 * Holds one slot's multiplier and its extent along the bar; UIPickAttack compares StartX with the
 * arrow and sets selected, which the slot shows by its size.
 */
namespace Florvane.Game;

/// <summary>One multiplier on the attack picker's bar.</summary>
public sealed class UIXdamageItem : Component
{
    public const string X15 = "X15", X18 = "X18", X30 = "X30", X50 = "X50";

    const float SelectedScale = 1.1f;

    public required string ID { get; init; }
    public required Node selectGo { get; init; }
    public AttackType AttackType { get; init; }
    public float XDamage { get; init; } = 1.5f;
    public bool selected { get; set; }

    public float Width => this.Rect.Area.Width;
    /// <summary>
    /// Takes the anchor position as the slot's middle: at 100 with a width of 60 it runs from 70 to
    /// 130.
    /// </summary>
    public float StartX => this.Rect.AnchoredPosition.X - Width / 2;
    public float EndX => StartX + Width;

    protected override void OnFrame() =>
        selectGo.LocalScale = Maths.MoveTowards(selectGo.LocalScale, new(selected ? SelectedScale : 1), Time.Delta);
}
