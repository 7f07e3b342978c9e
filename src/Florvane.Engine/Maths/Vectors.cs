namespace Florvane.Engine;

/// <summary>Directions and helpers for a left-handed world: y up, +z forward, +x right.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction alone; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The vector with no height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampedTo(float length) => vector.Length() <= length ? vector : vector.Normalized * length;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() < Tiny ? Vector2.Zero : Vector2.Normalize(vector);

        /// <summary>Reads the vector as a place on the ground.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }
}
