namespace Tumbletrack.Content;

/// <summary>A bone, with the point it turns about in the figure's own space.</summary>
internal sealed record Joint(string Name, string? Parent, Vector3 Pivot);

/// <summary>A skeleton and the one mesh that it carries.</summary>
internal sealed record Figure(IReadOnlyList<Joint> Joints, Mesh Mesh);

/// <summary>
/// Models a figure as rigid pieces on bones. Pivots and pieces are all given in the figure's space: feet at the origin, facing +z.
/// </summary>
internal sealed class FigureBuilder
{
    /// <summary>A face's unused expressions wait just under its skin, shrunk by this much about the middle of the head.</summary>
    public const float Sunk = 0.9f;

    /// <summary>Figures shine a little by themselves, so that they stand out from the scenery and their faces never go dull.</summary>
    public const float Lustre = 0.27f;

    private readonly List<Joint> joints = [];
    private readonly Dictionary<string, MeshBuilder> pieces = [];

    public FigureBuilder(Vector3 centreOfGravity) =>
        Bone(Bones.Root, null, default).Bone(Bones.Base, Bones.Root, default).Bone(Bones.Pelvis, Bones.Base, centreOfGravity);

    public FigureBuilder Bone(string name, string? parent, Vector3 pivot)
    {
        joints.Add(new(name, parent, pivot));
        pieces.Add(name, new());
        return this;
    }

    public FigureBuilder Pair(BonePair pair, string parent, Vector3 rightPivot) => Pair(pair, new BonePair(parent, parent), rightPivot);

    public FigureBuilder Pair(BonePair pair, BonePair parents, Vector3 rightPivot) =>
        Bone(pair.Right, parents.Right, rightPivot).Bone(pair.Left, parents.Left, rightPivot.WithX(-rightPivot.X));

    /// <summary>Gives the head the bones that change its expression.</summary>
    public FigureBuilder Expressions(Vector3 headCentre) => Bone(Bones.Eyes, Bones.Head, headCentre)
        .Bone(Bones.HappyEyes, Bones.Head, headCentre)
        .Bone(Bones.CrossedEyes, Bones.Head, headCentre).Bone(Bones.OpenMouth, Bones.Head, headCentre);

    public MeshBuilder On(string bone) => pieces[bone];

    /// <summary>Draws on the right bone of a pair, and mirrored on the left.</summary>
    public void On(BonePair pair, Action<MeshBuilder> draw)
    {
        draw(On(pair.Right));
        using (On(pair.Left).At(Matrix4x4.CreateScale(-1, 1, 1))) draw(On(pair.Left));
    }

    /// <summary>Draws an expression that stays out of sight until a pose brings it up.</summary>
    public void Hidden(string bone, Action<MeshBuilder> draw)
    {
        using (On(bone).At(Matrix4x4.CreateScale(Sunk, joints.Find(joint => joint.Name == bone)!.Pivot))) draw(On(bone));
    }

    public Figure Build(string name)
    {
        var carriers = joints.FindAll(joint => On(joint.Name).VertexCount > 0);
        var whole = new MeshBuilder();
        foreach (var joint in carriers) whole.Add(On(joint.Name).Build());

        var mesh = whole.DarkenNearGround(0.35f, 0.85f).Brighten(Lustre).Build(name);
        mesh.BoneNames = [.. carriers.Select(joint => joint.Name)];
        mesh.BindPoses = [.. carriers.Select(joint => Matrix4x4.CreateTranslation(-joint.Pivot))];
        mesh.BoneIndices = [.. carriers.SelectMany((joint, index) => Enumerable.Repeat(index, On(joint.Name).VertexCount))];
        return new(joints, mesh);
    }
}
