namespace Tumbletrack.Game;

/// <summary>A font of one picture per character, laid into slots or drawn in immediate mode. Rectangles run from the top left.</summary>
public sealed class GuiTextureFont : Script
{
    /// <summary>The character code of the first picture.</summary>
    public int startChar;

    public Texture?[] fontTextureArray = [];

    // In the pictures' own pixels.
    public float charSpacing;
    public float spaceWidth = 12f;
    public float lineHeight = 16f;

    /// <summary>The character's picture, if it has one.</summary>
    public Texture? this[char c] => c >= startChar && c - startChar < fontTextureArray.Length ? fontTextureArray[c - startChar] : null;

    /// <summary>The first index from <paramref name="startCharIndex"/> on that holds no blank.</summary>
    public static int skipWhiteSpace(string t, int startCharIndex)
    {
        while (startCharIndex < t.Length && t[startCharIndex] == ' ') startCharIndex++;
        return startCharIndex;
    }

    public bool Exist(char c) => this[c] is not null;

    /// <summary>Fills slots with the characters that have pictures, and hides the slots left over.</summary>
    public void setString(IReadOnlyList<ScreenPicture> dest, bool destReversed, string str, bool rightAlign)
    {
        var used = 0;
        for (var i = 0; i < str.Length && used < dest.Count; i++)
        {
            if (this[str[rightAlign ? str.Length - 1 - i : i]] is not { } picture) continue;

            var slot = Slot(used++);
            slot.Texture = picture;
            slot.Enabled = true;
        }

        while (used < dest.Count) Slot(used++).Enabled = false;

        ScreenPicture Slot(int position) => dest[destReversed == rightAlign ? position : dest.Count - 1 - position];
    }

    public Rect getDrawStringRect(Rect boundRect, string t, float xScale, float yScale, Anchor align, bool truncateAtRight) =>
        getDrawSubstringRect(boundRect, t, 0, t.Length, xScale, yScale, align, truncateAtRight);

    public Rect getDrawSubstringRect(
        Rect boundRect, string t, int startCharIndex, int lastCharIndex, float xScale, float yScale, Anchor align, bool truncateAtRight)
    {
        var maxPen = truncateAtRight ? boundRect.Width : float.PositiveInfinity;
        var size = LayOutLine(Slice(t, startCharIndex, lastCharIndex), new Vector2(xScale, yScale), maxPen, drawAt: null);
        return Place(size, boundRect, GUIElementUtil.AnchorFraction(align));
    }

    public void drawString(Rect boundRect, string t, float xScale, float yScale, Anchor align) =>
        drawSubstring(boundRect, t, 0, t.Length, xScale, yScale, align);

    public void drawSubstring(Rect boundRect, string t, int startCharIndex, int lastCharIndex, float xScale, float yScale, Anchor align)
    {
        var placed = getDrawSubstringRect(boundRect, t, startCharIndex, lastCharIndex, xScale, yScale, align, truncateAtRight: true);
        Gui.BeginGroup(boundRect);
        var origin = placed.Position - boundRect.Position;
        LayOutLine(Slice(t, startCharIndex, lastCharIndex), new Vector2(xScale, yScale), boundRect.Width, origin);
        Gui.EndGroup();
    }

    /// <summary>Finds where a line of at most <paramref name="xMax"/> unscaled pixels ends, and returns its width.</summary>
    public int getDrawStringPixelWidth(int xMax, string t, int startCharIndex, out int lastCharIndex)
    {
        var (pen, width, placedEnd) = (0, 0, startCharIndex);
        var lastBreak = (End: startCharIndex, Width: 0);

        var index = startCharIndex;
        for (; index < t.Length && pen < xMax; index++)
        {
            if (this[t[index]] is { } picture)
            {
                if (placedEnd > startCharIndex && pen + picture.Width > xMax) break;

                width = pen + picture.Width;
                pen = width + Maths.CeilToInt(charSpacing);
                placedEnd = index + 1;
            }
            else if (t[index] == ' ')
            {
                lastBreak = (placedEnd, width);
                pen += Maths.CeilToInt(spaceWidth);
            }
            else
            {
                lastBreak = (index + 1, width);
            }
        }

        (lastCharIndex, width) = index >= t.Length ? (t.Length, width) : lastBreak.End > startCharIndex ? lastBreak : (placedEnd, width);
        return width;
    }

    public Rect getDrawParagraphRect(Rect boundRect, string t, float xScale, float yScale, Anchor align)
    {
        var size = Vector2.Zero;
        for (var start = 0; xScale != 0f && yScale != 0f && start < t.Length && size.Y < boundRect.Height;)
        {
            var width = getDrawStringPixelWidth((int)(boundRect.Width / xScale), t, start, out var end);
            size = new Vector2(MathF.Max(size.X, width * xScale), size.Y + lineHeight * yScale);
            start = skipWhiteSpace(t, end);
        }

        // A paragraph too tall for its bound starts at the top.
        var fraction = GUIElementUtil.AnchorFraction(align);
        return Place(size, boundRect, size.Y <= boundRect.Height ? fraction : fraction with { Y = 0f });
    }

    public void drawParagraph(Rect boundRect, string t, float xScale, float yScale, Anchor align)
    {
        if (xScale == 0f || yScale == 0f) return;

        var upperAnchor = (Anchor)align.Column;
        var top = getDrawParagraphRect(boundRect, t, xScale, yScale, align).Y;
        for (var start = 0; start < t.Length && top < boundRect.YMax; top += lineHeight * yScale)
        {
            getDrawStringPixelWidth((int)(boundRect.Width / xScale), t, start, out var end);
            drawSubstring(boundRect with { Y = top, Height = boundRect.YMax - top }, t, start, end, xScale, yScale, upperAnchor);
            start = skipWhiteSpace(t, end);
        }
    }

    private static ReadOnlySpan<char> Slice(string text, int start, int end) =>
        start < Math.Min(end, text.Length) ? text.AsSpan(start..Math.Min(end, text.Length)) : [];

    private static Rect Place(Vector2 size, Rect bound, Vector2 fraction) =>
        new Rect(bound.X, bound.Y, size.X, size.Y).Moved((bound.Size - size) * fraction);

    /// <summary>Measures a line, and also draws it when given a place.</summary>
    private Vector2 LayOutLine(ReadOnlySpan<char> line, Vector2 scale, float maxPen, Vector2? drawAt)
    {
        var (pen, size) = (0f, Vector2.Zero);
        foreach (var character in line)
        {
            if (pen >= maxPen) break;

            if (this[character] is { } picture)
            {
                var box = new Rect(pen, 0f, picture.Width * scale.X, picture.Height * scale.Y);
                if (drawAt is { } origin) Gui.Picture(box.Moved(origin), picture);
                size = Vector2.Max(size, new Vector2(box.XMax, box.Height));
                pen += (picture.Width + charSpacing) * scale.X;
            }
            else if (character == ' ')
            {
                pen += spaceWidth * scale.X;
            }
        }

        return size;
    }
}
