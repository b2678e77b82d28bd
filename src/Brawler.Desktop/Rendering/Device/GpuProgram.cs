using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Brawler.Desktop.Hosting;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A program from one embedded file that holds both stages, made when first used: linked from the binary kept for its very
/// text if there is one (<see cref="ProgramStore"/>), or else compiled and its binary kept. Variants that shade pixels
/// differently are <c>#define</c>s rather than uniforms, because a software renderer pays for both sides of a branch.
/// </summary>
internal sealed partial class GpuProgram(string name, params string[] defines)
{
    private readonly Dictionary<string, int> locations = [];
    private (string Vertex, string Fragment)? stages;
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

    /// <summary>Reads the program's text ahead of its compile, which needs no context, as while the window opens.</summary>
    public void ReadAhead() => stages ??= Read();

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

    private (string Vertex, string Fragment) Read()
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Load($"{name}.glsl");
        string vertex = $"#define VERTEX\n#define varying out\n#define MAX_BONES {CameraView.MaxBones}\n{source}";
        return (vertex, $"#define varying in\nout vec4 pixel;\n{source}");
    }

    private void Compile()
    {
        var (vertex, fragment) = stages ?? Read();
        stages = null;
        string key = string.Join('\0', string.Join('+', [name, .. defines]), Gl.GetStringS(StringName.Renderer), Gl.GetStringS(StringName.Version));
        string text = $"{key}\0{vertex}\0{fragment}";
        if (!TryLoad(key, text))
        {
            handle = Gl.CreateProgram();
            Attach(ShaderType.VertexShader, vertex);
            Attach(ShaderType.FragmentShader, fragment);
            Gl.LinkProgram(handle);
            if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            {
                throw new InvalidOperationException($"Shader {name}: {Gl.GetProgramInfoLog(handle)}");
            }

            Keep(text);
        }

        Gl.UseProgram(handle);
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            string sampler = slot.ToString();
            Gl.Uniform1(Locate(char.ToLowerInvariant(sampler[0]) + sampler[1..]), (int)slot);
        }
    }

    private string FileName => string.Join('+', [name, .. defines]);

    /// <summary>Links the program from the binary kept for it, if there is one for this very text and the driver takes it.</summary>
    private unsafe bool TryLoad(string key, string text)
    {
        if (ProgramStore.ForUser?.Find(FileName, text) is not var (format, binary))
        {
            return false;
        }

        handle = Gl.CreateProgram();
        fixed (byte* bytes = binary)
        {
            Gl.ProgramBinary(handle, (GLEnum)format, bytes, (uint)binary.Length);
        }

        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
        {
            return true;
        }

        Log.Info($"The program {key.Split('\0')[0]} was compiled anew: the driver did not take its binary.");
        Gl.DeleteProgram(handle);
        handle = 0;
        return false;
    }

    private unsafe void Keep(string text)
    {
        if (ProgramStore.ForUser is not { } store)
        {
            return;
        }

        Gl.GetProgram(handle, GLEnum.ProgramBinaryLength, out int length);
        if (length <= 0)
        {
            return;
        }

        byte[] binary = new byte[length];
        uint written;
        GLEnum format;
        fixed (byte* bytes = binary)
        {
            Gl.GetProgramBinary(handle, (uint)length, &written, &format, bytes);
        }

        store.Keep(FileName, text, (int)format, binary.AsSpan(0, (int)written));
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
