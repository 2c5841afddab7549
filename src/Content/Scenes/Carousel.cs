/*
 * Sets up the list of heroes on the main page, a drum for each of them and the area that takes
 * touches. Build links the list to the page's boxes and buttons, so those must already be on the
 * page when it is called. The drums stand in the order of the list, at the list's own spacing.
 */
namespace Tumbletrack.Content;

/// <summary>The line of toy drums on which the heroes stand.</summary>
public static class Carousel
{
    private const float DrumRadius = 0.82f;
    private const int Laces = 10;

    private static readonly Swatch[] DrumColours = [Palette.Berry, Palette.Sky, Palette.Mint, Palette.Plum, Palette.Pumpkin];

    public static void Build(Main_TouchController page, Node stage)
    {
        var line = new Node("Carousel", stage);
        var list = page.actorList = line.Add<ActorListScript>();
        list.Actors = [.. HeroModels.All.Select(hero => hero.Id)];
        (list.inforBox, list.docBar, list.btnPrev, list.btnNext) = (page.actorInforBox!, page.actorDocBar!, page.btnPrev, page.btnNext);
        list.doorPoint = new Node("Door", stage) { LocalPosition = new(4f, 0f, 3f) };

        for (var slot = 0; slot < list.Actors.Count; slot++)
        {
            // There must be at least as many colours as heroes; a sixth hero without a sixth
            // colour would throw here.
            var colours = DrumColours[slot];
            var drum = ToyRoom.Prop($"Drum{slot}", line, b => Drum(b, colours), ToyRoom.Matt);
            // The origin of a drum is the top of its skin, at height 0. The first shadow below
            // falls on the floor and the second on that skin.
            drum.LocalPosition = Vector3.Right * slot * list.DISTANCE;
            ToyRoom.Shadow(drum, new(0f, ToyRoom.FloorY, 0f), 1.25f, 0.6f);
            ToyRoom.Shadow(drum, Vector3.Zero, 0.6f, 0.45f);
        }

        // Wide enough to serve the helpers' room too.
        new Node(Main_TouchController.TouchAreaName, stage) { Layer = Layers.Player, LocalPosition = new(-0.25f, 0.95f, -1f) }
            .Add<BoxCollider>(area => area.Size = new(3.4f, 2.2f, 0.1f));
    }

    private static void Drum(MeshBuilder b, Swatch colours)
    {
        const float Top = -0.03f, Bottom = ToyRoom.FloorY + 0.045f;
        b.Sides = 28;
        b.Cylinder(Coat.Gradient(colours.Lip, colours.Bottom), Vector3.Up * ToyRoom.FloorY, Vector3.Up * Top, DrumRadius)
            .Cylinder(0xFFF0CF, Vector3.Up * Top, Vector3.Zero, DrumRadius)
            .Torus(Coat.Soft(0xFFC53D), Vector3.Up * Top, DrumRadius, 0.055f)
            .Torus(Coat.Soft(0xF2A527), Vector3.Up * Bottom, DrumRadius, 0.05f);

        var lace = new Vector3(0f, Top, DrumRadius + 0.015f);
        // Half the angle between two laces: 180 / 10 = 18 degrees, where the laces are 36 apart.
        // With its mirrored half, each lace forms an upturned V whose feet meet those of its
        // neighbours, making a closed zigzag for any count.
        var foot = Quaternion.FromEuler(0f, 180f / Laces, 0f).Rotate(lace).WithY(Bottom);
        b.Around(Laces, side => side
            .Mirrored(half => half.Cylinder(0xFFF4DC, lace, foot, 0.018f, sides: 5))
            .Sphere(0xFFE27A, lace + new Vector3(0f, -0.04f, 0.03f), 0.04f, sides: 6));
    }
}
