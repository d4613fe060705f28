using Silk.NET.OpenGL;
using Shader = Quorvel.Engine.Shader;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>A compiled <see cref="Shader"/>.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Shader shader;
    private readonly int[] locations;
    private readonly int viewProjection,
        screenSize,
        background;

    /// <summary>A shader that does not compile is reported with its file and line, and draws as the plain one.</summary>
    /// <param name="leans">It draws triangles that lean away from the screen, whose values are interpolated so.</param>
    public GlProgram(GL gl, Shader shader, bool leans = false)
    {
        this.gl = gl;
        this.shader = shader;
        handle = Link(gl, shader.Source, leans, out string errors);
        if (handle == 0)
        {
            Log.Error(
                $"The shader '{shader.Name}' does not compile:\n{string.Join('\n', GlslErrors.Locate(shader, errors))}"
            );
            handle = Link(gl, Shader.Plain.Source, leans, out _);
        }
        locations = [.. shader.Uniforms.Select(uniform => gl.GetUniformLocation(handle, uniform.Name))];
        viewProjection = gl.GetUniformLocation(handle, "viewProjection");
        screenSize = gl.GetUniformLocation(handle, "screenSize");
        background = gl.GetUniformLocation(handle, "background");
    }

    public void Use(in Pass pass, Matrix4x4 matrix, ReadOnlySpan<ShaderValue> values, GlTextures textures, Atlas atlas)
    {
        gl.UseProgram(handle);
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);
        gl.Uniform2(screenSize, pass.Size);
        gl.Uniform3(background, pass.Background.ToVector4().AsVector3());

        int unit = 0;
        for (int i = 0; i < values.Length; i++)
        {
            if (shader.Uniforms[i].Type == "sampler2D")
            {
                textures.Bind(++unit, atlas.HandleOf(values[i].Reference as Texture));
                gl.Uniform1(locations[i], unit);
            }
            else
                SetNumbers(locations[i], shader.Uniforms[i].Size, values[i]);
        }
    }

    private void SetNumbers(int location, int size, ShaderValue value)
    {
        switch (size)
        {
            case 1:
                gl.Uniform1(location, value.Numbers.X);
                break;
            case 2:
                gl.Uniform2(location, value.Numbers.AsVector2());
                break;
            case 3:
                gl.Uniform3(location, value.Numbers.AsVector3());
                break;
            case 4:
                gl.Uniform4(location, value.Numbers);
                break;
            default:
                // Transposed, so that in GLSL 'matrix * vector' weighs the vector by each row as it was written.
                var matrix = value.Reference as Matrix4x4? ?? Matrix4x4.Identity;
                gl.UniformMatrix4(location, 1, true, (float*)&matrix);
                break;
        }
    }

    /// <summary>Each problem as "file:line: what is wrong"; none when the shader compiles.</summary>
    public static List<string> ProblemsOf(GL gl, Shader shader)
    {
        uint program = Link(gl, shader.Source, leans: true, out string errors);
        gl.DeleteProgram(program);
        return program == 0 ? [.. GlslErrors.Locate(shader, errors)] : [];
    }

    private static uint Link(GL gl, string source, bool leans, out string errors)
    {
        uint program = gl.CreateProgram();
        errors =
            Attach(gl, program, ShaderType.VertexShader, Glsl.Vertex(leans))
            + Attach(gl, program, ShaderType.FragmentShader, Glsl.Fragment(source, leans));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) != 0)
            return program;

        // A stage that did not compile makes the link fail too, which says nothing more.
        if (errors.Trim().Length == 0)
            errors = gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        return 0;
    }

    private static string Attach(GL gl, uint program, ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        string errors = gl.GetShaderInfoLog(stage);
        gl.DeleteShader(stage);
        return errors;
    }
}
