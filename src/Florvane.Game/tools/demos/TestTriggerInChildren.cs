namespace Florvane.Game;

/// <summary>Logs whatever touches the colliders of its body, on its own node or below.</summary>
public sealed class TestTriggerInChildren : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => Log.Info($"{(other.IsTrigger ? "trigger" : "collision")} with: {other.Node}");
}
