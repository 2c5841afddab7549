/*
 * Builds the particle effects of a battle: hits, dust, healing, warnings, prizes, auras and skill
 * blasts. A recipe takes an EffectBuilder, adds emitters to it as layers and tunes them through
 * chained EffectLayer calls. Those calls write straight to the emitter, so a later call replaces
 * what an earlier one, or a builder helper, set for the same property. The skill blasts start with
 * SkillWaves, mostly add a RingOf shapes, and then put their own details on top. Mark, the colours
 * and other shared members belong to the same partial class.
 */
namespace Tumbletrack.Content;

// Battle units are 2.4 tall and seen from above. Hits are centred on their origin; all else stands on it.
public static partial class Fx
{
    /// <summary>
    /// Half of a unit's height, for layers that should sit on the body and not at its feet.
    /// </summary>
    private const float UnitChest = 1.2f;
    /// <summary>
    /// World units a skill reaches. Waves, rings and several blasts derive sizes and speeds from
    /// it, so a change here rescales them together, but lifetimes stay as they are.
    /// </summary>
    private const float SkillRadius = 4.5f;

    private static void HitSpark(EffectBuilder fx)
    {
        fx.Sparks(9, 1.6f, Gold, Lemon, White).OnTop();
        fx.Flash(Amber, 2.3f);
        fx.Scatter(Sprite.Star, 4, 0.7f, 2f, Gold).Life((0.35f, 0.5f));
    }

    private static void LandingDust(EffectBuilder fx)
    {
        // Circle makes the puffs fly level, and the drag brakes them soon after a fast start.
        fx.Cloud(11, 0.9f, Dust, White).Circle(0.6f).Height(0.3f).Fly((4.5f, 6.5f), drag: 5f);
        fx.Shockwave(Dust, 1.9f, 0.35f);
    }

    /// <summary>
    /// LeftBehind keeps the puffs where the foot fell while the unit walks on. Pop shapes the size
    /// and Fade the opacity, so neither undoes the other.
    /// </summary>
    private static void WalkDust(EffectBuilder fx) => fx.Endless(Sprite.Puff, 9f).Life((0.35f, 0.5f)).Size((0.55f, 0.8f)).Height(0.2f)
        .Circle(0.25f).Rise(0.6f).Colors(Dust).Pop().Fade(0.8f).Spin(90f).LeftBehind();

    private static void ProjectileBurst(EffectBuilder fx)
    {
        fx.Cloud(5, 0.7f, Violet, Pink).Life((0.25f, 0.4f));
        fx.Flash(Pink, 1.5f);
        fx.Sparks(7, 1.2f, Pink, White);
    }

    private static void HealGlow(EffectBuilder fx)
    {
        // The signs climb 3 × 0.75 = 2.25 from a height of 0.5, so they vanish at 2.75, just above
        // the unit's head.
        fx.Stream(Sprite.Plus, 16f, 0.7f).Life(0.75f).Size((0.65f, 0.95f)).Height(0.5f).Circle((0.9f, 1.4f)).Rise(3f).Colors(Mint).Pop();
        fx.Stream(Sprite.Ring, 6f, 0.55f).Life(0.7f).Size(2.6f).Flat().Rise(3.2f).Colors(Mint).Sizes(1f, 0.9f, 0.6f).Fade();
        fx.Burst(Sprite.Glow).Life(0.9f).Size(4f).Height(UnitChest).Colors(Green).Alphas(0f, 0.8f, 0.5f, 0f).Glowing();
        fx.Shockwave(Mint, 1.8f, 0.6f);
    }

    private static void StanceWarning(EffectBuilder fx)
    {
        // The waves shrink from 5 to 1.25 as they grow visible, so they close in on the unit
        // instead of spreading from it.
        fx.Stream(Sprite.Wave, 7f, 0.45f).Life(0.35f).Size(5f).Flat().Colors(Red).Sizes(1f, 0.7f, 0.25f).Alphas(0f, 1f, 1f, 0.5f);
        fx.Burst(Sprite.Glow).Life(0.7f).Size(4.5f).Flat().Colors(Red).Alphas(0f, 0.9f, 0.9f, 0f);
        // Even at its overshoot of 1.3 × 1.3 = 1.69 the sign reaches down only to about 2.45,
        // which clears the unit's head.
        Mark(fx, 1.3f, 0.75f).Height(3.3f);
    }

    private static void PrizeSparkle(EffectBuilder fx)
    {
        fx.Endless(Sprite.Twinkle, 7f).Life(0.7f).Size((0.55f, 0.95f)).Height(0.6f)
            .Ball((0.5f, 0.8f)).Rise(0.6f).Colors(Lemon, Gold, White).Pop();
        // Rays are born a second apart and live for two, so two overlap: one fades out while the
        // next comes up, and the glow has no gap.
        fx.Endless(Sprite.Rays, 1f).Life(2f).Size(3.6f).Flat().Whirl(35f).Colors(Gold).Alphas(0f, 1f, 0f);
    }

    private static void PrizePickup(EffectBuilder fx)
    {
        fx.Scatter(Sprite.Star, 9, 0.75f, 2f, Gold, Amber).Height(0.8f);
        fx.Burst(Sprite.Twinkle).Life(0.3f).Size(2.6f).Height(0.8f).Colors(Lemon).Pop().OnTop();
        fx.Shockwave(Gold, 1.6f);
    }

    private static void Aura(EffectBuilder fx, Sprite sign, Color color)
    {
        // In its 0.9 seconds a sign climbs 1.8 and goes a quarter turn (90 degrees) around the
        // unit.
        fx.Endless(sign, 5f).Life(0.9f).Size((0.7f, 0.9f)).Height(0.4f).Circle(1.2f).Rise(2f).Orbit(100f).Colors(color).Pop();
        fx.Endless(Sprite.Slash, 3f).Life(0.9f).Size(3.1f).Flat().Whirl(300f).Colors(color).Alphas(0f, 0.9f, 0f);
    }

