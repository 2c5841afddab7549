namespace Tumbletrack.Game;

public sealed partial class Map
{
    /// <summary>Seconds between one group of coins and the next as a piece is laid out.</summary>
    public const float CoinRipple = 0.03f;

    /// <summary>What the road cannot be run without.</summary>
    private static readonly string[] Fixtures =
    [
        TrackNames.Springboard, TrackNames.ShortJump, TrackNames.Slingshot, "Classroom_GreenLine", "Classroom_RedLine",
        TrackNames.Message, TrackNames.BossMessage, TrackNames.SmoothEnd, TrackNames.Tutoral,
    ];

    private static readonly Survivors AfterRevive = new(
        [.. Fixtures, TrackNames.Coin, TrackNames.CoinRing, "Rail_D_broken", "StraightA_Door_Dummy", "Door_Dummy", "Red_Alert"],
        [Tags.Coin, Tags.Boss, Tags.Player, Tags.FadeOutEffect, Tags.FadeInEffect, Tags.Door]);

    private static readonly Survivors UnderCoinRoad = new([.. Fixtures, TrackNames.FadeOutEffect], [Tags.Door, Tags.Boss, Tags.Player]);

    private static readonly Survivors AfterLeaving = new([],
        [Tags.Boss, Tags.Player, Tags.ZhaDan1, Tags.ZhaDan2, Tags.FadeInEffect, Tags.Door]);

    /// <summary>The layout of the bonus coin road; loaded from <see cref="CoinGroupName"/> on first use.</summary>
    public Node? CoinGroup;
    public string CoinGroupName = "";

    public void ShowAllItem(bool _show)
    {
        if (objectLayer is null) return;

        objectLayer.SetActiveDeep(_show);
        if (_show) BuildCoinItem();
    }

    public void Test_ShowAllItem() => objectLayer?.SetActiveDeep(true);

    public void Test_HoldAllItem()
    {
    }

    /// <summary>Doubled coins look like any others.</summary>
    public void ScaleCoin(bool _scale)
    {
    }

    public void BuildCoinItem()
    {
        if (Get<FitCoin>() is not { } layout || layout.IsNull()) return;

        GameConfig.print("FixCoin...");
        layout.DeleteAllCoin();
        layout.BuildAllCoinWithDelay(CoinRipple);
    }

    /// <summary>Clears the hazards away for a revived hero.</summary>
    public void ClearAllItem() => DestroyItems(AfterRevive.Excludes);

    /// <summary>Strips a piece that the hero has left.</summary>
    public void ClearAllItemWithOutIgnore() => DestroyItems(AfterLeaving.Excludes);

    public void ClearItemWith(string _name) => DestroyItems(item => item.Name == _name);

    /// <summary>Swaps the piece's items for the bonus coin road. Returns the delay at which the next piece's road should start.</summary>
    public float FitCoinGroup(int _index, float _delay, Node? _player)
    {
        CoinGroup ??= TrackNodes.LoadTemplate(CoinGroupName);
        if (CoinGroup is null) return 0f;

        DestroyItems(UnderCoinRoad.Excludes);
        return CoinGroup.PlaceUnder(objectLayer ?? Node).Get<FitCoin>()!.BuildAllCoinAt(_index, _delay, _player);
    }

    private void DestroyItems(Predicate<Node> doomed)
    {
        if (objectLayer is null) return;

        foreach (var item in objectLayer.Children)
        {
            if (doomed(item)) item.Destroy();
        }
    }

    private sealed record Survivors(string[] Names, string[] Tags)
    {
        public bool Excludes(Node item) => !Names.Contains(item.Name) && !Tags.Contains(item.Tag);
    }
}
