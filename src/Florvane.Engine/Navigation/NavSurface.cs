using NetTopologySuite.Geometries;

namespace Florvane.Engine;

/// <summary>
/// The walkable ground, at height 0: the running areas less the running obstacles. It is worked out when next needed, or in the real
/// window on another thread as soon as it changes.
/// </summary>
public sealed class NavSurface : WorldSystem
{
    readonly List<NavShape> shapes = [];
    Lazy<Geometry>? areas;
    NavGround? ground;
    Task<NavMesh>? survey;
    NavMesh? lastSurveyed;

    internal static NavSurface Current => World.Current.System<NavSurface>();

    /// <summary>None for the few frames in which it is being worked out, since the old edges may be those of another place.</summary>
    internal NavBorder? Border => IsBehind ? null : Ground.Border;

    /// <summary>The old one serves while the new is being worked out.</summary>
    internal NavMesh Mesh => IsBehind && lastSurveyed is not null ? lastSurveyed : Ground.Mesh;

    NavGround Ground => ground ??= new(areas ??= NavGround.Union(shapes.OfType<NavArea>()), NavGround.Union(shapes.OfType<NavObstacle>()));

    bool IsBehind => AssetWarmer.IsWorking && survey is not { IsCompleted: true };

    /// <summary>Takes in shapes that have moved. Those that are shown or hidden count without it.</summary>
    public static void Rebuild() => Current.Forget(areasToo: true);

    protected internal override void AfterLateFrame()
    {
        if (AssetWarmer.IsWorking) survey ??= Survey(Ground);
    }

    internal void Add(NavShape shape)
    {
        shapes.Add(shape);
        Forget(shape is NavArea);
    }

    internal void Remove(NavShape shape)
    {
        shapes.Remove(shape);
        Forget(shape is NavArea);
    }

    static Task<NavMesh> Survey(NavGround ground) => Task.Run(() =>
    {
        _ = ground.Border;
        return ground.Mesh;
    });

    void Forget(bool areasToo)
    {
        if (survey is { IsCompletedSuccessfully: true }) lastSurveyed = survey.Result;
        areas = areasToo ? null : areas;
        ground = null;
        survey = null;
    }
}
