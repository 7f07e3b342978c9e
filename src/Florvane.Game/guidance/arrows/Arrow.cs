namespace Florvane.Game;

/// <summary>The arrow that the tutorial steps aim for the player.</summary>
public sealed class Arrow : Component
{
    public required Node rotator { get; init; }
    public required LinePath linePath { get; init; }

    public bool IsActive => rotator.Active;

    public void Active() => rotator.Show();

    public void Hide() => rotator.Hide();

    public void LookAt(Vector3 position)
    {
        if (IsActive) linePath.UpdateLine(position);
    }
}
