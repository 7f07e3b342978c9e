/*
 * Turns the spring's position into the node's local X angle, holding Y and Z at 0.
 */
namespace Florvane.Game;

public sealed class SpringRotate : PlainSpring
{
    protected override void Apply(float position) => Node.LocalEuler = new(position, 0, 0);
}
