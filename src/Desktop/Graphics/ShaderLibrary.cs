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

    public void Dispose()
    {
        foreach (var shader in shaders.Values) shader.Dispose();
    }
}
