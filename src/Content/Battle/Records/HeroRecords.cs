/*
 * Holds the numbers of the heroes and registers a record template for each, which Get and All then
 * look up by the same path. Register pours a sheet into the template first and calls Outfit after
 * it, because Outfit works on the finished record.
 */
namespace Tumbletrack.Content;

/// <summary>The five heroes as fighters. Their numbers must agree with the character panel's.</summary>
public static partial class HeroRecords
{
    private static readonly (string ActorId, FighterSheet Sheet)[] Heroes =
    [
        Hero(1, health: new(2000, 600), attack: new(120, 120), defence: new(30, 30)),
        Hero(2, health: new(2300, 700), attack: new(130, 110), defence: new(30, 50)),
        Hero(3, health: new(2400, 800), attack: new(140, 160), defence: new(10, 15)),
        Hero(4, health: new(1900, 600), attack: new(100, 100), defence: new(20, 30)),
        Hero(5, health: new(2400, 800), attack: new(140, 160), defence: new(10, 15)),
    ];

    /// <summary>
    /// Evaluated anew on each enumeration, and usable only after Register.
    /// </summary>
    public static IEnumerable<CharInfo> All => Heroes.Select(hero => Get(hero.ActorId));

    public static CharInfo Get(string actorId) => Assets.Require<CharInfo>(CharInfo.PathOf(actorId));

    internal static void Register()
    {
        foreach (var (actorId, sheet) in Heroes)
        {
            Assets.RegisterTemplate(CharInfo.PathOf(actorId), root =>
            {
                var hero = sheet.AddTo<CharInfo>(root);
                Outfit(hero, actorId);
            });
        }
    }

    /// <summary>
    /// One number yields actor id, record id and name entry: 3 gives KZ_Char003, the first id plus
    /// 2, and name 3. Name entries from 6 on belong to the chiefs in EnemyRecords, so a sixth hero
    /// would collide with them. A speed of 24 is 6 metres a second.
    /// </summary>
    private static (string, FighterSheet) Hero(int number, Grows health, Grows attack, Grows defence) =>
    (
        $"KZ_Char{number:000}",
        new(CharInfoRes.FIRST_INFO_ID + number - 1, health, attack, defence)
        {
            NameId = number,
            Mana = 300,
            CriticalPercent = 10,
            Speed = 24,
            Body = (0.5f, 2f),
        }
    );
}
