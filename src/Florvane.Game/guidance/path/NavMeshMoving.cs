namespace Florvane.Game;

/// <summary>Makes the pattern of the guide's line flow towards the goal.</summary>
public sealed class NavMeshMoving : Component
{
    LineRenderer m_Renderer = null!;

    /// <summary>Repeats of the pattern that pass in a second.</summary>
    public float timeMoving { get; set; } = 0.5f;
    public bool scroll { get; set; }

    protected override void OnCreate() => m_Renderer = Node.Get<LineRenderer>();

    protected override void OnFrame()
    {
        if (scroll) m_Renderer.Flow(timeMoving);
    }
}
