namespace Tumbletrack.Desktop;

/// <summary>What a variant of the surface shader can do. Each costs time, most of all where the processor does the drawing.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0, Posed = 1, Skinned = 2, Lit = 4, Glossy = 8, Textured = 16, Masked = 32, Blended = 64,

    /// <summary>A tinted picture and nothing more.</summary>
    Flat = 128,

    /// <summary>A flat picture whose pixels fall exactly on the window's, and need no filtering.</summary>
    Aligned = 256,
}

/// <summary>The shader's inputs, each a vector or a row of them.</summary>
internal enum Uniform
{
    ToClip, Eye, ToKey, KeyColor, AmbientColor, FillColor, RimColor, FogColor, FogPlane, Tint, Emission, Surface, UvTransform, Poses,
}

/// <summary>One compiled variant of Surface.glsl.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    public const int MaskSlot = 1;

    private static readonly string Source = ReadSource();

    private readonly Shader program;
    private readonly int[] locations;

    public SurfaceShader(ShaderFeatures features)
    {
        var defines = features.ToString().ToUpperInvariant().Split(", ").Select(feature => $"#define {feature}\n");
        var header = $"#version 330\n#define MAX_POSES {DrawList.MaxPoses}\n{string.Concat(defines)}";
        program = Raylib.LoadShaderFromMemory($"{header}#define VERTEX\n{Source}", header + Source);
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException($"No shader for {features}.");

        locations =
        [
            .. Enum.GetNames<Uniform>().Select(name => Raylib.GetShaderLocation(program, char.ToLowerInvariant(name[0]) + name[1..])),
        ];
        Raylib.SetShaderValue(program, Raylib.GetShaderLocation(program, "mask"), MaskSlot, ShaderUniformDataType.Int);
    }

    /// <summary>The camera pass whose light and view the shader holds.</summary>
    public int Pass { get; set; }

    public void Use() => Rlgl.EnableShader(program.Id);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, new ReadOnlySpan<Vector4>(in value));

    public void Set(Uniform uniform, Color color) => Set(uniform, new Vector4(color.R, color.G, color.B, color.A));

    public void Set(Uniform uniform, in Matrix4x4 matrix) =>
        Set(uniform, MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in matrix)));

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        var location = locations[(int)uniform];
        if (location < 0) return;

        fixed (Vector4* first = values) Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(program);

    private static string ReadSource()
    {
        using var reader = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream("Surface.glsl")!);
        return reader.ReadToEnd();
    }
}
