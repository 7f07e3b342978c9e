namespace Florvane.Engine;

/// <summary>One run of the application: its nodes, clocks and systems. A process holds one at a time.</summary>
public sealed class World
{
    readonly List<WorldSystem> systems = [];
    readonly Dictionary<Type, object> services = [];

    /// <summary>Starts an empty world and makes it the current one.</summary>
    public World(Host host)
    {
        Host = host;
        Random = new(host.Seed);
        Current = this;
        System<Scenes>();
    }

    public static World Current { get; private set; } = null!;

    public Host Host { get; }
    public InputQueue Input { get; } = new();
    public Atmosphere Atmosphere { get; internal set; } = new();
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>For the developers' scenes, which show it.</summary>
    public string LastLogLine { get; internal set; } = "";

    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal List<Node> Roots { get; } = [];
    internal Dictionary<string, Lazy<object>> Resources { get; } = [];
    internal IReadOnlyList<WorldSystem> Systems => systems;

    /// <summary>Builds nodes, holding back the creation of their components until all are wired.</summary>
    public static T Build<T>(Func<T> build) => Current.Lifecycle.Build(build);

    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    public T System<T>() where T : WorldSystem, new()
    {
        if (services.TryGetValue(typeof(T), out var known)) return (T)known;
        var system = new T();
        systems.Add(system);
        Provide(system);
        return system;
    }

    /// <summary>Supplies something that the rules reach through an interface.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        if (HasQuit) return;
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        RunSystems(static system => system.BeginFrame());
        Lifecycle.StartNewcomers();
        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Physics.Run();
            RunSystems(static system => system.PhysicsStep());
        }
        Lifecycle.Frame.Run();
        Routines.Resume(endOfFrame: false);
        RunSystems(static system => system.AfterFrame());
        Lifecycle.StartNewcomers();
        Lifecycle.LateFrame.Run();
        RunSystems(static system => system.AfterLateFrame());
        Routines.Resume(endOfFrame: true);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Tells the components that the application went to the background, or came back.</summary>
    public void Pause(bool paused)
    {
        if (paused == IsPaused || HasQuit) return;
        IsPaused = paused;
        Input.Lift();
        Broadcast(Steps.Pause);
    }

    /// <summary>Closes the application. What survives scene loads goes last, so it hears everyone else's last words.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        Broadcast(Steps.Quit);
        HasQuit = true;
        foreach (var root in Roots.OrderBy(root => root.SurvivesSceneLoads).ToArray()) root.DestroyNow();
    }

    void Broadcast(Steps step)
    {
        foreach (var component in Scenes.FindAll<Component>().OrderBy(component => component.Priority))
            if (component.IsRunning) component.Run(step);
    }

    void RunSystems(Action<WorldSystem> step)
    {
        for (int i = 0; i < systems.Count; i++) Log.Guard(step, systems[i]);
    }
}
