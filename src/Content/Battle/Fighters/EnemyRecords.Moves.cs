/*
 * Gives each enemy record its weapon, attacks, temper and cries. Outfit handles the three common
 * robots itself and passes the rest to OutfitChief, which adds a combo, a radar marker and the
 * skills from SkillsOf. Swing and Smash are the shared starting points for melee attacks, and all
 * skills and AI settings are built onto the record's own node. Builders stay open until Build, so
 * callers can still add hits, costs or chaining to what a helper returns.
 */
using static Tumbletrack.Content.BattleClips;

namespace Tumbletrack.Content;

// How the robots fight. An enemy judges its distance by a skill's first hit or shot, so that comes first in each timeline.
public static partial class EnemyRecords
{
    private const float ChiefCooldown = 8f;
    private const int SummonSeconds = 12;

    private static void Outfit(NPCInfo record, Enemy enemy)
    {
        var holder = record.Node;
        // The grunt keeps this period of 2 seconds; shooter and brute overwrite it, and a chief
        // replaces the whole object. All of that has to happen before temper is stored in aiPara
        // below.
        var temper = new NPCAiPara { regularAttackPeriod = 2f };
        switch (enemy)
        {
            case Enemy.Grunt:
                Outfits.Arm(record, RobotModels.Grunt, WeaponType.SWORD_1H, Palette.Steel.Bottom,
                    Swing(holder, Clips.AttackA).HitsOne(RobotStrikeTime, Reach.Ahead(0.6f, 1.2f), new(100, Jolt.Flinch)).Build());

                // Lets a chief's skill name the grunt as its summon.
                holder.Add<AttackHitInfo>();
                break;
            case Enemy.Shooter:
                Outfits.Arm(record, RobotModels.Shooter, WeaponType.BOW, trail: null, new SkillBuilder(holder, "Cork", Clips.Shoot)
                    .Shoots(RobotStrikeTime, Shot.Cork, new(100, Jolt.Flinch)).Sound(RobotStrikeTime, BattleSounds.Pop).Build());
                temper.regularAttackPeriod = 3f;
                break;
            case Enemy.Brute:
                Outfits.Arm(record, RobotModels.Brute, WeaponType.HEAVY, Palette.Sun.Bottom,
                    Smash(holder, length: 1.5f, percent: 100).Build());
                temper.regularAttackPeriod = 2.6f;
                break;
            default:
                temper = OutfitChief(record, enemy);
                break;
        }

        record.aiPara = holder.Add<NPCAiInfo>(ai => ai.paraRec = temper);
        record.soundEffects = Outfits.Cries(BattleSounds.Clank, BattleSounds.Scrap);
    }

    private static NPCAiPara OutfitChief(NPCInfo record, Enemy chief)
    {
        var holder = record.Node;
        // Subtracting the first chief turns the enum value into an index, so the chiefs must
        // follow CaptainClank in the enum without gaps, in the order of RobotModels.Chiefs. The
        // quick swing chains into the smash at 0.85 seconds, which makes a combo of two.
        Outfits.Arm(record, RobotModels.Chiefs[chief - Enemy.CaptainClank], WeaponType.HEAVY, Palette.Berry.Bottom,
            Swing(holder, Clips.AttackB).HitsAll(RobotStrikeTime, Reach.Fan(70f, 1.7f), new(80, Jolt.Flinch)).ChainsAt(0.85f).Build(),
            Smash(holder, length: 2f, percent: 100).Build());
        record.radarObjectPrefab = Radar.Chief;
        // SkillsOf returns unbuilt skills so that the shared cooldown can be set here, in one
        // place.
        record.skillAttacks = [.. SkillsOf(chief, holder).Select(skill => skill.Costs(cooldown: ChiefCooldown).Build())];
        return new()
        {
            attackInitiative = 0.7f,
            skillAttackProb = 0.7f,
            regularAttackPeriod = 2.2f,
            comboProbArray = [0f, 0.5f],
            analyzeAction = true,
            attackingAngularSpeed = 50f,
            wakeupDashProb = 0.3f,
            dashOnArrowProb = 0.3f,
        };
    }

