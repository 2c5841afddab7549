/*
 * Builds a complete toy animal from a skeleton, shared limbs and the parts that subclasses draw.
 * Model is the way in: it takes the skeleton from Physique, then fills the bones with head, faces,
 * ears, tail, key, belly, clothes and limbs. DrawMascot reuses the head, eyes and ears without a
 * skeleton. Subclasses steer the shared parts through colour properties and call the static
 * helpers for garments and noses.
 */
namespace Tumbletrack.Content;

/// <summary>The body that the heroes and their helpers share. Each animal adds its own head, clothes and tail.</summary>
internal abstract class ToyAnimal
{
    /// <summary>
    /// Shared by all the animals, so the same angles mean the same spot on each. The head's
    /// underside is at 0.91 - 0.268 = 0.642 and the belly's top at 0.69, so they overlap, and
    /// Collar at 0.655 covers the join.
    /// </summary>
    protected static readonly Skull Head = new(new(0, 0.91f, 0), new(0.315f, 0.268f, 0.275f));
    protected static readonly Skull Belly = new(new(0, 0.465f, 0), new(0.182f, 0.225f, 0.165f));

    protected abstract int Fur { get; }
    protected abstract int Iris { get; }
    /// <summary>
    /// The fallbacks chain: Sleeves takes Shirt, which takes Fur. Overriding Shirt alone therefore
    /// colours belly and sleeves.
    /// </summary>
    protected virtual int Shirt => Fur;
    protected virtual int Sleeves => Shirt;
    /// <summary>
    /// Colours the calves as well as the forearms.
    /// </summary>
    protected virtual int Arms => Fur;
    protected virtual int Trousers => Fur;
    protected virtual int Gloves => Paints.Cream;
    protected virtual int Shoes => Paints.Berry;
    protected virtual float MouthPitch => -32f;
    protected virtual bool HasLashes => false;
    protected virtual Physique Physique => new();
    protected virtual Coat KeyMetal => Paints.Brass;

    public FigureBuilder Model()
    {
        // The getter builds a new value on each read, so one copy serves both the skeleton and the
        // parts drawn on it.
        var body = Physique;
        var figure = body.Skeleton();
        DrawHead(figure.On(Bones.Head));
        DrawEyes(figure.On(Bones.Eyes));
        figure.Hidden(Bones.HappyEyes, b => Features.HappyEyes(b, Head));
        figure.Hidden(Bones.CrossedEyes, b => Features.CrossedEyes(b, Head));
        // The open mouth sits 3 below MouthPitch: -35 by default, -40 for the fox.
        figure.Hidden(Bones.OpenMouth, b => Features.OpenMouth(b, Head, MouthPitch - 3f));
        figure.On(Bones.Ears, b => b.Place(body.Ear, default, DrawEar));
        figure.On(Bones.Tail).Place(body.Tail, default, DrawTail);
        figure.On(Bones.Key).WindUpKey(body.Key, 1.12f, KeyMetal);
        Belly.Draw(figure.On(Bones.Spine), Coat.Soft(Shirt), 16);
        DrawClothes(figure.On(Bones.Spine));
        DrawLimbs(figure, body);
        DrawExtras(figure);
        return figure;
    }

    /// <summary>Draws the head alone, centred on the origin and about 2 wide, for a vehicle to wear.</summary>
    public void DrawMascot(MeshBuilder b)
    {
        // The scale of 1 / 0.315 turns the half-width into 1. The offset is divided by the same
        // radius, because it has to cancel a centre that has already been scaled: 0.91 / 0.315 =
        // 2.89.
        using var mascot = b.At(-Head.Centre / Head.Radii.X, default, 1f / Head.Radii.X);
        DrawHead(b);
        DrawEyes(b);
        b.Mirrored(_ => b.Place(Physique.Ear, default, DrawEar));
    }

    protected abstract void DrawFace(MeshBuilder b);

    /// <summary>The right ear, rooted at the origin.</summary>
    protected abstract void DrawEar(MeshBuilder b);

