/*
 * Draws a navigation path from this node to a goal and keeps it fresh while the player walks.
 * LeadTo sets the goal and Draw computes the path; OnFrame then repeats Draw at intervals and lets
 * UpdateMarker swap the line for the goal's marker at close range. Stop ends this, and its
 * variants also tell OnboadingManager what to show next.
 */
namespace Florvane.Game;

/// <summary>The guide's line on the ground, from the player to a goal. Near the goal a marker takes its place.</summary>
public sealed class NavmeshPathDraw : Component
{
    const float DISTANCEMAX = 4, ArrivedDistance = 1.5f, ProbeLength = 9999;
    const float MarkerScale = 0.6f, MarkerPopDuration = 0.05f;

    LineRenderer line = null!;
    NavMeshMoving flow = null!;
    float time;

    public static NavmeshPathDraw Instance { get; private set; } = null!;

    public Node? destination { get; private set; }
    public bool recalculatePath { get; set; } = true;
    public float recalculationTime { get; set; } = 0.1f;
    public int groundLayers { get; set; } = Layers.GROUND_MASK;
    public bool stopped { get; private set; } = true;

    public void LeadTo(Node goal)
    {
        // Only a change of goal hides the old marker, so asking again for the same goal does not
        // make it blink.
        if (goal != destination) destination?.Hide();
        destination = goal;
        Draw();
    }

    public void Draw()
    {
        if (destination is null) return;
        stopped = false;
        flow.scroll = true;
        Navigation.FindPath(OnGround(Node.Position), OnGround(destination.Position), line.Points);
    }

    public void Stop()
    {
        stopped = true;
        flow.scroll = false;
        // OnFrame does nothing while stopped, so the line and marker must be cleared here.
        line.Points.Clear();
        destination?.Hide();
    }

    public void StopCatchPets()
    {
        // Leading to the first wild pet hid the others, so they are brought back once the guide
        // ends.
        Stop();
        OnboadingManager.Instance.CatchPetLand.ShowActivePets();
    }

    public void StopNextButton()
    {
        Stop();
        OnboadingManager.Instance.FadeSideButtons(shown: false);
        OnboadingManager.Instance.PointAtNextDay();
    }

    public void StopLoad()
    {
        Stop();
        OnboadingManager.Instance.FadeSideButtons(shown: true);
        OnboadingManager.Instance.EndDay();
    }

    protected override void OnCreate()
    {
        Instance = this;
        line = Node.Get<LineRenderer>();
        flow = Node.Get<NavMeshMoving>();
        line.Texture ??= Resources.Get<Material>("material/path_mat").Texture;
    }

    protected override void OnFrame()
    {
        if (!recalculatePath || stopped || destination is null) return;

        // The way to the hatch place stays drawn for as long as it takes, but not across a battle.
        if (!Gameplay.Instance.IsOnIsland)
        {
            line.Points.Clear();
            return;
        }
        time += Time.Delta;
        if (time >= recalculationTime)
        {
            time = 0;
            Draw();
        }
        UpdateMarker(destination);
    }

    void UpdateMarker(Node marker)
    {
        float distance = Vector3.Distance(Node.Position, marker.Position);
        // The marker shows beyond 1.5 and up to 4 units: at 3 it is on, at 5 or 1 it is off.
        marker.Active = distance is > ArrivedDistance and <= DISTANCEMAX;
        // Growing from 0 to 0.6 takes 0.05 seconds; a frame of 0.02 seconds adds 0.24, so it takes
        // three frames.
        float step = MarkerScale * Time.Delta / MarkerPopDuration;
        marker.LocalScale = new(Maths.MoveTowards(marker.LocalScale.X, marker.Active ? MarkerScale : 0, step));
        // Within 1.5 units the line keeps its last state, so it does not return when the marker
        // goes out on arrival.
        if (distance > ArrivedDistance) line.Enabled = distance > DISTANCEMAX;
    }

    /// <summary>
    /// Keeps X and Z but takes the height of the hit collider's node, not of the hit point; with no
    /// ground below, the point is returned unchanged.
    /// </summary>
    Vector3 OnGround(Vector3 point) =>
        Physics.Raycast(new(point, Vector3.Down), ProbeLength, groundLayers) is { } hit
            ? point with { Y = hit.Collider.Node.Position.Y }
            : point;
}
