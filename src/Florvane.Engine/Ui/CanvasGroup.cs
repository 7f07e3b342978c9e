namespace Florvane.Engine;

/// <summary>Fades, and switches off, everything below it together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls below still stop the finger, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the finger passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float duration) => Tweens.To(this, () => Alpha, value => Alpha = value, alpha, duration);

    /// <summary>What the groups on a node and above it leave of its opacity.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool CatchesPointer(Node? node) =>
        node is null || (node.Find<CanvasGroup>() is not { BlocksPointer: false } && CatchesPointer(node.Parent));
}
