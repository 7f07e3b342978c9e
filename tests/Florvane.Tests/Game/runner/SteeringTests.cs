namespace Florvane.Tests;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(30, 60)]
    [InlineData(144, 144)]
    [InlineData(144, 48)]
    public void A_drag_steers_as_it_does_at_sixty_frames_a_second(int frameRate, int reportRate)
    {
        using var game = GameDriver.Prepared();

        Assert.Equal(8.4f / 4, Travel(frameRate, reportRate, after: 1), tolerance: 0.005f);
        Assert.Equal(Travel(60, 60, after: 1 / 3f), Travel(frameRate, reportRate, after: 1 / 3f), tolerance: 0.12f);
    }

    /// <summary>How far the runner has gone some time into a drag of a quarter of the screen in a third of a second.</summary>
    static float Travel(int frameRate, int reportRate, float after)
    {
        var steering = new Steering();
        float travelled = 0, reported = 0;
        for (int frame = 1; frame <= Maths.Round(after * frameRate); frame++)
        {
            float finger = Screen.Width / 4 * MathF.Min(frame * reportRate / frameRate * 3f / reportRate, 1);
            travelled += steering.Step(finger - reported, 1f / frameRate);
            reported = finger;
        }
        return travelled;
    }
}
