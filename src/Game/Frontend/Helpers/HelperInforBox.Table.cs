namespace Tumbletrack.Game;

// The fixed data of the three helpers, which the run reads too.
public sealed partial class HelperInforBox
{
    /// <summary>The helper that the tutorial has the player buy.</summary>
    public const string FirstHelperId = "0";

    private const int UnlockCount = 15;
    private const int RunsStartedAchievement = 0;
    private const int GroundRidesAchievement = 10;

    /// <summary>One row per helper; <see cref="Column"/> names the cells.</summary>
    public static readonly string[,] HelperValue =
    {
        { "0", "Motorcycle001", "10", "0", "2", "1", "N/A", "XCHANGE", "Actor_001_RedFrog", "Skill2", "5", "10" },
        { "1", "Motorcycle002", "0", "25", "2", "1", "N/A", "XCHANGE", "Actor_003_Dog", "Skill11", "4", "5" },
        { "2", "Motorcycle003", "0", "50", "3", "1", "N/A", "XCHANGE", "Actor_002_XiongMao", "Skill10", "3", "10" },
    };

    /// <summary>By helper, then by the level that the helper has.</summary>
    private static readonly Price[][] LevelPrices =
    [
        [new(Coins: 1000), new(Coins: 5000), new(Coins: 8000), new(Coins: 9999), new(Gold: 10)],
        [new(Gold: 25), new(Gold: 15), new(Gold: 20), new(Gold: 35), new(Gold: 60)],
        [new(Gold: 50), new(Gold: 25), new(Gold: 40), new(Gold: 55), new(Gold: 80)],
    ];

    public static int HelperCount => HelperValue.GetLength(0);

    /// <summary>The helper's row, or -1.</summary>
    public static int GetHelperIndex(string _id) => FindRow(HelperValue, _id);

    /// <summary>The name of the helper's vehicle model.</summary>
    public static string GetHelperName(string _id) => GetHelperIndex(_id) is var row and >= 0 ? HelperValue[row, Column.Vehicle] : "NULL";

    public static Price UnlockPrice(int row) => new(Number(HelperValue[row, Column.Gold]), Number(HelperValue[row, Column.Coins]));

    /// <summary>Whether the player has done enough to be offered a helper.</summary>
    public static bool ShowHeadIcon(int helperId) => helperId switch
    {
        0 => true,
        1 => PlayerPref.Record.GetAchievement(GroundRidesAchievement).count >= UnlockCount,
        2 => PlayerPref.Record.GetAchievement(RunsStartedAchievement).count >= UnlockCount,
        _ => false,
    };

    /// <summary>The cells of a row of <see cref="HelperValue"/>.</summary>
    public static class Column
    {
        public const int Id = 0;
        public const int Vehicle = 1;
        public const int Coins = 2;
        public const int Gold = 3;
        public const int Shield = 4;
        public const int Listed = 5;
        public const int Name = 6;
        public const int SkillKind = 7;
        public const int Pet = 8;
        public const int SkillIcon = 9;
        public const int VehicleType = 10;
        public const int VehicleSeconds = 11;
    }
}
