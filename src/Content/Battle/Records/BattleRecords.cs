namespace Tumbletrack.Content;

/// <summary>The battle's records, the tables that gather them, and the inventory that holds the tables.</summary>
public static class BattleRecords
{
    private const string ReviveItemPath = "InvItemInfo/Revive";
    private const string TablesPath = "Battle/RecordTables";
    private const int BagSize = 50;

    /// <summary>What a paid revive uses on the fallen hero.</summary>
    public static InvItemInfo ReviveItem => Assets.Require<InvItemInfo>(ReviveItemPath);

    public static void Register()
    {
        HeroRecords.Register();
        EnemyRecords.Register();
        StageRecords.Register();
        Assets.RegisterTemplate(ReviveItemPath, BuildReviveItem);
        Assets.RegisterTemplate(TablesPath, BuildTables);
    }

    /// <summary>It has a root of its own, because a later copy destroys the whole object that it sits on.</summary>
    public static Inventory AddInventoryToScene() => new Node("Inventory").Add<Inventory>(inventory =>
    {
        var tables = Assets.Require<Node>(TablesPath);
        inventory.charInfoRes = tables.Get<CharInfoRes>();
        inventory.supporterInfoRes = tables.Get<SupporterInfoRes>();
        inventory.invItemInfoRes = tables.Get<InvItemInfoRes>();
        inventory.stageInfoRes = tables.Get<StageInfoRes>();
        inventory.persistentInstance = true;
        inventory.invBagSize = BagSize;
        inventory.kingLevel = 1;
    });

    private static void BuildReviveItem(Node root) => root.Add<InvItemInfo>(item =>
    {
        item.itemId = InvItemInfoRes.FIRST_INFO_ID;
        item.itemClass = InvItemClass.FOOD;
        item.itemSubClass = InvItemSubClass.FOOD_REVIVE;
        item.immediateEffects = [new() { raiseDead = true, hpChangePerMax = 100 }];
    });

    private static void BuildTables(Node root)
    {
        root.Add<CharInfoRes>(table => table.charInfoArray = [.. HeroRecords.All]).sortCharInfoArray();
        root.Add<SupporterInfoRes>();
        root.Add<InvItemInfoRes>(table => table.itemInfoArray = [ReviveItem]).sortItemInfoArray();
        root.Add<StageInfoRes>(table => table.stageInfoArray = [.. StageRecords.All]).sortStageInfoArray();
    }
}
