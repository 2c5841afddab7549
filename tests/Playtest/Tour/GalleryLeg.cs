/*
 * Opens a scene that holds only a camera, lets the caller fill it, and takes one picture. Sheet
 * builds on Show and fits the camera to a grid of stands.
 */
namespace Tumbletrack.Playtest;

/// <summary>A leg that lays models out in rows against a plain backdrop.</summary>
public abstract class GalleryLeg(string name) : TourLeg(name)
{
    private const string SceneName = "Gallery";

    protected void Sheet(string name, int columns, float cell, IEnumerable<Action<Node>> figures) => Show(name, () =>
    {
        // The view is 1.5 times as high as the columns are wide: 2 columns of 1.75 give 5.25.
        var height = 1.5f * columns * cell;
        // From 4 heights away, a half angle of atan(1/8) sees half a height up and down, so the
        // sheet just fills the picture. Near and far must enclose the stands at z = 0.
        var eye = Camera.Main!;
        (eye.FieldOfView, eye.Node.Position) = (2f * MathF.Atan(1f / 8f) * Maths.RadToDeg, new(0f, 0f, -4f * height));
        (eye.Near, eye.Far) = (3f * height, 5f * height);
        var rowHeight = height / MathF.Ceiling(figures.Count() / (float)columns);
        foreach (var (i, build) in figures.Index())
        {
            build(new Node("Stand")
            {
                Position = new((i % columns - (columns - 1) / 2f) * cell,
                height / 2f - (i / columns + 0.5f) * rowHeight - MathF.Max(0.42f * cell, 0.7f), 0f)
            });
        }
    });

    /// <summary>
    /// The scene must be open before build runs, since Sheet needs its main camera.
    /// </summary>
    protected void Show(string name, Action build)
    {
        NewGame();
        Scenes.Register(SceneName, () =>
            new Node("Camera") { Tag = Camera.MainTag }.Add<Camera>().Background = Palette.Plum.Lip.LerpTo(Palette.Plum.Bottom, 0.4f));
        Game.Open(SceneName);
        build();
        Snap(name);
    }
}
