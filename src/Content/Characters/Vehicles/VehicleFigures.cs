/*
 * Builds the skeletons and meshes of the four rides, which VehicleModels hands on as character
 * models. The motorbike, flyer and gun robot start from Chassis, which supplies the seat, head and
 * exhaust bones, the saddle and the handlebars, and then add their moving parts and a helper's
 * head. The cart sets up its own bones and stacks its sides with CartWalls. Positions are given in
 * the space of the whole figure, so a bone and the mesh that turns on it must use the same point.
 */
namespace Tumbletrack.Content;

/// <summary>The four rides. Three wear the face of the helper who brings them.</summary>
internal static class VehicleFigures
{
    /// <summary>
    /// Also published as VehicleModels.HoverHeight, so a change here moves the figure and the
    /// advertised height together.
    /// </summary>
    public const float FlyerSeatHeight = 1f;

    /// <summary>
    /// Repeats the Fur of Frog, which is protected there. Change both, or the body will no longer
    /// match the face.
    /// </summary>
    private const int FrogRed = 0xF5463F;

    public static FigureBuilder Motorbike()
    {
        Vector3 front = new(0, 0.22f, 0.55f), rear = new(0, 0.27f, -0.45f);
        var figure = Chassis(seat: new(0, 0.56f, -0.16f), neck: new(0, 0.55f, 0.35f),
            key: new(0, 0.6f, -0.62f), exhaust: new(0, 0.3f, -0.85f))
            .Bone(Bones.FrontWheel, Bones.Pelvis, front)
            .Bone(Bones.RearWheel, Bones.Pelvis, rear);
        // Each wheel's radius equals the height of its axle, 0.22 in front and 0.27 behind, so
        // both touch the ground at 0.
        figure.On(Bones.FrontWheel).Wheel(front, 0.22f, 0.17f, Paints.Rubber, Paints.Sun);
        figure.On(Bones.RearWheel).Wheel(rear, 0.27f, 0.3f, Paints.Rubber, Paints.Sun);
        // A mascot is about 2 wide, so a scale of 0.29 makes the head about 0.58 wide.
        figure.On(Bones.Head).Place(new(0, 0.62f, 0.48f), default, b => new Frog().DrawMascot(b), 0.29f);

        var body = figure.On(Bones.Pelvis);
        // The fork ends at x = 0.13 with a radius of 0.035, so its inner side is at 0.095 and
        // clears the front tyre, whose half-width is 0.085.
        body.Ellipsoid(Coat.Soft(FrogRed), new(0, 0.4f, 0.05f), new(0.17f, 0.19f, 0.42f))
            .Dome(Coat.Soft(FrogRed), new(0, 0.42f, -0.45f), new(0.23f, 0.22f, 0.3f), 14)
            .Mirrored(b => b
                .Capsule(Coat.Soft(FrogRed), new(0.23f, 0.47f, -0.33f), new(0.24f, 0.33f, -0.55f), 0.1f, 0.06f, 8)
                .Cylinder(Paints.Tin, new(0.2f, 0.2f, 0), new(0.3f, 0.27f, -0.76f), 0.035f, 0.075f, sides: 10)
                .Sphere(Coat.Glowing(Paints.Amber), new(0.3f, 0.27f, -0.745f), 0.058f, 6)
                .Capsule(FrogRed, new(0.14f, 0.45f, 0.38f), front.WithX(0.13f), 0.05f, 0.035f, 6)
                .Ellipsoid(Paints.Sun, new(0.22f, 0.33f, 0.02f), new(0.1f, 0.025f, 0.13f), 8));
        return figure;
    }

    public static FigureBuilder Flyer()
    {
        // Body, wings, hub and neck hang from this height, 0.78 at present, so the whole flyer
        // follows FlyerSeatHeight.
        const float Y = FlyerSeatHeight - 0.22f;
        Vector3 hub = new(0, Y, -0.72f), wing = new(0.16f, Y, 0.12f);
        // No key here: the propeller takes up the tail end, and its hub doubles as the exhaust
        // point.
        var figure = Chassis(seat: new(0, FlyerSeatHeight, -0.14f), neck: new(0, Y, 0.35f), key: null, exhaust: hub)
            .Bone(Bones.Propeller, Bones.Pelvis, hub)
            .Pair(Bones.Ears, Bones.Pelvis, wing);
        figure.On(Bones.Head).Place(new(0, Y + 0.14f, 0.52f), default, b => new Dog().DrawMascot(b), 0.3f);
        figure.On(Bones.Propeller).Place(hub, new(0, 180, 0), b => b.Propeller(default, 0.3f, Coat.Soft(Paints.Berry), Paints.Brass));
        // The wings use the ear bones, so whatever moves that pair moves them about the wing root.
        figure.On(Bones.Ears, b => b.Place(wing, new(0, 8, 6), _ => b
            .Ellipsoid(Coat.Soft(Paints.Sky), new(0.3f, 0, 0), new(0.46f, 0.045f, 0.22f), 14)
            .Decal(Paints.Cream, new(0.4f, 0.047f, 0), Vector3.Up, Outlines.Star(0.12f, 0.06f))
            .Capsule(Coat.Soft(Paints.Cream), new(0.72f, 0, -0.1f), new(0.72f, 0, 0.12f), 0.04f, 0.06f, 8)));
        figure.On(Bones.Pelvis)
            .Capsule(Coat.Soft(Dog.Tan), new(0, Y, 0.2f), new(0, Y, -0.58f), 0.22f, 0.12f, 14)
            .Torus(Paints.Sky, new(0, Y + 0.03f, 0.3f), 0.2f, 0.04f, Vector3.Forward)
            .Mirrored(b => b
                .Place(new(0.2f, Y + 0.08f, -0.54f), new(0, 15, 28), _ => b.Ellipsoid(Dog.Brown, default, new(0.2f, 0.028f, 0.1f), 8))
                .Capsule(Paints.Cream, new(0.12f, Y - 0.16f, 0.25f), new(0.15f, Y - 0.24f, 0.42f), 0.055f, 0.07f, 8)
                .Capsule(Paints.Cream, new(0.1f, Y - 0.12f, -0.25f), new(0.16f, Y - 0.24f, -0.42f), 0.055f, 0.07f, 8));
        return figure;
    }

