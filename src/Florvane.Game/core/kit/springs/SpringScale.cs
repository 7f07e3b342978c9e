/*
 * Uses the spring's position as one uniform scale, so a reset shrinks the node to nothing.
 */
namespace Florvane.Game;

public sealed class SpringScale : PlainSpring
{
    protected override void Apply(float position) => Node.LocalScale = new(position);
}
