using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Florvane.Tests;

/// <summary>
/// A walker pushed into the edge of the ground slides along it until the edge faces the push, so from any point it stops in the
/// directions that the edge within its reach turns through. A square corner turns by 90 degrees.
/// </summary>
static class EdgeTurning
{
    /// <summary>Two stops this far apart are not felt as one: a push that ends on one has slid on from the other.</summary>
    public const double Reach = 0.8;

    /// <summary>Each stretch of the edge within reach that turns towards the ground by more than so many degrees, by where it starts.</summary>
    public static List<string> SharperThan(double degrees, IEnumerable<Polygon> ground)
    {
        List<string> sharp = [];
        foreach (var ring in ground.SelectMany(Rings))
        {
            int count = ring.Length;
            var turns = Enumerable.Range(0, count).Select(i => Turn(ring[(i + count - 1) % count], ring[i], ring[(i + 1) % count])).ToArray();
            for (int first = 0; first < count; first++)
            {
                double turning = 0, most = 0;
                for (int step = 0; step < count && ring[(first + step) % count].Distance(ring[first]) <= Reach; step++)
                    most = Math.Max(most, turning += turns[(first + step) % count]);
                if (most > degrees) sharp.Add($"{ring[first].X:0.00}, {ring[first].Y:0.00}: {most:0} degrees");
            }
        }
        return sharp;
    }

    /// <summary>The corners of each edge, in the order that keeps the ground on the left.</summary>
    static IEnumerable<Coordinate[]> Rings(Polygon piece) =>
        piece.InteriorRings.Select(hole => (Ring: hole, IsShell: false)).Append((Ring: piece.ExteriorRing, IsShell: true)).Select(ring =>
        {
            var corners = ring.Ring.Coordinates[..^1];
            return Orientation.IsCCW(ring.Ring.CoordinateSequence) == ring.IsShell ? corners : [.. corners.Reverse()];
        });

    /// <summary>Degrees, positive where the edge turns towards the ground.</summary>
    static double Turn(Coordinate before, Coordinate at, Coordinate after) =>
        Math.IEEERemainder(Math.Atan2(after.Y - at.Y, after.X - at.X) - Math.Atan2(at.Y - before.Y, at.X - before.X), 2 * Math.PI) * 180 / Math.PI;
}
