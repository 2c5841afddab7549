/*
 * Holds the modelled figures to what the scripts ask of them. The table below drives one theory
 * case per group, which builds the models, plays the listed clips and compares outlines to see
 * that they move. The other tests take single aspects: a copied hero's skin and opening clip, the
 * mounts on a fighter's skeleton, and the memory spent on a portrait.
 */
namespace Tumbletrack.Game.Tests;

public sealed class CharacterTests : IDisposable
{
    private const string BattleClipNames = "FightStand* Run* Die Hitted AttackA AttackB AttackC Skill01 Skill02 Roll Ready KnockDown GetUp";

    /// <summary>Each group's figures, their triangle budget, and the clips that scripts ask of them; a star marks a loop.</summary>
    private static readonly Dictionary<string, (IEnumerable<CharacterModel> Models, int Budget, string Clips)> Cast = new()
    {
        ["runners"] = (HeroModels.All.Select(hero => hero.Runner), 5000,
            "Run* Idle* ReadyToLaunch* JumpM* JumpB JumpL Jump Land Roll Left Right Stop RunHit FaceBack Change "
            + "KnockA KnockB KnockD KnockE KnockF KnockG Stumble2 Drop "
            + "Riding_Idle* Riding_Jump_Start Riding_Jump_Idle* Riding_Jump_End Riding_Roll Mining_Cart_Idle* "
            + "Mining_Cart_Jump_Start Mining_Cart_Jump_Idle* Mining_Cart_Jump_End Mining_Cart_Roll Mining_Cart_Knock Mining_Cart_Drop"),
        ["showcase"] = (HeroModels.All.Select(hero => hero.Showcase), 5000, "Idle* Run* " + string.Join(' ', HeroModels.ShowOffs)),
        ["fighters"] = (HeroModels.All.Select(hero => hero.Fighter), 5000, BattleClipNames),
        ["vehicles"] = (VehicleModels.All, 5000, "Run* JumpB JumpM* JumpL Land Left Right Roll Fly*"),
        ["cart"] = ([VehicleModels.Cart], 5000, "Knock Drop Stumble2"),
        ["bosses"] = (BossModels.All, 6000, "Fly* Beaten Hit Hurt Die"),
        ["chaser"] = ([RobotModels.Chaser], 2500, "Run* Idle* Jump_Start Jump_Idle* Jump_End BackStap"),
        ["roadside"] = ([RobotModels.Roadside], 2000, "Idle* Run* Hitted"),
        ["soldiers"] = ([RobotModels.Grunt, RobotModels.Shooter, RobotModels.Brute], 2000, BattleClipNames + " Shoot"),
        ["chiefs"] = (RobotModels.Chiefs, 6000, BattleClipNames),
        ["chest"] = ([ChestModel.Closed], 2000, "Open"),
    };

    private readonly GameRig game = new();

    /// <summary>
    /// Test data carries the group's name alone, and the test looks the models up again in the
    /// table.
    /// </summary>
    public static TheoryData<string> Groups => [.. Cast.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Groups))]
    public void Figures_keep_to_their_budgets_and_their_clips_move_them(string group)
    {
        var (models, budget, clips) = Cast[group];
        foreach (var model in models)
        {
            // The lower bound of 1 also rejects an empty mesh.
            Assert.InRange(model.Mesh.TriangleCount, 1, budget);
            var player = model.BuildOn(new Node(model.Name));
            foreach (var entry in clips.Split(' '))
            {
                var name = entry.TrimEnd('*');
                Assert.True(player.Play(name), $"{model.Name} lacks {name}");
                // Trimming changes the entry just when it has a star: "Run*" becomes "Run" and
                // must loop, while "Die" stays as it is and must have another wrap mode.
                Assert.True(entry != name == (player[name]!.Clip.Wrap == WrapMode.Loop), $"{model.Name}'s {name} wraps wrongly");
                Assert.True(OutlineAt(player, 0.1f) != OutlineAt(player, 0.45f), $"{model.Name} stands still in {name}");
            }
        }
    }

    [Fact]
    public void A_copy_of_a_hero_moves_its_own_skin_and_ends_its_opening_clip_so_that_running_can_begin()
    {
        var template = Assets.Load<Node>("Actor/KZ_Char004")!;
        // At x = 50 the copy is far from the origin, so a skin that did not follow the copy's own
        // bones would miss the range of 49 to 51 checked below.
        var hero = template.Copy(new(50f, 0f, 0f), Quaternion.Identity);
        var (player, skin) = (hero.Get<ClipPlayer>()!, hero.GetInChildren<SkinnedRenderer>()!);
        Assert.True(player.IsPlayingAny);
        Assert.Equal(Layers.Player, skin.Node.Layer);

        game.Run(1.1f);
        Assert.False(player.IsPlayingAny);
        Assert.InRange(skin.Bounds.Center.X, 49f, 51f);

        player.Play(Clips.Drop);
        game.Run(2f);
        // The highest point is tested, so the whole figure must have sunk below y = -2.
        Assert.True(skin.Bounds.Max.Y < -2f);
    }

    [Fact]
    public void A_fighter_has_its_mounts_at_true_scale_under_its_root_bone()
    {
        foreach (var model in RobotModels.Chiefs.Append(HeroModels.All[0].Fighter))
        {
            var skeleton = model.BuildOn(new Node(model.Name)).Node.Find("Bip001")!;
            Assert.All(["Bip001 R Hand", "Bip001 L Hand", "Bip001 R Calf", "Bip001 L Calf", "Bip001 R Foot", "Bip001 L Foot"],
                bone => Assert.NotNull(skeleton.FindDeep(bone)));
            // What hangs on a mount takes on its world scale, so a scale left over from the bones
            // above would resize a weapon. The check is to three decimals.
            Assert.All(["Bip001 weapon", "Weapon Point R", "Weapon Point L"], mount =>
                Assert.Equal(1f, skeleton.FindDeep(mount)!.WorldScale.X, 3));
        }
    }

    [Fact]
    public void A_portrait_is_painted_without_megabytes_of_scratch_for_each_one()
    {
        const float Density = 2f;
        var (first, second) = (HeroModels.All[0], HeroModels.All[1]);
        // The first portrait pays for what is made once and shared. Building the second hero's
        // mesh beforehand keeps that cost out of the measurement too.
        first.Portrait.GetImage(Density);
        _ = second.Runner.Mesh;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var painted = second.Portrait.GetImage(Density);
        // The image's own bytes are taken off, and the scratch may be as large again: 1,000,000
        // bytes of pixels allow 1,000,000 more.
        var scratch = GC.GetAllocatedBytesForCurrentThread() - before - painted.Rgba.Length;

        Assert.InRange(scratch, 0, painted.Rgba.Length);
    }

    /// <summary>
    /// Needs a clip that is already current, since it sets that clip's time by hand: a 2 second
    /// clip at 0.45 is read at 0.9 seconds. Sample then poses the bones without a frame passing.
    /// </summary>
    private static Bounds OutlineAt(ClipPlayer player, float progress)
    {
        player.Current!.Time = player.Current.Clip.Length * progress;
        player.Sample();
        return player.Node.GetInChildren<SkinnedRenderer>()!.Bounds;
    }
}
