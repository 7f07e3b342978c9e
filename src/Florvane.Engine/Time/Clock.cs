namespace Florvane.Engine;

/// <summary>Turns real elapsed time into the frame's scaled time and its physics steps.</summary>
sealed class Clock
{
    /// <summary>After a stall the game loses the time rather than leaping over it.</summary>
    const float LongestFrame = 0.1f;

    double physicsTime;
    float frameDelta;
    bool inPhysicsStep;

    public float Scale { get; set; } = 1;
    public float PhysicsDelta { get; set; } = 0.02f;
    public float Delta => inPhysicsStep ? PhysicsDelta : frameDelta;
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public int Frame { get; private set; }

    /// <summary>How far the frame is ahead of the last physics step, in seconds.</summary>
    public float SincePhysicsStep => (float)(Now - physicsTime);

    public void Advance(float realSeconds)
    {
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        Now += frameDelta;
        Unscaled += UnscaledDelta;
        Real += realSeconds;
        Frame++;
    }

    public bool TakePhysicsStep()
    {
        inPhysicsStep = physicsTime + PhysicsDelta <= Now;
        if (inPhysicsStep) physicsTime += PhysicsDelta;
        return inPhysicsStep;
    }
}
