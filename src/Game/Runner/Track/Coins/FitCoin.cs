namespace Tumbletrack.Game;

/// <summary>A layout of coins, built group by group so that they ripple along the road.</summary>
public class FitCoin : Script
{
    private const float DefaultRipple = 0.05f;
    private const float FarthestCoin = 1000f;
    private const int MaxRemovalPasses = 101;

    /// <summary>The parent of the coins' holders.</summary>
    public Node coinLayer = null!;
    public List<CoinGroup> coinList = [];
    public Node coinObj = null!;

    /// <summary>The delay of the next group to be built, in seconds.</summary>
    public float startSpeed;

    /// <summary>Seconds from one group to the next.</summary>
    public float speed = DefaultRipple;

    /// <summary>How many groups are skipped after each one built.</summary>
    public int defIndex;
    public Node? _testPlayer;
    public Vector3 _coinSelfAngle;

    private IEnumerable<Node> Holders => coinLayer.Children.Where(child => child.Name == TrackNames.Coin);

    public bool IsNull() => coinList.Count == 0 || coinList[0]._group.Count == 0;

    public bool ScanCoinInArea() => Holders.Any();

    public void BuildAllCoinDelay() => BuildAllCoinWithDelay(DefaultRipple);

    public void BuildAllCoinWithDelay(float _speed)
    {
        speed = _speed;
        BuildAllCoinAt(0, 0f, null);
    }

    /// <summary>Builds the groups from an index on, or from the one nearest a player. Returns the next delay.</summary>
    public float BuildAllCoinAt(int _index, float _delay, Node? _player)
    {
        startSpeed = _delay;
        if (_player is not null) (_testPlayer, _index) = (_player, GetIndex(_player));

        for (var group = _index; group < coinList.Count; group += Math.Max(defIndex, 0) + 1)
        {
            Routines.Start(Build(coinList[group], startSpeed));
            startSpeed += speed;
        }

        return startSpeed;
    }

    /// <summary>The group that holds the coin nearest to a player.</summary>
    public int GetIndex(Node _player)
    {
        var player = coinLayer.InverseTransformPoint(_player.Position);
        var (nearest, least) = (0, FarthestCoin);
        for (var group = 0; group < coinList.Count; group++)
        {
            foreach (var coin in coinList[group]._group)
            {
                var distance = Vector3.Distance(player, coin._position);
                if (distance < least) (nearest, least) = (group, distance);
            }
        }

        return nearest;
    }

    public IEnumerator<Wait> Build(CoinGroup _coinGroup, float _delay)
    {
        yield return Wait.Seconds(_delay);
        foreach (var coin in _coinGroup._group) Place(coin);
    }

    /// <summary>Builds every coin at once, each with its stored delay and value.</summary>
    public void BuildAllCoin()
    {
        foreach (var record in coinList.SelectMany(group => group._group))
        {
            var coin = Place(record);
            coin.Get<CoinScript>()!.SetValue(record._delay, record._coin);
            coin.LocalEuler = _coinSelfAngle;
        }
    }

    public void TestIndexBuildCoint()
    {
        if (_testPlayer.IsLive()) BuildAllCoinAt(0, 0f, _testPlayer);
    }

    public bool DeleteAllCoin()
    {
        foreach (var holder in Holders) holder.Destroy();
        return true;
    }

    public bool DeleteAllCoinEditing()
    {
        foreach (var holder in Holders.ToList()) holder.DestroyNow();
        return true;
    }

    public bool DeleteAllCoinWithLoop()
    {
        var passes = 0;
        for (; passes < MaxRemovalPasses && ScanCoinInArea(); passes++) DeleteAllCoinEditing();
        GameConfig.print($"Loop round : {passes}");
        return passes < MaxRemovalPasses;
    }

    /// <summary>Captures the coins that stand in the coin layer as the layout, one to a group.</summary>
    public void CreateCoinListData()
    {
        coinList = [];
        foreach (var holder in Holders)
        {
            if (holder.Find(TrackNames.Coin) is not { } coin) GameConfig.print($"Miss Coin Obj - {Name}");
            else if (coin.Get<CoinScript>() is not { } script) GameConfig.print($"Miss Coin Script - {Name}");
            else coinList.Add(new() { _group = [new(holder.Position, script.delay, script.coin)] });
        }

        GameConfig.print($"Success! Count of Coin : {coinList.Count}");
    }

    private Node Place(CoinInfor record)
    {
        var coin = coinObj.PlaceUnder(new Node(TrackNames.Coin, coinLayer) { LocalPosition = record._position });
        coin.Name = TrackNames.Coin;
        return coin;
    }
}
