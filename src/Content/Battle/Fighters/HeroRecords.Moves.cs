/*
 * Equips a hero with the shared three-hit combo and one special skill chosen by charUniqueNameId.
 * Outfit is the way in: Speciality gives back an unbuilt skill with its swatch, and Outfit then
 * adds price, cooldown and button before building it. The skills are built onto the hero's own
 * node.
 */
using static Tumbletrack.Content.BattleClips;

namespace Tumbletrack.Content;

// All heroes share one combo; each has a skill of his or her own.
public static partial class HeroRecords
{
    private const int SkillMana = 100;
    private const float SkillCooldown = 5f;
    private const float WhirlEnd = WhirlTime + 0.5f;

    private static void Outfit(CharInfo hero, string actorId)
    {
        var looks = HeroModels.Of(actorId);
        // One swatch colours both the weapon's trail and the skill button, so a hero's colour is
        // changed in Speciality alone.
        var (skill, swatch) = Speciality(hero.Node, hero.charUniqueNameId);
        Outfits.Arm(hero, looks.Fighter, WeaponType.SWORD_1H, swatch.Bottom, Combo(hero.Node));
        hero.headIconRef.resRef = looks.Portrait;
        hero.soundEffects = Outfits.Cries(BattleSounds.Squeak, BattleSounds.WindDown);
        hero.skillAttacks = [skill.Costs(SkillMana, cooldown: SkillCooldown).Button(Faces.Round(Icons.Burst, swatch).Up).Build()];
    }

    /// <summary>
    /// The order of the array is the order of the combo. Blows grow from 100 to 110 to 150 percent,
    /// and only the last launches its target, with a wider and longer fan.
    /// </summary>
    private static SkillInfo[] Combo(Node holder) =>
    [
        Swing(holder, Clips.AttackA, Reach.Fan(70f, 1.8f), new(100, Jolt.Flinch)).ChainsAt(0.33f).FreeAt(0.4f).Build(),
        Swing(holder, Clips.AttackB, Reach.Fan(70f, 1.8f), new(110, Jolt.Flinch)).ChainsAt(0.33f).FreeAt(0.4f).Build(),
        Swing(holder, Clips.AttackC, Reach.Fan(85f, 2.2f), new(150, Jolt.Launch))
            .Effect(HeroStrikeTime, Effects.LandingDust, Vector3.Forward * 1.4f).ChainsAt(0.58f).FreeAt(0.58f).Build(),
    ];

    /// <summary>
    /// The step forward ends at the moment of the strike, so the blow is dealt from where the hero
    /// comes to rest.
    /// </summary>
    private static SkillBuilder Swing(Node holder, string clip, Reach reach, Blow blow) => new SkillBuilder(holder, clip, clip)
        .Moves(0.45f, 0.05f, HeroStrikeTime).Trail(0.1f, 0.3f).Sound(0.08f, BattleSounds.Swish).HitsAll(HeroStrikeTime, reach, blow);

    private static (SkillBuilder, Swatch) Speciality(Node holder, int hero)
    {
        var blast = Effects.SkillBlast(hero);
        // Whirl and Slam set only safety, trail and sound, with Slam adding the blast; each hero's
        // arm brings its own hits. Whirl leaves the blast out because its moment differs from hero
        // to hero.
        SkillBuilder Whirl(string name) => new SkillBuilder(holder, name, Clips.Skill01)
            .Safe(1f).Trail(WhirlTime, WhirlEnd).Sound(WhirlTime - 0.1f, BattleSounds.Whirl);
        SkillBuilder Slam(string name) => new SkillBuilder(holder, name, Clips.Skill02)
            .Safe(1.2f).Sound(0.2f, BattleSounds.Leap).Trail(0.45f, SlamTime)
            .Effect(SlamTime, blast).Sound(SlamTime, BattleSounds.Boom).FreeAt(1f);

        // Damage may be split over several hits: hero 4 deals 70 + 70 + 160 = 300 percent to a
        // target caught by all three, against 280 in one blow for hero 2. Hero 3 rams while
        // moving, then hits all around at WhirlEnd, where the run stops. Any id other than 1 to 4
        // gets the last arm.
        return hero switch
        {
            1 => (Whirl("Heartbreaker").Effect(WhirlTime, blast).HitsAll(WhirlTime, Reach.Around(3.5f), new(120, Jolt.Flinch))
                .ShootsAllAround(WhirlTime + 0.25f, Shot.Heart, new(140, Jolt.Blast), count: 10), Palette.Candy),
            2 => (Slam("Thunder Thump").Moves(1.5f, 0.2f, SlamTime)
                .HitsAll(SlamTime, Reach.Around(4.5f), new(280, Jolt.Blast)), Palette.Sun),
            3 => (Whirl("Leaf Cyclone").Moves(6f, WhirlTime, WhirlEnd, Ease.Linear).Rams(WhirlTime, WhirlEnd, new(140, Jolt.Flinch))
                .Wears(WhirlTime, WhirlEnd, Effects.WalkDust).Effect(WhirlEnd, blast)
                .HitsAll(WhirlEnd, Reach.Around(3.5f), new(150, Jolt.Blast)), Palette.Mint),
            4 => (Whirl("Foxfire").HitsAll(WhirlTime, Reach.Around(3f), new(70, Jolt.Flinch))
                .HitsAll(WhirlTime + 0.2f, Reach.Around(3f), new(70, Jolt.Flinch))
                .Effect(WhirlTime + 0.35f, blast).Sound(WhirlTime + 0.35f, BattleSounds.Boom)
                .HitsAll(WhirlTime + 0.4f, Reach.Around(4.5f), new(160, Jolt.Blast)), Palette.Pumpkin),
            _ => (Slam("Brain Freeze").Afflicts(SlamTime, Reach.Around(6f), Buffs.Chill(holder))
                .HitsAll(SlamTime, Reach.Around(4.5f), new(230, Jolt.Blast)), Palette.Sky),
        };
    }
}
