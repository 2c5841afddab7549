namespace Tumbletrack.Game;

/// <summary>Gives each copy one of several meshes.</summary>
public sealed class RandomMeshScript : Script
{
    public Mesh[] meshs = [];
    public MeshRenderer? selfMesh;

    protected override void OnCreate()
    {
        if (meshs.Length > 0) selfMesh?.Mesh = meshs[Rng.Range(0, meshs.Length)];
    }
}
