namespace Tumbletrack.Engine;

/// <summary>Walks the lines of a text. With a positive width they also break at blanks, or inside a word that is too long.</summary>
public ref struct TextLines(Font font, ReadOnlySpan<char> text, float size, float wrapWidth)
{
    /// <summary>Pixels of slack, so that a line still fits the width that was measured for it.</summary>
    private const float Slack = 0.01f;

    private ReadOnlySpan<char> rest = text;
    private bool finished = text.IsEmpty;

    public ReadOnlySpan<char> Current { get; private set; }

    public readonly TextLines GetEnumerator() => this;

    public bool MoveNext()
    {
        if (finished) return false;

        var feed = rest.IndexOf('\n');
        var paragraph = feed < 0 ? rest : rest[..feed];
        Current = paragraph[..FittingLength(paragraph)];
        if (Current.Length < paragraph.Length) rest = rest[Current.Length..].TrimStart(' ');
        else if (feed >= 0) rest = rest[(feed + 1)..];
        else finished = true;
        return true;
    }

    private readonly int FittingLength(ReadOnlySpan<char> paragraph)
    {
        if (wrapWidth <= 0f) return paragraph.Length;

        var width = 0f;
        var lastBlank = 0;
        for (var i = 0; i < paragraph.Length; i++)
        {
            width += font.Advance(paragraph[i]) * size;
            if (paragraph[i] == ' ') lastBlank = i;
            else if (i > 0 && width > wrapWidth + Slack) return lastBlank > 0 ? lastBlank : i;
        }

        return paragraph.Length;
    }
}
