namespace Tumbletrack.Game;

/// <summary>Works out how far an achievement has come. The public fields hold the result for the one last asked about.</summary>
public sealed class AchievController : Script
{
    private const string ProgressFormat = "完成度: {0}/{1} ({2}%)";
    private const int FewCharacters = 23;
    private const int AllCharacters = 24;
    private const int AllAchievements = 25;

    /// <summary>Bit n is set when achievement n is the second tier of the one before it, and shares its counter.</summary>
    private const int SecondTiers = 0x12A82AA;

    public AnchievScrollView? _MainAnchievScrollView;

    /// <summary>The progress, at most the target.</summary>
    public int time;

    /// <summary>The progress from 0 to 1.</summary>
    public float process;

    public string processTxt = "";
    public bool finish;

    /// <summary>The reward has been claimed.</summary>
    public bool geted;

    /// <summary>The list asks for every row in every frame, so each text is kept until its number changes.</summary>
    private readonly (int Time, string? Text)[] texts = new (int, string?)[AnchievScrollView.anchiev.Count];

    private static PrefData Record => PlayerPref.Record;

    /// <summary>The counter that an achievement reads.</summary>
    public static int GetAchieveId(int _id) => _id is >= 0 and < AllAchievements && (SecondTiers >> _id & 1) == 1 ? _id - 1 : _id;

    /// <summary>Loads and evaluates an achievement; false for an unknown one.</summary>
    public bool GetAchievData(int _id)
    {
        var row = Record.GetAchievement(_id);
        finish = row.finish == 1;
        geted = row.geted == 1;
        time = Record.GetAchievement(GetAchieveId(_id)).count;
        return GetAchievProcess(_id);
    }

    public bool GetAchievProcess(int _id)
    {
        if (_id is < 0 or > AllAchievements)
        {
            (time, process, processTxt, finish, geted) = (0, 0f, "", false, false);
            return false;
        }

        var target = AnchievScrollView.anchiev[_id].Target;
        time = Math.Min(ProgressOf(_id), target);
        process = (float)time / target;
        finish |= time == target;

        ref var known = ref texts[_id];
        if (known.Text is null || known.Time != time) known = (time, ProgressText.Of(ProgressFormat, time, target));
        processTxt = known.Text;
        return true;
    }

    /// <summary>Whether a reward waits to be claimed.</summary>
    public bool HasGift() => AnchievScrollView.anchiev.Any(achievement => GetAchievData(achievement.Id) && finish && !geted);

    /// <summary>Adds to a counter. The caller saves.</summary>
    public bool UpDateAchievData(int _id, int _count) => Record.AddAchie(_id, _count, false);

    public bool FinishAchiev(int _id) => Record.FinishAchievement(_id);

    private int ProgressOf(int id) => id switch
    {
        FewCharacters or AllCharacters => Record.GetCountOfActor(),
        AllAchievements when _MainAnchievScrollView.IsLive() => _MainAnchievScrollView.finishOfAchi,
        _ => time,
    };
}
