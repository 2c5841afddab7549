namespace Tumbletrack.Game;

/// <summary>The made-up rival whose score is the next to beat. The rival is saved, and waits at the next run.</summary>
public sealed class TargetBox : Script
{
    private const int TargetScore_Increase = 5000;
    private const int MaxDisplayScore = GameData.MaxDisplayed;
    private const int FakeNameMax = 20;

    private static readonly int[] TargetScore = [1500, 3000, 4500, 6500, 8500, 10500, 13500, 16500, 20000, 25000];

    public ScreenPicture charIcon = null!;
    public ScreenText nameText = null!;
    public NumObjectScript targetScoreText = null!;
    public Texture[] charIconList = [];

    private static PrefData Record => PlayerPref.Record;

    protected override void OnStart() => ShowRival();

    // A best score that is still growing changes the record at every step; the record is stored once for a run of them.
    protected override void OnStep()
    {
        var shown = ScoreDisplay.ShownScore;
        if (shown > Record.highScore)
        {
            Record.highScore = shown;
            Record.MarkChanged();
        }

        if (shown > Record.highScoreTarget) MeetNextRival(shown);
    }

    /// <summary>The first score of the ladder above this one. Past its end, the ladder goes on in even steps.</summary>
    public static int NextTarget(int score) => score < TargetScore[^1]
        ? TargetScore.First(target => target > score)
        : Math.Min(score + TargetScore_Increase - (score - TargetScore[^1]) % TargetScore_Increase, MaxDisplayScore);

    private void MeetNextRival(int score)
    {
        Record.highScoreTarget = NextTarget(score);

        var portrait = Rng.Range(0, charIconList.Length);
        Record.highScoreIconIndex = portrait == Record.highScoreIconIndex ? charIconList.Length - 1 : portrait;

        var used = Record.highScoreUsedNameList;
        if (used.Count >= FakeNameMax) used.Clear();
        Record.highScoreNameIndex = Enumerable.Range(0, FakeNameMax).Except(used).ElementAt(Rng.Range(0, FakeNameMax - used.Count));
        used.Add(Record.highScoreNameIndex);
        ShowRival();
        PlayerPref.Current.Save();
    }

    private void ShowRival()
    {
        targetScoreText.setValue(Record.highScoreTarget);
        charIcon.Texture = charIconList[Maths.Clamp(Record.highScoreIconIndex, 0, charIconList.Length - 1)];
        nameText.Text = TextResLang.get(TextResGroupEnum.MoonFerret_FakeName, Maths.Clamp(Record.highScoreNameIndex, 0, FakeNameMax - 1));
    }
}
