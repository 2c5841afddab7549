/*
 * Pictures places and events along the run. RunTo does the groundwork for most of them: it starts
 * a new game over a named piece and runs to a distance in it, so one sight cannot spoil the next.
 * The special cases then press keys, move the pointer or change game objects directly before they
 * snap.
 */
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
        ("fork-chess", "Chess_08", 54f), ("fork-garden", "Garden_08", 54f), ("puddle", "Garden_01", 11f),
        ("number-gate-far", "School_05", 28f), ("colour-gate-near", "Chess_03", 44f), ("speed-strip", "Garden_06", 8f),
        ("enemy", "School_04", 11f),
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
        CoinRing();
        GiftBox();
        GreenBomb();
        TintedFloors();
        var lairs = new[] { ("monkey", "School"), ("dragon", "ChessBoard"), ("bat", "Outdoor"), ("aeroplane", "OuterSpace") };
        foreach (var (boss, theme) in lairs)
        {
            RunTo($"Boss_{theme}", 120f);
            // A landed bomb or a laser ends the wait, so one condition serves all four bosses.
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
        // Pressed after the first picture and well before 50, where the branch is taken. The later
        // places only increase, as the same run carries on through them.
        Game.Press(Key.A);
        Game.RunToPlace("School_08", 50f);
        Snap("fork-branch");
        Game.RunToPlace("School_08", 66f);
        Snap("fork-divider");
        Game.RunToPlace("School_08", 104f);
        Snap("fork-exit");
    }

    private void CoinRing()
    {
        RunTo("Garden_02", 8f);
        // Each key is pressed before its stretch is run: D at 8, A at 26, A again at 32 and D at
        // 72, with the picture at 77.
        foreach (var (key, until) in new[] { (Key.D, 26f), (Key.A, 32f), (Key.A, 72f), (Key.D, 77f) })
        {
            Game.Press(key);
            Game.RunToPlace("Garden_02", until);
        }

        Snap("coin-ring");
    }

    private void GiftBox()
    {
        // A gift box is there only by chance, which this view cannot wait for.
        RunTo("School_03", 43f);
        // ToList fixes the set of boxes before Show changes the flag being filtered on.
        foreach (var box in Scenes.FindAll<GiftGoldBoxScript>().Where(box => !box.showed).ToList()) box.Show();
        Snap("gift-box");
    }

    private void GreenBomb()
    {
        RunTo("Boss_Outdoor", 62f);
        // With both fields alike, either throw yields the bomb whose tag is awaited below.
        foreach (var boss in Scenes.FindAll<BossSripts>()) boss.ZhaDan2 = boss.ZhaDan1;
        Game.RunUntil(() => Scenes.FindByTag(Tags.ZhaDan1)?.Get<DropObject>() is { isGround: true }, within: 20f);
        Snap("green-bomb", after: 0.4f);
    }

    private void TintedFloors()
    {
        foreach (var level in (int[])[4, 7])
        {
            RunTo("School_07", 8f);
            GameData.enemyLevel = level;
            var controller = Scenes.FindAll<MapController>().Single();
            // The level is set after these floors were laid, so the handler is called by hand for
            // each of them.
            foreach (var tiles in Scenes.FindAll<MapBuilder>()) controller.onNewFloor(tiles.Node);
            Snap($"tint-level-{level}");
        }
    }

    private void Slingshot()
    {
        RunTo("Garden_03", 30f);
        Snap("slingshot", after: 0.6f);
        Game.Devices.Pointer = Screen.Size / 2f;
        Game.Devices.Set(Key.Pointer, true);
        // This frame lets the press register at the centre. Without it the pointer would already
        // have moved, and the drag would have no start.
        Game.Frame();
        Game.Devices.Pointer = Screen.Size * new Vector2(0.68f, 0.3f);
        Snap("slingshot-aim", after: 0.5f);
        Game.Devices.Set(Key.Pointer, false);
        Snap("slingshot-flight", after: 1.5f);
    }
}
