/*
 * Drawing goes into one framebuffer with a colour and a depth-stencil renderbuffer, whose storage
 * is allocated anew only when Bind is given a shape other than the last. Bind has to come before
 * CopyTo, which takes both rectangles of its blit from the remembered shape.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>An off-screen picture with depth and stencil, which follows the size asked of it.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    /// <summary>
    /// Starts as (0, 0, 0), so the first Bind with a real size allocates the storage.
    /// </summary>
    private (int Width, int Height, int Samples) shape;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Bind(int width, int height, int samples = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (shape == (width, height, samples))
            return;

        // Stored before the Attach calls, which read the size and sample count from it and act on
        // the framebuffer bound above.
        shape = (width, height, samples);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the picture to another framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Equal rectangles let the same blit resolve a multisampled picture, which OpenGL refuses
        // to scale.
        gl.BlitFramebuffer(
            0,
            0,
            shape.Width,
            shape.Height,
            0,
            0,
            shape.Width,
            shape.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
