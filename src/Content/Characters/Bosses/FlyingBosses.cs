/*
 * Builds the bat and the aeroplane, whose body and head are one skull. Both start from Scowling,
 * which makes the bones, the skin, the wind-up key and the set of expressions, and then add their
 * own bones and draw on them. A part that moves is drawn around the same point that serves as its
 * bone's pivot, so the two must change together or the part will swing off its joint.
 */
namespace Tumbletrack.Content;

/// <summary>The two bosses that have no legs to speak of.</summary>
internal static class FlyingBosses
{
    /// <summary>
    /// Centre of the body and pivot of the root and head bones, so that the figure turns about its
    /// own middle.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.55f, 0);

    public static FigureBuilder Bat()
    {
        const int Fur = 0x8A5BE8;
        var body = new Skull(Middle, new(0.36f, 0.34f, 0.32f));
        Vector3 ear = new(0.19f, 0.79f, 0), wing = new(0.3f, 0.55f, -0.06f), hip = new(0.12f, 0.26f, 0);
        var figure = Scowling(body, Coat.Soft(Fur), Coat.Glowing(0xFFE14D), Paints.Night)
            .Pair(Bones.Ears, Bones.Head, ear).Pair(Bones.Wings, Bones.Pelvis, wing).Pair(Bones.Thighs, Bones.Pelvis, hip);
        var face = figure.On(Bones.Head);
        // The curve falls slowly at first and then fast: -10 at x 0, about -16 at 0.5 and -60 at
        // 1.
        body.Bib(face, 0xD5C2FF, 70f, x => -10f - 50f * x * x * x);
        body.Stroke(face, Paints.Ink, 0.012f, new(-34, -16), new(-18, -25), new(0, -27), new(18, -25), new(34, -16));
        face.Ellipsoid(Paints.Blush, body.Point(0, -6, 2), new(0.05f, 0.036f, 0.035f), 8)
            .Mirrored(b => b.Cone(Paints.White, body.Point(17, -25, 2), body.Point(18, -42, 14), 0.032f, 6));
        figure.On(Bones.Ears, b => b.Place(ear, new(0, 8, -20), _ => b.Ear(
            Coat.Soft(Fur), 0xFF7FAE, new(0.1f, -0.04f), new(0.145f, 0.1f), new(0.1f, 0.26f), new(0, 0.44f))));
        figure.On(Bones.Wings, b => b.Place(wing, default, _ => b.LeatherWing(Coat.Gradient(0xC23A9A, 0xFF7FAE), Paints.Night), 0.9f));
        // The leg ends at height 0.13 and the three claws start there, so both uses of that number
        // belong together.
        figure.On(Bones.Thighs, b => b.Capsule(Paints.Night, hip, hip.WithY(0.13f), 0.04f, sides: 6).Place(hip.WithY(0.13f), default, _ =>
            b.Around(3, _ => b.Cone(Paints.Sun, default, new(0, -0.09f, 0.07f), 0.03f, 5))));
        return figure;
    }

