namespace Tumbletrack.Game;

/// <summary>The state of the current run. It outlives scene loads and is never saved.</summary>
public static class GameData
{
    /// <summary>The values of <see cref="CurrentPageFlag"/>.</summary>
    public static class PageFlag
    {
        public const int Main = 0;
        public const int Shop = 1;
        public const int GameRoom = 3;
        public const int Anchiev = 6;
        public const int Setting = 7;
        public const int LuckDrop = 9;
        public const int BarCode = 10;
        public const int MessagePage = 11;
        public const int DayMission = 12;
        public const int GiftBox = 13;
        public const int Battle = 21;
    }

    public const float DefineGameSpeed = 15f;
    public const float MaxSpeed = 25f;
    public const int ReplayCoin = 10;
    public const int ReplayCoin2 = 20;
    public const int QuateionIdDefaultLength = 3;

    /// <summary>The most that the run's six-digit displays can show.</summary>
    public const int MaxDisplayed = 999_999;

    private const float SpeedUpSpeed = 20f;
    private const float SlowSpeed = 10f;
    private const float MetresPerSecond = 10f;
    private const int RunnerBosses = 3;
    private const int LastRound = 4;

    public static bool gameInit;
    public static double Score;
    public static int Coins;
    public static float Metre;

    /// <summary>Seconds run so far.</summary>
    public static float CurrFixedTime;
    public static int killedBoss;

    /// <summary>Revives bought in this run.</summary>
    public static int RePlayTime;

    /// <summary>Whether this run's quests have been chosen.</summary>
    public static bool quateionInit;
    public static int[] QuateionId = [0, 1, 2];
    public static bool[] QuateionFinished = new bool[QuateionIdDefaultLength];

    /// <summary>0 in a new game, then 1 to 4 and round again.</summary>
    public static int mapRound;

    /// <summary>The position in <see cref="GameConfig.BossMapIndex"/> of the next hand-over.</summary>
    public static int mapIndex;
    public static int enemyLevel;

    public static float GameSpeed = DefineGameSpeed;
    public static bool GameOver;
    public static bool Pause;
    public static bool FinishStart;
    public static bool HasBoss;
    public static float CurrTimeScale = 1f;

    /// <summary>Track pieces entered.</summary>
    public static int CountOfFinsh;

    /// <summary>Track pieces built.</summary>
    public static int CountOfBuild;

    /// <summary>The page that the main page opens at its next start; 0 for none.</summary>
    public static int MainPageFlag;
    public static int CurrentPageFlag;

    /// <summary>The reset for a new run.</summary>
    public static void GameInit()
    {
        Score = 0;
        Metre = CurrFixedTime = 0f;
        Coins = killedBoss = RePlayTime = 0;
        mapIndex = mapRound = CountOfFinsh = CountOfBuild = 0;
        enemyLevel = 1;
        GameSpeed = DefineGameSpeed;
        quateionInit = false;
        QuateionId = [0, 1, 2];
        QuateionFinished = new bool[QuateionIdDefaultLength];
        gameInit = true;
    }

    /// <summary>The reset for each scene of a run; score, coins and counters carry over.</summary>
    public static void MapInit()
    {
        if (!gameInit) GameInit();

        GameSpeed = DefineGameSpeed;
        GameOver = Pause = FinishStart = HasBoss = false;
        MainPageFlag = 0;
    }

    public static void AddScore(float score) => Score += score;

    public static void AddCoin(int coin) => Coins = (int)Math.Min((long)Coins + coin, MaxDisplayed);

    /// <summary>Sets the metres from the seconds run.</summary>
    public static void SetMetre(float time) => Metre = MathF.Min(time * MetresPerSecond, MaxDisplayed);

    /// <summary>The seconds that <see cref="Metre"/> stands for.</summary>
    public static float MetreSeconds => Metre / MetresPerSecond;

    public static void UpdateTime(float value) => CurrFixedTime += value;

