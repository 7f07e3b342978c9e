/*
 * Wraps the OpenGL calls that the renderer repeats as extension methods on GL. Make and Free are a
 * pair: both pass their GpuKind to GpuLedger as well as to the matching GL call, so the counts
 * hold only while what one names is deleted by the other. The rest change state that outlasts the
 * call, so order matters: Attribute records whichever buffer Fill or BindBuffer left on the array
 * target, and stores it in the vertex array bound at that moment.
 */
using Silk.NET.OpenGL;

namespace Florvane;

static class GlShorthand
{
    extension(GL gl)
    {
        /// <summary>Names a new object on the card, and counts it.</summary>
        public uint Make(GpuKind kind)
        {
            GpuLedger.Note(kind, 1);
            return kind switch
            {
                GpuKind.Texture => gl.GenTexture(),
                GpuKind.Buffer => gl.GenBuffer(),
                GpuKind.VertexArray => gl.GenVertexArray(),
                GpuKind.Framebuffer => gl.GenFramebuffer(),
                GpuKind.Program => gl.CreateProgram(),
                _ => throw new ArgumentOutOfRangeException(nameof(kind)),
            };
        }

        /// <summary>Deletes an object that <see cref="Make"/> named. Zero names none.</summary>
        public void Free(GpuKind kind, uint handle)
        {
            // Lets an owner free a handle that it never made, such as the hull of a GpuMesh that
            // had no outline, without lowering the count.
            if (handle == 0) return;
            GpuLedger.Note(kind, -1);
            switch (kind)
            {
                case GpuKind.Texture: gl.DeleteTexture(handle); break;
                case GpuKind.Buffer: gl.DeleteBuffer(handle); break;
                case GpuKind.VertexArray: gl.DeleteVertexArray(handle); break;
                case GpuKind.Framebuffer: gl.DeleteFramebuffer(handle); break;
                case GpuKind.Program: gl.DeleteProgram(handle); break;
                default: throw new ArgumentOutOfRangeException(nameof(kind));
            }
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on) gl.Enable(capability);
            else gl.Disable(capability);
        }

        public void Target(uint framebuffer, Viewport viewport)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Size.Width, (uint)viewport.Size.Height);
        }

        public void Clear(Color colour)
        {
            // A clear leaves depth untouched while the depth mask is off, as QuadPainter leaves
            // it, so the mask goes on first. It stays on afterwards.
            gl.DepthMask(true);
            gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        /// <summary>Feeds a shader input from a field of the <typeparamref name="T"/>s in the bound buffer.</summary>
        public unsafe void Attribute<T>(uint location, int offset, int count, GLEnum type = GLEnum.Float, bool perInstance = false)
            where T : unmanaged
        {
            gl.EnableVertexAttribArray(location);
            // Integer types are normalised, so an unsigned byte of 255 reaches the shader as 1.
            // The stride is the whole of T, and the offset is in bytes.
            gl.VertexAttribPointer(location, count, type, normalized: type != GLEnum.Float, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
        }

        /// <summary>Replaces a buffer's contents, and leaves it bound.</summary>
        public void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            gl.BufferData(target, items, usage);
        }
    }
}
