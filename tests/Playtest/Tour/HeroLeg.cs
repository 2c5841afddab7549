/*
 * Stages the hero's states by calling the game directly where waiting for them in play would be
 * slow or uncertain, and by key presses for the plain moves. Each group opens a new run through
 * Open, or through Start when the opening must be over first. Game time advances only as the steps
 * ask for it, so the short waits decide which moment of a move is seen.
 */
using static Tumbletrack.Game.ActorScript;

namespace Tumbletrack.Playtest;

/// <summary>The hero's moves, rides, powers and mishaps, and the run's display. Each is staged on the empty first piece of a run.</summary>
public sealed class HeroLeg() : TourLeg("hero")
{
    /// <summary>
    /// Looked up at each use, because each opened run brings a hero of its own. A run must be open.
    /// </summary>
    private static ActorScript Hero => identity()!;

    protected override void Walk()
    {
        Moves();
        foreach (var vehicle in (XChangeType[])[XChangeType.Driving, XChangeType.Flyer, XChangeType.King, XChangeType.Drange])
            Ride(vehicle);
        Powers();
        Mishaps();
        Boxes();
    }

    private void Moves()
    {
        Open();
        Snap("opening", after: 0.3f);
        Snap("running", after: 2.9f);
        Game.Press(Key.W);
        Snap("jump", after: 0.3f);
        Game.Run(0.5f);
        Game.Press(Key.A);
        Snap("lane-change", after: 0.06f);
        Game.Press(Key.S);
        Snap("roll", after: 0.25f);
    }

    private void Ride(XChangeType vehicle)
    {
        Open();
        Game.Run(0.5f);
        Hero.XChange(true, vehicle);
        Game.Run(3.3f);
        // The shot is fired last and given only 0.05 seconds, so that it is still near the hero in
        // the picture.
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
        Snap("magnet-and-double-coins", after: 0.4f);
        Hero.useItem(Tags.ItemAddSpeed);
        Snap("speed-up", after: 0.4f);
        Hero.useItem(Tags.ItemReverse);
        Snap("reversed", after: 0.6f);

        // A new run clears the magnet, the speed and the reversal before the shields are shown.
        Start();
        Hero.shieldController.TestBuildShield();
        Snap("shields", after: 0.4f);
    }

    private void Mishaps()
    {
        Start();
        // The trip comes first and only starts the chase; the wall then ends the run while the
        // hero is being chased.
        Hit(Tags.CollidBody, TrackNames.Trip);
        Snap("chased", after: 1.4f);
        Hit(Tags.CollidBody, "Wall");
        Snap("death", after: 0.9f);
    }

    private void Boxes()
    {
        Start();
        Game.Tap("btnPause");
        Snap("pause", after: 0.5f);
        Game.Tap("btnPlay");
        Snap("countdown", after: 1.4f);
        Game.Run(2f);
        Hero.ReverseCamera(true);
        Hero.ShowMessageBox(1, 0f, 4f, _isBoss: true, _tutoral: true);
        Snap("boss-advice", after: 0.5f);

        Open(tutorial: true);
        Game.RunUntil(() => Hero.isTutorialStop);
        Snap("tutorial", after: 0.5f);
    }

    private void Open(bool tutorial = false)
    {
        NewGame();
        // A stored 0 asks for the tutorial and 1 skips it. It is set after NewGame and before the
        // scene opens, so that the run starts with it.
        Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY, tutorial ? 0 : 1);
        Game.Open(SceneNames.Run);
    }

    private void Start()
    {
        Open();
        Game.RunUntil(() => GameData.FinishStart);
    }

    /// <summary>
    /// Hands GameOver a bare node in place of an obstacle, with just the tag and name to tell the
    /// collision apart.
    /// </summary>
    private static void Hit(string tag, string name) => Hero.GameOver(new Node(name) { Tag = tag });
}
