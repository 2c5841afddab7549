/*
 * Registers all the track's content, then gives a scene the MapController that finds pieces by
 * path. Names become paths only through PathOf, so "Start_0" is listed as "Map/Start_0".
 */
namespace Tumbletrack.Content;

/// <summary>The track as a whole: its pieces, and the controller that streams them in the run scene.</summary>
public static class Track
{
    public static string PathOf(string piece) => $"Map/{piece}";

    public static string BossPieceOf(Map.MapType theme) => $"Boss_{theme}";

    /// <summary>
    /// Chapters lead to pieces of chapters registered after them, as School does to Chess, so a
    /// link may name a piece that does not exist yet.
    /// </summary>
    public static void Register()
    {
        TrackItems.Register();
        StartPieces.Register();
        SchoolPieces.Register();
        ChessPieces.Register();
        MinePieces.Register();
        GardenPieces.Register();
        SpacePieces.Register();
    }

    public static MapController AddToScene(ActorScript hero) => new Node("Track").Add<MapController>(track =>
    {
        track.actors[0] = hero;
        track.defMapsName = [.. StartPieces.Names.Select(PathOf)];
        track.tutorialMapsName = [PathOf(StartPieces.Tutorial)];
        track.spBossMapsName = [.. Enum.GetValues<Map.MapType>().Select(theme => PathOf(BossPieceOf(theme)))];
        track._color = [Color.White, Color.Hex(0xC8F8FF), Color.Hex(0xFFD2CC)];
        track.changeColorLayers = Layers.Mask(Layers.Floor);
    });
}
