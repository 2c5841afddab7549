namespace Tumbletrack.Engine;

/// <summary>The immediate-mode GUI, for <c>OnGui</c>: one pass a frame, over everything, origin top left, tint not doubled.</summary>
public static partial class Gui
{
    private const float ScrollMarkWidth = 6f;
    private const float WheelNotch = 70f;

    /// <summary>Moves and scales everything, hit tests included. Like the colour and the skin, it starts afresh for each script.</summary>
    public static Matrix3x2 Matrix { get => State.Matrix; set => State.Matrix = value; }

    public static Color Color { get => State.Color; set => State.Color = value; }

    public static GuiSkin Skin { get => State.Skin; set => State.Skin = value; }

    private static GuiSystem State => World.Current.Gui;

    /// <summary>Turns screen pixels from the bottom left into pixels from the top left, and back.</summary>
    public static Rect Flip(Rect area) => area with { Y = Screen.Height - area.YMax };

    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Stretches a picture over an area; none draws nothing.</summary>
    public static void Picture(Rect area, Texture? texture) => Picture(area, texture, Overlay.WholeImage);

    /// <summary>Stretches part of a picture, given from 0 to 1 from its bottom left, over an area.</summary>
    public static void Picture(Rect area, Texture? texture, Rect part)
    {
        if (texture is not null) State.Overlay.AddSharp(texture, ToScreen(area), part with { Y = 1f - part.YMax }, Color);
    }

    public static void Label(Rect area, ReadOnlySpan<char> text, GuiStyle? style = null) => DrawStyled(area, text, style ?? Skin.Label);

    public static void Box(Rect area, ReadOnlySpan<char> text, GuiStyle? style = null) => DrawStyled(area, text, style ?? Skin.Box);

    /// <summary>Until <see cref="EndGroup"/>, places count from the area's corner, and drawing and presses are clipped to it.</summary>
    public static void BeginGroup(Rect area) => Enter(area, Vector2.Zero, default);

    public static void EndGroup()
    {
        if (!State.Groups.TryPop(out var group)) return;

        DrawBackground(group.ScrollMark, Skin.ScrollMark, pressed: false);
        (State.Origin, State.Overlay.Clip) = (group.OuterOrigin, group.OuterClip);
    }

    /// <summary>Opens a group over larger content. Gives back the offset, moved by the wheel and kept within the content.</summary>
    public static Vector2 BeginScrollView(Rect area, Vector2 offset, Rect content)
    {
        if (IsUnderPointer(ToScreen(area))) offset.Y -= Input.Wheel * WheelNotch;
        offset = Vector2.Clamp(offset, Vector2.Zero, Vector2.Max(Vector2.Zero, content.Size - area.Size));

        var share = area.Height / content.Height;
        var mark = new Rect(area.XMax - ScrollMarkWidth, area.Y + offset.Y * share, ScrollMarkWidth, area.Height * share);
        Enter(area, offset + content.Position, share < 1f ? ToScreen(mark) : default);
        return offset;
    }

    public static void EndScrollView() => EndGroup();

    private static void Enter(Rect area, Vector2 scrolled, Rect scrollMark)
    {
        var outerClip = State.Overlay.Clip;
        State.Groups.Push(new GuiGroup(State.Origin, outerClip, scrollMark));
        State.Overlay.Clip = outerClip?.Intersection(ToScreen(area)) ?? ToScreen(area);
        State.Origin += area.Position - scrolled;
    }

    private static Rect ToScreen(Rect area)
    {
        var corner = Vector2.Transform(area.Position + State.Origin, Matrix);
        return new Rect(corner.X, corner.Y, area.Width * Matrix.M11, area.Height * Matrix.M22);
    }
}
