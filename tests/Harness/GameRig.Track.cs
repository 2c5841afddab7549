namespace Tumbletrack.Harness;

// Staging a run on chosen pieces of the real track.
public sealed partial class GameRig
{
    /// <summary>Starts a run in which the named pieces follow the start piece, and waits until the hero answers to the keys.</summary>
    public ActorScript StartRunOver(params string[] pieces)
    {
        Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY, 1);
        Open(SceneNames.Run);
        MapController.identity()!.maps.AddRange(pieces.Select(piece => Assets.Require<Node>(Track.PathOf(piece))));
        RunUntil(() => GameData.FinishStart);
        return ActorScript.identity()!;
    }

    /// <summary>Runs until the hero is so far along a piece, or stands still on it.</summary>
    public void RunToPlace(string piece, float z) => RunUntil(
        () => ActorScript.identity() is { currentMapBox: { } box } hero && box.Name.StartsWith(piece, StringComparison.Ordinal)
            && (hero.Node.Position.Z - box.Position.Z >= z || !hero.move),
        within: 60f);
}
