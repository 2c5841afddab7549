namespace Tumbletrack.Content;

public sealed partial class Painter
{
    private const float SmallestText = 8f;

    /// <summary>Painted lines stand closer than live ones, in ems.</summary>
    private const float Leading = 1.06f;

    /// <summary>The room that one line needs about its middle, descenders included, in ems.</summary>
    private const float TallestLine = 1.12f;

    /// <summary>From the middle of a line down to its baseline, in ems.</summary>
    private const float HalfCapital = 0.35f;

    /// <summary>Writes in the middle of a box's height, breaking at blanks and shrinking until the words fit.</summary>
    public Painter Text(string text, Rect box, TextLook look)
    {
        look = Fitted(text, box.Size, look);
        var room = box.Grown(-look.OutlineWidth);
        var lines = Lines(text, look.Size, room.Width);
        var middle = room.Center.Y - (lines.Count - 1) * look.Size * Leading / 2f;
        foreach (var line in lines)
        {
            var left = room.X + (room.Width - Fonts.Main.LineWidth(line, look.Size)) * (int)look.Alignment / 2f;
            using var letters = Fonts.Main.Outline(line, look.Size).Moved(left, middle + look.Size * HalfCapital);
            if (look.Outlined) Inked(letters.Moved(0f, look.Size * 0.04f), Palette.Ink, look.OutlineWidth);
            Inked(letters, look.Color, look.OutlineWidth);
            middle += look.Size * Leading;
        }

        return this;
    }

    /// <summary>Writes in a box given by its centre.</summary>
    public Painter Text(string text, float x, float y, float width, TextLook look) =>
        Text(text, Rect.Centered(new Vector2(x, y), new Vector2(width, look.Size * 1.6f)), look);

    /// <summary>An icon with words to its right, together in the middle of a box.</summary>
    public Painter IconAndText(Texture icon, string text, Rect box, TextLook look)
    {
        var side = MathF.Min(box.Height, look.Size * 1.5f);
        var gap = side * 0.12f;
        var words = MathF.Min(Fonts.Main.Measure(text, look.Size).X + 2f * look.OutlineWidth + 1f, box.Width - side - gap);
        var left = box.Center.X - (side + gap + words) / 2f;
        return Icon(icon, left + side / 2f, box.Center.Y, side).Text(text, new Rect(left + side + gap, box.Y, words, box.Height), look);
    }

    /// <summary>The look at the size which <see cref="Text(string, Rect, TextLook)"/> will really use.</summary>
    public static TextLook Fitted(string text, Vector2 box, TextLook look)
    {
        while (look.Size > SmallestText && !Fits(text, box, look)) look = look with { Size = look.Size - 0.5f };
        return look;
    }

    private static bool Fits(string text, Vector2 box, TextLook look)
    {
        var room = box - new Vector2(2f * look.OutlineWidth);
        var height = ((Lines(text, look.Size, room.X).Count - 1) * Leading + TallestLine) * look.Size;

        // Chinese has no blanks and may break anywhere; any other word stays whole.
        return height <= room.Y
            && text.Split(' ', '\n').All(word => word.Any(IsChinese) || Fonts.Main.LineWidth(word, look.Size) <= room.X);
    }

    private static bool IsChinese(char character) => char.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.OtherLetter;

    private static List<string> Lines(string text, float size, float width)
    {
        List<string> lines = [];
        foreach (var line in new TextLines(Fonts.Main, text, size, width)) lines.Add(line.ToString());
        return lines;
    }
}
