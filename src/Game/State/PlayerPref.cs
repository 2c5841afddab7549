namespace Tumbletrack.Game;

/// <summary>The one lasting owner of the progress record, and of what one scene hands to the next.</summary>
public sealed partial class PlayerPref : Script
{
    public const string PLAYER_PREF_KEY = "GAME_INVENTORY";
    public const string PLAYER_PREF_BACKUP_KEY = "GAME_BACKUP";

    /// <summary>Where a stored text that would not load is kept, since the next save overwrites it.</summary>
    public const string RejectedKey = "GAME_INVENTORY_REJECTED";

    /// <summary>The text asset that holds a new player's record.</summary>
    public const string NewGamePath = "Text/NewGame";
    public const string DefaultActorName = "KZ_Char004";

    private const int SuperGiftBoxClosed = 20141008;

    /// <summary>How long a change waits for those that follow it, so that a burst of pickups is stored once.</summary>
    private const float GatherSeconds = 0.5f;

    private static PlayerPref? playerPref;

    /// <summary>The real time at which the record was first seen changed since it was stored.</summary>
    private float? changedSince;

    public PrefData prefData = new();

    /// <summary>Keeps the record that the scene set instead of loading one.</summary>
    public bool ignoreInitLoad;
    public bool ignoreSave;

    /// <summary>The character chosen for the next run.</summary>
    public string actorName = DefaultActorName;

    /// <summary>Whether that character is on trial rather than owned.</summary>
    public bool IsFreePlay;

    public StageInfo? battleStageInfo;
    public int battleNPCLevelInc;
    public Color battleStageColor = Color.White;
    public Action? battleWinAction;
    public Action? battleRetireAction;

    /// <summary>The owner, for the many scripts that only ever run in a scene that has one.</summary>
    public static PlayerPref Current => identity() ?? throw new InvalidOperationException("The scene has no PlayerPref.");

    /// <summary>The live progress record.</summary>
    public static PrefData Record => Current.prefData;

    private static string PLAYER_PREF_DEF => Assets.Load<TextAsset>(NewGamePath)?.Text ?? "";
    private static string PLAYER_PREF_DEF_ENCODED => Encode(PLAYER_PREF_DEF);
    private static string StoredOrDefault => Prefs.GetString(PLAYER_PREF_KEY, PLAYER_PREF_DEF_ENCODED);

    public static PlayerPref? identity() => playerPref.IsLive() ? playerPref : null;

    protected override void OnCreate()
    {
        if (playerPref.IsLive())
        {
            Node.Destroy();
            return;
        }

        playerPref = this;
        if (ignoreInitLoad) Log.Info("using serialized prefData value");
        else if (Load()) Log.Info("using loaded prefData value");
        else if (NewGame()) Log.Info("using newgame prefData value");
        else Log.Error("invalid prefData value");

        VipBox.ActivateVip();
        Node.KeepAcrossScenes();
    }

    // Pause and the pages between scenes count too: a change waits at most a moment, whatever the player does next.
    protected override void OnFrame()
    {
        if (!prefData.HasChanged) return;

        changedSince ??= Clock.RealTime;
        if (Clock.RealTime - changedSince >= GatherSeconds) Save();
    }

    // Every way out of a run or a battle loads another scene or quits, and takes the player's changes with it at once.
    protected override void OnSceneLoaded() => SaveChanges();

    protected override void OnAppQuit() => SaveChanges();

    public bool Load()
    {
        var stored = Prefs.GetString(PLAYER_PREF_KEY);
        if (stored.Length == 0) return false;
        if (TakeRecord(stored)) return true;

        Log.Warning("Wrong PrefData, are you edited!?");
        Store(RejectedKey, stored);
        return false;
    }

    /// <summary>Takes a new player's record, which reaches the store with the first save.</summary>
    public bool NewGame()
    {
        if (!TakeRecord(PLAYER_PREF_DEF_ENCODED))
        {
            Log.Error("Wrong Default PrefData");
            return false;
        }

        prefData.GetPlayerUniqueID();
        return true;
    }

    public void Save()
    {
        MarkStored();
        if (ignoreSave) return;

        Store(PLAYER_PREF_KEY, Encode(prefData.GetDataList()));
        GameConfig.print("Success Save");
    }

    /// <summary>Stores the record if it has changed since it was last stored.</summary>
    public void SaveChanges()
    {
        if (prefData.HasChanged) Save();
    }

    /// <summary>Keeps a copy of what is stored now, before the caller's next save.</summary>
    public void SaveBackup() => Store(PLAYER_PREF_BACKUP_KEY, BackupForm(StoredOrDefault));

    /// <summary>Makes a sound backup the live record and the stored one, as if the game had started on it.</summary>
    public bool GetBackup()
    {
        var restored = StringCipher.DecryptOrEmpty(Prefs.GetString(PLAYER_PREF_BACKUP_KEY), SaveSettings.PLAYER_PREF_EN_BACKUP_KEY_ONE);
        if (!TakeRecord(restored)) return false;

        Store(PLAYER_PREF_KEY, restored);
        VipBox.ActivateVip();
        return true;
    }

    /// <summary>Deletes the stored record. The live one is no longer taken as changed, so that a quit does not store it again.</summary>
    public void EraseSaveGame()
    {
        Prefs.Delete(PLAYER_PREF_KEY);
        MarkStored();
    }

    public void KillTutorial() => Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY, 1);

    public void KillSuperGiftBox() => Prefs.SetInt(GameConfig.PLAYERPREFS_PROMOTION_GIFTBOX, SuperGiftBoxClosed);

    /// <summary>The stored form: the text and its check half (the text reversed and enciphered), enciphered together.</summary>
    public static string Encode(string data)
    {
        var check = StringCipher.Encrypt(ReverseString(data), SaveSettings.PLAYER_PREF_ENCODE_KEY_ONE);
        return StringCipher.Encrypt(data + RecordText.CheckSeparator + check, SaveSettings.PLAYER_PREF_ENCODE_KEY_TWO);
    }

    /// <summary>The text inside a stored form, or the empty text when it is damaged or has been edited.</summary>
    public static string Decode(string data) =>
        StringCipher.DecryptOrEmpty(data, SaveSettings.PLAYER_PREF_ENCODE_KEY_TWO).Split(RecordText.CheckSeparator) is [var text, var check]
        && ReverseString(text) == StringCipher.DecryptOrEmpty(check, SaveSettings.PLAYER_PREF_ENCODE_KEY_ONE)
            ? text
            : "";

    public static string ReverseString(string s) => string.Create(s.Length, s, (units, text) =>
    {
        text.CopyTo(units);
        units.Reverse();
    });

    private static string BackupForm(string stored) => StringCipher.Encrypt(stored, SaveSettings.PLAYER_PREF_EN_BACKUP_KEY_ONE);

    private static void Store(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Flush();
    }

    private void MarkStored()
    {
        prefData.MarkStored();
        changedSince = null;
    }

    private bool TakeRecord(string stored)
    {
        var text = Decode(stored);
        var record = new PrefData();
        if (text.Length == 0 || !record.SetValueWithDataList(text)) return false;

        prefData = record;
        changedSince = null;
        return true;
    }
}
