/*
 * Builds a complete robot figure from a few measures and colours that subclasses override. Model
 * makes the skeleton, then draws head, face, torso, key and limbs, each on its own bone so that it
 * moves with it. A subclass must supply Paint and DrawHead, and may replace the torso and
 * shoulders. Shapes are placed in the figure's own coordinates, through the same Physique that
 * places the bones, so a change of Girth moves both.
 */
namespace Tumbletrack.Content;

/// <summary>The body that all tin robots share: a painted can on jointed rods, with a scowl behind a dark visor.</summary>
internal abstract class TinRobot
{
    /// <summary>
    /// Lower than the default in Physique, so it is also handed to the skeleton, which centres the
    /// expressions on it.
    /// </summary>
    protected static readonly Vector3 HeadCentre = new(0, 0.87f, 0);

    protected abstract int Paint { get; }
    protected virtual int Trim => Paints.Sun;
    protected virtual int EyeColor => 0xFFE14D;

    /// <summary>Half the width of the chest.</summary>
    protected virtual float Girth => 0.17f;

    protected virtual float FistSize => 0.07f;
    protected virtual Coat FistCoat => Coat.Soft(Trim);

    /// <summary>How large the face is, and how far in front of the head's centre.</summary>
    protected virtual (float Size, float Depth) Face => (1f, 0.2f);

    protected float ChestDepth => Girth * 0.85f;

    /// <summary>
    /// For the default girth of 0.17 the shoulders are 0.2 out, the hips 0.088, and the back 0.1445
    /// deep.
    /// </summary>
    protected Physique Physique => new(Girth + 0.03f, Girth * 0.52f, ChestDepth) { HeadCentre = HeadCentre };

    public FigureBuilder Model()
    {
        var body = Physique;
        var figure = body.Skeleton();
        DrawHead(figure.On(Bones.Head).Cylinder(Paints.Iron, new(0, 0.64f, 0), new(0, 0.74f, 0), 0.06f, sides: 6));
        DrawFace(figure);
        DrawTorso(figure.On(Bones.Spine));
        figure.On(Bones.Key).WindUpKey(body.Key, 1.1f, sides: 8);
        DrawLimbs(figure, body);
        return figure;
    }

    /// <summary>
    /// Called with the builder already on the head bone and the neck drawn; heights count from the
    /// ground, not from the neck.
    /// </summary>
    protected abstract void DrawHead(MeshBuilder b);

    protected virtual void DrawTorso(MeshBuilder b)
    {
        // Squashes the round cans to 85% of their depth, to match ChestDepth.
        using (b.At(default, default, new Vector3(1, 1, ChestDepth / Girth)))
        {
            b.Cylinder(Coat.Soft(Paint), new(0, 0.35f, 0), new(0, 0.67f, 0), Girth * 0.86f, Girth * 1.06f, 0.03f)
                .Cylinder(Paints.Iron, new(0, 0.29f, 0), new(0, 0.36f, 0), Girth * 0.7f, Girth * 0.9f, sides: 8);
        }

        // Opened after the squash has ended, so the panel keeps its shape. The tilt of 6 degrees
        // follows the chest, which widens upwards, and the scale is 1 at the default girth and
        // about 1.59 at 0.27.
        using var panel = b.At(new(0, 0.52f, ChestDepth), new(6, 0, 0), Girth / 0.17f);
        b.Box(Paints.Cream, new(0, 0, -0.015f), new(0.17f, 0.12f, 0.05f))
            .Decal(Paints.Ink, new(-0.032f, 0, 0.012f), Vector3.Forward, Outlines.Gear(0.044f, 0.032f, 6))
            .Decal(Coat.Glowing(Paints.Berry), new(0.048f, 0.025f, 0.012f), Vector3.Forward, Outlines.Circle(0.018f, 8))
            .Decal(Coat.Glowing(0x3FD98A), new(0.048f, -0.025f, 0.012f), Vector3.Forward, Outlines.Circle(0.018f, 8));
    }

    protected virtual void DrawShoulder(MeshBuilder b, Vector3 shoulder) => b.Sphere(Coat.Soft(Trim), shoulder, FistSize * 0.95f, 8);

    /// <summary>
    /// Takes half the head's width: 0.23 gives bolts from 0.21, inside the head, to 0.28.
    /// </summary>
    protected static void EarBolts(MeshBuilder b, Coat coat, float halfWidth) =>
        b.Mirrored(_ => b.Cylinder(coat, HeadCentre.WithX(halfWidth - 0.02f), HeadCentre.WithX(halfWidth + 0.05f), 0.07f, 0.05f, sides: 6));

