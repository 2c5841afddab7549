namespace Tumbletrack.Game;

/// <summary>What the immediate-mode lists draw with: their frame, pictures, buttons and digits. All in design units.</summary>
public abstract class DrawnList : CameraAdjustGUIElementSize
{
    private const int Marker = 10;

    /// <summary>Two styles of eleven glyphs: 0 to 9 and a marker.</summary>
    public Texture[] num = [];
    public Texture[] num2 = [];

    protected float ListWidth => Layer.LocalScale.X;

    /// <summary>A list is drawn over everything and answers every click, so it gives way to a video or a reward.</summary>
    protected bool IsInView => show && !ServicePanel.IsOpen && Main_TouchController.identity()?.rewardBox is not { isShow: true };

    /// <summary>Centred about half a glyph to the right of x.</summary>
    public void DrawNum(float _x, float _y, int _value, bool _head = false, bool _tail = false) =>
        DrawDigits(num, _x, _y, _value, _head, _tail, centred: true);

    public void DrawNum2(float _x, float _y, int _value, bool _head = false, bool _tail = false) =>
        DrawDigits(num2, _x, _y, _value, _head, _tail, centred: true);

    public void DrawNum2_Left(float _x, float _y, int _value, bool _head = false, bool _tail = false) =>
        DrawDigits(num2, _x, _y, _value, _head, _tail, centred: false);

    protected static void PlayClick() => SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);

    protected static void Draw(Texture? picture, float x, float y, float scale = 1f)
    {
        if (picture is not null) Gui.Picture(new(x, y, picture.Width * scale, picture.Height * scale), picture);
    }

    /// <summary>Maps design units onto an element of the screen, from its upper left corner.</summary>
    protected static void DrawOnto(Node element)
    {
        var area = Gui.Flip(element.Get<ScreenPicture>()!.ScreenRect);
        Gui.Matrix = Matrix3x2.CreateScale(area.Size / element.LocalScale.XY) * Matrix3x2.CreateTranslation(area.Position);
    }

    protected void BeginRows(int count, float pitch)
    {
        Gui.Skin = SelfGUISkin;
        DrawOnto(Layer);
        var view = new Rect(0f, 0f, ListWidth, Layer.LocalScale.Y);
        scrollPosition = Gui.BeginScrollView(view, scrollPosition, new(0f, 0f, ListWidth, count * pitch));
    }

    protected static void EndRows()
    {
        Gui.EndScrollView();
        Gui.Matrix = Matrix3x2.Identity;
    }

    protected bool Button(Texture face, float x, float y, Texture? pressedFace = null)
    {
        var style = SelfGUISkin.CustomStyles[0];
        (style.Background, style.PressedBackground) = (face, pressedFace ?? face);
        return Gui.Button(new(x, y, face.Width, face.Height), "", style);
    }

    private static void DrawDigits(Texture[] glyphs, float x, float y, int value, bool head, bool tail, bool centred)
    {
        Span<int> backwards = stackalloc int[12];
        var count = 0;
        if (tail) backwards[count++] = Marker;
        do backwards[count++] = value % 10;
        while ((value /= 10) > 0);
        if (head) backwards[count++] = Marker;

        var size = glyphs[0].Size;
        var left = x + (centred ? 1 - count : 1) * size.X / 2f;
        for (var i = 0; i < count; i++) Gui.Picture(new(left + i * size.X, y, size.X, size.Y), glyphs[backwards[count - 1 - i]]);
    }
}
