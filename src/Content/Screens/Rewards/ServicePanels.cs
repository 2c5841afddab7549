/*
 * Builds two popups, a video panel and a panel for typing a barcode, as templates. Register files
 * each under the path that its own script declares, so it has to run before a panel is asked for.
 * Video and Scan lay out a popup and then fill in the fields of VideoPanel or ScanPanel, which
 * drive the countdown, the text and the keys.
 */
namespace Tumbletrack.Content;

/// <summary>The panels that stand in for a video advertisement and a camera's scan screen.</summary>
internal static class ServicePanels
{
    private const float Depth = 90f;

    private static readonly AnimationClip Hopping = Hops();

    public static void Register()
    {
        Assets.RegisterTemplate(VideoPanel.TemplatePath, Video);
        Assets.RegisterTemplate(ScanPanel.TemplatePath, Scan);
    }

    private static Texture Television => Pictures.Cached(500, 320, null, p => p
        .Tile(p.Area, Palette.Night)
        .Inside(Shapes.Box(p.Area.Grown(-14f), 16f), glass => glass
            .Fill(Shapes.Box(p.Area, 0f), Palette.Sky)
            .Rays(new Vector2(250f, 190f), 330f, Color.White.WithAlpha(0.4f))
            .Fill(Shapes.Oval(250f, 330f, 330f, 80f), Palette.Mint))
        .Text("A word from the toys", 250f, 56f, 440f, TextLook.Bold(36f)));

    private static void Video(Node root)
    {
        var window = Ui.Popup(root, "VIDEO", 570, 640, Depth);
        var body = window.Body;
        body.Picture("Television", Television, 0f, 96f);
        var cast = body.Group("Cast", 0f, 56f);
        // The outer group holds each hero's place and the inner one hops. The clip moves heroes to
        // and from zero, so without the outer group they would all land on one spot. The inner
        // names must match those in Hops.
        for (var i = 0; i < 3; i++) cast.Group("Place", Ui.Spread(i, 3, 146f)).Group($"Hero{i}").Icon(HeroModels.All[i].Head, 0f, 0f, 140);
        // Keeps the heroes hopping even while the game's time is stopped.
        cast.Animate(Hopping).IgnoresTimeScale = true;
        body.Caption("Your reward in", -36f, -122f, 260, 46, TextLook.Ink(34f));
        root.Add<VideoPanel>(panel =>
        {
            body.Picture("Badge", Pictures.Dot(72, Palette.Sun), 128f, -122f);
            // There is room for one digit, so the countdown must start at 9 or less.
            panel.countdown = body.Digits("Countdown", 1, 128f, -122f, TextLook.Bold(42f));
            panel.btnCancel = body.Button("btnCancel", Faces.Text("CANCEL", Palette.Berry), 0f, -234f);
        });
    }

    /// <summary>
    /// Each hero starts 0.2 s after the one before, peaks 0.22 s later and lands after 0.44 s. The
    /// last runs from 0.4 to 0.84 s, just inside the 0.9 s loop; a fourth would not fit.
    /// </summary>
    private static AnimationClip Hops()
    {
        var clip = new ClipBuilder("Hopping", 0.9f).Loop();
        for (var i = 0; i < 3; i++)
        {
            var (hero, start) = ($"Hero{i}", i * 0.2f);
            clip.Move(hero, start, Vector3.Zero).Move(hero, start + 0.22f, Vector3.Up * 30f, Ease.Out)
                .Move(hero, start + 0.44f, Vector3.Zero, Ease.In);
        }

        return clip.Build();
    }

    private static void Scan(Node root)
    {
        var window = Ui.Popup(root, "", 560, 760, Depth);
        var body = window.Body;
        body.Caption("Type the digits under the barcode.", 0f, 300f, 480, 36, TextLook.Soft(26f));
        body.Picture("Field", Pictures.Row(484, 88), 0f, 226f);
        root.Add<ScanPanel>(panel =>
        {
            panel.title = body.Text("Heading", "", 0f, 381f, TextLook.Bold(44f), width: 320f);
            panel.code = body.Text("Code", "", 0f, 226f, TextLook.Ink(42f), width: 440f);
            // The array is in digit order, so digitKeys[d] types d, whatever its place. Digits 1
            // to 9 fill places 0 to 8, and 0 takes place 10, in the middle of the last row. Place
            // 9 stays empty and 11 is the erase key.
            panel.digitKeys =
                [.. Enumerable.Range(0, 10)
                    .Select(digit => Key($"Key{digit}", Faces.Text($"{digit}", Palette.Sky, 150, 84), digit == 0 ? 10 : digit - 1))];
            panel.btnErase = Key("btnErase", Faces.Custom("Erase", Palette.Plum, 150, 84,
                (p, face) => p.Icon(Icons.ArrowLeft, face.Center.X, face.Center.Y, 54f)), 11);
            panel.btnCancel = body.Button("btnCancel", Faces.Text("CANCEL", Palette.Berry, 230), -124f, -300f);
            panel.btnConfirm = body.Button("btnConfirm", Faces.Text("OK", Palette.Mint, 230), 124f, -300f);
        });

        // Places count from left to right, three to a row, and the whole-number division gives the
        // row. Place 10 is column 1 of row 3, at y = 118 - 3 * 96 = -170.
        GuiButton Key(string name, Faces faces, int place) =>
            body.Button(name, faces, Ui.Spread(place % 3, 3, 164f), 118f - place / 3 * 96f);
    }
}
