namespace Tumbletrack.Game;

/// <summary>The clips of the sound service.</summary>
public static class Sounds
{
    // Music, by its place in the list.
    public const int RunMusic = 0;
    public const int BossMusic = 1;
    public const int MainMusic = 2;

    // Loops of the run channel.
    public const string Run = "Run";
    public const string RailLoop = "Rail_loop";
    public const string DragonFootsteps = "Dragon_Footsteps";
    public const string Motorcycle01 = "Motorcycle01";
    public const string Motorcycle02 = "Motorcycle02";

    // Effects on the main source.
    public const string Select = "select_1";
    public const string GetCoin = "GetCoin";
    public const string Bell = "Bell";
    public const string BossWarning = "BossWarning";
    public const string Correct = "Correct";
    public const string Wrong = "Wrong";
    public const string Jump = "Jump";
    public const string GunShot = "GunShot";
    public const string Impact = "Collid2";
    public const string Splatter = "Splatter";
    public const string LifeSpent = "Change1";
    public const string HeadKnock = "CollHead";
    public const string Shock = "CollElec";
    public const string Crash = "Player_die_2";
    public const string Falling = "IsFalling";

    // Effects on the speaker.
    public const string LevelUp = "level_up";
    public const string MotorcycleStart = "Motorcycle_Start";
    public const string MaleCry = "Die_01_man";
    public const string FemaleCry = "Die_01_gril";
    public const string BatDeath = "Boss_000_Bat_S_Die";
    public const string MonkeyDeath = "Boss_001_Monkey_R_Die";
    public const string AirPlaneDeath = "Player_die_1";
    public const string DragonDeath = "DragonShow";

    // Effects on the skill source.
    public const string Transform = "Robot_Transform";
    public const string ChangeBack = "Changeback";
    public const string Roll = "Roll";
    public const string ChangeLane = "Change_Lane";
    public const string SpeedUp = "SpeedUp";
    public const string LaserCharge = "Dragon_Attack01_SFX";
    public const string Spring = "Spring";

    // Spoken messages. Markers on the track name further ones themselves.
    public const string RunStartMessage = "5";
    public const string RemarkMessage = "6";
    public const string OtherRemarkMessage = "7";
    public const string PowerUpMessage = "8";
    public const string NoteBonusMessage = "10";
    public const string ReversedMessage = "11";
    public const string ReviveMessage = "12";
    public const string OtherReviveMessage = "13";
    public const string ResultsMessage = "14";
    public const string BossLessonMessage = "15";
    public const string BossBeatenMessage = "17";
    public const string ShopMessage = "18";
    public const string RewardMessage = "19";

    /// <summary>A step, 0 to 9, of the rising scale.</summary>
    public static string Note(int step) => $"mnote{step}";

    /// <summary>A character's shout on kicking a bomb back.</summary>
    public static string Kick(string character) => $"{character}_Kick";
}
