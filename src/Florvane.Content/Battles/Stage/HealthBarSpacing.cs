namespace Florvane.Content;

/// <summary>Slides the two health bars apart while the fighters are so close that one bar would cover the other.</summary>
sealed class HealthBarSpacing(Fighter left, Fighter right) : Component
{
    /// <summary>The room that a bar needs, with its heart, as a multiple of its width.</summary>
    const float Room = 1.25f;

    readonly RectNode leftBar = left.Node.GetInChildren<HealthBar>().Rect, rightBar = right.Node.GetInChildren<HealthBar>().Rect;

    protected override void OnLateFrame()
    {
        if (!App.IsDrawn) return;
        float width = leftBar.Area.Width / Containers.SignUnitsPerMetre;
        float shift = MathF.Max(Room - Vector3.Distance(left.Position, right.Position) / width, 0) / 2;
        leftBar.Pivot = new(0.5f + shift, 0.5f);
        rightBar.Pivot = new(0.5f - shift, 0.5f);
    }
}
