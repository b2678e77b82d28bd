using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A program from one embedded file that holds both stages, compiled when first used. Variants are <c>#define</c>s rather
/// than uniforms, because a software renderer pays for both sides of a branch.
/// </summary>
internal sealed partial class GpuProgram(string name, params string[] defines)
{
    private readonly Dictionary<string, int> locations = [];
    private uint handle;

    public GpuProgram Use()
    {
        if (handle == 0)
        {
            Compile();
        }

        Gl.UseProgram(handle);
        return this;
    }

    /// <summary>
    /// Lets go of the compiled program. The software renderer keeps about a megabyte of its own for each linked program,
    /// however small, so one drawn once and never again is deleted rather than left for the window's life.
    /// </summary>
    public void Delete()
    {
        if (handle != 0)
        {
            Gl.DeleteProgram(handle);
            handle = 0;
            locations.Clear();
        }
    }

    public GpuProgram Set(string uniform, Vector4 value)
    {
        Gl.Uniform4(Locate(uniform), value);
        return this;
    }

    public GpuProgram Set(string uniform, params ReadOnlySpan<Matrix4x4> values)
    {
        Gl.UniformMatrix4(Locate(uniform), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));
        return this;
    }

    /// <summary>Every property is a vec4 uniform of its own name; a number fills all four parts.</summary>
    public GpuProgram Set(Material material)
    {
        for (int i = 0; i < material.Values.Length; i++)
        {
            Set(material.Shader.Values[i].Property.Name, material.Values[i]);
        }

        return Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
    }

    private static string Load(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Load(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private void Compile()
    {
        handle = Gl.CreateProgram();
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Load($"{name}.glsl");
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define varying out\n#define MAX_BONES {CameraView.MaxBones}\n{source}");
        Attach(ShaderType.FragmentShader, $"#define varying in\nout vec4 pixel;\n{source}");
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader {name}: {Gl.GetProgramInfoLog(handle)}");
        }

        Gl.UseProgram(handle);
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            string sampler = slot.ToString();
            Gl.Uniform1(Locate(char.ToLowerInvariant(sampler[0]) + sampler[1..]), (int)slot);
        }
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"Shader {name}: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
    }

    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out int known) ? known : locations[uniform] = Gl.GetUniformLocation(handle, uniform);
}
