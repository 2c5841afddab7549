namespace Tumbletrack.Content;

/// <summary>
/// The enemies' numbers. They gain a level with each battle won in a run, without limit, and a hit does attack minus defence:
/// keep the growth of their defence well below that of the heroes' attack.
/// </summary>
public static partial class EnemyRecords
{
    private const int FirstChiefNameId = 6;

    public static NPCInfo Get(Enemy enemy) => Assets.Require<NPCInfo>(PathOf(enemy));

    internal static void Register()
    {
        foreach (var enemy in Enum.GetValues<Enemy>())
        {
            Assets.RegisterTemplate(PathOf(enemy), root =>
            {
                var record = SheetOf(enemy).AddTo<NPCInfo>(root);
                Outfit(record, enemy);
            });
        }
    }

    private static string PathOf(Enemy enemy) => $"NPCInfo/{enemy}";

    private static FighterSheet SheetOf(Enemy enemy) => enemy switch
    {
        Enemy.Grunt => new((int)enemy, Health: new(250, 120), Attack: new(75, 35), Defence: new(0, 10))
        {
            Speed = 16,
            Body = (0.5f, 1.8f),
        },
        Enemy.Shooter => new((int)enemy, Health: new(180, 90), Attack: new(60, 30), Defence: new(0, 5))
        {
            Speed = 14,
            Body = (0.5f, 1.8f),
        },
        Enemy.Brute => new((int)enemy, Health: new(700, 300), Attack: new(115, 45), Defence: new(10, 15))
        {
            Speed = 12,
            Body = (0.8f, 2.4f),
            Poise = 1,
        },
        _ => new((int)enemy, Health: new(2000, 900), Attack: new(135, 55), Defence: new(20, 15))
        {
            NameId = FirstChiefNameId + (enemy - Enemy.CaptainClank),
            Speed = 16,
            Body = (1.1f, 3.2f),
            Poise = 2,
        },
    };
}
