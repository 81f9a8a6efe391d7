/*
 * Collects triangles in a fixed array and sends them to OpenGL in the order they were added, so
 * later ones cover earlier ones. Begin sets the state the shader relies on, Add gathers, and Flush
 * draws whenever the page changes, the array is full or End is called. Clipping rectangles and
 * sampling limits travel in each vertex, so a change of either does not break a run.
 */
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Ui;

/// <summary>Gathers the interface's triangles and draws them in one call for each run that uses the same atlas page.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    /// <summary>
    /// Positions count from the bottom left, so on a screen 800 wide x = 400 maps to 0 in clip
    /// space. A negative clip distance cuts away what lies outside the rectangle. The tint is
    /// premultiplied to suit the page's pixels.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec4 region;
        layout(location = 3) in vec4 clip;
        uniform vec2 screen;
        out vec2 texel;
        flat out vec4 tint, limits;
        void main()
        {
            gl_Position = vec4(place.xy / screen * 2.0 - 1.0, 0.0, 1.0);
            gl_ClipDistance[0] = place.x - clip.x;
            gl_ClipDistance[1] = place.y - clip.y;
            gl_ClipDistance[2] = clip.z - place.x;
            gl_ClipDistance[3] = clip.w - place.y;
            texel = place.zw;
            tint = vec4(color.rgb * color.a, color.a);
            limits = region;
        }
        """;

    /// <summary>
    /// Clamping the texel to its region before sampling is what lets pictures touch on a page
    /// without bleeding into each other.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D page;
        in vec2 texel;
        flat in vec4 tint, limits;
        out vec4 result;
        void main()
        {
            result = textureLod(page, clamp(texel, limits.xy, limits.zw) / vec2(textureSize(page, 0)), 0.0) * tint;
        }
        """;

    /// <summary>
    /// Must equal the number of gl_ClipDistance entries that the vertex shader writes.
    /// </summary>
    private const int ClipPlanes = 4;

    private readonly GL gl;
    private readonly uint program, layout, buffer;
    private readonly int screenUniform;
    /// <summary>
    /// A multiple of three, so the array fills up exactly at the end of a triangle and Add need
    /// only test for a full one.
    /// </summary>
    private readonly UiVertex[] vertices = new UiVertex[3 * 4096];
    private int count;
    private uint page;

    public UiBatch(GL gl)
    {
        this.gl = gl;
        (program, layout, buffer) = (gl.CreateProgram(), gl.GenVertexArray(), gl.GenBuffer());
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        // Attach does not check compilation; a stage that failed to compile shows up here, because
        // the program can't link.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The interface's shader failed: {gl.GetProgramInfoLog(program)}");
        }

        screenUniform = gl.GetUniformLocation(program, "screen");
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // UiVertex holds 16 floats, or 64 bytes, which makes four slots at offsets 0, 16, 32 and
        // 48. Position and Texel share slot 0 as the shader's place, so the order of the record's
        // fields must match the shader's inputs.
        for (uint slot = 0; slot < sizeof(UiVertex) / sizeof(Vector4); slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(
                slot, 4, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)(slot * sizeof(Vector4)));
        }
    }

    public int Calls { get; private set; }

    public void Begin(int width, int height)
    {
        Calls = 0;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        // UiPass sends its triangles clockwise unless a transform mirrors them, and OpenGL by
        // default takes clockwise for the back.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The source is already multiplied by its alpha, so it is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.Uniform2(screenUniform, (float)width, height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var plane = 0; plane < ClipPlanes; plane++)
        {
            gl.Enable(EnableCap.ClipDistance0 + plane);
        }
    }

    public void Add(uint atlasPage, in UiVertex a, in UiVertex b, in UiVertex c)
    {
        if (atlasPage != page || count == vertices.Length)
        {
            Flush();
            page = atlasPage;
        }

        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }

    /// <summary>
    /// Depth testing and face culling stay off, and the program stays in use; later drawing must
    /// set what it needs.
    /// </summary>
    public void End()
    {
        Flush();
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
        for (var plane = 0; plane < ClipPlanes; plane++)
        {
            gl.Disable(EnableCap.ClipDistance0 + plane);
        }
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // OpenGL only marks an attached shader for deletion and keeps it as long as the program
        // holds it.
        gl.DeleteShader(shader);
    }

    private void Flush()
    {
        if (count > 0)
        {
            // Bound at each draw, because the atlas binds its own pages when it stores a picture
            // between two calls of Add.
            gl.BindTexture(TextureTarget.Texture2D, page);
            gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
            Calls++;
            count = 0;
        }
    }
}
