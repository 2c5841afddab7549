/*
 * Holds the character records and exposes their array by reference to the shared look-up, which by
 * default finds id 1001 at index 0.
 */
namespace Tumbletrack.Game;

/// <summary>The table of playable characters.</summary>
public sealed class CharInfoRes() : LoadableInfoRes<CharInfo>(FIRST_INFO_ID)
{
    public const int FIRST_INFO_ID = 1001;

    public CharInfo?[] charInfoArray = [];

    protected override ref CharInfo?[] Records => ref charInfoArray;

    public CharInfo? getCharInfo(int charInfoId) => Find(charInfoId);

    public void sortCharInfoArray() => CharBaseInfo.sortInfoArray(this);
}
