/*
 * Carries four corners, a texture and the clip that was set when QuadBatch added it.
 */
using System.Runtime.InteropServices;

namespace Florvane.Engine;

public record struct Quad(Texture Texture, QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D, Rect? Clip);
