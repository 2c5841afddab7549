/*
 * Builds the effects met along the track: explosions, shots, coins, confetti, the boss's attacks
 * and end, and levelling up. Short recipes put their layers down at once, while BossDeath and
 * LevelUp delay some layers to make a second act. CoinCreator, BossCharge and BossBeam are endless
 * and wait for their owner to start them. Fireball is the shared core of the explosions, and
 * LevelUp borrows the hero's height constants.
 */
namespace Tumbletrack.Content;

public static partial class Fx
{
    /// <summary>
    /// How far the beam reaches along +z, in world units. BossBeam derives speeds and the placing
    /// of its bolts from it.
    /// </summary>
    private const float BeamLength = 30f;

    /// <summary>
    /// Cools from lemon to soot over each puff's life. The layer is returned so that callers can
    /// place or delay it, or replace its life, as BossDeath does.
    /// </summary>
    private static EffectLayer Fireball(EffectBuilder fx, int count, float radius) =>
        fx.Cloud(count, radius).Life((0.45f, 0.75f)).Through(Lemon, Gold, Amber, Ember, Soot);

    private static void Blast(EffectBuilder fx, float scale)
    {
        // Scale governs sizes, reach and height, but not lifetimes, counts or gravity, so a bigger
        // blast is no slower or denser.
        var height = 0.4f * scale;
        // The grey smoke waits 0.3 seconds and starts at twice the height, so that it comes up out
        // of the fireball instead of hiding it.
        fx.Cloud(7, 0.8f * scale, Palette.Grey.Top, Palette.Grey.Bottom).Life((0.6f, 0.9f)).Height(2f * height).Upwards(70f).After(0.3f);
        Fireball(fx, 12, 1.15f * scale).Height(height);
        fx.Flash(Amber, 2.6f * scale, height);
        fx.Halo(Gold, 3.4f * scale, height);
        fx.Sparks(14, 2f * scale, Gold, Lemon, Ember).Height(height);
        fx.Scatter(Sprite.Gear, 5, 0.3f * scale, 1.8f * scale, Steel, Gold).Height(height).Fall(12f);
    }

    private static void BulletHit(EffectBuilder fx)
    {
        const float Height = 0.6f;
        fx.Cloud(9, 1.25f, White, Dust).Height(Height);
        fx.Flash(Gold, 2.4f, Height);
        fx.Sparks(10, 1.8f, Gold, Amber).Height(Height);
        fx.Scatter(Sprite.Confetti, 14, 0.42f, 2f, Party).Height(Height).Tumble();
    }

    private static void GunFlash(EffectBuilder fx)
    {
        fx.Flash(Amber, 0.8f);
        // The short Life replaces the one from Sparks, and the drift carries the sparks 7 × 0.15 =
        // 1.05 forwards, out of the muzzle.
        fx.Sparks(5, 0.4f, Gold, Lemon).Life(0.15f).Drift(0f, 0f, 7f);
        fx.Cloud(2, 0.3f, White).Life(0.3f);
    }

    private static void CoinCreator(EffectBuilder fx)
    {
        // LeftBehind makes these twinkles a trail as the creator moves, while the stars of the
        // next layer travel with it.
        fx.Endless(Sprite.Twinkle, 40f).Life(0.6f).Size((0.35f, 0.7f)).Height(1f)
            .Ball((0f, 0.5f)).Colors(Gold, Lemon, White).Pop().LeftBehind();
        fx.Endless(Sprite.Star, 8f).Life(0.3f).Size(0.8f).Height(1f).Colors(Gold).Pop().Spin(300f);
        fx.WaitToBePlayed();
    }

    private static void Confetti(EffectBuilder fx)
    {
        // The paper keeps its full size for most of its life and shrinks only at the end, so that
        // it does not blink out.
        fx.Burst(Sprite.Confetti, 44).Life((1f, 1.5f)).Size((0.18f, 0.3f)).Height(0.6f).Upwards(50f).Fly((4f, 9f), drag: 3.5f).Fall(4.5f)
            .Colors(Party).Sizes(1f, 1f, 1f, 1f, 0f).Tumble();
        fx.Scatter(Sprite.Star, 8, 0.3f, 1.6f, Gold).Height(0.6f);
    }

    private static void BossCharge(EffectBuilder fx)
    {
        // A negative speed flies inwards: streaks born 3.4 out cover 8.8 × 0.35 = 3.08 and die
        // about 0.3 from the middle. Radius, speed and life must be changed together, or they stop
        // short or shoot through.
        fx.Endless(Sprite.Streak, 45f).Life(0.35f).Size((0.22f, 0.34f)).Ball(3.4f).Fly(-8.8f).Stretch(0.09f).Colors(Ember, Gold, Pink)
            .Alphas(0f, 1f, 1f);
        fx.Endless(Sprite.Wave, 3.5f).Life(0.5f).Size(6.5f).Colors(Ember).Sizes(1f, 0.7f, 0.1f).Alphas(0f, 0.8f, 1f);
        fx.Endless(Sprite.Pow, 14f).Life(0.18f).Size((1.5f, 2f)).Through(White, Gold, Ember).Pop().Spin(200f);
        fx.Endless(Sprite.Glow, 8f).Life(0.25f).Size(3f).Colors(Ember).Alphas(0f, 0.8f, 0f).Glowing();
        fx.WaitToBePlayed();
    }

