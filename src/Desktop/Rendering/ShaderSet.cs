using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>What a variant of a shader does. Each is a macro of the same name, in capitals, in the shader's source.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,
    Overlay = 2,

    /// <summary>Lit at the vertices.</summary>
    Matt = 4,

    /// <summary>Lit at every pixel, with a highlight and a rim.</summary>
    Glossy = 8,

    Blended = 16,
}

/// <summary>The variants of one shader, compiled as they are needed, so that no pixel pays for what it does not show.</summary>
/// <param name="pictures">
/// Samplers that read texture units 1, 2 and so on. Any other reads unit 0, where <see cref="GpuTextures"/> binds.
/// </param>
internal sealed class ShaderSet(GlState state, string file, params string[] pictures)
{
    private readonly GL gl = state.Gl;
    private readonly (uint Program, int Values)[] variants = new (uint, int)[2 * (int)Features.Blended];

    /// <summary>Switches to a variant and fills its one uniform, an array.</summary>
    public unsafe void Use(Features features, ReadOnlySpan<Vector4> values)
    {
        ref (uint Program, int Values) variant = ref variants[(int)features];
        if (variant.Program == 0)
        {
            variant.Program = Link(features);
            variant.Values = gl.GetUniformLocation(variant.Program, "values");
        }

        state.UseProgram(variant.Program);
        if (values.IsEmpty)
            return;

        fixed (Vector4* first = values)
            gl.Uniform4(variant.Values, (uint)values.Length, (float*)first);
    }

    private uint Link(Features features)
    {
        using var reader = new StreamReader(typeof(ShaderSet).Assembly.GetManifestResourceStream(file)!);
        string macros = string.Concat(features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n"));
        string source = macros + reader.ReadToEnd();

        uint program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(program, ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(gl.GetProgramInfoLog(program));

        state.UseProgram(program);
        for (int i = 0; i < pictures.Length; i++)
            gl.Uniform1(gl.GetUniformLocation(program, pictures[i]), i + 1);
        return program;
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private FatalException Refused(string why) => new($"The graphics driver refused {file}: {why.ReplaceLineEndings(" ")}");
}