    public static void KillBoss() => killedBoss++;

    public static bool KilledAllBoss() => killedBoss == RunnerBosses;

    public static void FinishOneMapBox() => CountOfFinsh++;

    public static void BuildOneMapBox() => CountOfBuild++;

    public static void AddSpeed(bool add) => GameSpeed = add ? SpeedUpSpeed : DefineGameSpeed;

    public static bool IsSpeedUp() => GameSpeed == SpeedUpSpeed;

    public static void SetGameSpeed(float speed)
    {
        if (!IsSpeedUp()) GameSpeed = speed;
    }

    /// <summary>One step of the run's steady acceleration.</summary>
    public static void AddSpeedWith30Sec()
    {
        if (GameSpeed + 1f <= MaxSpeed) GameSpeed += 1f;
    }

    public static void SmoothSpeed(bool smooth) => GameSpeed = smooth ? SlowSpeed : DefineGameSpeed;

    /// <summary>The speed as a multiple of the base speed.</summary>
    public static float GetSpeedOfFrame() => GameSpeed / DefineGameSpeed;

    /// <summary>Counts a revive, or with false forgets them all.</summary>
    public static void RePlay(bool replay) => RePlayTime = replay ? RePlayTime + 1 : 0;

    public static int GetReplayGold() => RePlayTime <= 0 ? ReplayCoin : ReplayCoin2;

    /// <summary>Sets the time scale and remembers it for <see cref="SetDefTimeScale"/>.</summary>
    public static void SaveTimeScale(float scale) => Clock.Scale = CurrTimeScale = scale;

    public static void SetTimeScale(float scale) => Clock.Scale = scale;

    public static void SetDefTimeScale() => Clock.Scale = CurrTimeScale;

    /// <summary>Draws this run's quests, all different, from as many as there are.</summary>
    public static void InitRandomQuaterion(int quaterionCount)
    {
        var pool = Enumerable.Range(0, quaterionCount).ToList();
        var drawn = new int[Math.Min(quaterionCount, QuateionIdDefaultLength)];
        for (var i = 0; i < drawn.Length; i++)
        {
            drawn[i] = pool[Rng.Range(0, pool.Count)];
            pool.Remove(drawn[i]);
        }
        InitQuaterion(drawn);
    }

    public static void InitQuaterion(int[] quaterionId)
    {
        QuateionId = quaterionId;
        quateionInit = true;
    }

    public static void UpdateMapRound() => mapRound = mapRound >= LastRound ? 1 : mapRound + 1;

    public static void FinishBattle()
    {
        CountOfBuild = CountOfFinsh;
        UpdateMapRound();
    }

    public static void NextRound()
    {
        mapIndex = CountOfFinsh = CountOfBuild = 0;
        UpdateMapRound();
    }

    /// <summary>Moves on to the next battle stage, or after the last one to a new lap, against stronger enemies.</summary>
    public static void AdvanceHandOver()
    {
        if (mapIndex + 1 < GameConfig.BossMapIndex.Length)
        {
            mapIndex++;
            FinishBattle();
        }
        else
        {
            NextRound();
        }
        enemyLevel++;
    }

    /// <summary>Writes the run state to the log.</summary>
    public static void Display()
    {
        const string Rule = "==================";
        (string Label, object Value)[] lines =
        [
            ("score", Score), ("coin", Coins), ("metre", Metre), ("replay", RePlayTime), ("speed", GameSpeed),
            ("gameOver", GameOver), ("pause", Pause), ("start", FinishStart), ("played", CurrFixedTime), ("kill", killedBoss),
            ("MapI", mapIndex), ("Enemy", enemyLevel), ("Build", CountOfBuild), ("Finish", CountOfFinsh),
        ];

        Log.Info(Rule);
        foreach (var (label, value) in lines) Log.Info(FormattableString.Invariant($"{label} {value}"));
        Log.Info(Rule);
    }
}
