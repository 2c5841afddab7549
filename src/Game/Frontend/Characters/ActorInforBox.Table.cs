namespace Tumbletrack.Game;

// The fixed data of the five characters, which the run reads too.
public sealed partial class ActorInforBox
{
    /// <summary>One row per character; <see cref="Column"/> names the cells.</summary>
    public static readonly string[,] ActorValue =
    {
        { "KZ_Char004", "0", "GOLD", "200", "", "NULL", "", "", "1", "-1", "0", "M", "0" },
        { "KZ_Char001", "1", "FREE", "0", "", "STARTXCHANGE", "1", "N/A", "1", "-1", "0", "F", "1" },
        { "KZ_Char005", "2", "GOLD", "200", "", "ADDTIME", "10.0", "N/A", "1", "-1", "0", "F", "2" },
        { "KZ_Char003", "3", "GOLD", "100", "", "REPLAY", "1", "N/A", "1", "-1", "0", "M", "3" },
        { "KZ_Char002", "4", "GOLD", "150", "", "POWER", "1", "N/A", "1", "-1", "0", "M", "4" },
    };

    /// <summary>The previewed battle values, by picture index.</summary>
    private static readonly BattlePreview[] BattlePreviews =
    [
        new(Hp: new(1900, 600), Attack: new(100, 100), Defence: new(20, 30)),
        new(Hp: new(2000, 600), Attack: new(120, 120), Defence: new(30, 30)),
        new(Hp: new(2400, 800), Attack: new(140, 160), Defence: new(10, 15)),
        new(Hp: new(2400, 800), Attack: new(140, 160), Defence: new(10, 15)),
        new(Hp: new(2300, 700), Attack: new(130, 110), Defence: new(30, 50)),
    ];

    public static int ActorCount => ActorValue.GetLength(0);

    /// <summary>The character's row, or -1.</summary>
    public static int GetActorIndex(string _name) => FindRow(ActorValue, _name);

    /// <summary>The character's picture index, or -1.</summary>
    public static int GetActorId(string _name) => GetActorIndex(_name) is var row and >= 0 ? GetActorIdByActorVlaue(row) : -1;

    /// <summary>"M" or "F".</summary>
    public static string GetActorSex(string _name) => GetActorIndex(_name) is var row and >= 0 ? ActorValue[row, Column.Sex] : "M";

    /// <summary>The character with a picture index; empty when there is none.</summary>
    public static string GetActorName(int id)
    {
        for (var row = 0; row < ActorCount; row++)
        {
            if (GetActorIdByActorVlaue(row) == id) return ActorValue[row, Column.Id];
        }

        return "";
    }

    /// <summary>The picture index of a row.</summary>
    public static int GetActorIdByActorVlaue(int actorIndex) => Number(ActorValue[actorIndex, Column.Picture]);

    /// <summary>The cells of a row of <see cref="ActorValue"/>.</summary>
    public static class Column
    {
        public const int Id = 0;
        public const int Picture = 1;
        public const int Currency = 2;
        public const int Price = 3;
        public const int AbilityKind = 5;
        public const int AbilityValue = 6;
        public const int AbilityText = 7;
        public const int FirstLevel = 8;
        public const int PatchItem = 9;
        public const int PatchCount = 10;
        public const int Sex = 11;
        public const int Ring = 12;
    }

    private readonly record struct Growth(int First, int PerLevel)
    {
        public int At(int level) => First + PerLevel * (level - 1);
    }

    private readonly record struct BattlePreview(Growth Hp, Growth Attack, Growth Defence);
}
