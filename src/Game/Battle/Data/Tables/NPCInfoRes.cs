/*
 * Holds the enemy records and exposes their array by reference to the shared look-up, which by
 * default finds id 2001 at index 0.
 */
namespace Tumbletrack.Game;

/// <summary>The table of enemies.</summary>
public sealed class NPCInfoRes() : LoadableInfoRes<NPCInfo>(FIRST_INFO_ID)
{
    public const int FIRST_INFO_ID = 2001;

    public NPCInfo?[] npcInfoArray = [];

    protected override ref NPCInfo?[] Records => ref npcInfoArray;

    public NPCInfo? getNPCInfo(int npcInfoId) => Find(npcInfoId);

    public void sortnpcInfoArray() => CharBaseInfo.sortInfoArray(this);
}
