namespace Florvane.Game;

/// <summary>One guided step. It knows when it may start, what it points at, and what completes it.</summary>
public abstract class TutorialStep : Component
{
    public abstract TutorialType Type { get; }

    /// <summary>The step's saved flag.</summary>
    public abstract bool IsComplete { get; set; }

    /// <summary>The step's number in analytics.</summary>
    public int index { get; set; } = 1;

    /// <summary>The term of the info panel's text.</summary>
    public string description { get; set; } = "";
    public bool showInfo { get; set; }
    public Sprite? icon { get; set; }
    public required UITutorialInfo UITutorialInfo { get; init; }

    public bool IsEnter { get; private set; }
    public string Name => Node.Name;

    protected static UserData Saved => Profile.Instance.UserData;
    protected static Arrow Arrow => Player.Instance.Arrow.Get<Arrow>();
    protected static Node NextButton => GameplayUI.Instance.nextLevelButton.Node;

    public virtual void Setup() { }

    public virtual bool CanEnterTutorial() => true;

    /// <summary>The manager starts the step. This is not the component's own first step, which has the same name.</summary>
    public new virtual void OnStart()
    {
        Log.Info($"Tutorial Start: {Name}");
        IsEnter = true;
        if (showInfo) UITutorialInfo.Show(description, icon);
        AnalyticWrapper.StartTutorial(index, Type);
    }

    public virtual void OnUpdate() { }

    public virtual void OnEnd()
    {
        IsEnter = false;
        Log.Info($"Tutorial End: {Name}");
        if (showInfo) UITutorialInfo.Node.Hide();
    }

    public void DOComplete()
    {
        IsComplete = true;
        OnEnd();
        AnalyticWrapper.CompleteTutorial(index, Type);
        Log.Info($"Tutorial Complete: {Name}");
    }

    /// <summary>Shows or hides a marker and the arrow that leads to it.</summary>
    protected static void PointAt(Node marker, bool shown)
    {
        marker.Active = shown;
        if (shown) Arrow.Active();
        else Arrow.Hide();
        Arrow.LookAt(marker.Position);
    }

    protected static void OfferNextDay()
    {
        if (!Gameplay.Instance.IsLevelTutorial()) NextButton.Show();
    }

    /// <summary>Lets go of whatever the running step listens to.</summary>
    protected virtual void StopListening() { }

    protected override void OnDestroy() => StopListening();
}
