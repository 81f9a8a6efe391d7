using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Gpu;

/// <summary>Short forms of OpenGL calls that always come together.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>Leaves the new texture bound to unit 0.</summary>
        public uint CreateTexture2D(TextureMinFilter min, TextureMagFilter mag, TextureWrapMode wrap)
        {
            uint texture = gl.GenTexture();
            gl.UseTexture(0, texture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
            return texture;
        }

        public void UseTexture(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        /// <summary>
        /// Describes one field of the bound buffer's vertices. Whole-number fields are read as fractions of one.
        /// </summary>
        public void Attribute<TVertex>(uint location, int count, VertexAttribPointerType type, int offset)
            where TVertex : unmanaged
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, true, (uint)sizeof(TVertex), (void*)offset);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }

        /// <summary>Blended surfaces write premultiplied colour, so one function serves translucent and additive ones.</summary>
        public void SetBlended(bool blended)
        {
            gl.Switch(EnableCap.Blend, blended);
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
            gl.DepthMask(!blended);
        }
    }
}
