namespace Florvane.Engine;

/// <summary>
/// The walkable ground, at height 0: the running areas less the running obstacles. It is worked out when next needed, or in the real
/// window on a worker as soon as it changes. Meanwhile the last ground that the worker finished serves, with what has changed since
/// held out of it (see <see cref="NavSurvey.After"/>); before the first is finished, none does.
/// </summary>
public sealed class NavSurface : WorldSystem
{
    readonly List<NavShape> shapes = [];
    NavSurvey.Placed? areas;
    NavSurvey? latest, served;
    Task<NavSurvey>? survey;
    Lazy<NavFooting?>? footing;

    internal static NavSurface Current => World.Current.System<NavSurface>();

    /// <summary>Works the ground out on a worker, as the real window does; a test may ask for it with no window.</summary>
    internal bool SurveysAside
    {
        get => field || AssetWarmer.IsWorking;
        set;
    }

    /// <summary>What a survey on the worker waits for before it is served, so that a test can make it take as long as it likes.</summary>
    internal Task SurveyHold { get; set; } = Task.CompletedTask;

    /// <summary>Counts the changes of what the questions get, so that a walk planned before one can be planned again.</summary>
    internal int Edition { get; private set; }

    /// <summary>Whether the questions get the ground of the shapes as they stand now.</summary>
    internal bool IsSettled => !SurveysAside || served == Latest;

    /// <summary>What walkers are given; none until the worker has finished its first survey.</summary>
    internal NavFooting? Footing => (footing ??= new(Foot)).Value;

    /// <summary>Whether a walker here waits for the ground to be worked out.</summary>
    internal bool Waits(Vector3 point) => Footing?.Waits(point.XZ) ?? true;

    /// <summary>The ground of the shapes as they stand now, worked out here if need be.</summary>
    internal NavGround Ground => Latest.Ground;

    NavSurvey Latest => latest ??= new(areas ??= new(shapes.OfType<NavArea>()), new(shapes.OfType<NavObstacle>()));

    /// <summary>Takes in shapes that have moved. Those that are shown or hidden count without it.</summary>
    public static void Rebuild() => Current.Forget(areasToo: true);

    protected internal override void AfterLateFrame()
    {
        if (!SurveysAside) return;
        if (survey is { IsCompleted: true })
        {
            served = survey.GetAwaiter().GetResult();
            survey = null;
            Changed();
        }
        // One survey at a time: shapes that change while it runs are taken in by the next.
        if (survey is null && served != Latest) survey = Survey(Latest, SurveyHold);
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

    NavFooting? Foot()
    {
        if (!SurveysAside) return new(Latest.Ground);
        if (served is null) return null;
        return served == Latest ? new(served.Ground) : Latest.After(served);
    }

    static Task<NavSurvey> Survey(NavSurvey survey, Task hold) => Task.Run(async () =>
    {
        _ = survey.Ground.Border;
        _ = survey.Ground.Mesh;
        await hold;
        return survey;
    });

    void Forget(bool areasToo)
    {
        areas = areasToo ? null : areas;
        latest = null;
        Changed();
    }

    void Changed()
    {
        footing = null;
        Edition++;
    }
}
