/*
 * Draws eyes, brows, mouths and other parts of a face onto a skull. Places are given as yaw and
 * pitch on the skull, and `layer` stacks overlapping spots, so a spot needs a higher layer than
 * what it is to cover. Most features describe one side and leave the other to `Mirrored`. Each
 * method only adds to the builder it is given, and stroke widths come from `Line`.
 */
namespace Tumbletrack.Content;

/// <summary>Features that many faces share. Strokes are sized by the skull they are drawn on.</summary>
internal static class Features
{
    private const int MouthColor = 0x6A1434;

    public static void Eyes(MeshBuilder b, Skull head, int iris, float yaw = 26f, float pitch = 5f, float size = 1f)
    {
        // Loops over the sides instead of mirroring, because the highlights must not be mirrored.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The gaze lies a little nearer the nose than the eye itself: 24.2 against 26 degrees
            // at the default size.
            var (middle, gaze) = (side * yaw, side * (yaw - 1.8f * size));
            // Larger than the white and shifted upwards, so that more ink shows above the eye than
            // below, like an upper lid.
            head.Spot(b, Paints.Ink, middle, pitch + 1.3f * size, 13.4f * size, 18.2f * size, layer: 2);
            head.Spot(b, Paints.White, middle, pitch, 12.4f * size, 16.6f * size, layer: 3);
            head.Spot(b, Coat.Gradient(iris, Paints.Ink), gaze, pitch, 9.6f * size, 13.6f * size, layer: 4);
            head.Spot(b, Paints.Ink, gaze, pitch + size, 6.2f * size, 9.2f * size, layer: 5);
            // The offset ignores `side`, so both eyes catch the light from the same direction.
            head.Spot(b, Paints.White, gaze - 3.2f * size, pitch + 6f * size, 3.6f * size, 4.4f * size, layer: 6);
            head.Spot(b, Paints.White, gaze + 3.4f * size, pitch - 5.5f * size, 1.6f * size, 1.9f * size, layer: 6);
        }
    }

    /// <summary>Narrow eyes under heavy brows.</summary>
    public static void Glare(
        MeshBuilder b, Skull head, Coat white, int pupil, int brow, float yaw = 27f, float pitch = 12f) => b.Mirrored(_ =>
    {
        head.Spot(b, Paints.Ink, yaw, pitch, 18f, 14.5f, layer: 2, lean: -18f);
        head.Spot(b, white, yaw, pitch, 16f, 12.5f, layer: 3, lean: -18f);
        head.Spot(b, pupil, yaw - 4f, pitch - 1f, 5f, 8.5f, layer: 4);
        head.Spot(b, Paints.White, yaw - 2f, pitch + 2f, 2f, 2.4f, layer: 5);
        // With the defaults the brow runs from 8 degrees yaw and 18 pitch up to 46 and 31. The low
        // inner end makes the scowl.
        head.Stroke(b, brow, Line(head) * 3.2f, new(yaw - 19f, pitch + 6f), new(yaw, pitch + 14f), new(yaw + 19f, pitch + 19f));
    });

    /// <summary>
    /// These angles are fixed, as in `Brows` and `HappyEyes`, and do not follow the yaw, pitch or
    /// size given to `Eyes`.
    /// </summary>
    public static void Lashes(MeshBuilder b, Skull head) => b.Mirrored(_ => b
        .Cone(Paints.Ink, head.Point(35, 17, 1), head.Point(45, 24, 6), Line(head) * 1.3f, 4)
        .Cone(Paints.Ink, head.Point(37, 11, 1), head.Point(47, 15, 6), Line(head) * 1.3f, 4));

    public static void Brows(MeshBuilder b, Skull head, int color) =>
        b.Mirrored(_ => head.Stroke(b, color, Line(head) * 1.1f, new(17, 30), new(27, 33), new(38, 29)));

    public static void Cheeks(MeshBuilder b, Skull head, int color = Paints.Blush) =>
        b.Mirrored(_ => head.Spot(b, color, 45, -19, 9.5f, 6.5f, layer: 2));

    /// <summary>A smile with the mouth a little open; <paramref name="pitch"/> is that of the upper lip.</summary>
    public static void Smile(MeshBuilder b, Skull head, float pitch, float width)
    {
        // `x` runs from -1 to 1 across the mouth. The 1.01 keeps the root above zero at the
        // corners, where the edges are 1.7 apart; in the middle the gap is about 17.
        head.Band(b, MouthColor, width * 0.85f, x => pitch + 3.5f - 17f * MathF.Sqrt(1.01f - x * x), x => pitch + 3.5f * x * x, layer: 3);
        head.Spot(b, Paints.Blush, 0, pitch - 9.5f, width * 0.46f, 3.2f, layer: 4.5f);
        head.Stroke(b, Paints.Ink, Line(head) * 0.65f,
            new(-width, pitch + 5), new(-width / 2, pitch + 1), new(0, pitch), new(width / 2, pitch + 1), new(width, pitch + 5));
    }

    /// <summary>The two curves under a small animal's nose.</summary>
    public static void Lips(MeshBuilder b, Skull head, float pitch) =>
        b.Mirrored(_ => head.Stroke(b, Paints.Ink, Line(head) * 0.7f, new(0, pitch + 7), new(2, pitch + 1), new(8, pitch - 1),
            new(14, pitch + 4)));

    public static void Whiskers(MeshBuilder b, Skull head, int color) => b.Mirrored(_ =>
    {
        head.Stroke(b, color, Line(head) * 0.5f, new(56, -9), new(74, -4));
        head.Stroke(b, color, Line(head) * 0.5f, new(58, -17), new(76, -17));
    });

    public static void HappyEyes(MeshBuilder b, Skull head, int color = Paints.Ink) =>
        b.Mirrored(_ => head.Stroke(b, color, Line(head) * 1.6f, new(15, 0), new(20, 9), new(26, 12), new(32, 9), new(37, 0)));

    /// <summary>
    /// Two diagonals through the same centre, by default from (16, -5) to (36, 17) and from (16,
    /// 17) to (36, -5).
    /// </summary>
    public static void CrossedEyes(MeshBuilder b, Skull head, int color = Paints.Ink, float yaw = 26f, float pitch = 6f) => b.Mirrored(_ =>
    {
        head.Stroke(b, color, Line(head) * 1.6f, new(yaw - 10, pitch - 11), new(yaw + 10, pitch + 11));
        head.Stroke(b, color, Line(head) * 1.6f, new(yaw - 10, pitch + 11), new(yaw + 10, pitch - 11));
    });

    public static void OpenMouth(MeshBuilder b, Skull head, float pitch)
    {
        // Layers 6 and 7 lie above those of `Smile`, so the open mouth covers the smile beneath
        // it.
        head.Spot(b, MouthColor, 0, pitch, 16, 12, layer: 6);
        head.Spot(b, Paints.Blush, 0, pitch - 6f, 10, 5f, layer: 7);
    }

    /// <summary>
    /// Ties line width to head size: a skull with a radius of 0.5 gets lines of 0.016.
    /// </summary>
    private static float Line(Skull head) => head.Radii.X * 0.032f;
}
