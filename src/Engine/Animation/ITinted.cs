namespace Tumbletrack.Engine;

/// <summary>A component whose colour a clip can key.</summary>
public interface ITinted
{
    Color Tint { get; set; }
}
