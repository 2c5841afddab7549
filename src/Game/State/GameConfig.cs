namespace Tumbletrack.Game;

/// <summary>The build's constants and switches.</summary>
public static partial class GameConfig
{
    public enum HideAssetRule { DEFAULT, QUILL_ONLY }

    public const string VersionCode = "1.0.6";

    public const int VideoDailyFreePlayCount = 3;
    public const int VideoDailyFreeGoldCount = 5;
    public const int MaxBossIndex = 5;

    /// <summary>The head shown in the run's message box.</summary>
    public const int HeadIconId = 1;

    public const string PLAYERPREFS_TUTORIAL_KEY = "PLAYTUTORIAL";
    public const string PLAYERPREFS_TUTORIAL_BATTLE = "BATTLETUTORIAL";
    public const string PLAYERPREFS_MUSIC_VALUE = "MUSIC";
    public const string PLAYERPREFS_SONG_VALUE = "SONG";
    public const string PLAYERPREFS_UI_BTNPOINT = "BTNPOINT";
    public const string PLAYERPREFS_UI_BTNUPDOWN = "BTNUDPOINT";
    public const string PLAYERPREFS_CONTROLL_KEY = "TOUCHCONTROLL";
    public const string PLAYERPREFS_PROMOTION_GIFTBOX = "SUPERGIFTBOX";

    public const string SCREEN_MAIN = SceneNames.Main;
    public const string SCREEN_GAME_ROOM = SceneNames.Run;
    public const string SCREEN_LOADING = SceneNames.Transition;
    public const string SCREEN_BATTLE = SceneNames.Battle;

    // The switches are not constants, so that the branches they turn off are still compiled.
    public static readonly bool DebugMode = false;
    public static readonly bool DebugJump = false;
    public static readonly bool DebugMove = false;
    public static readonly bool DebugNullMap = false;
    public static readonly bool DebugLog = false;
    public static readonly bool EnableUMengPushMessage = false;
    public static readonly bool OldEnableFlurry = false;
    public static readonly bool EnableDUAd = true;
    public static readonly bool PlayTutorial = true;

    /// <summary>Whether the hero changes lane at once instead of sliding over.</summary>
    public static readonly bool VersionOne = false;

    /// <summary>The patch that the promotion gift stands for.</summary>
    public static readonly DayGiftBox.GiftType PromotionPatch = DayGiftBox.GiftType.NullType;

    /// <summary>The counts of entered track pieces at which the run hands over to a battle stage.</summary>
    public static readonly int[] BossMapIndex = [20, 40, 70];

    /// <summary>Where each group starts in <see cref="GAME_MESSAGE"/>: barcodes, a spare group, the helpers' room tutorial.</summary>
    public static readonly int[] GAME_MESSAGE_FLAG = [0, 4, 6];

    public static readonly string[] GAME_MESSAGE =
    [
        "於你装置内，找不到合适的条码扫瞄器。",
        "不正确的条码。",
        "条码已经重复使用。",
        "扫瞄券不足。",
        "",
        "",
        "欢迎来到小伙伴们的房间！",
        "现在一起来解锁伙伴让他支\n持岚仔们吧！",
        "解锁後记得要「选定」小伙伴喔！",
        "伙伴每天有出击的次数限制",
        "可以升级让他们陪你多一会！",
        "现在一起继续向前奔跑吧！",
    ];

    private static readonly bool[] hideAssetRuleFlags = [false, false];

    /// <summary>Today as the number yyyyMMdd.</summary>
    public static int GetDeviceDate() => DateNumber(Clock.Now);

    /// <summary>Today's day of the month.</summary>
    public static int GetDeviceDay() => Clock.Now.Day;

    public static int DateNumber(DateTime date) => date.Year * 10_000 + date.Month * 100 + date.Day;

    public static bool isHideAsset(HideAssetRule rule) =>
        rule > 0 && (int)rule < hideAssetRuleFlags.Length && hideAssetRuleFlags[(int)rule];

    /// <summary>Takes the scripts' progress lines and drops them; the place for a breakpoint when tracing a run.</summary>
    public static void print(string? text)
    {
    }
}
