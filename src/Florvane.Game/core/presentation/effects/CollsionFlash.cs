namespace Florvane.Game;

/// <summary>Makes whatever enters its trigger flash.</summary>
public sealed class CollsionFlash : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => other.Node.Find<IFlash>()?.Flash();
}
