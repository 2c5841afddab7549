/*
 * Writes the English texts as a file in memory and registers it together with a LanguageString
 * template that reads it. FileText goes through the groups, takes the texts of each from Entries
 * and has LanguageString dump them as lines. Register has to run before Template is used, since
 * Template requires the asset that it registers.
 */
using static Tumbletrack.Game.TextResGroupEnum;

namespace Tumbletrack.Content;

/// <summary>The English text table. Scripts find an entry by its group and its number.</summary>
public static class TextTable
{
    public const string TemplatePath = "Text/Table";
    public const string EnglishPath = "Text/Default";

    public static LanguageString Template => Assets.Require<LanguageString>(TemplatePath);

    public static void Register()
    {
        // Comes before the template, whose builder requires the asset at this path.
        Assets.Register(EnglishPath, () => new TextAsset(FileText()));
        Assets.RegisterTemplate(TemplatePath, root => root.Add<LanguageString>(table =>
        {
            table.autoLoadTextFile = true;
            table._langArray = [new() { _sourceTextFile = Assets.Require<TextAsset>(EnglishPath) }];
        }));
    }

    /// <summary>
    /// The place in the array is the entry's number. CHAR opens with a blank so that its names
    /// count from 1: Clover is 1 and Captain Clank is 6. Numbered takes its size from its last
    /// entry, so the highest number must come last; POPUP gets 67 places, with texts at 50 and 66
    /// and blanks elsewhere. A group without a case has no entries.
    /// </summary>
    private static string[] Entries(TextResGroupEnum group) => group switch
    {
        ATTRIBUTE => Numbered((TextResLang.StartUpEntry, "Texts: English")),
        CHAR =>
        [
            "",
            "Clover", "Truffle", "Rollo", "Fizz", "Pip",
            "Captain Clank", "Baron Bolt", "Major Rivet", "Duke Dynamo", "King Cog",
        ],
        POPUP => Numbered((50, "Quit the game?"), (66, "Give up this battle?")),
        CUT_SCENE => Numbered(
            (6, "Spend mana to use your skill."),
            (7, "Call on your supporter for help."),
            (8, "Open your bag."),
            (9, "Choose an item to use it."),
            (10, "Keep an eye on your health.")),
        MoonFerret_Actor => ["Starts each run transformed", "Transformations last 10 s longer", "One extra life", "Double coins"],
        MoonFerret_Car => ["Frog Racer", "Dog Flyer", "Panda Robot"],
        MoonFerret_Extra => ["Ride time {0} s"],
        MoonFerret_FakeName =>
        [
            "Bobbin", "Tick-Tock", "Marbles", "Jellybean", "Sprocket", "Doodle", "Pickle", "Zigzag", "Biscuit", "Pinwheel",
            "Noodle", "Thimble", "Waffles", "Rattle", "Domino", "Peppercorn", "Buttons", "Whizz", "Crumpet", "Tiddly",
        ],
        _ => [],
    };

    /// <summary>A group of which only a few entries are shown; the others stay blank.</summary>
    private static string[] Numbered(params (int Number, string Text)[] entries) =>
        [.. Enumerable.Range(0, entries[^1].Number + 1).Select(number => Array.Find(entries, entry => entry.Number == number).Text ?? "")];

    /// <summary>
    /// Lists each group by its enum name, even one without entries, so renaming a member of
    /// TextResGroupEnum also changes the text that is written.
    /// </summary>
    private static string FileText()
    {
        var english = new LanguageString.LangStringContent
        {
            _langType = "English",
            _groupContent =
            [
                .. Enum.GetValues<TextResGroupEnum>()
                    .Select(group =>
                        new LanguageString.LangStringGroupContent { _groupName = group.ToString(), _textArray = Entries(group) }),
            ],
        };
        return string.Join('\n', english.DumpTextLines());
    }
}
