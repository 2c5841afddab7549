namespace Tumbletrack.Game;

// Aids for building tracks: a trace that lays coins along the hero's path, and switches for trying each power.
public sealed partial class ActorScript
{
    private const float TraceSeconds = 0.1f;
    private const float TraceHeight = 0.5f;
    private const float TrialFlightSeconds = 10f;

    /// <summary>Holds the trace.</summary>
    public Node? debugLayer;

    /// <summary>The coin that the trace lays.</summary>
    public Node? testObj;

    /// <summary>The first marker of the latest traced jump.</summary>
    public Node? testPointOne;

    private bool testJump;
    private float debugJumpTime;

    public void DebugMode()
    {
        if (GameConfig.DebugJump && testJump && isGround)
        {
            testJump = false;
            LayMarker();
        }
        else if (GameConfig.DebugMove)
        {
            TraceMotion();
        }
    }

    public void Test_AutoGetCoins() => AutoGetCoins(true);

    public void EndAutoGetCoins() => AutoGetCoins(false);

    public void Test_AddSpeed() => AddSpeed(true);

    public void Test_AutoShotting() => AutoShotting(true);

    public void EndAutoShotting() => AutoShotting(false);

    public void TestXChangeDrange() => TryRide(XChangeType.Drange, ProlongedRideSeconds);

    public void TestXChangeKing() => TryRide(XChangeType.King, ProlongedRideSeconds);

    public void TestXChangeFlayer() => TryRide(XChangeType.Flyer, TrialFlightSeconds);

    public void TestAutoFly()
    {
        isAutoFly = true;
        BeginSuperJump();
        PlayAnimation(ANIMATION_FLY, true);
    }

    /// <summary>A new ride sets its own length, so the seconds count only for a robot or flyer that is already being ridden.</summary>
    private void TryRide(XChangeType vehicle, float seconds)
    {
        drangeChangeTime = seconds;
        XChange(true, vehicle);
    }

    private void BeginJumpTrace()
    {
        testJump = true;
        debugJumpTime = fixedTime;
        testPointOne = LayMarker();
    }

    private void TraceMotion()
    {
        if (fixedTime <= debugJumpTime + TraceSeconds) return;

        debugJumpTime = fixedTime;
        LayMarker();
    }

    private Node? LayMarker()
    {
        if (testObj is null || debugLayer is null) return null;

        var holder = new Node(testObj.Name, debugLayer) { LocalPosition = Node.Position + Vector3.Up * TraceHeight };
        var marker = testObj.CopyUnder(holder);
        marker.Name = testObj.Name;
        marker.LocalPosition = Vector3.Zero;
        marker.Get<CoinScript>()?.delay = debugLayer.Children.Count * TraceSeconds % 1f;
        return marker;
    }
}
