/*
 * Assembles, compiles and links a program in its constructor, then fixes the uniform block
 * bindings and texture units, so that callers only need Use, SetParameters and uploads to the
 * agreed places. Both stages compile the same text and differ in one define. A compile or link
 * error throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Gpu;

/// <summary>
/// A program made from one embedded GLSL file, which holds both stages under <c>VERTEX</c> and <c>FRAGMENT</c>.
/// </summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A location, or -1 if the linked program has no such uniform, in which case OpenGL ignores
    /// writes. Uniform calls reach the program in use, so Use must come before SetParameters.
    /// </summary>
    private readonly int parameters;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        // Defines come first so that both Common and the shader can test them. Attach puts the
        // version line ahead of it all, since GLSL allows only comments and blanks before it.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("Common") + Read(name);
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        BindBlock("View", UniformBuffer.ViewBinding);
        BindBlock("Objects", UniformBuffer.ObjectsBinding);
        parameters = gl.GetUniformLocation(handle, "parameters");
        // The sampler units below are stored in the current program, so it must be in use.
        // Samplers start at unit 0, so only units 1 to 3 need setting.
        Use();
        gl.Uniform1(gl.GetUniformLocation(handle, "secondTexture"), 1);
        gl.Uniform1(gl.GetUniformLocation(handle, "quads"), 2);
        gl.Uniform1(gl.GetUniformLocation(handle, "palette"), 3);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Sets the one loose uniform that every shader has; each gives it a meaning of its own.</summary>
    public void SetParameters(Vector4 value) => gl.Uniform4(parameters, value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; it goes when the program is
        // deleted.
        gl.DeleteShader(shader);
    }

    private void BindBlock(string name, uint binding)
    {
        uint index = gl.GetUniformBlockIndex(handle, name);
        // The maximum value is OpenGL's invalid index: this program has no active block of that
        // name, so there is nothing to bind.
        if (index != uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, index, binding);
        }
    }
}
