using static Tumbletrack.Game.ActorScript;

namespace Tumbletrack.Playtest;

/// <summary>The hero's moves, rides, powers and mishaps, and the run's display. Each is staged on the empty first piece of a run.</summary>
public sealed class HeroLeg() : TourLeg("hero")
{
    private static ActorScript Hero => identity()!;

    protected override void Walk()
    {
        Moves();
        foreach (var vehicle in (XChangeType[])[XChangeType.Driving, XChangeType.Flyer, XChangeType.King, XChangeType.Drange]) Ride(vehicle);
        Powers();
        Mishaps();
        Boxes();
    }

    private void Moves()
    {
        Open();
        SnapAfter(0.3f, "opening");
        SnapAfter(2.9f, "running");
        Game.Press(Key.W);
        SnapAfter(0.3f, "jump");
        Game.Run(0.5f);
        Game.Press(Key.A);
        SnapAfter(0.06f, "lane-change");
        Game.Press(Key.S);
        SnapAfter(0.25f, "roll");
    }

    private void Ride(XChangeType vehicle)
    {
        Open();
        Game.Run(0.5f);
        Hero.XChange(true, vehicle);
        Game.Run(3.3f);
        if (vehicle == XChangeType.King)
        {
            Hero.shooter!.TestShot();
            Game.Run(0.05f);
        }
        Snap($"ride-{vehicle}".ToLowerInvariant());
    }

    private void Powers()
    {
        Start();
        Game.Tap("btnMagnet");
        Hero.PlayMuiscNote();
        SnapAfter(0.4f, "magnet-and-double-coins");
        Hero.useItem(Tags.ItemAddSpeed);
        SnapAfter(0.4f, "speed-up");
        Hero.useItem(Tags.ItemReverse);
        SnapAfter(0.6f, "reversed");
    }

    private void Mishaps()
    {
        Start();
        Hit(Tags.CollidBody, TrackNames.Trip);
        SnapAfter(1.4f, "chased");
        Hit(Tags.CollidBody, "Wall");
        SnapAfter(0.9f, "death");
    }

    private void Boxes()
    {
        Start();
        Game.Tap("btnPause");
        SnapAfter(0.5f, "pause");
        Game.Tap("btnPlay");
        SnapAfter(1.4f, "countdown");
        Game.Run(2f);
        Hero.ReverseCamera(true);
        Hero.ShowMessageBox(1, 0f, 4f, _isBoss: true, _tutoral: true);
        SnapAfter(0.5f, "boss-advice");

        Open(tutorial: true);
        Game.RunUntil(() => Hero.isTutorialStop);
        SnapAfter(0.5f, "tutorial");
    }

    private void Open(bool tutorial = false)
    {
        NewGame();
        Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY, tutorial ? 0 : 1);
        Game.Open(SceneNames.Run);
    }

    private void Start()
    {
        Open();
        Game.RunUntil(() => GameData.FinishStart);
    }

    private static void Hit(string tag, string name) => Hero.GameOver(new Node(name) { Tag = tag });

    private void SnapAfter(float seconds, string picture)
    {
        Game.Run(seconds);
        Snap(picture);
    }
}