    private static void BossBeam(EffectBuilder fx)
    {
        // A streak must cross the whole beam in its lifetime, so the speed is 30 / 0.4 = 75.
        const float Seconds = 0.4f, Speed = BeamLength / Seconds;
        fx.Endless(Sprite.Streak, 60f).Life(Seconds).Size((1.3f, 1.7f)).Drift(0f, 0f, Speed).Stretch(0.03f).Colors(Red, Ember).Alphas(0.6f);
        fx.Endless(Sprite.Streak, 60f).Life(Seconds).Size((0.6f, 0.8f)).Drift(0f, 0f, Speed).Stretch(0.04f).Colors(Lemon).Glowing();
        // At a third of the speed the rings fade out after 10 units, so they dress only the near
        // end of the beam.
        fx.Endless(Sprite.Ring, 10f).Life(Seconds).Size(2f).Drift(0f, 0f, Speed / 3f).Colors(Gold).Fade();
        // The box is as long as the beam and centred at half its length, so bolts flicker from the
        // muzzle to the far end.
        fx.Endless(Sprite.Bolt, 40f).Life(0.25f).Size((0.4f, 0.7f)).At(0f, 0f, BeamLength / 2f)
            .Box(0.8f, 0.8f, BeamLength).Fly(2.5f).Spin(0f)
            .Colors(Gold, Lemon).Pop();
        fx.Endless(Sprite.Pow, 20f).Life(0.15f).Size((1.8f, 2.4f)).Through(White, Gold, Ember).Pop().Spin(200f);
        fx.WaitToBePlayed();
    }

    // The boss flies on at running speed while this stays where it was made, so it is big and brief.
    private static void BossHit(EffectBuilder fx)
    {
        Fireball(fx, 10, 2.2f);
        fx.Flash(Gold, 6.5f);
        fx.Sparks(16, 4.5f, Gold, Lemon, White);
        fx.Scatter(Sprite.Star, 9, 0.9f, 4f, Gold, Amber);
    }

    private static void BossDeath(EffectBuilder fx)
    {
        // Length of the first act, in which fire, flashes and gears pour out. The layers of the
        // final explosion start after exactly this time; one added without the delay would go off
        // at the beginning.
        const float Rumble = 1.3f;
        fx.Stream(Sprite.Puff, 22f, Rumble).Life(0.55f).Size((2f, 3f)).Ball((0.8f, 1.8f)).Fly(1.5f).Through(Lemon, Amber, Ember, Soot)
            .Pop().Spin(60f);
        fx.Stream(Sprite.Pow, 8f, Rumble).Life(0.2f).Size((3f, 4.2f)).Ball((0.8f, 1.8f)).Through(White, Gold).Pop().Spin(60f).OnTop();
        fx.Stream(Sprite.Gear, 12f, Rumble).Life(0.9f).Size((0.45f, 0.8f)).Upwards(80f)
            .Fly((5f, 8f)).Fall(12f).Colors(Steel, Gold).Pop().Spin(400f);
        // Flash takes its delay as an argument, where the layers below are delayed through After.
        fx.Flash(Gold, 9f, after: Rumble);
        Fireball(fx, 14, 3.2f).Life((0.6f, 0.9f)).After(Rumble);
        fx.Halo(Gold, 12f, 0f).After(Rumble);
        fx.Scatter(Sprite.Confetti, 40, 0.6f, 5f, Party).Life((0.9f, 1.3f)).Fall(7f).Tumble().After(Rumble);
        fx.Scatter(Sprite.Star, 12, 1f, 5f, Gold).After(Rumble);
    }

    private static void LevelUp(EffectBuilder fx)
    {
        // A ring rises 2.4 × 0.65 = 1.56 from the floor, and so passes over the whole hero before
        // it is gone.
        fx.Stream(Sprite.Ring, 7f, 0.6f).Life(0.65f).Size(1.7f).Flat().Rise(2.4f).Colors(Gold).Sizes(1f, 0.9f, 0.6f).Fade();
        fx.Shockwave(Gold, 1.3f, 0.6f);
        fx.Burst(Sprite.Glow).Life(0.8f).Size(2.4f).Height(HeroChest).Colors(Amber).Alphas(0f, 0.7f, 0.4f, 0f).Glowing();
        fx.Stream(Sprite.Chevron, 13f, 0.8f).Life(0.6f).Size((0.2f, 0.3f)).Height(0.2f).Circle((0.55f, 0.8f)).Rise(2.2f).Colors(Mint).Pop();
        fx.Stream(Sprite.Twinkle, 28f, 1f).Life(0.5f).Size((0.15f, 0.32f)).Height(0.7f)
            .Ball((0.6f, 0.95f)).Rise(0.6f).Colors(Lemon, White).Pop();
        // Stars and confetti burst above the head 0.3 seconds in, when the first rings are already
        // on their way up.
        fx.Scatter(Sprite.Star, 10, 0.26f, 1.1f, Gold, Amber).Height(HeroCrown).After(0.3f);
        fx.Scatter(Sprite.Confetti, 26, 0.12f, 1.2f, Party).Life((0.8f, 1.2f)).Height(HeroCrown).Tumble().After(0.3f);
    }
}
