namespace Tumbletrack.Playtest;

/// <summary>What must hold of the player's progress at every moment.</summary>
internal sealed class SaveAudit
{
    private const char FieldSeparator = '>';

    private string checkedSave = "";

    public static string StoredSave => Prefs.GetString(PlayerPref.PLAYER_PREF_KEY);

    /// <summary>The text of the live record, or null when no scene holds one.</summary>
    public static string? LiveRecord => PlayerPref.identity()?.prefData.GetDataList();

    /// <summary>The record in a stored text; null unless it reads, and writes again as the same text.</summary>
    public static PrefData? ReadBack(string stored)
    {
        var (text, record) = (PlayerPref.Decode(stored), new PrefData());
        return text.Length > 0 && record.SetValueWithDataList(text) && record.GetDataList() == text ? record : null;
    }

    /// <summary>The first field in which the live record differs from the stored one, or null.</summary>
    private static int? UnstoredField(string stored, string live)
    {
        if (stored == live) return null;

        var (storedFields, liveFields) = (stored.Split(FieldSeparator), live.Split(FieldSeparator));
        var field = 0;
        while (field < storedFields.Length && field < liveFields.Length && storedFields[field] == liveFields[field]) field++;
        return field;
    }

    public IEnumerable<string> Faults()
    {
        if (PlayerPref.identity()?.prefData is not { } record) yield break;

        if (record.coins < 0) yield return "The coins are negative.";
        if (record.gold < 0) yield return "The gems are negative.";
        if (record.itemData.Find(item => item.count < 0) is { } item) yield return $"The stock of item {item.id} is negative.";
        if (record.spItemData.Find(piece => piece.count < 0) is { } piece)
            yield return $"The stock of special item {piece.id} is negative.";
        if (record.daySkill < 0) yield return "The free skills are negative.";
        if (Prefs.Has(PlayerPref.RejectedKey)) yield return "The game rejected its own save.";
        if (!record.HasChanged && UnstoredField(PlayerPref.Decode(StoredSave), record.GetDataList()) is { } field)
            yield return $"The record's field {field} holds a change that is neither stored nor marked to be.";
        if (StoredSave == checkedSave) yield break;

        checkedSave = StoredSave;
        if (ReadBack(checkedSave) is null) yield return "The save does not read back.";
    }
}