    private static SkillBuilder[] SkillsOf(Enemy chief, Node holder)
    {
        // The hit is added first, so whatever a chief chains on afterwards, such as a summons or a
        // chill, leaves it as the skill's first.
        SkillBuilder Slam(string name, float radius) => new SkillBuilder(holder, name, Clips.Skill02)
            .HitsAll(SlamTime, Reach.Around(radius), new(140, Jolt.Blast))
            .Sound(0.2f, BattleSounds.Leap).Effect(SlamTime, Effects.ChiefBlast).Sound(SlamTime, BattleSounds.Boom);
        // One shot for each yaw. The lists below begin with 0, so the straight shot is the first
        // one.
        SkillBuilder Volley(string name, Shot shot, params float[] yaws) => new SkillBuilder(holder, name, Clips.Shoot)
            .Shoots(RobotStrikeTime, shot, new(90, Jolt.Flinch), yaws).Sound(RobotStrikeTime, BattleSounds.Pop);
        // Has no hit of its own; Ring and Charge each add theirs.
        SkillBuilder Whirl(string name) => new SkillBuilder(holder, name, Clips.Skill01)
            .Trail(WhirlTime, WhirlTime + 0.5f).Sound(WhirlTime - 0.1f, BattleSounds.Whirl);
        SkillBuilder Ring(string name, Shot shot, int count) =>
            Whirl(name).ShootsAllAround(WhirlTime + 0.2f, shot, new(90, Jolt.Flinch), count);
        // Movement and ramming share one time span, so the chief hurts what he meets for as long
        // as he travels: 6.5 units in 0.55 seconds.
        SkillBuilder Charge(string name) => Whirl(name)
            .Moves(6.5f, WhirlTime, WhirlTime + 0.55f, Ease.Linear).Rams(WhirlTime, WhirlTime + 0.55f, new(120, Jolt.Blast));
        // Summoned grunts appear 2.6 to either side, clear of the chief's own spot.
        Vector3[] flanks = [new(-2.6f, 0f, 0f), new(2.6f, 0f, 0f)];

        // The last arm serves KingCog, and would also catch any enemy added without a case here or
        // in Outfit.
        return chief switch
        {
            Enemy.CaptainClank => [Slam("Boil Over", 2.8f), Volley("Spout", Shot.Cork, 0f, -22f, 22f)],
            Enemy.BaronBolt => [Slam("Drum Roll", 2.8f).Summons(SlamTime, Enemy.Grunt, SummonSeconds, flanks), Charge("Quick March")],
            Enemy.MajorRivet =>
                [Slam("Time Out", 2.8f).Afflicts(SlamTime, Reach.Around(2.8f), Buffs.Chill(holder)), Ring("Twelve O'Clock", Shot.Cog, 12)],
            Enemy.DukeDynamo => [Charge("Live Wire"), Volley("Short Circuit", Shot.Spark, 0f, -20f, 20f, -40f, 40f)],
            _ =>
            [
                Slam("Royal Decree", 3.2f).Dispels(SlamTime, Reach.Around(3.2f)),
                Ring("Crown Jewels", Shot.Cog, 14).Summons(WhirlTime + 0.5f, Enemy.Grunt, SummonSeconds, flanks),
            ],
        };
    }

    /// <summary>
    /// Steps forward and swishes but deals no damage, because reach and blow differ from robot to
    /// robot. The clip's name doubles as the skill's name.
    /// </summary>
    private static SkillBuilder Swing(Node holder, string clip) => new SkillBuilder(holder, clip, clip)
        .Moves(0.25f, 0.35f, RobotStrikeTime).Trail(RobotStrikeTime - 0.1f, RobotStrikeTime + 0.1f)
        .Sound(RobotStrikeTime - 0.12f, BattleSounds.Swish);

    /// <summary>
    /// The dust rises half a unit beyond length: 2 ahead for the brute, 2.5 for a chief.
    /// </summary>
    private static SkillBuilder Smash(Node holder, float length, int percent) => Swing(holder, Clips.AttackC)
        .HitsAll(RobotStrikeTime, Reach.Ahead(0.8f, length), new(percent, Jolt.Launch))
        .Effect(RobotStrikeTime, Effects.LandingDust, Vector3.Forward * (length + 0.5f));
}
