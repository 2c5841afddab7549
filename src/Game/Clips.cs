namespace Tumbletrack.Game;

/// <summary>The names of the animation clips that scripts play.</summary>
public static class Clips
{
    public const string PopUpBoxAnimation = "PopUpBoxAnimation";
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Land = "Land";
    public const string Jump = "Jump";
    public const string JumpL = "JumpL";
    public const string JumpB = "JumpB";
    public const string JumpM = "JumpM";
    public const string Roll = "Roll";
    public const string Fly = "Fly";
    public const string Right = "Right";
    public const string Left = "Left";
    public const string Stop = "Stop";
    public const string Knock = "Knock";
    public const string KnockA = "KnockA";
    public const string KnockB = "KnockB";
    public const string KnockD = "KnockD";
    public const string KnockE = "KnockE";
    public const string KnockF = "KnockF";
    public const string KnockG = "KnockG";
    public const string Stumble2 = "Stumble2";
    public const string Drop = "Drop";
    public const string FaceBack = "FaceBack";
    public const string Change = "Change";
    public const string ReadyToLaunch = "ReadyToLaunch";
    public const string RunPose = "SRun_pose";
    public const string Hanging = "Hanging";
    public const string RunHit = "RunHit";
    public const string RidingRoll = "Riding_Roll";
    public const string Attack = "Attack";
    public const string Die = "Die";
    public const string BackStap = "BackStap";
}
