/*
 * Holds the item records and exposes their array by reference to the shared look-up, which by
 * default finds id 4001 at index 0.
 */
namespace Tumbletrack.Game;

/// <summary>The table of items.</summary>
public sealed class InvItemInfoRes() : LoadableInfoRes<InvItemInfo>(FIRST_INFO_ID)
{
    public const int FIRST_INFO_ID = 4001;

    public InvItemInfo?[] itemInfoArray = [];

    protected override ref InvItemInfo?[] Records => ref itemInfoArray;

    public InvItemInfo? getItemInfo(int itemId) => Find(itemId);

    public void sortItemInfoArray() => CharBaseInfo.sortInfoArray(this);
}
