/*
 * Builds the effects around the running hero: signs over the head, changes of shape, pickups,
 * power-ups, smoke and the streaks of speed. Layers are placed from the hero's feet with +z ahead,
 * so a drift along negative z carries particles back towards the camera. Some recipes run out by
 * themselves; the smoke, the jet flame and the speed lines are endless and start out idle, for
 * their owner to switch on. Mark and the two height constants also serve other recipes of the
 * class.
 */
namespace Tumbletrack.Content;

// The hero is 1.2 tall with the camera close behind. What it leaves in the world is past the lens in a blink,
// so even its dust moves with it, and only drifts back.
public static partial class Fx
{
    private const float HeroChest = 0.65f;
    /// <summary>
    /// A little above the hero's head, so that what is placed here does not cover the face. LevelUp
    /// uses it too.
    /// </summary>
    private const float HeroCrown = 1.35f;

    /// <summary>
    /// The sign shoots up to 1.3 times its size, settles, holds, swells once more and vanishes. It
    /// is returned without a position, so the caller must place it. A call to Pop or Sizes on the
    /// result would replace this whole curve.
    /// </summary>
    private static EffectLayer Mark(EffectBuilder fx, float size, float seconds) => fx.Burst(Sprite.Mark).Life(seconds).Size(size)
        .Sizes(0f, 1.3f, 0.92f, 1.05f, 1f, 1f, 1f, 1f, 1.1f, 0f).OnTop();

    private static void Exclamation(EffectBuilder fx)
    {
        // Sits to the side of the head. Height would not do here, because it sets x and z back to
        // 0.
        Mark(fx, 0.5f, 0.9f).At(0.45f, HeroCrown + 0.1f, 0f).Rise(0.1f).Tilt(12f);
        fx.Sparks(6, 0.5f, Gold).At(0.45f, HeroCrown + 0.1f, 0f);
    }

    private static void Attention(EffectBuilder fx)
    {
        Mark(fx, 0.65f, 1f).Height(HeroCrown + 0.35f);
        // Shares the height of the sign, so that the rings spread from behind its middle.
        fx.Stream(Sprite.Ring, 6f, 0.55f).Life(0.4f).Size(1.3f).Height(HeroCrown + 0.35f).Colors(Ember).Expand().Fade();
        // Upwards must not be followed by Circle, which would set the spread to level flight.
        // Stretch turns the drops along their path.
        fx.Burst(Sprite.Drop, 6).Life(0.5f).Size((0.13f, 0.18f)).Height(1.1f).Ball(0.35f).Upwards(85f).Fly((1.8f, 2.6f)).Fall(7f)
            .Stretch(0.01f).Colors(Sky).Pop();
    }

    private static void Change(EffectBuilder fx)
    {
        // White is listed twice, so an even pick from the palette gives two white puffs for each
        // lemon one.
        fx.Cloud(12, 0.85f, White, White, Lemon).Height(HeroChest);
        fx.Flash(Gold, 2f, HeroChest);
        fx.Shockwave(Gold, 1.6f);
        fx.Scatter(Sprite.Star, 10, 0.3f, 1.4f, Gold, Amber).Height(HeroChest).Ball(0.4f);
        // A twinkle climbs 3.5 × 0.45 = 1.58 and turns 225 degrees on the way, which winds a
        // spiral past the top of the hero.
        fx.Stream(Sprite.Twinkle, 30f, 0.5f).Life(0.45f).Size((0.2f, 0.35f)).Circle(0.8f).Rise(3.5f).Orbit(500f).Colors(Gold, White).Pop();
    }

    private static void ChangeBack(EffectBuilder fx)
    {
        fx.Cloud(12, 0.8f, White, White, Ice).Height(HeroChest);
        fx.Halo(Sky, 2.6f, HeroChest);
        fx.Scatter(Sprite.Gear, 7, 0.28f, 1.4f, Gold, Steel, Sky).Height(HeroChest).Ball(0.4f).Fall(9f);
    }

    private static void Pickup(EffectBuilder fx, Color deep, Color bright)
    {
        fx.Halo(deep, 2.1f, HeroChest);
        fx.Burst(Sprite.Glow).Life(0.25f).Size(1.7f).Height(HeroChest).Colors(bright).Fade().Glowing();
        fx.Sparks(10, 1.1f, bright, White).Height(HeroChest);
        // Ball and Life replace what Scatter chose, so the stars start around the body and are
        // gone within 0.6 seconds.
        fx.Scatter(Sprite.Star, 10, 0.3f, 1f, deep, bright).Life((0.4f, 0.6f)).Height(HeroChest).Ball(0.4f);
    }

