/*
 * Builds the coins, notes, gift boxes, enemies and puddles used on the track. Register files a
 * builder for each template under a path, and the properties fetch templates by that same path, so
 * registration must come before the first fetch. AddLayout hands the coin template and a list of
 * places to a layout script, and serves both a whole piece and the coin ring. Pickups and puddles
 * are built straight onto a node that the caller supplies.
 */
using GiftType = Tumbletrack.Game.DayGiftBox.GiftType;

namespace Tumbletrack.Content;

/// <summary>The things that pieces of every theme share.</summary>
public static class TrackItems
{
    private const float PickupSize = 1.1f;
    /// <summary>
    /// Eight coins stand 45 degrees apart. Each is 0.3 further along than the one before, so the
    /// last is 2.1 beyond the first.
    /// </summary>
    private const int RingCoins = 8;

    /// <summary>Type, count and weight.</summary>
    private static readonly (int Type, int Count, int Weight)[] Gifts =
    [
        (102, 50, 6), (8, 1, 4), (201, 1, 4), (206, 1, 2), (204, 1, 1), (205, 1, 1), (203, 1, 1), (301, 1, 1), (101, 1, 1),
        (401, 1, 1), (402, 1, 1), (403, 1, 1), (404, 1, 1), (405, 1, 1),
    ];

    public static Node Coin => Template(TrackNames.Coin);

    internal static Node CoinRing => Template(TrackNames.CoinRing);

    internal static Node Note => Template(nameof(Note));

    internal static Node GiftBox => Template(nameof(GiftBox));

    internal static Node EnemyModel => Template(nameof(EnemyModel));

    internal static Node FleeingEnemy => Template(nameof(FleeingEnemy));

    /// <summary>
    /// Building a ring fetches the coin template through AddLayout, so the coin must be registered
    /// by the time a ring is built.
    /// </summary>
    internal static void Register()
    {
        Register(TrackNames.Coin, BuildCoin);
        Register(TrackNames.CoinRing, BuildCoinRing);
        Register(nameof(Note), BuildNote);
        Register(nameof(GiftBox), BuildGiftBox);
        Register(nameof(EnemyModel), root => RobotModels.Roadside.BuildOn(root));
        Register(nameof(FleeingEnemy), BuildFleeingEnemy);
    }

    /// <summary>
    /// Each inner sequence becomes one CoinGroup and each place in it one coin. The script sits on
    /// the owner while the layer is passed as the coin layer; for a ring the two are the same node.
    /// </summary>
    internal static void AddLayout<T>(Node owner, Node layer, IEnumerable<IEnumerable<Vector3>> groups)
        where T : FitCoin, new() => owner.Add<T>(layout =>
    {
        (layout.coinLayer, layout.coinObj, layout.speed) = (layer, Coin, Map.CoinRipple);
        // The groups are copied into lists here, so a lazy query passed in is run once and not
        // kept.
        layout.coinList = [.. groups.Select(group => new CoinGroup { _group = [.. group.Select(place => new CoinInfor(place))] })];
    });

    /// <summary>The node's tag says which pickup it is.</summary>
    internal static void BuildPickup(Node root)
    {
        // The trigger is centred on the node, reaching 0.55 each way. The tag must be set before
        // this method runs, because the look is chosen from it.
        root.AddCube(PickupSize);
        Looks.Pickup(root.Child("Model"), root.Tag);
    }

    internal static void BuildPuddle(Node root, Map.MapType theme)
    {
        var splash = theme switch
        {
            Map.MapType.Outdoor or Map.MapType.Rail => Effects.MudSplash,
            Map.MapType.OuterSpace => Effects.SlimeSplash,
            _ => Effects.InkSplash,
        };
        // The child is named after the splash effect, which is how the theme's choice is passed
        // on. Its trigger is only 0.3 high and stands on the road, so a jump clears it.
        root.Child(splash, tag: Tags.Spatter).AddBox(new(1.2f, 0.3f, 1.2f));
        Looks.Puddle(root.Child("Model"), theme);
    }

    internal static string PathOf(string name) => $"Track/{name}";

    private static Node Template(string name) => Assets.Require<Node>(PathOf(name));

    /// <summary>
    /// Shares PathOf with Template, so a name is filed and looked up under the same key.
    /// </summary>
    private static void Register(string name, Action<Node> build) => Assets.RegisterTemplate(PathOf(name), build);

    private static void BuildCoin(Node root)
    {
        root.Tag = Tags.Coin;
        root.Add<CoinScript>(coin =>
        {
            // Only the model spins, so the collider never has to be filed anew.
            (coin.collider, coin.selfTransfrom) = (root.AddCube(0.8f), Looks.Coin(root.Child("Model")));
            (coin.rotateSpeed, coin.effect) = (180f, Fx.Template(Effects.CoinPickup));
        });
    }

    /// <summary>Tight enough for a hero who runs through it to take every coin.</summary>
    private static void BuildCoinRing(Node root) => AddLayout<CoinRinger>(root, root, Enumerable.Range(0, RingCoins).Select(i =>
        new[] { (Outlines.Direction(360f * i / RingCoins) * 0.55f).WithZ(0.3f * i) + Vector3.Up * 0.95f }));

    /// <summary>Runs on ahead and smashes the first obstacle in his lane.</summary>
    private static void BuildFleeingEnemy(Node root)
    {
        root.Layer = Layers.Runner;
        var clips = RobotModels.Roadside.BuildOn(root.Child("Model"));
        // The runner has to start out running, so the run clip replaces the default. A model
        // without that clip would fail here.
        clips.DefaultClip = clips[Clips.Run]!.Clip;
        root.Add<ActorPointScript>(runner =>
        {
            runner.character = root.Add<CharacterBody>(body => body.Resize(0.3f, 1.3f));
            (runner._type, runner.createCoin, runner.autoChangePath) = (ActorPointScript.PointType.Actor, false, false);
            (runner.removeCollObj, runner.movespeed, runner._bombEffectFX) = (true, 1.3f, Fx.Template(Effects.BombBlast));
        });
    }

    private static void BuildNote(Node root)
    {
        root.Tag = Tags.MusicNote;
        root.AddCube(PickupSize);
        root.Add<MusicNoteScript>();
        Looks.Note(root.Child("Model"));
    }

    private static void BuildGiftBox(Node root)
    {
        root.Tag = Tags.ItemBox;
        root.Add<GiftGoldBoxScript>(box =>
        {
            (box._collider, box._modelLayer, box._box) = (root.AddBox(new(1.2f)), root.Child("Model"),
                Node.Template("Present", Looks.GiftBox));
            (box.randomDisplay, box.Percent) = (true, 60);
            // The weights add up to 26, of which type 102 holds 6. Each number is cast to GiftType
            // unchecked, so a new row must use a number that the enum defines.
            box.giftData = [.. Gifts.Select(gift => new GiftData((GiftType)gift.Type, gift.Count, gift.Weight))];
        });
    }
}
