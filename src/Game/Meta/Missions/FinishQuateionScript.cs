using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The banner that announces finished quests and the finished daily mission, one after another.</summary>
[HookOrder(HookOrders.Missions)]
public sealed class FinishQuateionScript : Script
{
    /// <summary>Stands in an entry where a quest has its slot.</summary>
    public const int DailySlot = -1;

    private const float QuestY = 16f;
    private const float DailyY = -2f;

    public ScreenPicture[] text = [];
    public NumObjectScript[] gift = [];

    /// <summary>The paths of the quests' pictures, and of the daily missions'.</summary>
    public string[] queationName = [], queationDayName = [];

    /// <summary>Shows the quest's slot, as one of <see cref="numTexts"/>.</summary>
    public ScreenPicture _numText = null!;

    public Texture[] numTexts = [];

    /// <summary>Decorations that only a quest has.</summary>
    public ScreenPicture _numIcon = null!, _txt = null!;

    public float defWidth = 167f;
    public float PositionX = MissionPicture.DefaultX;

    /// <summary>The id on show.</summary>
    public List<int> num = [];

    /// <summary>Entries of the form "slot,id"; the first is on show.</summary>
    public List<string> _quateionList = [];

    private ClipPlayer Animation => Get<ClipPlayer>()!;

    protected override void OnStart()
    {
        _quateionList = [];
        Stop();
    }

    public void AddQuateion(string _date)
    {
        _quateionList.Add(_date);
        if (!Playing()) NextQuateion();
    }

    public void NextQuateion()
    {
        if (_quateionList.Count == 0) return;

        var entry = _quateionList[0].Split(',');
        init(int.Parse(entry[0], CultureInfo.InvariantCulture), int.Parse(entry[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Called by the banner's clip as it ends.</summary>
    public void PopQuateion()
    {
        if (_quateionList.Count > 0) _quateionList.RemoveAt(0);
        NextQuateion();
    }

    public void init(int _index, int _qid)
    {
        num = [_qid];
        var isDaily = _index == DailySlot;
        _numText.Texture = isDaily ? null : numTexts[_index];
        _numIcon.Enabled = _txt.Enabled = !isDaily;

        var path = (isDaily ? queationDayName : queationName)[_qid];
        foreach (var (slot, coins) in text.Zip(gift))
        {
            slot.ShowAtOwnSize(Assets.Load<Texture>(StorePaths.WithoutStoreFolder(path)));
            slot.Node.LocalPosition = new Vector3(PositionX, isDaily ? DailyY : QuestY, slot.Node.LocalPosition.Z);
            if (!isDaily) slot.AlignLeft(PositionX, defWidth);
            coins.setValue(isDaily ? NumObjectScript.Blank : MissionController.missionGift[_qid]);
        }

        Play();
    }

    public bool Playing() => Animation.IsPlaying(Clips.FinishMission);

    public void Play()
    {
        Rewind();
        Animation.Play(Clips.FinishMission);
    }

    public void Stop()
    {
        Rewind();
        Animation.Stop();
        _numText.Texture = null;
        foreach (var slot in text) slot.Texture = null;
    }

    /// <summary>Unlike the quest list, the banner keeps its colours.</summary>
    public void BlackColor()
    {
    }

    private void Rewind()
    {
        Animation.Rewind(Clips.FinishMission);
        Animation[Clips.FinishMission]?.Sample();
    }
}
