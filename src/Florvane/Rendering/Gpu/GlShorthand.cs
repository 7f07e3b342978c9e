using Silk.NET.OpenGL;

namespace Florvane;

static class GlShorthand
{
    extension(GL gl)
    {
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
            gl.DepthMask(true);
            gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        /// <summary>Feeds a shader input from a field of the <typeparamref name="T"/>s in the bound buffer.</summary>
        public unsafe void Attribute<T>(uint location, int offset, int count, GLEnum type = GLEnum.Float, bool perInstance = false)
            where T : unmanaged
        {
            gl.EnableVertexAttribArray(location);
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