    private static void CoinPickup(EffectBuilder fx)
    {
        // Circle sends the stars out level, and Rise adds a steady climb to that. No layer here
        // lives beyond 0.3 seconds, which limits how many bursts overlap when coins come in quick
        // succession.
        fx.Burst(Sprite.Star, 4).Life((0.22f, 0.3f)).Size((0.14f, 0.22f))
            .At(0f, 0.95f, 0.3f).Circle(0.4f).Fly((2.5f, 4f), drag: 5f).Rise(2.2f)
            .Colors(Gold, Lemon).Pop().Spin(400f);
        // The box gives the single twinkle a random place near the head, so that coins in a row do
        // not all flash at the same spot.
        fx.Burst(Sprite.Twinkle).Life(0.2f).Size(0.6f).At(0f, HeroCrown - 0.1f, 0.2f).Box(0.6f, 0.2f, 0f).Colors(Amber).Pop().OnTop();
        fx.Burst(Sprite.Ring).Life(0.2f).Size(1.3f).At(0f, 0.95f, 0.2f).Colors(Amber).Expand().Fade();
    }

    private static void Trail(EffectBuilder fx)
    {
        // Streaks and flames share this time, so they stop together; the last flames are gone 0.3
        // seconds later. It has to be kept in step by hand with whatever it accompanies.
        const float Seconds = 2.7f;
        // A streak runs 7 × 0.25 = 1.75 backwards, from about 0.5 ahead of the hero to 1.25
        // behind.
        fx.Stream(Sprite.Streak, 45f, Seconds).Life(0.25f).Size((0.07f, 0.13f)).At(0f, 0.55f, 0.5f).Box(1.1f, 1f, 0.3f).Drift(0f, 0f, -7f)
            .Stretch(0.1f).Colors(Sky, Blue, White).Alphas(0f, 0.9f, 0.7f, 0f);
        fx.Stream(Sprite.Flame, 55f, Seconds).Life((0.2f, 0.3f)).Size((0.3f, 0.46f)).Height(0.12f).Box(0.35f, 0f, 0f).Drift(0f, 0.3f, -4.5f)
            .Through(Lemon, Amber, Ember).Shrink().Tilt(20f);
        fx.Halo(Sky, 2.2f, HeroChest);
    }

    private static void Magnet(EffectBuilder fx)
    {
        // The rings shrink from 2.4 to 0.72 while they are visible, which reads as a pull inwards.
        fx.Endless(Sprite.Ring, 2.5f).Life(0.8f).Size(2.4f).Flat(0.35f).Colors(Blue).Sizes(1f, 0.8f, 0.3f).Alphas(0f, 0.7f, 0.7f, 0f);
        fx.Endless(Sprite.Bolt, 6f).Life(0.55f).Size((0.2f, 0.28f)).Height(HeroChest).Circle(0.65f).Box(0f, 0.5f, 0f).Orbit(360f).Tilt(25f)
            .Colors(Sky, Red).Pop();
    }

    private static void AllCoin(EffectBuilder fx)
    {
        // At the top speed of 5 against a pull of 11, a coin thrown straight up peaks 25 / 22 =
        // 1.14 higher after 0.45 seconds, so it is falling again before its 0.8 seconds are over.
        fx.Stream(Sprite.Coin, 28f, 0.7f).Life(0.8f).Size((0.28f, 0.4f)).At(0f, 1f, 0.3f)
            .Upwards(45f).Fly((3.5f, 5f)).Fall(11f).Pop().Tumble();
        fx.Burst(Sprite.Rays).Life(1.1f).Size(3f).At(0f, 0.9f, 0.5f).Colors(Gold).Pop().Whirl(90f);
        fx.Stream(Sprite.Twinkle, 22f, 1f).Life(0.4f).Size((0.2f, 0.4f)).Height(1f).Ball((0.6f, 1.1f)).Colors(Lemon, Gold).Pop();
        fx.Shockwave(Gold, 2f);
    }

    private static void Dizzy(EffectBuilder fx)
    {
        // The stars are born at one point, 1 / 4.5 seconds apart, and orbit at 324 degrees a
        // second. That spaces them 324 / 4.5 = 72 degrees apart, five to the circle. Change the
        // rate and the orbit together, or the spacing becomes uneven.
        fx.Stream(Sprite.Star, 4.5f, 2f).Life(1f).Size(0.24f).At(0.42f, HeroCrown, 0f).Orbit(324f).Colors(Gold).Spin(200f)
            .Sizes(0.3f, 1f, 1f, 1f, 1f, 1f, 1f, 0.3f);
        fx.Stream(Sprite.Slash, 3.5f, 2.3f).Life(0.6f).Size(0.95f).Flat(HeroCrown).Whirl(324f).Colors(Lemon).Alphas(0f, 0.8f, 0f);
        fx.Flash(Gold, 1.2f, 1.1f);
    }

