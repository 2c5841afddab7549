namespace Tumbletrack.Engine;

/// <summary>Data that copies of an object share instead of duplicating: a mesh, a picture, a clip, a sound.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
