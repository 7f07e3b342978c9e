namespace Florvane.Game;

/// <summary>Slows time for the start of a special attack.</summary>
public sealed class SlowMotionController : ToviSingleton<SlowMotionController>
{
    public const float slowMotionTimescale = 0.45f, slowMotionDuration = 1.5f;

    const float startTimescale = 1, startFixedDeltaTime = 0.02f, SpecialSkillSeconds = 0.5f;

    public void SlowMotionForSpecialSkill()
    {
        SetScale(slowMotionTimescale);
        Tweens.Delay(SpecialSkillSeconds, StopSlowMotion);
    }

    /// <summary>Makes sure that time is back to normal a little after a finishing blow.</summary>
    public void MakeSlowmotion() => Tweens.Delay(slowMotionDuration, StopSlowMotion);

    public void StopSlowMotion() => SetScale(startTimescale);

    static void SetScale(float scale)
    {
        // A scale of 0 belongs to an ad on screen, which restores it when it closes.
        if (Time.Scale > 0) Time.Scale = scale;
        Time.PhysicsDelta = scale * startFixedDeltaTime;
    }
}
