/*
 * Builds the tutorial's arrows and lines of advice, with one looping clip for each direction of
 * drag. The step names come from ArrowScript, and each serves as the name of both a clip and its
 * advice picture, so they must stay the same throughout. AddToScene makes the pictures, then the
 * clips that move them, then the script that receives the pictures.
 */
using static Tumbletrack.Game.ArrowScript;

namespace Tumbletrack.Content;

/// <summary>The arrows of the runner tutorial, each with a line that says what to do.</summary>
public static class TutorialArrows
{
    private const float Seconds = 1f;
    private const float Travel = 70f;
    private const float Opaque = 0.5f;

    /// <summary>
    /// Ways are unit vectors with y pointing up; Slide uses them for the direction and to choose
    /// the arrow.
    /// </summary>
    private static readonly (string Step, Vector2 Way, string Advice)[] Steps =
    [
        (Left, -Vector2.UnitX, "Drag left to change lane"),
        (Right, Vector2.UnitX, "Drag right to change lane"),
        (Up, Vector2.UnitY, "Drag up to jump"),
        (Down, -Vector2.UnitY, "Drag down to roll"),
    ];

    /// <summary>Every picture of the tutorial, each painted as it first shows unless painted before.</summary>
    public static IEnumerable<Texture> AllPictures =>
        [Arrow(upright: false), Arrow(upright: true), .. Steps.Select(step => Advice(step.Advice))];

    public static ArrowScript AddToScene()
    {
        var root = Ui.Root("Tutorial", depth: 5f);
        var arrows = root.Group("Arrows", 0f, 30f);
        // The script gets the pictures in this order: sideways arrow, upright arrow, then the
        // advice in the order of Steps.
        List<ScreenPicture> pictures = [arrows.Picture("Sideways", Arrow(upright: false)), arrows.Picture("Upright", Arrow(upright: true))];
        pictures.AddRange(Steps.Select(step => root.Picture(step.Step, Advice(step.Advice), 0f, -370f)));

        root.Node.Add<ClipPlayer>(player => player.AddAll(Steps.Select(step => Slide(step.Step, step.Way))));
        return root.Node.Add<ArrowScript>(tutorial => tutorial.textures = [.. pictures]);
    }

    /// <summary>
    /// The arrow crosses its group's origin from one side to the other. For Left, way is (-1, 0),
    /// so it goes from x = 70 to x = -70. It is transparent at both ends, which hides the jump back
    /// as the loop restarts.
    /// </summary>
    private static AnimationClip Slide(string step, Vector2 way)
    {
        var arrow = way.X != 0f ? "Sideways" : "Upright";
        return new ClipBuilder(step, Seconds).Loop().Alpha(step, 0f, Opaque)
            .Move(arrow, 0f, (-way * Travel).WithZ(5f)).Move(arrow, Seconds, (way * Travel).WithZ(5f), Ease.Out)
            .Alpha(arrow, 0f, 0f).Alpha(arrow, 0.15f, Opaque).Alpha(arrow, 0.75f, Opaque).Alpha(arrow, Seconds, 0f)
            .Build();
    }

    private static Texture Arrow(bool upright) =>
        Pictures.Cached(upright ? ArrowWidth : ArrowLength, upright ? ArrowLength : ArrowWidth, null, p =>
        {
            // Both outlines are one shape with x and y exchanged, so a change to one needs the
            // same change in the other.
            var shape = Shapes.Svg(upright
                ? "M106 40 L180 140 L136 140 L128 330 L84 330 L76 140 L32 140Z"
                : "M40 106 L140 32 L140 76 L330 84 L330 128 L140 136 L140 180Z");
            p.Solid(shape.Softened(10f), Palette.Sun, ink: 7f);
        });

    private static Texture Advice(string text) => Pictures.Cached(560, 130, text, p => p
        .Panel(p.Area)
        .Icon(Icons.Hand, 70f, 62f, 76f)
        .Text(text, 320f, 46f, 400f, TextLook.Ink(34f))
        .Text("Use the mouse now; later, keys work too", 320f, 84f, 400f, TextLook.Soft(22f)));
}