    /// <summary>The tail, rooted at the origin.</summary>
    protected abstract void DrawTail(MeshBuilder b);

    protected abstract void DrawClothes(MeshBuilder b);

    protected virtual void DrawEyes(MeshBuilder b)
    {
        Features.Eyes(b, Head, Iris);
        if (HasLashes) Features.Lashes(b, Head);
    }

    /// <summary>Anything that needs bones of its own, or rides on a limb.</summary>
    protected virtual void DrawExtras(FigureBuilder figure)
    {
    }

    protected static void Collar(MeshBuilder b, int color) => b.Torus(Coat.Soft(color), new(0, 0.655f, 0), 0.112f, 0.04f);

    protected static void Skirt(MeshBuilder b, int color, int hem) => b
        .Lathe(Coat.Soft(color), default, [new(0, 0.3f), new(0.245f, 0.275f), new(0.225f, 0.35f), new(0.17f, 0.47f)], 16)
        .Torus(hem, new(0, 0.275f, 0), 0.238f, 0.02f, sides: 12);

    /// <summary>
    /// The profile begins on the axis to close the bottom. At 0.41 its radius of 0.186 clears the
    /// belly's 0.177, then it turns in to 0.15 so that no gap shows at the waist.
    /// </summary>
    protected static void Shorts(MeshBuilder b, int color) =>
        b.Lathe(Coat.Soft(color), default, [new(0, 0.235f), new(0.115f, 0.26f), new(0.172f, 0.33f), new(0.186f, 0.41f),
            new(0.15f, 0.415f)], 16);

    /// <summary>
    /// The glint's offset and size are multiples of size, so it keeps its place on a nose of any
    /// scale.
    /// </summary>
    protected static void Nose(MeshBuilder b, int color, Vector3 at, float size) => b
        .Ellipsoid(Coat.Soft(color), at, new(size, size * 0.74f, size * 0.74f), 8)
        .Ellipsoid(Paints.White, at + new Vector3(-0.25f, 0.42f, 0.48f) * size, new Vector3(0.3f, 0.18f, 0.18f) * size, 5);

    private void DrawHead(MeshBuilder b)
    {
        Head.Draw(b, Coat.Soft(Fur));
        DrawFace(b);
    }

    private void DrawLimbs(FigureBuilder figure, Physique body)
    {
        // The upper part ends at 0.05 and the forearm starts at 0.044 on the same elbow, so the
        // joint stays covered when it bends. Thigh and calf do the same at the knee.
        figure.On(Bones.UpperArms, b => b.Capsule(Sleeves, body.Shoulder, body.Elbow, 0.056f, 0.05f, 8));
        figure.On(Bones.Forearms, b => b.Capsule(Arms, body.Elbow, body.Hand, 0.044f, sides: 8));
        figure.On(Bones.Hands, b => b
            .Sphere(Coat.Soft(Gloves), body.Hand, 0.067f, 10)
            .Sphere(Gloves, body.Hand + new Vector3(-0.025f, 0.015f, 0.055f), 0.028f, 6));
        figure.On(Bones.Thighs, b => b.Capsule(Trousers, body.Hip, body.Knee, 0.07f, 0.06f, 8));
        figure.On(Bones.Calves, b => b.Capsule(Arms, body.Knee, body.Ankle, 0.048f, sides: 8));
        figure.On(Bones.Feet, b =>
        {
            // Dropping the ankle to height 0 puts the sole on the ground. The dome starts at
            // 0.026, inside the sole's 0.03, which leaves no crack between them.
            using var shoe = b.At(body.Ankle.WithY(0) + new Vector3(0, 0, 0.03f), new(0, 8, 0), new Vector3(1, 1, 1.42f));
            b.Dome(Coat.Soft(Shoes), new(0, 0.026f, 0), new(0.08f, 0.095f, 0.08f))
                .Cylinder(Paints.Cream, default, new(0, 0.03f, 0), 0.084f)
                .Decal(Color.Hex(Shoes).Shaded(0.8f), new(0, -0.002f, 0), Vector3.Down, Outlines.Circle(0.064f, 10));
        });
    }
}
