namespace Florvane.Game;

public static class NavmeshMovingPathUtil
{
    const float Arrived = 0.1f;

    /// <summary>Walks an agent through points in order, on the gameplay root or, in a scene without one, on the agent.</summary>
    public static Routine MovingPath(NavAgent agent, Vector3[] positions, Action? complete) =>
        ((Component?)Gameplay.Existing ?? agent).StartRoutine(Walk(agent, positions, complete));

    static IEnumerable<Wait> Walk(NavAgent agent, Vector3[] positions, Action? complete)
    {
        foreach (var position in positions)
        {
            agent.SetDestination(position);
            var facing = Quaternion.LookRotation(position - agent.Node.Position);
            do
            {
                agent.Node.Rotation = Maths.Lerp(agent.Node.Rotation, facing, Time.Delta * agent.AngularSpeed);
                yield return Wait.Frame;
            }
            while (agent.RemainingDistance >= Arrived);
        }
        complete?.Invoke();
    }
}
