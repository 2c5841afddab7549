/*
 * Waits for a trigger contact by the player's unit, then pays the item and resource prizes into
 * the main inventory, runs the prize skill on that unit and leaves the unlock effect behind. The
 * kinds of prize are independent, so one pickup may give several.
 */
namespace Tumbletrack.Game;

/// <summary>A prize that lies in the arena until the player's unit walks into it.</summary>
public sealed class ItemOnFloor : Script
{
    // The prize skill's events up to this time all run at once.
    private const float PrizeSkillSeconds = 5f;
    private const float LingerSeconds = 0.1f;

    public Node? unlockPrefab;
    public InvItemData? prizeItemData;
    public InvItemInfo? prizeItemInfo;

    /// <summary>For equipment, its quality.</summary>
    public int prizeItemQty;
    public Inventory.QuantityResourceEnum prizeResouceType;
    public int prizeResourceQty;
    public SkillInfo? prizeSkillInfo;

    private bool claimed;

    public bool Claimed { get => claimed; set => claimed = value; }

    public SkillInfo? PrizeSkillInfo { get => prizeSkillInfo; set => prizeSkillInfo = value; }

    protected override void OnTriggerEntered(Collider other)
    {
        // The node lingers for a moment after the pickup, and claimed keeps a second contact in
        // that time from paying again.
        if (claimed || Unit.getUnit(other) is not { } unit || !unit.isPlayer()) return;

        if (Inventory.mainInstance is { } inventory) PayInto(inventory);
        if (prizeSkillInfo is not null) unit.executeSkillEvent(prizeSkillInfo, 0f, PrizeSkillSeconds);
        unlockPrefab?.Copy(Node.Position, Node.Rotation);
        Get<ClipPlayer>()?.Play();
        claimed = true;
        Node.Destroy(LingerSeconds);
    }

    private void PayInto(Inventory inventory)
    {
        if (prizeItemData is not null) inventory.addInvItem(prizeItemData, allowFewer: true);
        if (prizeItemInfo is not null && prizeItemQty >= 1)
        {
            // The one number has two meanings: 3 gives a single piece of equipment of quality 3,
            // but three of another item at quality 0.
            var (count, quality) = prizeItemInfo.itemClass == InvItemClass.EQUIP ? (1, prizeItemQty) : (prizeItemQty, 0);
            inventory.addInvItemQty(prizeItemInfo, count, quality, allowFewer: true);
        }

        if (prizeResouceType != Inventory.QuantityResourceEnum.NONE && prizeResourceQty != 0)
        {
            inventory.addQuantityResource(prizeResouceType, prizeResourceQty);
        }
    }
}
