namespace Tumbletrack.Game;

/// <summary>A gift box on the track, with its own weighted list of gifts.</summary>
public sealed class GiftGoldBoxScript : Script
{
    /// <summary>The box is there only <see cref="Percent"/> times in a hundred.</summary>
    public bool randomDisplay;
    public int Percent = 50;
    public bool showed;
    public List<GiftData> giftData = [];

    /// <summary>The model's template.</summary>
    public Node _box = null!;
    public Node _modelLayer = null!;
    public BoxCollider _collider = null!;

    protected override void OnCreate()
    {
        if (!randomDisplay) return;

        showed = TrackNodes.Chance(Percent);
        Hide();
        if (showed) Show();
    }

    public bool Hide()
    {
        _modelLayer.DestroyChildren();
        _collider.Enabled = false;
        return true;
    }

    public void Show()
    {
        _box.PlaceUnder(_modelLayer);
        _collider.Enabled = true;
    }

    /// <summary>Draws one of the box's own rows; null when none has a chance.</summary>
    public GiftData? getGift()
    {
        List<GiftData> lots = [];
        foreach (var row in giftData)
        {
            if (row.giftType == DayGiftBox.GiftType.Patch_Promotion && GameConfig.PromotionPatch == 0) Log.Info("NoPromote!");
            else lots.AddRange(Enumerable.Repeat(row, Math.Max(row.percent, 0)));
        }

        return lots.ElementAtOrDefault(Rng.Range(0, lots.Count));
    }

    public void Test_getGift() => Log.Info($"{getGift()?.giftType}");

    public void Display() => Log.Info(string.Concat(giftData.Select(row => $"{row.giftType}:{row.count}\n")));

    public void CopyDateFromOther(GiftGoldBoxScript data) => SetValue(data.giftData, data.randomDisplay, data.Percent);

    public void SetValue(List<GiftData> data, bool random, int percent) => (giftData, randomDisplay, Percent) = (data, random, percent);
}
