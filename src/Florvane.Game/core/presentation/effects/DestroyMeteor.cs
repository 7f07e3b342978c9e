/*
 * Asks for its node to be destroyed, with a delay of 3, when it starts.
 */
namespace Florvane.Game;

public sealed class DestroyMeteor : Component
{
    const float Lifetime = 3;

    protected override void OnStart() => Node.Destroy(Lifetime);
}
