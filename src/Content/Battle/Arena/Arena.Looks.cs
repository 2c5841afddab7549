/*
 * Builds the visible side of the arena: mat, floorboards, walls, loose blocks and their shadows.
 * AddLooks hangs each under the given root as its own prop, handing ToyRoom.Prop the method that
 * fills the mesh. The tall walls and the loose blocks both go through Block, which sets shape,
 * colour and emblem. HalfSize, BlockSide and Obstacles also size and place the colliders, so a
 * change to them moves looks and collisions together.
 */
namespace Tumbletrack.Content;

public static partial class Arena
{
    private const float TileSide = 2f;
    private const int Foam = 0xFFF1D2;

    private static readonly int[] BlockColours = [0xF0525C, 0xFFB52E, 0x3FC97C, 0x3C9BFF, 0x9B7BEA];
    private static readonly int[] TileColours = [0x8FCBF2, 0xF7B2A8, 0xA6DFA8, 0xF8D77E];
    private static readonly Vector2[][] Emblems =
    [
        Outlines.Star(0.62f, 0.3f), Outlines.Circle(0.48f, 14), Outlines.Heart(0.55f, 16), Outlines.Bolt(1.2f),
    ];
    private static readonly Material Matte = new() { Name = "Arena" };
    private static readonly Material Shade = new(Shading.Transparent) { Name = "Arena shadows", Order = -2 };

    private static Node AddLooks(Node root)
    {
        ToyRoom.Prop("Arena floorboards", root, Floorboards, Matte);
        ToyRoom.Prop("Arena obstacles", root, LooseBlocks, Matte);
        ToyRoom.Prop("Arena toys", root, b => ToyRoom.Spectators(b, HalfSize + 5f), Matte);
        ToyRoom.Prop("Arena shadows", root, BlockShadows, Shade);
        ToyRoom.Prop("Arena kerb", root, b => Wall(b, tall: false), Matte).LocalEuler = Vector3.Up * 180f;
        foreach (var yaw in (float[])[-90f, 0f, 90f])
            ToyRoom.Prop("Arena wall", root, b => Wall(b, tall: true), Matte).LocalEuler = Vector3.Up * yaw;
        // The mat is a prop of its own so that tinting the returned node leaves walls and
        // floorboards alone.
        return ToyRoom.Prop("Arena mat", root, Mat, Matte);
    }

    /// <summary>Interlocking tiles, brightest under the lamp in the middle.</summary>
    private static void Mat(MeshBuilder b)
    {
        const int Tiles = (int)(2f * HalfSize / TileSide);
        for (var index = 0; index < Tiles * Tiles; index++)
        {
            var (column, row) = (index % Tiles, index / Tiles);
            var centre = new Vector3(Ui.Spread(column, Tiles, TileSide), 0f, Ui.Spread(row, Tiles, TileSide));
            var isPlain = (column + row) % 2 == 0;
            // Column 3, row 2 has an odd sum, so it is coloured: (3 / 2 + 2) % 4 = 3, the last
            // colour. Its emblem below is (3 + 2 / 2) % 4 = 0, the star.
            var colour = Color.Hex(isPlain ? Foam : TileColours[(column / 2 + row) % TileColours.Length]);
            b.Tile(colour, centre, TileSide, TileSide);
            // Neighbours are of opposite kinds, so with plain tiles reaching sideways and coloured
            // ones along Z, each shared edge gets one tab, 0.3 deep into the next tile.
            foreach (var side in isPlain ? [Vector3.Right, Vector3.Left] : (Vector3[])[Vector3.Forward, Vector3.Back])
            {
                b.Decal(colour, centre + side * (TileSide / 2f + 0.1f) + Vector3.Up * 0.002f, Vector3.Up, Outlines.Circle(0.2f, 10));
            }

            if (!isPlain) b.Place(centre + Vector3.Up * 0.002f, new(90f, 0f, 0f), flat => flat
                .Decal(colour.Shaded(0.86f), default, Vector3.Back, Emblems[(column + row / 2) % Emblems.Length]), 0.85f);
        }

        b.Recolor((point, colour) =>
            colour.LerpTo(colour * new Color(0.62f, 0.55f, 0.78f), point.Length() / (1.4f * HalfSize)).Shaded(0.92f));
    }

    private static void Floorboards(MeshBuilder b)
    {
        const float Plank = 3f;
        const float Width = 24f;
        // A strip spans X from -16 to 40, level with one corner of the mat and 24 past the other,
        // so four quarter turns close the ring without overlap.
        b.Around(4, _ =>
        {
            for (var plank = 0; plank * Plank < Width; plank++)
            {
                var wood = Color.Hex(0x8F5430).Shaded(1f - 0.09f * (plank * 2 % 3));
                b.Tile(wood, new(Width / 2f, -0.05f, HalfSize + (plank + 0.5f) * Plank), 2f * HalfSize + Width, Plank);
            }
        });
    }

    /// <summary>The near wall is a low kerb, so that it never hides the hero.</summary>
    private static void Wall(MeshBuilder b, bool tall)
    {
        // A side takes 16 blocks; the 17th fills the corner at one end, and the turned walls fill
        // the other corners.
        const int Blocks = (int)(2f * HalfSize / BlockSide) + 1;
        for (var index = 0; index < Blocks; index++)
        {
            var foot = new Vector3((index + 0.5f) * BlockSide - HalfSize, 0f, HalfSize + BlockSide / 2f);
            // The remainder scatters the yaw without random numbers: -3, 2, 0, -2 degrees for the
            // first four blocks.
            if (tall) Block(b, foot, yaw: index * 5 % 7 - 3f, index);
            else b.Block(Coat.Soft(BlockColours[index % BlockColours.Length]), foot, new(BlockSide, 0.6f, BlockSide), 0.12f);

            // Adding 2 to the style gives the upper block another colour and emblem than the one
            // beneath.
            if (tall && index % 3 == 1) Block(b, foot + new Vector3(0.4f, BlockSide, 0.2f), yaw: index * 11 % 30 - 15f, index + 2);
        }

        b.DarkenNearGround(1.2f);
    }

    private static void LooseBlocks(MeshBuilder b)
    {
        foreach (var (index, place) in Obstacles.Index()) Block(b, place, yaw: 0f, index);
        b.DarkenNearGround(1f);
    }

    private static void BlockShadows(MeshBuilder b)
    {
        foreach (var place in Obstacles) ToyRoom.Blob(b, place + Vector3.Up * 0.006f, 1.25f * BlockSide, Palette.Ink.WithAlpha(0.9f));
    }

    private static void Block(MeshBuilder b, Vector3 foot, float yaw, int style) =>
        b.Place(foot + Vector3.Up * (BlockSide / 2f), Vector3.Up * yaw, block =>
        {
            void Emblem(MeshBuilder face) =>
                face.Decal(Foam, Vector3.Back * (BlockSide / 2f + 0.01f), Vector3.Back, Emblems[style % Emblems.Length]);

            // The quarter turns put the emblem on four sides and the 90 degree pitch puts it on
            // top; the underside gets none.
            block.Box(Coat.Soft(BlockColours[style % BlockColours.Length]), default, new(BlockSide), 0.16f)
                .Around(4, Emblem).Place(default, new(90f, 0f, 0f), Emblem);
        });
}
