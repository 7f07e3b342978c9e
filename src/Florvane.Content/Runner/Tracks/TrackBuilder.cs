namespace Florvane.Content;

/// <summary>Turns a design into a level that ends at the island's bridge.</summary>
public static class TrackBuilder
{
    /// <summary>The road behind the start, and the empty road after it and before the bridge.</summary>
    public const float Backstage = 8, RunUp = 16, HomeStraight = 16;

    const float PointSpacing = 4;

    public static Template<Level> TemplateOf(Track track) => new(track.Name, root =>
    {
        var level = root.Add(new Level { Path = root.Add(new Spline { Points = CentreLine(track) }) });
        float start = Backstage + RunUp;
        foreach (var section in track.Sections)
        {
            foreach (var piece in section.Pieces) piece(new(level, track.Theme, start, section.Length));
            start += section.Length;
        }

        float roadEnd = start + HomeStraight;
        root.Add(new TrackSky(track.Theme));
        Road.Build(level, track.Theme, roadEnd);
        Roadside.Build(level, track, roadEnd);
        EndZone.Build(new(level, track.Theme, start, HomeStraight));
        return level;
    });

    // Laid backwards from the bridge, since that is the end whose place is fixed.
    static List<Vector3> CentreLine(Track track)
    {
        var position = EndZone.BridgeFoot;
        List<Vector3> points = [EndZone.PathEnd, position];
        float heading = 0;
        Retrace(HomeStraight, 0);
        foreach (var section in track.Sections.Reverse()) Retrace(section.Length, section.Degrees);
        Retrace(RunUp, 0);
        points.Add(position - Ahead() * Backstage);
        points.Reverse();
        return points;

        Vector3 Ahead() => Quaternion.Euler(0, heading, 0) * Vector3.Forward;

        void Retrace(float length, float degrees)
        {
            int steps = (int)MathF.Ceiling(length / PointSpacing);
            for (int step = 0; step < steps; step++)
            {
                heading -= degrees / steps / 2;
                position -= Ahead() * length / steps;
                points.Add(position);
                heading -= degrees / steps / 2;
            }
        }
    }
}
