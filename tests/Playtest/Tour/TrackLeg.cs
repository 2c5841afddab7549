namespace Tumbletrack.Playtest;

/// <summary>The run: its themes, its fixtures and its bosses.</summary>
public sealed class TrackLeg() : TourLeg("20-track")
{
    /// <summary>Each is taken before the first thing that would end a run without steering.</summary>
    private static readonly (string Picture, string Piece, float At)[] Sights =
    [
        ("school", "School_07", 8f), ("school-hill", "School_03", 24f), ("chess", "Chess_01", 6f), ("chess-gap", "Chess_H2", 10f),
        ("rails", "Mine_01", 36f), ("rails-beams", "Mine_01", 62f), ("garden", "Garden_02", 8f), ("garden-pots", "Garden_07", 6f),
        ("space", "Space_01", 10f), ("space-meteors", "Space_H2", 10f), ("number-gate", "School_05", 36f), ("colour-gate", "Chess_03", 38f),
        ("springboard", "Space_03", 2f), ("flight", "School_06", 34f), ("pickup", "Chess_05", 5f),
        ("fork-chess", "Chess_08", 54f), ("fork-garden", "Garden_08", 54f),
    ];

    protected override void Walk()
    {
        foreach (var (picture, piece, at) in Sights)
        {
            RunTo(piece, at);
            Snap(picture);
        }

        NewGame(SceneNames.Run);
        Game.RunUntil(() => ActorScript.identity()!.isTutorialStop);
        Snap("tutorial", after: 0.5f);

        Fork();
        Slingshot();
        var lairs = new[] { ("monkey", "School"), ("dragon", "ChessBoard"), ("bat", "Outdoor"), ("aeroplane", "OuterSpace") };
        foreach (var (boss, theme) in lairs)
        {
            RunTo($"Boss_{theme}", 120f);
            Game.RunUntil(() =>
                Scenes.FindAll<DropObject>().Any(bomb => bomb.isGround) || Scenes.FindByTag(Tags.Laser) != null, within: 20f);
            Snap($"boss-{boss}", after: boss == "dragon" ? 0.3f : 0.6f);
        }
    }

    private void RunTo(string piece, float at)
    {
        NewGame();
        Game.StartRunOver(piece);
        Game.RunToPlace(piece, at);
    }

    private void Fork()
    {
        RunTo("School_08", 16f);
        Snap("fork");
        Game.Press(Key.A);
        Game.RunToPlace("School_08", 50f);
        Snap("fork-branch");
        Game.RunToPlace("School_08", 66f);
        Snap("fork-divider");
        Game.RunToPlace("School_08", 104f);
        Snap("fork-exit");
    }

    private void Slingshot()
    {
        RunTo("Garden_03", 30f);
        Snap("slingshot", after: 0.6f);
        Game.Devices.Pointer = Screen.Size / 2f;
        Game.Devices.Set(Key.Pointer, true);
        Game.Frame();
        Game.Devices.Pointer = Screen.Size * new Vector2(0.68f, 0.3f);
        Snap("slingshot-aim", after: 0.5f);
        Game.Devices.Set(Key.Pointer, false);
        Snap("slingshot-flight", after: 1.5f);
    }
}
