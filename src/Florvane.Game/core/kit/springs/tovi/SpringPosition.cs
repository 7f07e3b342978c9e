/*
 * Places its node between minPos and maxPos by the fraction it is given. The target is the
 * anchored position, the local position or the world position, and usingRectransform wins over
 * usingLocalPosition when both are set.
 */
namespace Florvane.Game.Tovi;

public sealed class SpringPosition : GenericSpring<Vector3>
{
    public bool usingLocalPosition { get; init; }
    public bool usingRectransform { get; init; }

    public override void OnValueChangeApply(float t)
    {
        var position = Vector3.Lerp(minPos, maxPos, t);
        // The anchored position is flat, so Z is dropped.
        if (usingRectransform && Node is RectNode rect) rect.AnchoredPosition = position.XY;
        else if (usingLocalPosition) Node.LocalPosition = position;
        else Node.Position = position;
    }

    protected override void OnCreate()
    {
        // Fails at creation; otherwise the node would silently be moved by one of the other two
        // branches.
        if (usingRectransform && Node is not RectNode)
            throw new InvalidOperationException("SpringPoision with using Rectransform need apply for Recttransform target");
    }
}
