namespace Tumbletrack.Game;

/// <summary>
/// The secrets of the save format, from the "Save" section of the settings. Saves made with other values do not read back.
/// </summary>
public static class SaveSettings
{
    private const int PassPhraseLength = 10;
    private const int InitVectorLength = 16;

    /// <summary>Enciphers the check half.</summary>
    public static string PLAYER_PREF_ENCODE_KEY_ONE => PassPhrase("Save:" + nameof(PLAYER_PREF_ENCODE_KEY_ONE));

    /// <summary>Enciphers the whole stored text.</summary>
    public static string PLAYER_PREF_ENCODE_KEY_TWO => PassPhrase("Save:" + nameof(PLAYER_PREF_ENCODE_KEY_TWO));

    /// <summary>Enciphers the backup once more.</summary>
    public static string PLAYER_PREF_EN_BACKUP_KEY_ONE => PassPhrase("Save:" + nameof(PLAYER_PREF_EN_BACKUP_KEY_ONE));

    public static string initVector => Read("Save:" + nameof(initVector), InitVectorLength, char.IsAsciiLetterLower, "lower-case");

    /// <summary>Throws, naming the setting, unless all four are there and well formed.</summary>
    public static void Check() => _ = (PLAYER_PREF_ENCODE_KEY_ONE, PLAYER_PREF_ENCODE_KEY_TWO, PLAYER_PREF_EN_BACKUP_KEY_ONE, initVector);

    private static string PassPhrase(string key) => Read(key, PassPhraseLength, char.IsAsciiLetterUpper, "upper-case");

    private static string Read(string key, int length, Func<char, bool> isLetter, string letterCase) =>
        App.Setting(key) is { } value && value.Length == length && value.All(c => isLetter(c) || char.IsAsciiDigit(c))
            ? value
            : throw new InvalidOperationException(
                $"The setting \"{key}\" in appsettings.json must be {length} {letterCase} letters and digits.");
}