    public static FigureBuilder Aeroplane()
    {
        const int Livery = 0x2F9BE8;
        var nose = new Skull(Middle, new(0.31f, 0.31f, 0.36f));
        // The hub is a point on the nose, used as pivot and as centre of the propeller, so it
        // spins in place.
        var hub = nose.Point(0, -14, 4);
        var figure = Scowling(nose, Coat.Soft(Livery), Coat.Glowing(0xFFF0A0), Paints.Ink, eyePitch: 20f)
            .Bone(Bones.Propeller, Bones.Head, hub);
        figure.On(Bones.Propeller).Propeller(hub, 0.22f, Paints.Berry, Paints.Tin);
        var plane = figure.On(Bones.Head);
        nose.Spot(plane, Paints.Ink, 0, -36, 50, 15, layer: 2);
        // Seven teeth from yaw -36 to 36. Their roots follow a curve, at pitch -24 in the middle
        // and -24 - 1296 / 300 = -28.3 at the ends, while the tips stay level at -41.
        for (var yaw = -36; yaw <= 36; yaw += 12) plane.Cone(Paints.White, nose.Point(yaw, -24 - yaw * yaw / 300f, 2),
            nose.Point(yaw, -41, 5), 0.03f, 4);
        // Hull, wings and wheels are drawn on the head bone, so the whole plane moves with the
        // face. The wings lie at heights 0.98 and 0.42, and the struts below run between these, so
        // moving a wing means moving their ends.
        plane.Capsule(Coat.Soft(Livery), Middle.WithZ(-0.1f), new(0, 0.62f, -0.8f), 0.27f, 0.07f, 14)
            .Ellipsoid(Coat.Soft(Paints.Sun), new(0, 0.8f, -0.78f), new(0.025f, 0.22f, 0.14f), 10)
            .Ellipsoid(Coat.Soft(Paints.Sun), new(0, 0.64f, -0.76f), new(0.36f, 0.025f, 0.13f), 10)
            .RoundedBox(Coat.Soft(Paints.Sun), new(0, 0.98f, -0.06f), new(1.8f, 0.075f, 0.4f), 0.037f)
            .RoundedBox(Coat.Soft(Paints.Sun), new(0, 0.42f, -0.06f), new(1.56f, 0.075f, 0.38f), 0.037f)
            .Mirrored(b => b
                .Box(Livery, new(0.72f, 0.98f, -0.06f), new(0.14f, 0.085f, 0.41f), 0.03f)
                .Sphere(Coat.Glowing(0x7CF6FF), new(0.91f, 0.98f, 0.04f), 0.05f, 8)
                .Cylinder(Paints.Tin, new(0.66f, 0.42f, 0.04f), new(0.72f, 0.98f, 0.04f), 0.02f, sides: 6)
                .Cylinder(Paints.Tin, new(0.62f, 0.42f, 0.04f), new(0.3f, 0.98f, 0.04f), 0.014f, sides: 6)
                .Capsule(Coat.Soft(Paints.Night), new(0.52f, 0.32f, -0.16f), new(0.52f, 0.32f, 0.12f), 0.05f, 0.08f, 10)
                .Cylinder(Paints.Iron, new(0.14f, 0.34f, 0), new(0.24f, 0.11f, 0.05f), 0.022f, sides: 6)
                .Wheel(new(0.27f, 0.11f, 0.05f), 0.11f, 0.08f, Paints.Rubber, Paints.Cream));
        return figure;
    }

    /// <summary>A body that is all head, with a key behind.</summary>
    private static FigureBuilder Scowling(Skull head, Coat skin, Coat eyes, int brows, float eyePitch = 12f)
    {
        // A pitch of 150 goes up over the top and down the back, which puts the key behind the
        // body.
        var socket = head.Point(0, 150);
        // The head comes before the key and muzzle that hang from it, since CharacterModel looks
        // up a joint's parent among those already made.
        var figure = new FigureBuilder(Middle).Bone(Bones.Head, Bones.Pelvis, Middle).Expressions(Middle)
            .Bone(Bones.Key, Bones.Head, socket).Bone(Bones.Muzzle, Bones.Head, head.Point(0, -80, 20));
        head.Draw(figure.On(Bones.Head), skin);
        figure.On(Bones.Key).WindUpKey(socket, 1.3f);
        Features.Glare(figure.On(Bones.Eyes), head, eyes, Paints.Ink, brows, pitch: eyePitch);
        figure.Hidden(Bones.HappyEyes, b => Features.HappyEyes(b, head));
        // Takes the same pitch as the glare above, so that the eyes stay at one height when the
        // expression changes.
        figure.Hidden(Bones.CrossedEyes, b => Features.CrossedEyes(b, head, pitch: eyePitch));
        figure.Hidden(Bones.OpenMouth, b => Features.OpenMouth(b, head, -34f));
        return figure;
    }
}
