namespace Florvane.Playtest;

/// <summary>What lies on a track, measured along its centre line and to the right of it.</summary>
public sealed class TrackSurvey
{
    readonly Spline path;

    public TrackSurvey(Level level)
    {
        Level = level;
        path = level.Path;
        Prizes =
        [
            .. All<ValueItem>().Select(item => Prize(item, item is Coin ? 1 : 1.2f)),
            .. All<ShootBall>().Select(ball => Prize(ball, 10)),
            .. All<JumpPad>().Select(pad => Prize(pad, 12)),
            .. All<SkinGate>().Select(gate => Prize(gate, 4)),
            .. All<Gate>().SelectMany(Lure),
        ];
        Dangers = [.. All<DamageObstacle>().Select(Obstacle), .. All<GunRocket>().Select(LineOfFire), .. All<Gate>().Select(Guard)];

        List<T> All<T>() where T : class => level.Node.FindAllInChildren<T>();
    }

    public Level Level { get; }
    public IReadOnlyList<Spot> Prizes { get; }
    public IReadOnlyList<Spot> Dangers { get; }

    /// <summary>A place as its offset to the right (x) and its distance along the track (y).</summary>
    public Vector2 Locate(Vector3 position)
    {
        var nearest = path.Project(position.Flat);
        return new(Vector3.Dot(position - nearest.Position, nearest.Right), nearest.Percent * path.Length);
    }

    Spot Prize(Component thing, float worth) => new(thing, Locate(thing.Node.Position), new(0.6f, 0.5f), worth);

    // A guard's treasure is out of sight when its lane must be chosen, so the lane itself counts as a prize.
    IEnumerable<Spot> Lure(Gate gate) => Enumerable.Range(1, (int)gate.Node.Get<BoxCollider>().Size.Z)
        .Select(back =>
            new Spot(gate, Locate(gate.Node.Position) - new Vector2(0, back), new(gate.Node.Get<BoxCollider>().Size.X / 3, 0.5f), 0.6f));

    Spot Obstacle(DamageObstacle obstacle)
    {
        var half = obstacle.Node.Get<BoxCollider>().Size.XZ / 2;
        return new(obstacle, Locate(obstacle.Node.Position), obstacle.Node.Find<moveObstacle>() is null ? half : new(half.Length()));
    }

    Spot LineOfFire(GunRocket gun)
    {
        float halfRange = gun.Force * gun.shotRate / 2 + 1;
        return new(gun, Locate(gun.Node.Position + gun.Node.Forward * halfRange), new(0.3f, halfRange));
    }

    Spot Guard(Gate gate) => new(gate, Locate(gate.Node.Position), gate.Node.GetInChildren<GateHit>().Node.Get<BoxCollider>().Size.XZ / 2);

    public sealed record Spot(Component Thing, Vector2 Centre, Vector2 HalfSize, float Worth = 0);
}