    /// <summary>
    /// The visor and teeth belong to the head bone and stay put, while the three sets of eyes have
    /// bones of their own, so one set can be swapped for another. The happy and crossed ones start
    /// hidden.
    /// </summary>
    private void DrawFace(FigureBuilder figure)
    {
        var glow = Coat.Glowing(EyeColor);
        OnFace(figure.On(Bones.Head), b =>
        {
            b.Extrude(Paints.Ink, new(0, 0.04f, -0.05f), Outlines.RoundedRect(0.34f, 0.17f, 0.06f, 2), 0.11f)
                .Box(Paints.Ink, new(0, -0.1f, -0.05f), new(0.21f, 0.066f, 0.11f));
            // Runs through -1.5, -0.5, 0.5 and 1.5: four teeth centred on the mouth, 0.038 wide at
            // steps of 0.048, which leaves gaps of 0.01.
            for (var tooth = -1.5f; tooth < 2f; tooth++) Sticker(b, Paints.White, new(tooth * 0.048f, -0.1f),
                Outlines.RoundedRect(0.038f, 0.044f, 0.008f, 1));
        });
        OnFace(figure.On(Bones.Eyes), b => b.Mirrored(_ => Sticker(b, glow, new(0.08f, 0.035f),
            [new(-0.055f, 0.005f), new(-0.04f, -0.035f), new(0.02f, -0.045f), new(0.055f, -0.015f), new(0.058f, 0.055f)])));
        figure.Hidden(Bones.HappyEyes, hidden => OnFace(hidden, b => b.Mirrored(_ => Sticker(b, glow, new(0.08f, 0.04f),
            [new(-0.06f, -0.03f), new(-0.025f, -0.03f), new(0, 0.005f), new(0.025f, -0.03f), new(0.06f, -0.03f), new(0, 0.05f)]))));
        figure.Hidden(Bones.CrossedEyes, hidden => OnFace(hidden, b => b.Mirrored(_ =>
            b.Place(new(0.08f, 0.04f, 0), new(0, 0, 45), _ => Sticker(b, glow, default, Outlines.Star(0.08f, 0.022f, 4))))));
    }

    /// <summary>
    /// Scales width and height but not depth, so the small gaps that keep paint in front of the
    /// visor survive on a smaller face.
    /// </summary>
    private void OnFace(MeshBuilder b, Action<MeshBuilder> draw)
    {
        using (b.At(HeadCentre.WithZ(Face.Depth), default, new Vector3(Face.Size, Face.Size, 1))) draw(b);
    }

    /// <summary>
    /// The mouth's front is at -0.05 + 0.055 = 0.005, so a sticker at 0.009 lies just ahead of it.
    /// </summary>
    private static void Sticker(MeshBuilder b, Coat coat, Vector2 at, Vector2[] outline)
    {
        // Drawn from behind and turned round, an outline keeps its x pointing to the figure's right.
        using (b.At(at.WithZ(0.009f), default, new Vector3(1, 1, -1))) b.Decal(coat, default, Vector3.Back, outline);
    }

    /// <summary>
    /// Arms take their thickness from FistSize and legs from Girth. Only right-hand joints are
    /// given, since the bones are pairs.
    /// </summary>
    private void DrawLimbs(FigureBuilder figure, Physique body)
    {
        figure.On(Bones.UpperArms, b => DrawShoulder(b.Cylinder(Paints.Iron, body.Shoulder, body.Elbow, FistSize * 0.42f, sides: 5),
            body.Shoulder));
        // The forearm ends at 0.78 of the fist's radius, so the fist covers its open end.
        figure.On(Bones.Forearms, b => b.Cylinder(Paints.Tin, body.Elbow, body.Hand, FistSize * 0.58f, FistSize * 0.78f, sides: 7));
        figure.On(Bones.Hands, b => b.Sphere(FistCoat, body.Hand, FistSize, 8));
        figure.On(Bones.Thighs, b => b.Cylinder(Paints.Iron, body.Hip, body.Knee, Girth * 0.22f, sides: 5));
        // Starts 0.02 above the knee to overlap the thigh's rod.
        figure.On(Bones.Calves, b => b.Cylinder(Paints.Tin, body.Knee + new Vector3(0, 0.02f, 0), body.Ankle, Girth * 0.28f,
            Girth * 0.36f, sides: 7));
        figure.On(Bones.Feet, b => b.Block(Coat.Soft(Paint), new(body.Ankle.X + 0.005f, 0, 0.03f), new(Girth * 0.9f, 0.09f, 0.24f), 0.03f));
    }
}
