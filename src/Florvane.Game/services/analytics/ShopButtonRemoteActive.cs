namespace Florvane.Game;

/// <summary>Shrinks a shop button to nothing while the shop is switched off.</summary>
public sealed class ShopButtonRemoteActive : Component
{
    // Remote values arrive on a worker thread, and the node may only be touched on the main one.
    volatile bool isStale = true;

    protected override void OnEnable() => Analytic.OnDataFetched += MarkStale;

    protected override void OnDisable() => Analytic.OnDataFetched -= MarkStale;

    protected override void OnFrame()
    {
        if (!isStale) return;
        isStale = false;
        Node.LocalScale = Analytic.IsHideShop ? Vector3.Zero : Vector3.One;
    }

    void MarkStale() => isStale = true;
}
