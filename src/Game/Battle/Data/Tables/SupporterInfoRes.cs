/*
 * Holds the supporter records and exposes their array by reference to the shared look-up, which by
 * default finds id 3001 at index 0.
 */
namespace Tumbletrack.Game;

/// <summary>The table of supporters.</summary>
public sealed class SupporterInfoRes() : LoadableInfoRes<SupporterInfo>(FIRST_INFO_ID)
{
    public const int FIRST_INFO_ID = 3001;

    public SupporterInfo?[] supporterInfoArray = [];

    protected override ref SupporterInfo?[] Records => ref supporterInfoArray;

    public SupporterInfo? getSupporterInfo(int supporterInfoId) => Find(supporterInfoId);

    public void sortSupporterInfoArray() => CharBaseInfo.sortInfoArray(this);
}
