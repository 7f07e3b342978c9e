namespace Florvane.Content;

/// <summary>Shows another node for as long as something holds. It cannot sit on that node, which would put it to sleep.</summary>
sealed class ShownWhile(Node shown, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => shown.Active = holds();
}
