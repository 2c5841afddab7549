namespace Tumbletrack.Content;

/// <summary>The markers at the screen's edge for what is out of view: the farther away, the fainter.</summary>
internal static class Radar
{
    public static ScreenPicture Robot => Marker(Pictures.Dot(32, Palette.Berry), 0.032f);

    public static ScreenPicture Chief => Marker(Pictures.Tile(60, Icons.Skull, Palette.Berry), 0.06f);

    public static ScreenPicture Treasure => Marker(Icons.Chest.Sized(52), 0.054f);

    public static void AddTo(Node root, ScreenPicture marker) => root.Add<RadarObjectHost>(radar =>
    {
        radar.radarObjectPrefab = marker;

        // The last bound lies beyond the arena's diagonal, so that the last enemy is always marked.
        radar.textureRange = [5f, 15f, 80f];
        radar.colorArray = [Color.Neutral, Color.Neutral.WithAlpha(0.4f), Color.Neutral.WithAlpha(0.3f)];
        radar.objectRadius = 0.6f;
    });

    private static ScreenPicture Marker(Texture picture, float shareOfHeight) => Node.Template("Radar marker", root =>
    {
        root.LocalScale = new(shareOfHeight, shareOfHeight, 1f);
        root.Add<ScreenPicture>(marker => marker.Texture = picture);
    }).Get<ScreenPicture>()!;
}