    public static FigureBuilder GunRobot()
    {
        Vector3 shoulder = new(0.42f, 0.7f, 0), hip = new(0.22f, 0.42f, 0), barrel = new(0.54f, 0.62f, 0);
        // The muzzles hang from the upper arms, so they follow the aim. Right comes first in their
        // pair, because the drawn side is the one at positive x. At z = 0.72 they lie just ahead
        // of the barrel's end at 0.68.
        var figure = Chassis(seat: new(0, 0.82f, -0.14f), neck: new(0, 0.7f, 0.3f),
            key: new(0, 0.56f, -0.38f), exhaust: new(0, 0.4f, -0.5f))
            .Pair(Bones.UpperArms, Bones.Pelvis, shoulder)
            .Pair(new(Bones.MuzzleRight, Bones.MuzzleLeft), Bones.UpperArms, barrel.WithZ(0.72f))
            .Pair(Bones.Thighs, Bones.Pelvis, hip);
        figure.On(Bones.Head).Place(new(0, 0.8f, 0.48f), default, b => new Panda().DrawMascot(b), 0.33f);
        // The back of the box is at -0.02 - 0.36 = -0.38, the depth of the key's socket. The mint
        // disc reaches from -0.36 to -0.4 and so shows as a mount around it.
        figure.On(Bones.Pelvis)
            .RoundedBox(Coat.Soft(Panda.Snow), new(0, 0.56f, -0.02f), new(0.7f, 0.48f, 0.72f), 0.19f, 3)
            .Cylinder(Paints.Mint, new(0, 0.56f, -0.36f), new(0, 0.56f, -0.4f), 0.13f);
        figure.On(Bones.UpperArms, b => b
            .Sphere(Coat.Soft(Panda.Soot), shoulder, 0.17f)
            .Capsule(Coat.Soft(Paints.Mint), barrel.WithZ(-0.12f), barrel.WithZ(0.5f), 0.125f, 0.1f, 10)
            .Torus(0xA8F0A0, barrel.WithZ(0.22f), 0.11f, 0.022f, Vector3.Forward, 10)
            .Cylinder(Paints.Brass, barrel.WithZ(0.5f), barrel.WithZ(0.68f), 0.11f, 0.14f, sides: 10)
            .Decal(Paints.Ink, barrel.WithZ(0.683f), Vector3.Forward, Outlines.Circle(0.1f, 10))
            .Sphere(Coat.Glowing(Paints.Amber), barrel.WithZ(-0.21f), 0.06f, 6));
        // The sole is 0.01 wider and longer than the foot, which leaves a thin mint rim all round.
        figure.On(Bones.Thighs, b => b
            .Capsule(Panda.Soot, hip, hip.WithY(0.16f), 0.13f, 0.1f, 8)
            .Block(Coat.Soft(Panda.Soot), new(0.24f, 0.02f, 0.05f), new(0.27f, 0.14f, 0.4f), 0.06f)
            .Block(Paints.Mint, new(0.24f, 0, 0.05f), new(0.28f, 0.045f, 0.41f), 0.02f));
        return figure;
    }

