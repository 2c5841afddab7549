/*
 * Cuts a text file into lines and converts single texts to and from their escaped form. The
 * loading of a language runs SplitFileLine first and FromEscapedString on each text after it, so
 * an escaped line break is not taken for the end of a line.
 */
using System.Text;

namespace Tumbletrack.Game;

// Lines and escapes of the text files.
public sealed partial class LanguageString
{
    public const char charEscape = '\\';
    public const string charEscapeStr = "\\";

    private const char ByteOrderMark = '\uFEFF';
    private const char EndOfFile = '\u001A';

    /// <summary>
    /// Paired by position with charReplaceEscape: both must keep the same length and order, or
    /// texts change when they are written and read back.
    /// </summary>
    public static readonly char[] charNeedEscape = ['\n', '\r', charEscape];
    public static readonly char[] charReplaceEscape = ['n', 'r', charEscape];
    public static readonly char[] EOL_CHARS = ['\r', '\n', EndOfFile];

    public static string[] SplitFileLine(string srcText)
    {
        var lines = new List<string>();
        var rest = srcText.AsSpan(srcText.StartsWith(ByteOrderMark) ? 1 : 0);
        while (!rest.IsEmpty)
        {
            var end = rest.IndexOfAny(EOL_CHARS);
            lines.Add((end < 0 ? rest : rest[..end]).ToString());
            // The end-of-file character closes the last line, and whatever follows it is dropped.
            if (end < 0 || rest[end] == EndOfFile) break;

            // A "\r\n" pair counts as one line end, so "a\r\nb" gives two lines, but "a\n\nb"
            // gives three. A line end at the very end adds no blank line.
            rest = rest[(end + (rest[end..].StartsWith("\r\n") ? 2 : 1))..];
        }
        return [.. lines];
    }

    public static string ToEscapedString(string line)
    {
        var escaped = new StringBuilder();
        foreach (var c in line)
        {
            if (Array.IndexOf(charNeedEscape, c) is var index and >= 0) escaped.Append(charEscape).Append(charReplaceEscape[index]);
            else escaped.Append(c);
        }
        return escaped.ToString();
    }

    public static string FromEscapedString(string escapedStr)
    {
        var plain = new StringBuilder();
        for (var i = 0; i < escapedStr.Length; i++)
        {
            var c = escapedStr[i];
            // A backslash before a character without an escape just vanishes, so "\[" becomes "[".
            // One at the very end of the text is kept.
            if (c == charEscape && i + 1 < escapedStr.Length)
            {
                c = escapedStr[++i];
                if (Array.IndexOf(charReplaceEscape, c) is var index and >= 0) c = charNeedEscape[index];
            }
            plain.Append(c);
        }
        return plain.ToString();
    }
}
