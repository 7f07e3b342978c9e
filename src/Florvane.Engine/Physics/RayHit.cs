/*
 * Holds a raycast's result, its point lying at that distance.
 */
namespace Florvane.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