    /// <summary>What all skills share: a wave that shows how far the blow reaches. Quads this large are dear without a GPU.</summary>
    private static void SkillWaves(EffectBuilder fx, Color deep, Color bright)
    {
        fx.Shockwave(deep, SkillRadius, 0.6f);
        // Expand ends on a factor of 1, so the rays reach their full size of 6.3 only as they fade
        // out.
        fx.Burst(Sprite.Rays).Life(0.4f).Size(1.4f * SkillRadius).Flat().Colors(bright).Expand().Fade().Whirl(60f);
        fx.Sparks(16, SkillRadius, bright, White).Circle(0.8f).Height(0.6f);
    }

    /// <summary>A ring of shapes that rushes out to the edge of a skill's reach.</summary>
    private static EffectLayer RingOf(EffectBuilder fx, Sprite sprite, int count, float size, params Color[] colors) =>
        fx.Burst(sprite, count).Life((0.6f, 0.85f)).Size((0.6f * size, size)).Height(0.6f).Circle(0.8f)
            .Fly((2.6f * SkillRadius, 3.8f * SkillRadius), drag: 4.5f).Colors(colors).Pop();

    private static void HeartBlast(EffectBuilder fx)
    {
        SkillWaves(fx, Color.Hex(0xF0489A), Pink);
        // A negative fall lifts the hearts as they fly out, and Tilt keeps them readable by
        // holding them within 20 degrees of upright.
        RingOf(fx, Sprite.Heart, 22, 1.2f, Pink, Red, Palette.Berry.Top).Fall(-5f).Tilt(20f);
        fx.Burst(Sprite.Heart).Life(0.5f).Size(5f).Height(2f).Rise(2f).Colors(Pink).Expand().Fade(0.8f);
        fx.Scatter(Sprite.Twinkle, 14, 0.9f, 4f, White, Lemon).Height(UnitChest);
    }

    private static void ThunderBlast(EffectBuilder fx)
    {
        SkillWaves(fx, Violet, Gold);
        // A bolt drops 8 × 0.22 = 1.76, from 3 to 1.24. That is about half its own height, so its
        // foot ends near the ground.
        fx.Stream(Sprite.Bolt, 28f, 0.45f).Life(0.22f).Size((2f, 2.8f)).Height(3f).Circle((1.8f, SkillRadius - 0.5f)).Rise(-8f).Tilt(12f)
            .Colors(Gold, Lemon).Alphas(1f, 1f, 1f, 0f);
        // Uses the same ring of radii as the bolts, so the bursts lie where bolts come down.
        // Spin(0f) gives a random angle without any turning.
        fx.Stream(Sprite.Pow, 30f, 0.5f).Life(0.25f).Size((1.2f, 2f)).Flat()
            .Circle((1.8f, SkillRadius - 0.5f)).Colors(Lemon, White).Pop().Spin(0f);
        fx.Flash(Gold, 4f, UnitChest);
    }

    private static void LeafBlast(EffectBuilder fx)
    {
        SkillWaves(fx, Green, Mint);
        // The new Life replaces the one from RingOf. Orbit bends the outward flight into a swirl,
        // and Tumble sets both spin and facing, so a Spin after it would change its rate.
        RingOf(fx, Sprite.Leaf, 34, 1f, Mint, Green, Color.Hex(0xC6E84A)).Life((0.7f, 1f)).Orbit(330f).Fall(-9f).Tumble();
        fx.Stream(Sprite.Slash, 7f, 0.45f).Life(0.4f).Size((4f, 5f)).Flat(0.4f)
            .Rise(4.5f).Whirl(800f).Colors(White, Mint).Expand().Fade(0.8f);
    }

    private static void FireBlast(EffectBuilder fx)
    {
        SkillWaves(fx, Ember, Gold);
        // RingOf gets no colours here; the flames take theirs from Through, and cool from lemon to
        // red as they age.
        RingOf(fx, Sprite.Flame, 28, 1.8f).Through(Lemon, Gold, Amber, Ember, Red).Fall(-6f).Tilt(12f);
        fx.Scatter(Sprite.Twinkle, 16, 0.6f, 4f, Gold, Amber).Fall(-4f);
        fx.Flash(Amber, 4.5f, UnitChest);
    }

    private static void FrostBlast(EffectBuilder fx)
    {
        SkillWaves(fx, Blue, Sky);
        RingOf(fx, Sprite.Puff, 14, 1.5f, White, Ice).Fade(0.85f).Spin(60f);
        fx.Scatter(Sprite.Snowflake, 20, 1.3f, SkillRadius, Ice, Sky, White).Life((0.7f, 1.1f)).Height(UnitChest).Fall(5f).Spin(160f);
        // A height of 0.1 puts the big snowflake above the rays, which SkillWaves lays flat at
        // 0.06.
        fx.Burst(Sprite.Snowflake).Life(0.7f).Size(1.3f * SkillRadius).Flat(0.1f).Colors(Ice).Expand().Fade(0.8f).Whirl(50f);
    }

    private static void ChiefBlast(EffectBuilder fx)
    {
        SkillWaves(fx, Red, Amber);
        RingOf(fx, Sprite.Puff, 22, 1.8f, Soot, Palette.Grey.Bottom).Spin(60f);
        fx.Scatter(Sprite.Gear, 12, 0.8f, SkillRadius, Steel, Amber).Height(0.5f);
        fx.Flash(Red, 4.5f, 0.6f);
    }
}
