namespace Tumbletrack.Desktop;

/// <summary>The variants of the surface shader, each compiled at first use.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<ShaderFeatures, SurfaceShader> shaders = [];

    public SurfaceShader Use(ShaderFeatures features)
    {
        if (!shaders.TryGetValue(features, out var shader)) shaders[features] = shader = new SurfaceShader(features);
        shader.Use();
        return shader;
    }

    /// <summary>Gets ready for plain pictures, placed from the top left of a viewport that is so many units wide and high.</summary>
    public void UseFlat(Vector2 size, bool aligned = false)
    {
        var shader = Use(ShaderFeatures.Textured | ShaderFeatures.Flat | (aligned ? ShaderFeatures.Aligned : ShaderFeatures.None));
        shader.Pass = 0;
        shader.Set(Uniform.ToClip, Matrix4x4.CreateOrthographicOffCenter(0f, size.X, size.Y, 0f, -1f, 1f));
        shader.Set(Uniform.Tint, Color.White);
        shader.Set(Uniform.UvTransform, new Vector4(1f, 1f, 0f, 0f));
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values) shader.Dispose();
    }
}
