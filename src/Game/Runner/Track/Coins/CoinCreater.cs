/*
 * Lays coins behind a moving node while create is set. Each step measures the ground distance from
 * the last coin and, when it is wide enough, advances the spin delay and builds the next coin.
 * Rows use a fixed gap; arcs take height and gap from CoinJumpPoint, with indexOfJump naming the
 * coin to come. ReSart clears this progress before a new run.
 */
namespace Tumbletrack.Game;

/// <summary>An authoring tool: carried along a lane, it lays a row or an arc of coins to be captured into a layout.</summary>
public sealed class CoinCreater : Script
{
    private const float LaneSpacing = 1.6f;
    private const float DelayStep = 0.1f;

    /// <summary>The hero's jump: each coin's height plus 1, and its distance from the take-off.</summary>
    public static readonly (float Height, float Distance)[] CoinJumpPoint =
    [
        (1f, 3.895994f), (2.203118f, 5.623714f), (3.150088f, 7.421373f), (3.473995f, 9.652718f), (3.038715f, 11.98044f),
        (2.146961f, 13.754f), (1f, 15.25037f),
    ];

    public bool create;
    public bool jump;
    public bool threePath;
    public Node coinObj = null!;
    public Node objectLayer = null!;
    public float distance = 2f;
    public float additHeight;

    /// <summary>The spin delay given to the next coin.</summary>
    public float index;
    public Node? prevCoin;
    public int count;
    public int indexOfJump;
    /// <summary>
    /// Must stay between 1 and the table's length, as it wraps the index into CoinJumpPoint.
    /// </summary>
    public int countOfJumpAry = CoinJumpPoint.Length;

    protected override void OnStep()
    {
        if (!create) return;
        if (prevCoin.IsLive())
        {
            if ((Node.Position - prevCoin.Position).WithY(0f).Length() < (jump ? GetJumpCoinsDistance() : distance)) return;

            // Skipped for the first coin, which so keeps a delay of 0.
            InitCoinDelay();
        }

        BuildCoin();
    }

    public void BuildCoin()
    {
        var place = Node.Position + Vector3.Up * additHeight;
        if (jump)
        {
            // The table's heights are 1 too high: the second coin's 2.203118 lifts it by 1.203118.
            place.Y += CoinJumpPoint[indexOfJump].Height - 1f;
            indexOfJump = (indexOfJump + 1) % countOfJumpAry;
        }

        var coin = coinObj.PlaceUnder(new Node(coinObj.Name, objectLayer) { LocalPosition = place });
        coin.Get<CoinScript>()!.delay = index;
        if (threePath)
        {
            coin.PlaceUnder(objectLayer).LocalPosition = place + Vector3.Right * LaneSpacing;
            coin.PlaceUnder(objectLayer).LocalPosition = place + Vector3.Left * LaneSpacing;
        }

        prevCoin = coin;
        // Counts one for each call, even when threePath lays three coins.
        count++;
    }

    /// <summary>
    /// The gap before the coin to come: at index 1 it is 5.623714 - 3.895994 = 1.72772. Index 0 has
    /// no predecessor in its arc, so distance separates one arc from the next.
    /// </summary>
    public float GetJumpCoinsDistance() =>
        indexOfJump > 0 && indexOfJump < CoinJumpPoint.Length
            ? CoinJumpPoint[indexOfJump].Distance - CoinJumpPoint[indexOfJump - 1].Distance : distance;

    /// <summary>
    /// Runs 0, 0.1, 0.2 and so on, and wraps round at 1.
    /// </summary>
    public void InitCoinDelay() => index = (index + DelayStep) % 1f;

    public void ReSart() => (prevCoin, index, count, indexOfJump) = (null, 0f, 0, 0);
}
