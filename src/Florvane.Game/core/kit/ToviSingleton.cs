namespace Florvane.Game;

/// <summary>A manager that is found or created on first use, outlives scene loads and removes later copies of itself.</summary>
public abstract class ToviSingleton<T> : Component where T : ToviSingleton<T>
{
    static T? instance;

    public static T Instance => instance = instance.IfAlive() ?? Scenes.Find<T>() ?? Create();

    /// <summary>The instance if there is one, without creating it.</summary>
    public static T? Existing => instance.IfAlive();

    /// <summary>False on a copy that is about to be removed.</summary>
    protected bool IsInstance => instance == this;

    protected virtual bool SurvivesWhenFoundEarly => false;

    /// <summary>The name of the node that is made when no scene has an instance.</summary>
    protected virtual string CreatedName => typeof(T).Name;

    protected override void OnCreate()
    {
        // One that the accessor created is marked already; its creation step may come later, when a build under way ends, and
        // must not undo that.
        if (IsInstance) Node.SurvivesSceneLoads |= SurvivesWhenFoundEarly;
        else if (Existing is null) (instance, Node.SurvivesSceneLoads) = ((T)this, true);
        else
        {
            Enabled = false;
            Node.Destroy();
        }
    }

    static T Create()
    {
        // Published first: its own creation step, and whatever that calls, may already ask for it.
        instance = Activator.CreateInstance<T>();
        var node = new Node(instance.CreatedName);
        node.Add(instance);
        node.SurvivesSceneLoads = true;
        return instance;
    }
}
