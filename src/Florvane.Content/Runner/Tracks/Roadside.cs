/*
 * Scatters plants, lamps, fences, flagstones and sea scenery along a track by chance, yet the same
 * way each time. Build creates one instance per level, runs the steps from the plaza to the water,
 * and has the Landscape that collected the pieces put them into the level at the end. The steps
 * share one random generator, so adding, removing or moving a draw changes whatever is placed
 * after it. Positions are given as a distance along the path and an offset to the side, which
 * Beside turns into points.
 */
namespace Florvane.Content;

/// <summary>Dresses a track: plants and lamps on its verges, and islets, crags and boats on the water to both sides.</summary>
public sealed class Roadside
{
    /// <summary>
    /// IsletClearance is 4.7 + 2.5 = 7.2, just past the shallows' edge at 7, so the shores of
    /// islets keep clear of the pale water.
    /// </summary>
    const float VergeMiddle = (Road.KerbEdge + Road.VergeEdge) / 2, LampSpacing = 22, IsletClearance = Road.VergeEdge + 2.5f;

    /// <summary>The last stretch crosses open water: the island stands out, and the picture has room for its triangles.</summary>
    const float IslandWaters = 44;

    readonly Spline path;
    readonly TrackTheme theme;
    readonly Landscape land;
    /// <summary>
    /// Used by each of the steps in turn, so their order is part of the result.
    /// </summary>
    readonly Random random;

    Roadside(Spline path, Track track)
    {
        // Adds up the character codes of the name. A string's own hash code differs from one run
        // of the program to the next in .NET, and would give the track new scenery each time.
        // Renaming a track redecorates it.
        int seed = track.Name.Sum(letter => letter);
        this.path = path;
        theme = track.Theme;
        land = new(track.Theme.Scenery, seed);
        random = new(seed);
    }

    /// <summary>
    /// The end passed in is the end of the road at the bridge. Paving stops one home straight
    /// before it and the water scenery 44 before it, while the verges go nearly all the way.
    /// </summary>
    public static void Build(Level level, Track track, float end)
    {
        var roadside = new Roadside(level.Path, track);
        roadside.RingPlaza(level.PlayerStartPosition, level.Path.At(0).Rotation);
        roadside.Pave(end - TrackBuilder.HomeStraight);
        foreach (int side in (int[])[-1, 1])
        {
            roadside.LineVerge(side, end);
            roadside.FillWater(side, end - IslandWaters);
        }
        // Has to come last, because the steps above only hand their pieces to the landscape.
        roadside.land.Build(level.Node);
    }

    void RingPlaza(Vector3 centre, Quaternion heading)
    {
        // Leaves 50 degrees free on either side of straight ahead, where the road leaves the
        // plaza. The radius of 5.85 is the middle of the grass ring, which lies between 5.2 and
        // 6.5.
        const float Opening = 50, Step = 13, Radius = Road.PlazaRadius - 0.65f;
        // Gives 21 places, from 50 to 310 degrees. Each fourth one could take a tree: 50, 102,
        // 154, 206, 258 and 310. Those at 154 and 206 are within 70 degrees of straight back and
        // get a low plant, so four trees remain.
        for (int i = 0; Opening + i * Step <= 360 - Opening; i++)
        {
            float angle = Opening + i * Step;
            var at = centre + heading * Quaternion.Euler(0, angle, 0) * Vector3.Forward * Radius;
            // Nothing tall stands behind the start, where the cameras are.
            if (i % 4 == 0 && MathF.Abs(angle - 180) > 70) land.Place(random.Pick(theme.Scenery.Trees), at, scale: 0.8f);
            else Plant(at);
        }
    }

    // Flagstones in loose clusters give the eye something to measure the speed by.
    void Pave(float end)
    {
        const float Pitch = 0.8f, Lift = 0.007f;
        Mesh[] stones = [Flagstone(theme.Paving.Lighter(0.38f)), Flagstone(theme.Paving.Lighter(0.22f)), Flagstone(theme.Stone)];
        // The upper bound of Next is exclusive, so the step is 1.6 or 2.4. A cluster is two rows
        // 0.8 apart, so even the shorter step starts the next one clear of it.
        for (float along = TrackBuilder.Backstage + Road.PlazaRadius; along < end; along += Pitch * random.Next(2, 4))
        {
            // Runs from -2.5 to 1.3, and the furthest stone lies 1.2 to the right of it, so the
            // centres stay within 2.5 of the middle and the stones, about 0.58 to each side, stay
            // on paving that is 3.2 wide per side.
            float left = random.Between(-Road.HalfWidth + 0.7f, Road.HalfWidth - 1.9f);
            (float Along, float Offset)[] cluster = [(along, left + 0.6f), (along + Pitch, left), (along + Pitch, left + 1.2f)];
            // Lays one, two or three of the stones, so some clusters are incomplete. The small
            // lift keeps them from flickering against the road.
            foreach (var (at, offset) in cluster.Take(random.Next(1, 4)))
                land.Place(random.Pick(stones), Beside(at, offset) + Vector3.Up * Lift, Heading(at) + random.Between(-4, 4),
                    random.Between(0.85f, 1), Material.Ground);
        }
    }

