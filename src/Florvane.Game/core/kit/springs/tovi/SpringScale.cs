/*
 * Scales its node between minPos and maxPos, each axis by its own limits.
 */
namespace Florvane.Game.Tovi;

public sealed class SpringScale : GenericSpring<Vector3>
{
    public override void OnValueChangeApply(float t) => Node.LocalScale = Vector3.Lerp(minPos, maxPos, t);
}
