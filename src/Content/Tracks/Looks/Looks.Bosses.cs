/*
 * Builds the bars of a boss and the look of a bomb, and hands the finished nodes to their scripts
 * through fields. Meshes come from the cache behind Show, which draws each name only once, so
 * anything that alters a mesh has to be part of its name. BombModel makes the ball alone; Bomb
 * adds the landing clip and the ring.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

public static partial class Looks
{
    private const float TimeBarWidth = 2.6f;

    public static void BossBars(BossSripts boss, Node bars)
    {
        var hearts = bars.Child("HitPoints", Vector3.Up * 0.6f);
        // Centres the row: a defHp of 3 puts hearts at x -0.9, 0 and 0.9. Both paints use the same
        // places, so each Berry heart coincides with an Iron one. The boss needs its defHp before
        // this runs.
        Node[] Row(int paint) => [.. Enumerable.Range(0, boss.defHp).Select(i => Show(
            hearts.Child("Pip", Vector3.Right * (i - (boss.defHp - 1) / 2f) * 0.9f),
            $"Pip {paint}",
            b => b.Extrude(Coat.Glowing(paint), Vector3.Zero, Outlines.Heart(0.4f), 0.15f)))];
        boss.bossHpBar = hearts.Add<BossHpBar>(bar => (bar._HP, bar._BGHP) = (Row(Berry), Row(Iron)));

        var frame = Show(bars.Child("Time"), "TimeFrame", b =>
            b.Box(Coat.Glowing(Night), Vector3.Zero, new(TimeBarWidth + 0.14f, 0.34f, 0.06f)));
        // Deeper than the frame, 0.12 against 0.06, so it stands out in front and leaves 0.07 of
        // frame showing at either end.
        var fill = Show(frame.Child("Fill"), "TimeFill", b => b.Box(Coat.Glowing(Sun), Vector3.Zero, new(TimeBarWidth, 0.22f, 0.12f)));
        boss.bossTimeBar = frame.Add<BossTimeBar>(bar => bar._Power = fill);
    }

    public static Node BombModel(Node node, bool kickable) => Show(node, $"Bomb {kickable}", b => b
        .Sphere(Coat.Glowing(Coat.Soft(kickable ? 0x35D96B : Berry), 0.45f), Vector3.Zero, 0.46f, 14)
        .Torus(kickable ? White : Ink, Vector3.Zero, 0.44f, 0.06f, sides: 14)
        .Cylinder(Iron, Vector3.Up * 0.4f, Vector3.Up * 0.58f, 0.14f, sides: 8)
        .Cylinder(Cream, Vector3.Up * 0.55f, new(0.12f, 0.76f, 0f), 0.035f, sides: 4)
        .Extrude(Coat.Glowing(Sun), new(0.14f, 0.82f, 0f), Outlines.Star(0.16f, 0.07f), 0.06f));

    public static void Bomb(DropObject drop, bool kickable)
    {
        // The clip finds the ball by this name, so the child and the keys must share it.
        const string Part = "Ball";
        drop._modeLayer = drop.Node.Child("Model");
        drop._mainObject = drop._defineItem = drop._modeLayer.Child("Look");
        BombModel(drop._mainObject.Child(Part), kickable);
        var bounce = new ClipBuilder(DropObject.LandingClip, 0.4f)
            .Scale(Part, 0f, new Vector3(1.3f, 0.65f, 1.3f)).Scale(Part, 0.15f, 1f)
            .Move(Part, 0f, Vector3.Zero).Move(Part, 0.2f, Vector3.Up * 0.4f, Ease.Out).Move(Part, 0.4f, Vector3.Zero, Ease.In);
        Animate(drop._mainObject, bounce, always: false);

        drop._icon = Show(drop.Node.Child("Ring", Vector3.Down * 0.3f), $"BombRing {kickable}", b => b
            .Torus(Coat.Glowing(kickable ? Mint : Berry), Vector3.Zero, 0.68f, 0.05f, sides: 16));
        if (kickable)
        {
            drop._cross = drop.Node.Add<DrawnGUI>(marker =>
                (marker._texture, marker._size, marker.npcHeight) = (Icons.Shoe, new(56f), 1.5f));
        }
    }
}
