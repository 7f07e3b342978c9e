namespace Florvane.Engine;

/// <summary>Lets a reference that outlives its object read as none.</summary>
public static class Liveness
{
    public static Node? IfAlive(this Node? node) => node is { IsDestroyed: false } ? node : null;

    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;
}
