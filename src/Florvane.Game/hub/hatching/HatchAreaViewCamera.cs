namespace Florvane.Game;

/// <summary>Draws the island camera's eye towards the hatch place while the player is near it.</summary>
public sealed class HatchAreaViewCamera : Component
{
    Vector3 currentVelocity;
    bool active;

    /// <summary>The island camera's targets; the second is the hatch place.</summary>
    public required TargetGroup targetGroup { get; init; }
    public float blendTime { get; set; } = 1;
    public float maxWeight { get; set; } = 3;

    float Weight
    {
        get => targetGroup.Targets[1].Weight;
        set => targetGroup.Targets[1].Weight = value;
    }

    public void ActiveView() => active = true;

    public void DisableView() => active = false;

    protected override void OnEnable()
    {
        LetGo();
        GameplayUI.OnLoadingLevel += LetGo;
    }

    protected override void OnDisable() => GameplayUI.OnLoadingLevel -= LetGo;

    protected override void OnFrame()
    {
        if (!Gameplay.Instance.IsOnIsland) return;
        float targetWeight = active ? maxWeight : 0;
        Weight = Maths.SmoothDamp(new(Weight), new(targetWeight), ref currentVelocity, blendTime, Time.Delta).X;
    }

    void LetGo()
    {
        active = false;
        Weight = 0;
        currentVelocity = Vector3.Zero;
    }
}
