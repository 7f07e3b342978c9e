namespace Florvane.Game;

/// <summary>Saves a screenshot at the press of a key, or one of every frame of a clip.</summary>
public sealed class Capture : Component
{
    public required string path { get; init; }
    public Key Key { get; init; } = Key.Space;
    public required AnimationPlayer animation { get; init; }
    public required AnimationClip clip { get; init; }

    public void CaptureClip()
    {
        StopAllRoutines();
        StartRoutine(Film(animation.Play(clip)));
    }

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    protected override void OnLateFrame()
    {
        if (Input.WasPressed(Key)) Screenshots.Save(path);
    }

    IEnumerable<Wait> Film(AnimationState take)
    {
        while (!take.IsDone)
        {
            yield return Wait.EndOfFrame;
            Screenshots.Save(path);
            yield return Wait.Frame;
        }
    }
}
