/*
 * Builds effects from flat pictures on the screen instead of particles: paint splashes, the touch
 * spark, and the boss warning and transition. A recipe makes a Sheet, hangs pictures on it with
 * Show, writes their motion into a ClipBuilder and hands that to PlayOnce, which plays the clip
 * and removes the effect when it ends. Clip tracks find nodes by name, so names must be unique
 * within an effect. Moves and scales go to the holder, opacity to the picture whose name Show
 * returns.
 */
using SkiaSharp;

namespace Tumbletrack.Content;

// Effects made of screen pictures. Their parts are laid out in design pixels about the effect's middle.
public static partial class Fx
{
    /// <summary>
    /// Tints work at half scale: Show halves the colour as well, so an alpha of 0.5, and not 1, is
    /// full strength.
    /// </summary>
    private const float Opaque = 0.5f;
    private const float BelowTheDisplay = -1f;
    private const float AboveAll = 90f;
    private const int BlotSide = 320;

    /// <summary>
    /// Divides pixel sizes into fractions of the screen, so a picture of 640 by 960 covers it
    /// exactly.
    /// </summary>
    private static readonly Vector2 DesignSize = new(640f, 960f);

    /// <summary>The holder whose units are design pixels.</summary>
    private static Node Sheet(EffectBuilder fx, Vector3 position) =>
        new("Sheet", fx.Root) { LocalPosition = position, LocalScale = new(Vector2.One / DesignSize, 1f) };

    /// <summary>A holder at scale 1 for clips to move and scale, with the picture as its child, named with "Picture" after it.</summary>
    private static string Show(Node sheet, string name, Texture picture, Vector3 position, Vector2 size, Color? color = null)
    {
        var holder = new Node(name, sheet) { LocalPosition = position };
        // The picture's size sits on the child, so that a clip's scale of 1 on the holder means
        // full size, whatever the picture measures.
        var shown = new Node(name + "Picture", holder) { LocalScale = new(size, 1f) };
        // Alpha starts at 0, so a picture stays invisible until a clip raises it. A clip without
        // an Alpha track for it shows nothing.
        shown.Add<ScreenPicture>(element => (element.Texture, element.Tint) = (picture, ((color ?? White) / 2f).WithAlpha(0f)));
        return shown.Name;
    }

    private static void PlayOnce(EffectBuilder fx, ClipBuilder clip)
    {
        // The built clip gives both the motion and the time of removal, so a longer clip needs no
        // second change.
        var built = clip.Build();
        fx.Root.Add<ClipPlayer>(player => (player.DefaultClip, player.PlayOnEnable) = (built, true));
        fx.RemoveAfter(built.Length);
    }

    /// <summary>Blots that hit the lens one after another and slide off. They leave gaps to steer by.</summary>
    private static void Splash(EffectBuilder fx, Swatch paint)
    {
        const float Seconds = 1.6f;
        (float X, float Y, float Size)[] blots = [(-105f, 130f, 470f), (150f, -70f, 400f), (170f, 290f, 270f), (-180f, -240f, 280f)];
        // The middle of the screen, as positions here are fractions of it.
        fx.Root.LocalPosition = new(0.5f, 0.5f, BelowTheDisplay);
        var sheet = Sheet(fx, Vector3.Zero);
        var clip = new ClipBuilder("Splash", Seconds);
        foreach (var (i, (x, y, size)) in blots.Index())
        {
            // The blots land 0.05 seconds apart, the last at 0.15.
            var (name, lands) = ($"Blot{i}", 0.05f * i);
            // Only two pictures are drawn. The last two blots get a negative width, which mirrors
            // them, so the four still differ.
            var picture = Show(sheet, name, Blot(paint, i % 2), new(x, y, 0f), new(i < 2 ? size : -size, size));
            // The last blot has settled by 0.15 + 0.13 = 0.28, just before the slide starts at
            // 0.3. Each slides by 0.3 of its size: the first sinks 141 pixels, from 130 to -11.
            // Opacity holds until 0.9 and then runs out with the clip.
            clip.Scale(name, lands, 0.2f).Scale(name, lands + 0.13f, 1f, Ease.Overshoot).Scale(name, Seconds, new Vector3(0.96f, 1.15f, 1f))
                .Move(name, 0.3f, new(x, y, 0f)).Move(name, Seconds, new(x, y - 0.3f * size, 0f), Ease.In)
                .Alpha(picture, lands, 0f).Alpha(picture, lands + 0.03f, Opaque).Alpha(picture, 0.9f, Opaque).Alpha(picture, Seconds, 0f);
        }

        PlayOnce(fx, clip);
    }

