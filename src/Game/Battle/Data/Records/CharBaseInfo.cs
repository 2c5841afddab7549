using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>What characters, enemies and supporters have in common: an id, names and pictures.</summary>
public class CharBaseInfo : Component, IIndexedInfo
{
    public const int ATTRIB_NAME_GROUP_ID = 0;
    public const int RARE_NAME_GROUP_ID = 1;
    public const int KINGDOM_NAME_GROUP_ID = 6;
    public const int CHAR_NAME_GROUP_ID = 7;

    private const int QualityUpgrades = 2;
    private const int HighestUpgradedQuality = 3;

    public int charInfoId;
    public int kingdomNameId;

    /// <summary>The entry of the character names that all versions of one person share; 0 is nameless.</summary>
    public int charUniqueNameId;
    public int charNickNameId;
    public ResourcesLoadedInlineTexture2D headIconRef = new();
    public ResourcesLoadedInlineTexture2D cardGraphicRef = new();
    public ResourcesLoadedInlineTexture2D nameVGraphRef = new();
    public ResourcesLoadedInlineTexture2D nameHGraphRef = new();
    public GameConfig.HideAssetRule hideAssetRuleId;

    public int InfoId => charInfoId;

    public virtual int DefaultQuality => 0;

    public virtual int MaxQuality => 0;

    public Texture? headIcon => headIconRef.getResLoaded();

    public Texture? cardGraphic => cardGraphicRef.getResLoaded();

    public Texture? nameVGraph => nameVGraphRef.getResLoaded();

    public Texture? nameHGraph => nameHGraphRef.getResLoaded();

    /// <summary>Lays any table out by id, lowering its first id if need be. Two records of one id leave the table as it was.</summary>
    public static void sortInfoArray(IIndexedInfoRes table)
    {
        var records = table.InfoArray.OfType<IIndexedInfo>().ToList();
        if (records.Count == 0) return;

        var firstId = Math.Min(table.FirstInfoId, records.Min(record => record.InfoId));
        var laidOut = new IIndexedInfo?[records.Max(record => record.InfoId) - firstId + 1];
        foreach (var record in records)
        {
            ref var place = ref laidOut[record.InfoId - firstId];
            if (place is not null && place != record)
            {
                Log.Warning(string.Create(CultureInfo.InvariantCulture, $"duplicated infoId {record.InfoId}"));
                return;
            }

            place = record;
        }

        table.FirstInfoId = firstId;
        table.InfoArray = laidOut;
    }

    protected static int MaxQualityFrom(int defaultQuality) =>
        Math.Min(defaultQuality + QualityUpgrades, Math.Max(HighestUpgradedQuality, defaultQuality));
}