    /// <summary>
    /// Bends a disc of radius 0.5 into a rounded rectangle of 1.15 by 0.74, which is shorter than
    /// the pitch of 0.8, so the rows leave a joint.
    /// </summary>
    static Mesh Flagstone(Color color) => new MeshBuilder("flagstone")
        .Disc(0.5f, color, sides: 12).Bent(0.2f, point => new(1.15f * Squared(point.X), 0, 0.74f * Squared(point.Z)))
        .Build();

    /// <summary>
    /// Keeps 0 and 0.5 where they are and pushes what lies between outwards, which squares the
    /// circle. A rim point at 45 degrees has 0.354 on each axis and moves to 0.42. CopySign
    /// restores the side that Abs took away.
    /// </summary>
    static float Squared(float radius) => MathF.CopySign(MathF.Sqrt(MathF.Abs(radius) / 2), radius);

    void LineVerge(int side, float end)
    {
        float first = TrackBuilder.Backstage + Road.PlazaRadius;
        // Plants stand 1.4 to 3 apart, and 2.5 times as far over the last 44, to save triangles.
        // The offset stays between 3.83 and 4.23, well inside the verge.
        for (float along = first; along < end - 1; along += random.Between(1.4f, 3) * (along < end - IslandWaters ? 1 : 2.5f))
            Plant(Beside(along, side * (VergeMiddle + random.Between(-0.3f, 0.1f))));
        // The left row starts 0.5 * 5.5 = 2.75 in and the right one 2.5 * 5.5 = 13.75, so the
        // lamps alternate at half the spacing. Stopping one spacing early leaves room for the
        // fence after the last lamp.
        for (float along = first + (side + 1.5f) * LampSpacing / 4; along < end - LampSpacing; along += LampSpacing)
        {
            land.Place(theme.Lamp, Beside(along, side * VergeMiddle), Heading(along));
            for (int bay = 1; bay <= 3; bay++)
            {
                // Each panel takes its own point and heading, so the fence follows a bend.
                float middle = along + bay * Ornaments.FenceLength;
                land.Place(theme.Fence, Beside(middle, side * (Road.VergeEdge - 0.15f)), Heading(middle) + 90);
            }
        }
    }

    /// <summary>
    /// The body moves along as well as the loop does, so one round covers between 15 and 25.8. The
    /// end is checked again halfway, as the islet may have used up what was left.
    /// </summary>
    void FillWater(int side, float end)
    {
        for (float along = TrackBuilder.Backstage + random.Between(10, 16); along < end; along += random.Between(7, 12))
        {
            float radius = random.Between(3, 6.8f);
            // Adding the radius to the offset keeps the near shore at least 7.2 from the centre
            // line, however large the islet.
            land.Islet(Beside(along, side * (IsletClearance + radius + random.Between(0, 3))), radius);
            along += radius + random.Between(3, 5);
            if (along > end) break;
            var water = Beside(along, side * random.Between(8.5f, 12));
            if (random.Next(3) == 0) land.SeaStack(water, random.Between(0.7f, 1.1f));
            else land.Afloat(water);
            if (random.Next(2) == 0) land.SeaStack(Beside(along, side * random.Between(25, 34)), random.Between(1.4f, 2.4f));
            along += 2;
        }
    }

    void Plant(Vector3 at)
    {
        // Draws 0 to 9: five in ten give a tuft, four a flower and one a bush.
        int choice = random.Next(10);
        if (choice < 5) land.Tuft(at);
        else if (choice < 9) land.Place(random.Pick(theme.Scenery.Flowers), at, scale: random.Between(1, 1.4f));
        else land.Place(random.Pick(theme.Scenery.Bushes), at, scale: 0.6f);
    }

    /// <summary>
    /// A positive offset is to the right of the path, so multiplying by side mirrors a position.
    /// </summary>
    Vector3 Beside(float along, float offset) => path.At(along).Beside(new(offset, 0));

    float Heading(float along) => path.At(along).Rotation.EulerAngles.Y;
}