    /// <summary>
    /// Cached by paint and seed, so whatever else is made to alter the drawing must join that key,
    /// or an old picture would be returned.
    /// </summary>
    private static Texture Blot(Swatch paint, int seed) => Pictures.Cached(BlotSide, BlotSide, (paint, seed), p =>
    {
        const float Middle = BlotSide / 2f;
        const int Arms = 10;
        // A fixed seed gives the same blot each time it is drawn.
        var dice = new Random(seed + 3);
        var blot = Shapes.Circle(Middle, Middle, 68f);
        for (var arm = 0; arm < Arms; arm++)
        {
            var (reach, tip) = (72f + 46f * dice.NextSingle(), 10f + 11f * dice.NextSingle());
            // The finger is drawn pointing up from the origin, with its root at 56, inside the
            // circle of 68, so the union leaves no gap. Arms 0, 3, 6 and 9 also get a loose drop.
            // The farthest drop ends about 155 from the middle, within the 160 the picture allows;
            // longer arms or bigger drops could be cut off.
            var finger = Shapes.Svg($"M-26 -56 Q{-0.3f * tip} -70 {-0.6f * tip} {-reach} L{0.6f * tip} {-reach} Q{0.3f * tip} -70 26 -56Z")
                .Plus(Shapes.Circle(0f, -reach, tip)).Plus(arm % 3 == 0 ? Shapes.Circle(22f, -142f, 0.55f * tip) : new SKPath());
            // Arms stand 36 degrees apart, plus up to 14.4 of jitter. The finger is moved to the
            // middle first, because it is then turned about that point.
            blot = blot.Plus(finger.Moved(Middle, Middle).Turned(360f * (arm + 0.4f * dice.NextSingle()) / Arms, Middle, Middle));
        }

        p.Solid(blot, paint, ink: 0f).Shine("M116 146 Q122 120 148 113", 9f).Shine("M165 111 L168 111", 9f);
    });

    private static void TouchSpark(EffectBuilder fx)
    {
        const float Seconds = 0.35f;
        const int Twinkles = 5;
        // Unlike the other recipes, this leaves the root's position to the caller, who puts it at
        // the touch.
        var sheet = Sheet(fx, new(0f, 0f, AboveAll));
        var ring = Show(sheet, "Ring", SpriteSheet.Picture(Sprite.Wave), Vector3.Zero, new(120f));
        var clip = new ClipBuilder("Touch", Seconds).Scale("Ring", 0f, 0.2f).Scale("Ring", Seconds, 1f, Ease.Out)
            .Alpha(ring, 0f, Opaque).Alpha(ring, Seconds, 0f, Ease.In);
        for (var i = 0; i < Twinkles; i++)
        {
            var name = $"Twinkle{i}";
            // The five twinkles leave 72 degrees apart and travel 66 pixels while they shrink to
            // nothing.
            clip.Alpha(Show(sheet, name, SpriteSheet.Picture(Sprite.Twinkle), Vector3.Zero, new(44f), Gold), 0f, Opaque)
                .Move(name, 0f, Vector3.Zero).Move(name, Seconds, new(66f * Outlines.Direction(90f + 360f * i / Twinkles), 0f), Ease.Out)
                .Scale(name, 0f, 1f).Scale(name, Seconds, 0f, Ease.In);
        }

        PlayOnce(fx, clip);
    }

