/*
 * Logs the stored record, raw or decoded, and runs loading, new game and deletion by hand against
 * the live owner and the real store.
 */
namespace Tumbletrack.Game;

// Commands for looking into the store while developing. The game calls none of them.
public sealed partial class PlayerPref
{
    /// <summary>The backup that a fresh install would make.</summary>
    public static string PLAYER_PREF_DEF_EN_BACKUP => BackupForm(PLAYER_PREF_DEF_ENCODED);

    public void Print(bool decode) => Log.Info(decode ? Decode(StoredOrDefault) : StoredOrDefault);

    public void PrintE() => Print(false);

    public void PrintD() => Print(true);

    public void TestLoad()
    {
        // A successful load replaces the live record, so changes not yet saved are lost.
        if (Load()) Log.Info("Success Load");
    }

    public void TestNewGame()
    {
        if (NewGame()) Log.Info("Success test NewGame data");
    }

    public void Test_Encode()
    {
        var stored = PLAYER_PREF_DEF_ENCODED;
        Log.Info("UserData:");
        Log.Info(stored);
        Test_EncodeBackUp();
        // Decode gives an empty text when the check half does not match, so this logs only after a
        // successful round trip.
        if (Decode(stored) is { Length: > 0 } plain) Log.Info(plain);
    }

    public void Test_EncodeBackUp()
    {
        Log.Info("UserBackupData:");
        Log.Info(BackupForm(StoredOrDefault));
    }

    public void Test_Delete()
    {
        Prefs.DeleteAll();
        // Otherwise a pending change would write the record back at the next save.
        MarkStored();
    }

    public void Test_ReverseString() => Log.Info(PLAYER_PREF_DEF + RecordText.CheckSeparator + ReverseString(PLAYER_PREF_DEF));
}
