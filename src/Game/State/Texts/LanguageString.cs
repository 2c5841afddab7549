/*
 * Finds texts by language, then group, then position. Look-ups go through Languages, which parses
 * the source files first if autoLoadTextFile is set and that has not been done. By index a bad
 * position throws, while a look-up by name gives null for an unknown language or group.
 */
namespace Tumbletrack.Game;

/// <summary>A text table: for each language, named groups of texts that are addressed by position.</summary>
public sealed partial class LanguageString : Script
{
    public LangStringContent[] _langArray = [];
    public int _defLangIndex;

    /// <summary>Parses each language's source text at the first look-up.</summary>
    public bool autoLoadTextFile;
    public bool loadTextFileDone;

    public LangStringContent defLang => this[_defLangIndex];

    private LangStringContent[] Languages
    {
        get
        {
            if (autoLoadTextFile && !loadTextFileDone) ReloadAllSourceTextFile();
            return _langArray;
        }
    }

    public LangStringContent this[int langIndex] => Languages[langIndex];

    public LangStringContent getDefLangContent() => defLang;

    /// <summary>
    /// Of languages with the same name the last one wins; -1 means none.
    /// </summary>
    public int getLangIndex(string langType) => Array.FindLastIndex(Languages, language => language._langType == langType);

    public LangStringContent? getContent(string langType) => Languages.ElementAtOrDefault(getLangIndex(langType));

    public LangStringGroupContent? getGroupContent(string langType, string groupName) => getContent(langType)?.getGroupContent(groupName);

    public LangStringGroupContent? getDefLangGroupContent(string groupName) => defLang.getGroupContent(groupName);

    public void ReloadAllSourceTextFile()
    {
        // Uses the field, not Languages: the flag is still unset here, so the getter would call
        // this method again without end. A language that fails to load keeps its content.
        foreach (var language in _langArray) language.LoadFileText();
        loadTextFileDone = true;
    }

    public void AddLangContent(LangStringContent? content)
    {
        // Appends to a new array, so existing indices, _defLangIndex among them, stay valid.
        if (content is not null) _langArray = [.. _langArray, content];
    }
}