    private static void BossWarning(EffectBuilder fx)
    {
        const float Seconds = 2.5f, Beat = 0.5f, Gone = Seconds - 0.25f;
        var sheet = Sheet(fx, new(0.5f, 0.5f, AboveAll));
        var alarm = Show(sheet, "Alarm", AlarmLight, Vector3.Zero, DesignSize);
        // The band is 800 wide on a screen of 640, which leaves 80 spare on either side. It slides
        // from 70 to -70, so its ends stay out of sight with 10 to spare.
        var band = Show(sheet, "Band", HazardBand, new(0f, 140f, 1f), HazardBand.Size);
        var words = Show(sheet, "Words", Pictures.Caption("WARNING!", 520, 120, TextLook.Gold(96f)), new(0f, 140f, 2f), new(520f, 120f));
        var shut = new Vector3(1f, 0f, 1f);
        // The band opens from a flat line and closes to one again from Gone onwards. These closing
        // keys are added before those of the loop below, so the builder receives keys out of time
        // order.
        var clip = new ClipBuilder("Warning", Seconds).Alpha(band, 0f, Opaque).Alpha(words, 0f, Opaque)
            .Scale("Band", 0f, shut).Scale("Band", 0.2f, 1f, Ease.Overshoot)
            .Scale("Band", Gone, 1f).Scale("Band", Seconds, shut, Ease.Anticipate)
            .Move("Band", 0f, new(70f, 140f, 1f)).Move("Band", Seconds, new(-70f, 140f, 1f), Ease.Linear)
            .Scale("Words", 0f, 0f).Scale("Words", Seconds, 0f, Ease.In).Alpha(alarm, Seconds, 0f);
        // Five beats, at 0, 0.5, 1, 1.5 and 2. The alarm is dim on the beat and brightest halfway
        // to the next, when the words swell too. The last swell, at 2.25, leads into the closing
        // keys at 2.5.
        for (var time = 0f; time < Seconds; time += Beat)
        {
            clip.Alpha(alarm, time, 0.08f).Alpha(alarm, time + Beat / 2f, Opaque).Scale("Words", time + Beat / 2f, 1.08f, Ease.Out);
            // The first beat is left out, because the words already have a key at 0 from which
            // they grow.
            if (time > 0f) clip.Scale("Words", time, 0.94f);
        }

        PlayOnce(fx, clip);
    }

    /// <summary>
    /// A radius of 68 is the distance from the middle to a corner (48 × 1.414), so the glow covers
    /// the whole square before it is stretched over the screen.
    /// </summary>
    private static Texture AlarmLight => Pictures.Cached(96, 96, null, p =>
        p.Glow(Shapes.Circle(48f, 48f, 68f), Red.WithAlpha(0f), Red.WithAlpha(0.8f)));

    private static Texture HazardBand => Pictures.Cached(800, 220, null, p =>
    {
        p.Fill(Shapes.Box(p.Area, 0f), Palette.Ink).Fill(Shapes.Box(0f, 40f, 800f, 140f, 0f), Palette.Berry.Bottom, Palette.Berry.Lip);
        // Stripes are 32 wide on a pitch of 64, so gaps match them. Starting at -20 puts the first
        // stripe's top corner right on the left edge.
        for (var x = -20f; x < 820f; x += 64f)
        {
            var stripe = Shapes.Svg("M20 0 L52 0 L32 28 L0 28Z");
            p.Fill(stripe.Moved(x, 6f), Palette.Sun).Fill(stripe.Moved(x, 186f), Palette.Sun);
        }
    });

    private static void BossTransition(EffectBuilder fx)
    {
        const float Seconds = 1.3f, Lands = 0.2f, Leaves = 1f;
        var sheet = Sheet(fx, new(0.5f, 0.66f, AboveAll));
        var burst = Show(sheet, "Burst", SpriteSheet.Picture(Sprite.Pow), Vector3.Zero, new(640f, 400f), Red);
        var words = Show(sheet, "Words", Pictures.Caption("BOSS!", 400, 140, TextLook.Gold(120f)), Vector3.UnitZ, new(400f, 140f));
        // The words slam in from three times their size. The burst can be opaque from the start,
        // because its scale stays 0 until the words land.
        PlayOnce(fx, new ClipBuilder("Transition", Seconds)
            .Scale("Words", 0f, 3f).Scale("Words", Lands, 1f, Ease.In).Scale("Words", Leaves, 1.08f).Scale("Words", Seconds, 1.6f, Ease.In)
            .Alpha(words, 0f, 0f).Alpha(words, Lands, Opaque).Alpha(words, Leaves, Opaque).Alpha(words, Seconds, 0f)
            .Scale("Burst", Lands, 0f).Scale("Burst", 0.6f, 1f, Ease.Elastic)
            .Scale("Burst", Leaves, 1f).Scale("Burst", Seconds, 0f, Ease.Anticipate)
            .Alpha(burst, 0f, Opaque));
    }
}
