/*
 * Registers three templates by path: the chest, the list of prizes it can hold, and the ring of
 * coins. The properties look them up again by the same paths, so Register has to run before any of
 * them is read. Waves hands Contents to the groups that bring a chest and Coins to the end of each
 * stage, while the battle's spawner takes Chest.
 */
namespace Tumbletrack.Content;

/// <summary>The chests, their prizes, and the coins that rain on a winner.</summary>
public static class Treasure
{
    private const string ChestPath = "Battle/Treasure/Chest";
    private const string ContentsPath = "Battle/Treasure/Contents";
    private const string CoinsPath = "Battle/Treasure/Coins";
    private const int CoinCount = 40;
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Moves the child named "Model" and not the root, so the prize's trigger stays still while the
    /// model bobs between 0.8 and 1.15.
    /// </summary>
    private static readonly AnimationClip Hovering = new ClipBuilder("Hovering", 1.6f).Loop().Spin("Model", Vector3.Up * 360f)
        .Move("Model", 0f, Vector3.Up * 0.8f).Move("Model", 0.8f, Vector3.Up * 1.15f).Build();

    public static Node Chest => Assets.Require<Node>(ChestPath);

    public static ChestInfo Contents => Assets.Require<ChestInfo>(ContentsPath);

    public static Node Coins => Assets.Require<Node>(CoinsPath);

    internal static void Register()
    {
        Assets.RegisterTemplate(ChestPath, BuildChest);
        Assets.RegisterTemplate(CoinsPath, BuildCoins);
        Assets.RegisterTemplate(ContentsPath, root => root.Add<ChestInfo>().chestItemList =
        [
            new("Health", 50, Prize("Heart prize", Palette.Berry, Outlines.Heart(0.45f)), CommonSkills.HealingPrize),
            new("Attack", 30, Prize("Star prize", Palette.Pumpkin, Outlines.Star(0.5f, 0.25f)), CommonSkills.StrengthPrize),
            new("Mana", 20, Prize("Bolt prize", Palette.Sky, Outlines.Bolt(1f)), CommonSkills.ManaPrize),
        ]);
    }

    private static void BuildChest(Node root)
    {
        root.Layer = Layers.Chests;
        (ChestModel.Closed with { Size = 1.3f }).BuildOn(root).Enabled = false;
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Up * 0.55f, new(1.3f, 1.1f, 1f)));
        root.Add<Chest>();
        root.Add<ChestSpawned>();
        root.Add<SoundSource>();
        Radar.AddTo(root, Radar.Treasure);
    }

    private static ItemOnFloor Prize(string name, Swatch swatch, Vector2[] outline) => Node.Template(name, root =>
    {
        root.Layer = Layers.Pickups;
        // The prop is made under the prize's own name, then renamed, because Hovering finds its
        // target by the name "Model".
        ToyRoom.Prop(name, root, b =>
            b.Extrude(Coat.Glowing(Coat.Gradient(swatch.Bottom, swatch.Top), 0.4f), default, outline, 0.24f, 0.06f)).Name = "Model";
        Fx.Attach(Effects.PrizeSparkle, root);
        root.Add<ClipPlayer>(player => (player.DefaultClip, player.PlayOnEnable) = (Hovering, true));
        // Reaches from 0.1 to 1.5 above the floor, which takes in the whole path of the hovering
        // model's origin.
        root.Add<SphereCollider>(reach => (reach.IsTrigger, reach.Center, reach.Radius) = (true, Vector3.Up * 0.8f, 0.7f));
        root.Add<Sound3DHandler>();
        root.Add<SoundSource>(source => (source.Clip, source.PlayOnEnable) = (BattleSounds.ChestOpens, true));
        root.Add<ItemOnFloor>(item => item.unlockPrefab = Fx.Template(Effects.PrizePickup));
    }).Get<ItemOnFloor>()!;

    /// <summary>Laid out like the seeds of a sunflower, around the middle of the mat.</summary>
    private static void BuildCoins(Node root)
    {
        // Counting from 1 keeps a coin off the exact middle, where index 0 would have radius 0.
        for (var index = 1; index <= CoinCount; index++)
        {
            var coin = TrackItems.Coin.CopyUnder(root);
            // The square root keeps the coins evenly dense: the first lies 0.85 from the middle,
            // the 40th about 5.4.
            coin.LocalPosition = Vector3B.EulerYVector(index * GoldenAngle) * (0.85f * MathF.Sqrt(index)) + Vector3.Up * 0.8f;
            coin.SetLayerDeep(Layers.Pickups);
        }

        Fx.Attach(Effects.Confetti, root, Vector3.Up);
        Radar.AddTo(root, Radar.Treasure);
    }
}
