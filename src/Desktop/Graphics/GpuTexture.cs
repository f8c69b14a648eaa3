/*
 * Copies a texture's pixels to the card as bytes when it is bound, and again only after its
 * version has changed. Otherwise Bind costs no more than the binding itself.
 */
using Silk.NET.OpenGL;
using Texture = Qelvane.Engine.Texture;

namespace Qelvane.Desktop;

/// <summary>The graphics card's copy of a texture, refreshed whenever that has been painted on.</summary>
internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    /// <summary>
    /// Reused by each upload, so the number of pixels must stay what it was at construction.
    /// </summary>
    private readonly byte[] bytes = new byte[source.Pixels.Length * 4];
    private int version = -1;

    public void Bind(bool premultiplied)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == source.Version)
            return;

        version = source.Version;
        for (var i = 0; i < source.Pixels.Length; i++)
        {
            // Clamping keeps the cast to a byte in range, and adding a half rounds to the nearest.
            // Premultiplied white at half alpha becomes 128 in all four channels.
            Vector4 color = Vector4.Clamp(source.Pixels[i].AsVector(), Vector4.Zero, Vector4.One);
            if (premultiplied)
                color *= new Vector4(color.W, color.W, color.W, 1);

            for (var channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)(color[channel] * 255 + 0.5f);
        }

        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)source.Width,
            (uint)source.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bytes
        );
        // The upload fills only the largest level, so the smaller ones must be made again after
        // it.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(
            TextureMinFilter.LinearMipmapNearest,
            source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge
        );
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
