/*
 * Plays one given clip on the animation player at or below its node, once the component starts.
 */
namespace Florvane.Game;

public sealed class PlaySingleAnimation(ClipTransition mAnimation) : Component
{
    protected override void OnStart() => Node.GetInChildren<AnimationPlayer>().Play(mAnimation);
}
