namespace Tumbletrack.Engine;

/// <summary>Draws a mesh of rigid pieces, each carried by a bone, in one draw.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Node? RootBone { get; set; }

    /// <summary>In the order of the mesh's bones. A piece whose bone is missing stays with the renderer's object.</summary>
    public Node?[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            var pieces = Mesh is null ? [] : Mesh.BoneBounds;
            for (var bone = 0; bone < pieces.Length; bone++)
            {
                if (pieces[bone]?.Transformed(PoseOf(bone)) is { } piece) all = all?.Including(piece) ?? piece;
            }

            return all ?? new Bounds(Node.Position, Vector3.Zero);
        }
    }

    protected internal override bool HasContent => Mesh is { IndexCount: > 0, BoneIndices.Length: > 0 };

    /// <summary>Looks the mesh's bones up by name, in a skeleton's root and below it.</summary>
    public void Bind(Node root)
    {
        RootBone = root;
        Bones = [.. (Mesh?.BoneNames ?? []).Select(name => root.Name == name ? root : root.FindDeep(name))];
    }

    internal override void Draw(DrawList list)
    {
        var poses = list.AddSkin(Mesh!, SharedMaterial, DrawColor, Node.LocalToWorld);
        for (var bone = 0; bone < poses.Length; bone++) poses[bone] = PoseOf(bone);
    }

    private Matrix4x4 PoseOf(int index)
    {
        if (index >= Bones.Length || Bones[index] is not { } bone || !bone.IsLive()) return Node.LocalToWorld;

        return index < Mesh!.BindPoses.Length ? Mesh.BindPoses[index] * bone.LocalToWorld : bone.LocalToWorld;
    }
}
