namespace Florvane.Engine;

/// <summary>A scene on its way in. Progress stops at 0.9 until it is allowed to take over.</summary>
public sealed class SceneLoad
{
    const float Prepared = 0.9f, ProgressPerFrame = 0.15f;

    readonly bool atOnce;

    internal SceneLoad(SceneRecipe recipe, bool atOnce)
    {
        Recipe = recipe;
        this.atOnce = atOnce;
    }

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    internal SceneRecipe Recipe { get; }

    internal bool Advance()
    {
        IsDone = atOnce || (Progress >= Prepared && AllowActivation);
        Progress = IsDone ? 1 : MathF.Min(Progress + ProgressPerFrame, Prepared * Recipe.Readiness());
        return IsDone;
    }
}
