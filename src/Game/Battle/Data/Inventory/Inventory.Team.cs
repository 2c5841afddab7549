/*
 * Holds the characters and supporters the player owns, and the battle and versus teams picked from
 * them. Teams store ids, not references, so members are looked up in the rosters each time they
 * are needed and an id without a match drops out. The team totals build current attributes for
 * each battle character, with the supporter and the king's rank taken into account, and then add
 * them up.
 */
namespace Tumbletrack.Game;

// The rosters, and the team that is picked from them.
public sealed partial class Inventory
{
    private const int Nobody = -1;

    public List<CharAttrib> charAttribArray = [];
    public List<SupporterAttrib> supporterAttribArray = [];

    // An empty id is an empty place in the team.
    public List<string> battleCharUniqueIds = [];
    public string battleSupporterUniqueId = "";
    public List<int> battleItemIds = [];
    public List<string> versusCharUniqueIds = [];
    public string versusSupporterUniqueId = "";

    private SupporterAttrib? BattleSupporter => supporterAttribArray.Find(supporter => isBattleSupporterUniqueId(supporter.charUniqueId));

    /// <summary>
    /// Can be shorter than battleCharUniqueIds, as empty places and unknown ids are skipped;
    /// positions here are therefore not team places.
    /// </summary>
    private IEnumerable<CharAttrib> BattleMembers =>
        battleCharUniqueIds.Where(id => !string.IsNullOrEmpty(id)).Select(getCharAttrib).OfType<CharAttrib>();

    public CharAttrib? getCharAttrib(string charUniqueId) => charAttribArray.Find(character => character.charUniqueId == charUniqueId);

    public SupporterAttrib? getSupporterAttrib(string charUniqueId) =>
        supporterAttribArray.Find(supporter => supporter.charUniqueId == charUniqueId);

    /// <summary>A negative quality stands for the record's default. Yields none when the bag is full, unless the flag is set.</summary>
    public SupporterAttrib? addSupporterAttrib(SupporterInfo supporterInfo, int quality, bool allowFewer)
    {
        // Checked before an id is drawn, so a refusal uses none up.
        if (!HasRoom(allowFewer)) return null;

        var supporter = SupporterAttrib.createSupporterAttrib(supporterInfo, quality >= 0 ? quality : supporterInfo.defaultQuality);
        // Draws from the counter on which finishedResourceLoad reserves the ids of loaded
        // supporters, so the two must keep using the same one.
        supporter.charUniqueId = UniqueIds.Draw(ref SupporterAttrib.nextUniqueId);
        supporterAttribArray.Add(supporter);
        return supporter;
    }

    /// <summary>
    /// False either because the character is in the battle team, which must not lose a member this
    /// way, or because it is not in the roster.
    /// </summary>
    public bool removeCharAttrib(CharAttrib charAttrib) =>
        !isBattleCharUniqueId(charAttrib.charUniqueId) && charAttribArray.Remove(charAttrib);

    public bool removeSupporterAttrib(SupporterAttrib supporterAttrib) =>
        !isBattleSupporterUniqueId(supporterAttrib.charUniqueId) && supporterAttribArray.Remove(supporterAttrib);

    public bool isBattleCharUniqueId(string charUniqueId) => battleCharUniqueIds.Contains(charUniqueId);

    /// <summary>
    /// An empty id means nobody is picked. Without the first test, an empty id would match an empty
    /// place and count as the team's supporter.
    /// </summary>
    public bool isBattleSupporterUniqueId(string charUniqueId) =>
        !string.IsNullOrEmpty(charUniqueId) && battleSupporterUniqueId == charUniqueId;

    public bool isBattleItemId(int itemId) => battleItemIds.Contains(itemId);

    /// <summary>Whether someone in the battle team wears the item.</summary>
    public bool isItemEquiped(InvItemData invItemData) => WearerInTeam(invItemData) is not null;

    /// <summary>The name id of whoever in the battle team wears the item, or -1.</summary>
    public int getItemEquipedToUniqueNameId(InvItemData invItemData) => WearerInTeam(invItemData)?.charUniqueNameId ?? Nobody;

    public void calcTeamTotalPower(out int power) => power = TeamAttributes().Sum(PowerOf);

    public void calcTeamTotalAtkDef(out int totalAtk, out int totalDef)
    {
        var team = TeamAttributes();
        totalAtk = team.Sum(member => member.phyAtk);
        totalDef = team.Sum(member => member.phyDef);
    }

    private static int PowerOf(UnitAttrib member)
    {
        // Attack is divided by atkSpeed, so a smaller value gives more power; zero counts as no
        // attack instead of a division by zero.
        var attack = member.atkSpeed == 0 ? 0f : member.phyAtk * 1.25f * (1f / member.atkSpeed);
        // With hpMax 1000, phyAtk 100, atkSpeed 2, phyDef 40, spMax 100 and moveSpeed 10 this is
        // 150 + 62.5 + 50 + 20 + 8.7, cut to 291. The cut happens per member, before the team sum.
        return (int)(member.hpMax * 0.15f + attack + member.phyDef * 1.25f + member.spMax * 0.2f + member.moveSpeed * 0.87f);
    }

    private CharBaseInfo? WearerInTeam(InvItemData item)
    {
        if (BattleMembers.FirstOrDefault(member => member.isItemEquiped(item)) is { } wearer) return wearer.charInfo;
        return BattleSupporter is { } supporter && supporter.isItemEquiped(item) ? supporter.supporterInfo : null;
    }

    private List<UnitAttrib> TeamAttributes()
    {
        // Made into a list once, because each member's calculation is given the whole team.
        var members = BattleMembers.ToList();
        return members.ConvertAll(member =>
        {
            // Kingdom 0 stands for none, so a member without a kingdom gets no king's bonus even
            // if the player has none either.
            var isSubject = member.kingdomNameId != 0 && member.kingdomNameId == kingdomNameId;
            var current = new UnitAttrib();
            member.calcCurAttrib(current, BattleSupporter, isSubject ? kingAttribModifierAtRank(rank) : null, members);
            return current;
        });
    }
}
