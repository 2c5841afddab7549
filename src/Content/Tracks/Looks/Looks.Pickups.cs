/*
 * Builds the things that lie on the track to be collected: coins, notes, power medals and gift
 * boxes. Coin draws straight onto its node, while the others go through Bob, which makes a child,
 * lets the caller dress it and then animates that child. Card, the plain square, is also used by
 * the speed pad and the number gate.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

public static partial class Looks
{
    /// <summary>A square of side 1 that faces the oncoming hero.</summary>
    private static readonly Mesh Card = new()
    {
        Positions = [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// The decals lie 0.002 and 0.006 in front of the face at 0.05, so that disc, circle and star
    /// don't flicker through each other. Around repeats them on the back.
    /// </summary>
    public static Node Coin(Node node) => Show(node, "Coin", b => b
        .Cylinder(Coat.Glowing(Coat.Gradient(Amber, Sun), 0.45f), Vector3.Back * 0.05f, Vector3.Forward * 0.05f, 0.34f, sides: 14)
        .Around(2, _ => b
            .Decal(Coat.Glowing(0xF08A14, 0.4f), Vector3.Back * 0.052f, Vector3.Back, Outlines.Circle(0.26f, 14))
            .Decal(Coat.Glowing(0xFFF2A8, 0.6f), Vector3.Back * 0.056f, Vector3.Back, Outlines.Star(0.21f, 0.1f))));

    public static void Note(Node node) => Bob(node, model => Show(model, "Note", b =>
    {
        var coat = Coat.Glowing(Coat.Gradient(0xE03FC0, 0xFF9BEA), 0.55f);
        b.Ellipsoid(coat, new(-0.1f, -0.22f, 0f), new(0.22f, 0.17f, 0.13f), 8).Box(coat, new(0.08f, 0.12f, 0f), new(0.08f, 0.68f, 0.08f));
        b.Beam(coat, new(0.06f, 0.42f, 0f), new(0.36f, 0.24f, 0f), 0.08f, 0.17f);
    }));

    /// <summary>A medal with the power's icon: blue for a help, green for a ride, red for a nuisance.</summary>
    public static void Pickup(Node node, string tag) => Bob(node, model =>
    {
        // Any tag not listed here gets the red Reverse medal, so a new power needs its own line.
        var (icon, paint) = tag switch
        {
            Tags.ItemAutoGetCoin => (Icons.Magnet, Paints.Sky),
            Tags.ItemDouble => (Icons.DoubleCoins, Paints.Sky),
            Tags.ItemDrive => (Icons.Motorbike, Mint),
            Tags.ItemKing => (Icons.Robot, Mint),
            Tags.ItemFlyer => (Icons.Flight, Mint),
            Tags.ItemDragon => (Icons.Cart, Mint),
            _ => (Icons.Reverse, Berry),
        };
        // Only the paint is in the name, so medals of one colour share a mesh; the icon is a
        // separate card.
        Show(model, $"Medal {paint}", b => b
            .Cylinder(Coat.Glowing(Coat.Soft(paint), 0.7f), Vector3.Up * 0.2f, new(0f, 0.2f, 0.1f), 0.58f, sides: 20)
            .Torus(Coat.Glowing(White, 0.7f), Vector3.Up * 0.2f, 0.6f, 0.07f, Vector3.Forward, 20));
        // At z -0.08 the icon just clears the rim, whose tube reaches -0.07.
        Show(model.Child("Icon", new(0f, 0.2f, -0.08f)), Card, new Material(Shading.Transparent) { Texture = icon });
    });

    public static void GiftBox(Node node) => Bob(node, model => Show(model, "Gift", b =>
    {
        var ribbon = Coat.Glowing(Sun, 0.4f);
        b.Block(Coat.Glowing(Coat.Soft(Plum), 0.4f), Vector3.Up * 0.2f, new(0.72f, 0.6f, 0.72f), 0.04f);
        b.Block(Coat.Glowing(0x9B7BEA, 0.4f), Vector3.Up * 0.76f, new(0.84f, 0.2f, 0.84f), 0.04f);
        // Each strip runs from the middle out to 0.44, past the lid's 0.42, and from 0.19 up to
        // 0.98, past the lid's top at 0.96, so the ribbon shows on every face.
        b.Around(4, _ => b.Block(ribbon, new(0f, 0.19f, 0.22f), new(0.16f, 0.79f, 0.44f)));
        b.Mirrored(_ => b.Torus(ribbon, new(0.17f, 1.1f, 0f), 0.13f, 0.055f, Vector3.Forward, 8));
    }));

    /// <summary>
    /// Moves only the child, so the node itself keeps the position it was given. The clip starts
    /// whenever the node is enabled.
    /// </summary>
    private static void Bob(Node node, Action<Node> dress)
    {
        // Names both the child and the clip's target; the two must agree.
        const string Part = "Bobbing";
        dress(node.Child(Part));
        var clip = new ClipBuilder("Bob", 1.2f).Loop()
            .Move(Part, 0f, Vector3.Zero).Move(Part, 0.6f, Vector3.Up * 0.18f)
            .Turn(Part, 0f, Vector3.Up * -22f).Turn(Part, 0.6f, Vector3.Up * 22f);
        Animate(node, clip, always: true);
    }
}
