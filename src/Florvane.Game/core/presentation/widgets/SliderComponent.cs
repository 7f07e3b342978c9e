/*
 * Moves its node on every frame towards onPoint or offPoint, whichever SetOn last chose; it begins
 * with offPoint.
 */
namespace Florvane.Game;

/// <summary>Slides its node to one of two places.</summary>
public sealed class SliderComponent : Component
{
    const float UnitsPerSecond = 800;

    public required Node onPoint { get; init; }
    public required Node offPoint { get; init; }
    public bool IsOn { get; private set; }

    public void SetOn(bool isOn) => IsOn = isOn;

    /// <summary>
    /// Points 400 units apart take half a second, and a change on the way turns the node back from
    /// where it is.
    /// </summary>
    protected override void OnFrame() =>
        Node.Position = Maths.MoveTowards(Node.Position, (IsOn ? onPoint : offPoint).Position, UnitsPerSecond * Time.Delta);
}
