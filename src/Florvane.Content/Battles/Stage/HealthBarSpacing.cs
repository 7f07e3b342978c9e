namespace Florvane.Content;

/// <summary>Slides the two health bars apart while the fighters are so close that one bar would cover the other.</summary>
sealed class HealthBarSpacing(Fighter left, Fighter right) : Component
{
    /// <summary>The room that a bar needs, with its heart, as a multiple of its width.</summary>
    const float Room = 1.25f;

    readonly RectNode leftBar = left.Node.GetInChildren<HealthBar>().Rect, rightBar = right.Node.GetInChildren<HealthBar>().Rect;

    /// <summary>How far, in metres, each bar slides out of the way of the other while two fighters stand so far apart.</summary>
    public static float Shift(float distance, float barWidth) => MathF.Max(Room * barWidth - distance, 0) / 2;

    /// <summary>The width of a fighter's bar, in metres.</summary>
    public static float BarWidth(Fighter fighter) => fighter.Node.GetInChildren<HealthBar>().Rect.Area.Width / Containers.SignUnitsPerMetre;

    protected override void OnLateFrame()
    {
        if (!App.IsDrawn) return;
        float width = BarWidth(left);
        float shift = Shift(Vector3.Distance(left.Position, right.Position), width) / width;
        leftBar.Pivot = new(0.5f + shift, 0.5f);
        rightBar.Pivot = new(0.5f - shift, 0.5f);
    }
}
