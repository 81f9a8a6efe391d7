/*
 * Turns a camera's effects into quads and draws them from one streamed vertex buffer. DrawSolids
 * paints the canvas, which fills both lists, and draws the solid one; DrawBlended then draws the
 * other without painting again, so it must follow DrawSolids for the same camera. Both go through
 * Draw, which uploads the quads, extends the index buffer if needed and adds to the shared
 * statistics.
 */
using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>Draws all the particles, lines and flares that a camera sees in two calls: the solid and the blended.</summary>
internal sealed class EffectPass : IDisposable
{
    private readonly GL gl;
    private readonly DrawStats stats;
    private readonly EffectCanvas canvas = new();
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// How many quads the index buffer covers. It only grows, as the indices depend on a quad's
    /// place and not on its content.
    /// </summary>
    private int indexedQuads;

    public EffectPass(GL gl, DrawStats stats)
    {
        (this.gl, this.stats) = (gl, stats);
        program = new(gl, "Effect");
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the attributes, so it is bound first. Each
        // attribute also captures the vertex buffer bound at that moment.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Offsets are in bytes and must follow the layout of EffectVertex: 3 floats take 12, the
        // next 4 reach 28, and the last 3 end at 40.
        gl.Attribute<EffectVertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<EffectVertex>(1, 4, VertexAttribPointerType.Float, 12);
        gl.Attribute<EffectVertex>(2, 3, VertexAttribPointerType.Float, 28);
    }

    /// <summary>Also gathers what <see cref="DrawBlended"/> draws later.</summary>
    public void DrawSolids(Camera camera)
    {
        canvas.Paint(camera, Atmosphere.CurrentSky);
        Draw(canvas.Solid, blended: false);
    }

    public void DrawBlended() => Draw(canvas.Blended, blended: true);

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private unsafe void Draw(ReadOnlySpan<EffectQuad> quads, bool blended)
    {
        if (quads.IsEmpty)
        {
            return;
        }

        program.Use();
        gl.SetBlended(blended);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads, BufferUsageARB.StreamDraw);
        // Covers twice what is needed, so that slow growth seldom rewrites: 100 quads write
        // indices for 200, and a later 150 reuses them. The vertex array must be bound by now,
        // since it decides which index buffer is written.
        if (quads.Length > indexedQuads)
        {
            WriteIndices(indexedQuads = quads.Length * 2);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)quads.Length * 6, DrawElementsType.UnsignedInt, null);
        stats.Calls++;
        stats.Triangles += quads.Length * 2;
    }

    private void WriteIndices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * corners.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Four vertices and six indices make a quad. For the second, i = 6 to 11 gives 4, 5,
            // 6, 4, 6, 7: two triangles sharing a diagonal.
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        }

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
