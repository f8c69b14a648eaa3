using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>Short forms of GL calls that always come together.</summary>
internal static unsafe class GLExtensions
{
    extension(GL gl)
    {
        /// <summary>Sets up the bound texture.</summary>
        public void SetSampling(TextureMinFilter filter, TextureWrapMode wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>Reads attributes of the given numbers of floats, one after another, from the bound array buffer.</summary>
        public void SetAttributes(uint first, ReadOnlySpan<int> floats, int stride, int offset, bool perInstance)
        {
            foreach (var count in floats)
            {
                gl.EnableVertexAttribArray(first);
                gl.VertexAttribPointer(first, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
                gl.VertexAttribDivisor(first++, perInstance ? 1u : 0);
                offset += count * sizeof(float);
            }
        }

        public void Toggle(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
