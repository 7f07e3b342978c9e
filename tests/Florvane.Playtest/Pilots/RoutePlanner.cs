namespace Florvane.Playtest;

/// <summary>Finds the line over the road ahead that takes the most prizes and touches no danger.</summary>
public sealed class RoutePlanner(TrackSurvey survey, RunSkill skill, Random random)
{
    const int Rows = 24, Columns = 29, WidestSwerve = 3, AimRow = 2;
    const float ColumnWidth = 0.2f, SwerveCost = 0.01f, CrashCost = 100, Clearance = 0.7f, AttentionSpan = 20;

    /// <summary>The road that a gate needs for each point of its health, and the road under a jump that cannot hurt.</summary>
    const float RoadPerShot = 1.1f, FlownOver = 12;

    readonly float[,] worth = new float[Rows, Columns];
    readonly int[,] next = new int[Rows, Columns];

    /// <summary>
    /// For each span of the road: nothing while the pilot attends to the prizes, or the offset to which it drifts instead.
    /// </summary>
    readonly float?[] daydreams = [.. Enumerable.Range(0, (int)(survey.Level.Path.Length / AttentionSpan) + 1)
        .Select(_ => random.NextSingle() < skill.Attention ? (float?)null : random.Next(2) == 0 ? -2.5f : 2.5f)];

    public TrackSurvey Survey { get; } = survey;
    public RunSkill Skill { get; } = skill;

    /// <summary>The offset to steer for, from a place given as offset and distance.</summary>
    public float Aim(Vector2 from, bool isAirborne)
    {
        Array.Clear(worth);
        float? drift = daydreams[(int)(from.Y / AttentionSpan)];
        if (drift is { } offset) Mark(new(Survey.Level, new(offset, from.Y), new(0.4f, Rows)), from.Y, 0, 0.1f);
        MarkPrizes(from.Y, ballsOnly: drift is not null);
        MarkDangers(from.Y, isAirborne);

        for (int row = Rows - 2; row >= 0; row--)
            for (int column = 0; column < Columns; column++)
                ChooseNext(row, column);

        int at = Math.Clamp(Maths.Round(from.X / ColumnWidth) + Columns / 2, 0, Columns - 1);
        int lead = AimRow + (int)(Skill.ReactionTime * PlayerSetting.Instance.RunSpeed);
        for (int row = 0; row < lead; row++) at = next[row, at];
        return OffsetOf(at);
    }

    static float OffsetOf(int column) => (column - Columns / 2) * ColumnWidth;

    void MarkPrizes(float along, bool ballsOnly)
    {
        foreach (var prize in Survey.Prizes)
        {
            if (!prize.Thing.IsRunning || (ballsOnly && prize.Thing is not ShootBall)) continue;
            // Half of the worth is for taking it squarely, which leaves room for error.
            Mark(prize, along, 0, prize.Worth / 2);
            Mark(prize, along, -prize.HalfSize.X / 2, prize.Worth / 2);
        }
    }

    void MarkDangers(float along, bool isAirborne)
    {
        foreach (var danger in Survey.Dangers)
        {
            float distance = danger.Centre.Y - danger.HalfSize.Y - along;
            if (distance > Skill.DangerSight || (isAirborne && distance < FlownOver)) continue;
            if (danger.Thing is Gate gate && (gate.isDead || distance >= gate.health * RoadPerShot)) continue;
            Mark(danger with { HalfSize = danger.HalfSize + new Vector2(0, 1.5f) }, along, Clearance, -CrashCost);
        }
    }

    void Mark(TrackSurvey.Spot spot, float along, float margin, float value)
    {
        int first = Math.Max((int)MathF.Ceiling(spot.Centre.Y - spot.HalfSize.Y - along), 0);
        for (int row = first; row < Rows && row < spot.Centre.Y + spot.HalfSize.Y - along; row++)
            for (int column = 0; column < Columns; column++)
                if (MathF.Abs(OffsetOf(column) - spot.Centre.X) <= spot.HalfSize.X + margin) worth[row, column] += value;
    }

    void ChooseNext(int row, int column)
    {
        float best = float.NegativeInfinity;
        for (int to = Math.Max(column - WidestSwerve, 0); to <= Math.Min(column + WidestSwerve, Columns - 1); to++)
        {
            float value = worth[row + 1, to] - SwerveCost * (to - column) * (to - column);
            if (value <= best) continue;
            best = value;
            next[row, column] = to;
        }
        worth[row, column] += best;
    }
}
