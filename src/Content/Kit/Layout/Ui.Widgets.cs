namespace Tumbletrack.Content;

public sealed partial class Ui
{
    /// <summary>A digit cell's width over its height.</summary>
    private const float DigitAspect = 0.66f;

    /// <summary>Outlined digits are this much wider than their cells, so that neighbours share their ink.</summary>
    private const float OutlinedDigitWidth = 1.2f;

    /// <summary>A centred display that shifts as a whole is laid out for this many characters.</summary>
    private const int CentredDigits = 6;

    /// <summary>Buttons smaller than this take taps from a little further off.</summary>
    private const int SmallButton = 80;

    /// <summary>Covers a window of any shape from any anchor.</summary>
    private const float BeyondTheScreen = 8000f;

    private static readonly AnimationClip DigitPop = new ClipBuilder("DigitPop", 0.15f)
        .Scale("", 0f, new Vector3(1f, 1.25f, 1f)).Scale("", 0.15f, 1f, Ease.Out).Build();

    /// <summary>A button of its faces' size. A named input holds it too, if one is given.</summary>
    public GuiButton Button(string name, Faces faces, float x, float y, string input = "")
    {
        var button = ButtonOn(Picture(name, faces.Up, x, y), faces);
        button.inputAxisName = input;
        button.buttonDownScale = true;
        button.scaleSize = new Vector3(0.97f, 0.97f, 1f);

        // Shrinking under the finger must not move the edge out from under it.
        var reach = faces.Up.Size * 0.04f + new Vector2(Math.Max(faces.Up.Width, faces.Up.Height) < SmallButton ? 16f : 0f);
        (button._additSizeWidth, button._additSizeHeight) = (reach.X, reach.Y);
        return button;
    }

    /// <summary>An invisible button.</summary>
    public GuiButton HotSpot(string name, float x, float y, float width, float height) =>
        ButtonOn(Picture(name, Pictures.Blank, x, y, width, height), Faces.Invisible);

    /// <summary>Dims the whole window and swallows the taps meant for whatever is behind.</summary>
    public GuiButton Backdrop(string name = "Backdrop") => ButtonOn(Cover(name, Pictures.Dim), Faces.Of(Pictures.Dim));

    /// <summary>A flat picture over the whole window: a flash, a fade.</summary>
    public ScreenPicture Cover(string name, Texture texture) => Picture(name, texture, 0f, 0f, BeyondTheScreen, BeyondTheScreen);

    /// <summary>
    /// A digit display, as high as its look's size and blank until it has a value. As the look aligns, x is its left end, middle
    /// or right end. The marker stands for any character that is no digit.
    /// </summary>
    public NumObjectScript Digits(string name, int slots, float x, float y, TextLook look, char marker = 'm', bool pops = false)
    {
        var pitch = DigitPitch(look.Size);
        var row = Group(name, x, y);
        var glyphs = Pictures.Digits(look.Outlined ? Maths.RoundToInt(pitch * OutlinedDigitWidth) : pitch, (int)look.Size, look, marker);
        return row.Node.Add<NumObjectScript>(display =>
        {
            display.digits = glyphs;
            display.num = [.. Enumerable.Range(0, slots).Select(Slot)];
            display.alight = (NumObjectScript.alightType)((int)look.Alignment - 1);
            display.actionInCenter = false;
            display.width = pitch / 2f;
            display.animation_ = pops ? row.Animate(DigitPop, onShow: false) : null;
        });

        ScreenPicture Slot(int slot) => row.Area($"Digit{slot}", Place(slot) * pitch, 0f, glyphs[0].Width, glyphs[0].Height);

        float Place(int slot) => look.Alignment switch
        {
            TextAlignment.Right => slot - slots + 0.5f,
            TextAlignment.Left => slots - slot - 0.5f,
            _ => Spread(slots - 1 - slot, CentredDigits, 1f),
        };
    }

    /// <summary>A dark pill with an icon and a number, whose digits are as large as a full display leaves room for.</summary>
    public NumObjectScript Counter(
        string name, Texture icon, int slots, float x, float y, int width = 230, int height = 56, bool pops = false)
    {
        var counter = Group(name, x, y);
        counter.Picture("Pill", Pictures.Pill(width, height, icon));
        var margin = height * 0.22f;
        var size = MathF.Floor(MathF.Min(height * 0.5f, MathF.Floor((width - height - margin) / slots) / DigitAspect));
        return counter.Digits($"{name}Digits", slots, width / 2f - margin, 0f, TextLook.Light(size).Right, pops: pops);
    }

    /// <summary>A full bar in an ink groove.</summary>
    public GuiProgressBar Bar(string name, Swatch swatch, float x, float y, int width = 200, int height = 16, bool vertical = false)
    {
        const int rim = 3;
        var bar = Group(name, x, y);
        bar.Node.LocalScale = new Vector3(width, height, 1f);
        var groove = Pictures.BarTrack(width + 2 * rim, height + 2 * rim);
        bar.Picture("Groove", groove, 0f, 0f, (float)groove.Width / width, (float)groove.Height / height);
        var pane = bar.Picture("Fill", Pictures.BarFill(width, height, swatch), 0f, 0f, 1f, 1f);
        return bar.Node.Add<GuiProgressBar>(progress =>
            (progress.fgPane, progress.fgTexture, progress.fgColor, progress.verticalFlag) = (pane, pane.Texture, Color.White, vertical));
    }

    /// <summary>Gives the group a clip, which plays whenever the group is shown unless it is left to a script.</summary>
    public ClipPlayer Animate(AnimationClip clip, bool onShow = true) => Node.Add<ClipPlayer>(player =>
    {
        player.Add(clip);
        player.DefaultClip = clip;
        player.PlayOnEnable = onShow;
    });

    private static int DigitPitch(float height) => Maths.RoundToInt(height * DigitAspect);

    private static GuiButton ButtonOn(ScreenPicture picture, Faces faces) => picture.Node.Add<GuiButton>(button =>
    {
        button.guiTextureComponent = picture;
        (button.upTexture, button.downTexture, button.disableTexture) = faces;
        button.disableColor = Color.White;
        button.requireFocus = true;
    });
}
