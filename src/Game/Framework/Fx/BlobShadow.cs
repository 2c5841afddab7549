namespace Tumbletrack.Game;

/// <summary>Lays its object on the floor below its parent, the smaller the higher the parent is.</summary>
public sealed class BlobShadow : Script
{
    private const float Lift = 0.01f;

    public Renderer shadowRenderer = null!;

    /// <summary>Where the ray to the floor starts, in the parent's space.</summary>
    public Vector3 casterFromParent = Vector3.Up;

    /// <summary>The shadow is full size up to this far below the ray's start.</summary>
    public float minDistance;

    public float maxDistance;
    public int floorLayerMask;

    protected override void OnLateFrame() => shadowRenderer.Enabled = Node.Parent is { } caster && LayBelow(caster);

    private bool LayBelow(Node caster)
    {
        var down = new Ray(caster.TransformPoint(casterFromParent), Vector3.Down);
        if (!Physics.Raycast(down, out var hit, maxDistance, floorLayerMask) || hit.Normal.Y <= 0f) return false;

        Node.Position = hit.Point + Lift * hit.Normal;
        Node.Rotation = Quaternion.Facing(hit.Normal, Vector3.Right);
        Node.LocalScale = new(Maths.InverseLerp(maxDistance, minDistance, hit.Distance));
        return true;
    }
}
