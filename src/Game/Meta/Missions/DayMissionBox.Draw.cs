namespace Tumbletrack.Game;

// The draw: a highlight runs over the prizes, slows down, and stops on one that was chosen at the start.
public sealed partial class DayMissionBox
{
    private const int NoBox = -1;
    private const float DrawSeconds = 3f;
    private const float StaySeconds = 4f;
    private const float Slowdown = 0.01f;
    private const float SlowestStep = 0.3f;

    /// <summary>The highlight of each prize.</summary>
    public ScreenPicture[] boxs = [];

    /// <summary>The prizes.</summary>
    public GiftData[] MoonFerretGift = [];

    /// <summary>The prize last won.</summary>
    public GiftData? _gift;

    /// <summary>The highlight is running.</summary>
    public bool show;

    /// <summary>Seconds between its steps.</summary>
    public float speed = 1f;

    public float nextTextureTime;
    public float endTime;
    public float exitTime;
    public int index;
    public int randomNum;

    /// <summary>It has stopped, and the prize is due.</summary>
    public bool droped;

    /// <summary>1 once a draw has ended.</summary>
    public int drop;

    protected override void OnStep()
    {
        if (show && Clock.Time >= nextTextureTime) StepHighlight();
        if (!droped) return;

        droped = false;
        Highlight(randomNum);
        drop = 1;
        getGift(randomNum);
    }

    public void PlayDropAnimation()
    {
        if (show || drop != 0) return;

        randomNum = Rng.Range(0, boxs.Length);
        nextTextureTime = Clock.Time + speed;
        endTime = Clock.Time + DrawSeconds;
        exitTime = Clock.Time + StaySeconds;
        index = 0;
        show = true;
        btnGet.SetEnable(false);
    }

    public void StopDropAnimation()
    {
        show = false;
        droped = true;
        nextTextureTime = Clock.Time + speed;
    }

    public void getGift(int _luckNum)
    {
        var record = PlayerPref.Record;
        _gift = MoonFerretGift.ElementAtOrDefault(_luckNum);
        if (_gift is null || !record.CanGetMissionGift(MissionController.DaySlot)) return;

        if (GameConfig.AddGiftWithItemTool(_gift.giftType, _gift.count) && record.GetMissionGift(MissionController.DaySlot))
            PlayerPref.Current.Save();
    }

    private void StepHighlight()
    {
        Highlight(index);
        speed = MathF.Min(speed + Slowdown, SlowestStep);
        nextTextureTime = Clock.Time + speed;
        if (Clock.Time >= endTime && index == randomNum) StopDropAnimation();
        else index = (index + 1) % boxs.Length;
    }

    private void Highlight(int lit)
    {
        for (var i = 0; i < boxs.Length; i++) boxs[i].Tint = i == lit ? Color.Neutral : Color.Neutral.WithAlpha(0f);
    }
}
