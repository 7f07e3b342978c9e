namespace Florvane.Engine;

/// <summary>Assets that the <see cref="AssetWarmer"/> was asked for together.</summary>
public sealed class Warmup(Asset[] assets)
{
    /// <summary>From 0 to 1. An asset that failed counts as done, so that nothing waits for ever.</summary>
    public float Progress =>
        assets.Length == 0 ? 1 : (float)assets.Count(static asset => asset.IsReady || asset.Failure is not null) / assets.Length;
}