    public static FigureBuilder Cart()
    {
        Vector3 front = new(0, 0.17f, 0.28f), rear = new(0, 0.17f, -0.36f);
        // The seat at 0.3 is just above the floor of the tub, whose top is at 0.24 + 0.05 = 0.29,
        // so the hero rides inside.
        var figure = new FigureBuilder(new(0, 0.35f, 0))
            .Bone(Bones.Seat, Bones.Pelvis, new(0, 0.3f, 0.12f))
            .Bone(Bones.Exhaust, Bones.Pelvis, new(0, 0.05f, -0.5f))
            .Bone(Bones.FrontWheel, Bones.Pelvis, front)
            .Bone(Bones.RearWheel, Bones.Pelvis, rear);
        // Both wheels of an axle are drawn on one bone, so they turn together.
        foreach (var (bone, axle) in new[] { (Bones.FrontWheel, front), (Bones.RearWheel, rear) })
        {
            figure.On(bone).Mirrored(b => b.Wheel(axle.WithX(0.42f), 0.17f, 0.1f, Paints.Iron, Paints.Berry));
        }

        var tub = figure.On(Bones.Pelvis).Box(Paints.Iron, new(0, 0.24f, -0.04f), new(0.72f, 0.1f, 0.98f), 0.03f);
        // The courses centre on 0.34, 0.455 and 0.57. With a height of 0.11 and a step of 0.115, a
        // slit of 0.005 separates the planks.
        for (var plank = 0; plank < 3; plank++) CartWalls(tub, Coat.Soft(plank == 1 ? 0xD08A42 : Paints.Wood), 0.34f + plank * 0.115f,
            0.11f, 0.05f);
        // The rim spans 0.63 to 0.69, just above the top plank's edge at 0.625.
        CartWalls(tub, Paints.Tin, 0.66f, 0.06f, 0.09f);
        // The corner posts follow the lean worked out in CartWalls. At 0.26 the half-width is
        // 0.35, and at 0.66 it is 0.418, close to the 0.42 used here. Change the slope there and
        // these ends must move too.
        tub.Mirrored(b => b
                .Beam(Paints.Iron, new(0.35f, 0.26f, -0.53f), new(0.42f, 0.66f, -0.6f), 0.09f, 0.09f, 0.02f)
                .Beam(Paints.Iron, new(0.35f, 0.26f, 0.45f), new(0.42f, 0.66f, 0.52f), 0.09f, 0.09f, 0.02f)
                .Sphere(Paints.Brass, new(0.24f, 0.56f, -0.4f), 0.12f, 6)
                .Cone(Coat.Glowing(0x5FD8FF, 0.6f), new(0.26f, 0.55f, -0.26f), new(0.32f, 0.8f, -0.3f), 0.07f, 5))
            .Extrude(Paints.Brass, new(0, 0.46f, -0.59f), Outlines.Star(0.13f, 0.065f), 0.04f, 0.008f)
            .Cylinder(Paints.Brass, new(0, 0.5f, 0.48f), new(0, 0.5f, 0.62f), 0.08f, 0.12f)
            .Sphere(Coat.Glowing(0xFFF3B0), new(0, 0.5f, 0.6f), 0.095f, 8);
        return figure;
    }

    /// <summary>The bones of a ride, with the saddle and the handlebars where every rider expects them.</summary>
    private static FigureBuilder Chassis(Vector3 seat, Vector3 neck, Vector3? key, Vector3 exhaust)
    {
        // The root lies 0.15 below the seat and on the centre line, so the motorbike's seat at
        // 0.56 puts it at 0.41.
        var figure = new FigureBuilder(seat with { Y = seat.Y - 0.15f, Z = 0 })
            .Bone(Bones.Seat, Bones.Pelvis, seat)
            .Bone(Bones.Head, Bones.Pelvis, neck)
            .Bone(Bones.Exhaust, Bones.Pelvis, exhaust);
        // The bone has to exist before On can draw on it. The result is not assigned, so this
        // relies on Bone changing the same builder.
        if (key is { } socket) figure.Bone(Bones.Key, Bones.Pelvis, socket).On(Bones.Key).WindUpKey(socket, 1.2f);
        // Saddle and grips are measured from the seat, so a rider's pose fits all three rides. The
        // motorbike's grips end at a height of 0.56 + 0.23 = 0.79.
        figure.On(Bones.Pelvis).Place(seat, default, b => b
            .Ellipsoid(Coat.Soft(Paints.Night), new(0, -0.03f, -0.03f), new(0.19f, 0.06f, 0.24f), 10)
            .Mirrored(_ => b
                .Tube(Paints.Tin, Outlines.Curve(2, new(0, -0.05f, 0.42f), new(0.08f, 0.17f, 0.38f), new(0.22f, 0.23f, 0.3f)),
                    0.022f, sides: 5)
                .Capsule(Paints.Sun, new(0.2f, 0.23f, 0.31f), new(0.34f, 0.23f, 0.28f), 0.032f, sides: 6)));
        return figure;
    }

    /// <summary>One course of the cart's four walls, which lean outwards.</summary>
    private static void CartWalls(MeshBuilder b, Coat coat, float y, float height, float thickness)
    {
        // The walls gain 0.17 outwards for each unit above 0.26, so the lowest course at 0.34
        // stands out by about 0.014 and the rim at 0.66 by 0.068.
        var flare = (y - 0.26f) * 0.17f;
        var (halfWidth, halfLength) = (0.35f + flare, 0.49f + flare);
        // One side and one end are drawn, then repeated half a turn round to make four walls. The
        // offset of -0.04 puts the turning axis in the middle of the tub. The sides are longer by
        // one thickness, which fills the corners.
        b.Place(new(0, y, -0.04f), default, _ => b.Around(2, _ => b
            .Box(coat, new(halfWidth, 0, 0), new(thickness, height, 2 * halfLength + thickness), 0.015f)
            .Box(coat, new(0, 0, halfLength), new(2 * halfWidth, height, thickness), 0.015f)));
    }
}
