using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The role-playing state of the player. The first one created lives on; later ones only hand it the tables it lacks.</summary>
public sealed partial class Inventory : Component, ISaveSerializable
{
    public const int TUTOR_LESSON_COUNT = (int)TutorLesson.COUNT;
    public const int MAX_RANK = 12;
    public const int MAX_CHAR_LEVEL = 35;
    public const int MAX_MOD_LEVEL = 34;
    public const int ATTRIB_NAME_GROUP_ID = 0;
    public const int RANK_NAME_GROUP_ID = 13;

    private const string LocalUidPrefix = "trck";

    public CharInfoRes? charInfoRes;
    public SupporterInfoRes? supporterInfoRes;
    public InvItemInfoRes? invItemInfoRes;
    public StageInfoRes? stageInfoRes;

    /// <summary>Read the save file once the tables are there, instead of starting a new game.</summary>
    public bool initLoadGame;
    public bool persistentInstance;

    public InvItemInfo[] newgameInvItemInfo = [];

    /// <summary>One count for each entry of <see cref="newgameInvItemInfo"/>.</summary>
    public int[] newgameInvItemQty = [];
    public InvItemInfo[] newgameEquipment = [];

    /// <summary>Every character gets the start equipment, not only the first.</summary>
    public bool newgameEquipmentApplyAll;

    /// <summary>0 until a game is started or loaded.</summary>
    public int gameLocalUid;
    public string? playerName = "";
    public string playerUniqueId = "";
    public int kingdomNameId;
    public DateTime lastGotDayLoginGiftDate;
    public DateTime lastGotPayDayLoginGiftDate;
    public List<int> purchasedItemmallArray = [];

    // The input of a battle; not saved.
    public StageInfo? battleStageInfo;
    public string battleEndLevelName = "";

    public enum MessageFlag
    {
        VERSUS_MESSAGE,
        UPDATE_PENDING_RESOURCE,
        NEW_ACHIEVEMENT,
        BACKING_MESSAGE,
    }

    public static Inventory? mainInstance { get => field.OrNull(); private set; }

    public bool GameDataLoaded => gameLocalUid != 0;

    private bool HasAllTables =>
        charInfoRes is not null && supporterInfoRes is not null && invItemInfoRes is not null && stageInfoRes is not null;

    protected override void OnCreate()
    {
        if (mainInstance is { } main)
        {
            HandTablesTo(main);
            Node.Destroy();
            return;
        }

        mainInstance = this;
        Array.Resize(ref tutorFlags, TUTOR_LESSON_COUNT);
        if (HasAllTables) finishedResourceLoad();
        if (persistentInstance) Node.KeepAcrossScenes();
    }

    public static bool testResourceLoadFinished() => mainInstance is { HasAllTables: true };

    public void finishedResourceLoad()
    {
        if (!initLoadGame || !loadGame()) newGameItem();

        foreach (var character in charAttribArray)
        {
            UniqueIds.Reserve(ref CharAttrib.nextUniqueId, character.charUniqueId);
            LinkEquipmentToBag(character);
        }

        foreach (var supporter in supporterAttribArray)
        {
            UniqueIds.Reserve(ref SupporterAttrib.nextUniqueId, supporter.charUniqueId);
            LinkEquipmentToBag(supporter);
        }

        foreach (var item in invItemDataArray) UniqueIds.Reserve(ref InvItemData.nextUniqueId, item.itemUniqueId);
    }

    public void newGameItem()
    {
        Array.Resize(ref fameTable, MAX_RANK + 1);
        Array.Resize(ref salaryTable, MAX_RANK + 1);
        Array.Resize(ref CharAttrib.expTable, MAX_CHAR_LEVEL + 1);
        Array.Resize(ref InvItemInfo.modExpTable, MAX_MOD_LEVEL + 1);

        var now = Clock.Now;
        gameLocalUid = LocalUidAt(now);
        takeSalaryAvailableTime = lastGenVersusEnergyTime = lastGenBattleEnergyTime = now;
        lastResetSalaryTakenDay = now.Date;

        foreach (var (info, count) in newgameInvItemInfo.Zip(newgameInvItemQty)) addInvItemQty(info, count, 0, allowFewer: true);
        foreach (var character in newgameEquipmentApplyAll ? charAttribArray : charAttribArray.Take(1)) GiveStartEquipment(character);
    }

    public void clearBattleInput()
    {
        battleStageInfo = null;
        battleEndLevelName = "";
    }

    /// <summary>At least 1. The hash is spelled out because the library's differs from one process to the next.</summary>
    private static int LocalUidAt(DateTime time)
    {
        const int multiplier = 31;
        var text = LocalUidPrefix + time.Ticks.ToString("x", CultureInfo.InvariantCulture);
        var hash = text.Aggregate(0, (sum, character) => unchecked(sum * multiplier + character));
        return hash > 0 ? hash : 1 - hash / 2;
    }

    private void HandTablesTo(Inventory main)
    {
        if (main.HasAllTables) return;

        main.charInfoRes ??= charInfoRes;
        main.supporterInfoRes ??= supporterInfoRes;
        main.invItemInfoRes ??= invItemInfoRes;
        main.stageInfoRes ??= stageInfoRes;
        if (testResourceLoadFinished()) main.finishedResourceLoad();
    }

    private void GiveStartEquipment(CharAttrib character)
    {
        foreach (var info in newgameEquipment)
        {
            var item = InvItemData.createItemData(info, 1, 0);
            addInvItemNewSlot(item, newFlag: true);
            character.equipItem(item, EquipmentWearer.NoSlot, out _, realOrTest: true);
        }
    }

    /// <summary>A worn item is saved twice, with its wearer and in the bag; the bag's is the real one.</summary>
    private void LinkEquipmentToBag(EquipmentWearer wearer)
    {
        var slots = wearer.equipment;
        for (var slot = 0; slot < slots.Length; slot++) slots[slot] = getItemData(slots[slot]?.itemUniqueId);
    }
}
