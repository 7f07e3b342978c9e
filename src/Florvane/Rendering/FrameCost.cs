/*
 * Keeps a running tally of draw calls and triangles, which grows with each CountCall until Reset
 * sets both back to zero.
 */
namespace Florvane;

/// <summary>What one frame asked of the graphics card.</summary>
public sealed record FrameCost
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public override string ToString() => $"{DrawCalls} draw calls, {Triangles} triangles";

    internal void CountCall(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}