    private static void WaterSplash(EffectBuilder fx)
    {
        fx.Burst(Sprite.Drop, 22).Life((0.6f, 0.9f)).Size((0.14f, 0.26f)).Ball(0.3f).Upwards(35f).Fly((3.5f, 6.5f)).Fall(13f)
            .Stretch(0.02f).Colors(Sky, Ice, Blue).Pop();
        fx.Cloud(8, 0.55f, White, Ice).Circle(0.4f).Height(0.1f);
        fx.Shockwave(Sky, 1.5f, 0.7f);
        // Starts later and stays smaller than the first wave, and so follows it as a second
        // ripple.
        fx.Shockwave(Ice, 1f, 0.7f).After(0.2f);
    }

    private static void FootSmoke(EffectBuilder fx)
    {
        // All puffs share the drift backwards, and the low speed of Fly only scatters them a
        // little around it.
        fx.Endless(Sprite.Puff, 16f).Life((0.25f, 0.35f)).Size((0.19f, 0.3f)).At(0f, 0.08f, -0.15f).Box(0.3f, 0f, 0f).Fly(0.35f)
            .Drift(0f, 0.4f, -2.8f).Colors(Dust, White, White).Pop().Spin(120f);
        fx.WaitToBePlayed();
    }

    private static void CarSmoke(EffectBuilder fx)
    {
        fx.Endless(Sprite.Puff, 26f).Life((0.25f, 0.35f)).Size((0.22f, 0.38f)).At(0f, 0.18f, -0.55f).Box(0.4f, 0f, 0f).Fly(0.5f)
            .Drift(0f, 0.5f, -3f).Colors(Palette.Grey.Top, White).Pop().Fade(0.85f).Spin(160f);
        fx.Endless(Sprite.Streak, 16f).Life(0.2f).Size(0.05f).At(0f, 0.08f, -0.4f).Upwards(80f).Fly(2f).Drift(0f, 0f, -4f).Stretch(0.04f)
            .Colors(Gold, Amber).Shrink();
        fx.WaitToBePlayed();
    }

    private static void JetFlame(EffectBuilder fx)
    {
        // Sets no offset, so the flame starts at the effect's root and streams along its negative
        // z. The owner must place and turn the root.
        fx.Endless(Sprite.Puff, 60f).Life((0.16f, 0.24f)).Size((0.26f, 0.36f)).Fly(0.3f).Drift(0f, 0f, -4f).Through(Lemon, Amber, Ember)
            .Shrink().Spin(200f);
        fx.Endless(Sprite.Glow, 15f).Life(0.12f).Size((0.5f, 0.7f)).Colors(Ember).Fade(0.4f).Glowing();
        fx.WaitToBePlayed();
    }

    /// <summary>Pitched so that its ring of births stands across the view.</summary>
    private static void SpeedLines(EffectBuilder fx)
    {
        fx.Root.LocalEuler = new(90f, 0f, 0f);
        // Once pitched, the local y axis lies along the view: Height is the distance ahead, and
        // Rise(-18f) brings a streak 18 × 0.2 = 3.6 closer, from 4.6 to 1. Emission is off until
        // the owner turns it on.
        fx.Endless(Sprite.Streak, 150f).Life(0.2f).Size((0.04f, 0.075f)).Height(4.6f).Circle((1f, 1.7f)).Rise(-18f).Stretch(0.07f)
            .Colors(White, Ice, Sky).Alphas(0f, 0.8f, 0.8f).OnTop().Emitter.Emitting = false;
    }

    /// <summary>The camera rig hangs it just below the lens, with its +z nearly up and its +y towards the viewer.</summary>
    private static void CoinRoadFlash(EffectBuilder fx)
    {
        // With +z nearly up, the upward push has to be a Drift along z. Rise would send the coins
        // at the viewer.
        fx.Stream(Sprite.Coin, 34f, 0.6f).Life(1f).Size((0.16f, 0.25f)).At(0f, -1.1f, -0.3f)
            .Box(1.6f, 0.4f, 0f).Fly(0.5f).Drift(0f, 0f, 4.4f)
            .Fall(4.5f).Pop().Tumble().OnTop();
        fx.Stream(Sprite.Twinkle, 45f, 0.9f).Life(0.45f).Size((0.1f, 0.28f)).At(0f, -1.1f, 1f).Box(1.7f, 0.3f, 2.2f).Drift(0f, 0f, 0.6f)
            .Colors(Lemon, Gold, White).Pop().OnTop();
    }
}
