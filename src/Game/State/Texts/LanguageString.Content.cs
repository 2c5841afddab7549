/*
 * Parses the lines of one language into named groups of texts, and turns them back into such
 * lines. LoadFileText has the text cut by SplitFileLine and passes the result to LoadTextLines,
 * which replaces the language's name and groups together. Texts are unescaped on the way in and
 * escaped again by DumpTextLines, so a text with a line break still fills one line.
 */
namespace Tumbletrack.Game;

public sealed partial class LanguageString
{
    /// <summary>One group of texts.</summary>
    public sealed class LangStringGroupContent
    {
        public string _groupName = "";
        public string[] _textArray = [];

        public string this[int textId] => _textArray[textId];
    }

    /// <summary>One language. Its file is the language's name, then each group as "[name]" and one text a line.</summary>
    public sealed class LangStringContent
    {
        private const char GroupOpen = '[';
        private const char GroupClose = ']';

        public string _langType = "";

        /// <summary>The font that covers this language, where the game's own does not.</summary>
        public Font? _font;
        public TextAsset? _sourceTextFile;
        public LangStringGroupContent[] _groupContent = [];

        public LangStringGroupContent this[int groupIndex] => _groupContent[groupIndex];

        /// <summary>
        /// With duplicate names the last group wins. An unknown name gives -1, which
        /// getGroupContent turns into null.
        /// </summary>
        public int getGroupIndex(string groupName) => Array.FindLastIndex(_groupContent, group => group._groupName == groupName);

        public LangStringGroupContent? getGroupContent(string groupName) => _groupContent.ElementAtOrDefault(getGroupIndex(groupName));

        public bool LoadFileText() => _sourceTextFile is not null && LoadFileText(_sourceTextFile.Text);

        public bool LoadFileText(string fileText) => LoadTextLines(SplitFileLine(fileText), true);

        public bool LoadTextLines(string[] lines, bool dropLastBlankLine)
        {
            // Refused before any field is written, so the content loaded earlier stays as it was.
            if (lines is [] or ["", ..]) return false;
            // Drops a single blank line; the name in the first line is not blank, so it always
            // remains.
            if (dropLastBlankLine && lines[^1].Length == 0) lines = lines[..^1];

            var groups = new List<(string Name, List<string> Texts)>();
            foreach (var line in lines.Skip(1))
            {
                // Only an unescaped bracket opens a group: TextLine writes the text "[x" as "\[x",
                // which lands in the other branch. Texts ahead of the first group are ignored.
                if (line.StartsWith(GroupOpen)) groups.Add((GroupName(line), []));
                else if (groups.Count > 0) groups[^1].Texts.Add(FromEscapedString(line));
            }

            _langType = lines[0];
            _groupContent =
                [.. groups.Select(group => new LangStringGroupContent { _groupName = group.Name, _textArray = [.. group.Texts] })];
            return true;
        }

        public string[] DumpTextLines() =>
            [_langType, .. _groupContent.SelectMany(group => group._textArray.Select(TextLine).Prepend($"[{group._groupName}]"))];

        /// <summary>
        /// Cuts at the last closing bracket: "[a]b] c" gives "a]b". Without one, the rest of the
        /// line is the name.
        /// </summary>
        private static string GroupName(string line) => line.LastIndexOf(GroupClose) is var end and > 0 ? line[1..end] : line[1..];

        private static string TextLine(string text) => (text.StartsWith(GroupOpen) ? charEscapeStr : "") + ToEscapedString(text);
    }
}
