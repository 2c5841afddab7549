using SkiaSharp;

namespace Tumbletrack.Engine;

/// <summary>The styles that the immediate-mode GUI uses where a call names none.</summary>
public sealed class GuiSkin : Asset
{
    private const int PlateSide = 24;
    private const int PlateCorner = 6;

    private static readonly Texture DarkPlate = Plate(new SKColor(0xD0202028));
    private static readonly Texture LightPlate = Plate(new SKColor(0xFF6A6A80));

    public static GuiSkin Default { get; } = new();

    public GuiStyle Label { get; set; } = new() { WordWrap = true };
    public GuiStyle Box { get; set; } = Plated(DarkPlate, Anchor.UpperCenter);
    public GuiStyle Button { get; set; } = Plated(LightPlate, Anchor.MiddleCenter);
    public GuiStyle Toggle { get; set; } = Plated(DarkPlate, Anchor.MiddleCenter, pressed: LightPlate);
    public GuiStyle TextField { get; set; } = Plated(DarkPlate, Anchor.MiddleLeft);
    public GuiStyle Slider { get; set; } = Plated(DarkPlate, Anchor.MiddleCenter);
    public GuiStyle SliderThumb { get; set; } = Plated(LightPlate, Anchor.MiddleCenter);

    /// <summary>A thin mark along a scroll view's right edge that shows the place in the list. It takes no room and no presses.</summary>
    public GuiStyle ScrollMark { get; set; } = new();

    public GuiStyle[] CustomStyles { get; set; } = [];

    private static GuiStyle Plated(Texture plate, Anchor anchor, Texture? pressed = null) =>
        new() { Background = plate, PressedBackground = pressed, Border = PlateCorner, Padding = 4f, Anchor = anchor };

    private static Texture Plate(SKColor color) => Texture.Painted(PlateSide, PlateSide, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRoundRect(0f, 0f, PlateSide, PlateSide, PlateCorner, PlateCorner, paint);
    });
}
