/*
 * Maps constants to the strings by which clip players look up their clips, as WeaponOnHand does
 * with Idle. The compiler checks the constant but not the string, so a value has to change
 * together with the clip it names. Several values differ from their constants in underscores,
 * endings or whole words, so take the value, not the constant's name, when searching the assets.
 * As these are compile-time constants, an assembly that uses them keeps the old value until it is
 * rebuilt.
 */
namespace Tumbletrack.Game;

/// <summary>The names of the animation clips that scripts play.</summary>
public static class Clips
{
    /// <summary>
    /// This constant keeps the "Animation" ending that the banner, card and camera constants below
    /// leave out of their names.
    /// </summary>
    public const string PopUpBoxAnimation = "PopUpBoxAnimation";
    /// <summary>
    /// WeaponOnHand.stopSwing plays this on the weapon's own clip player when a swing ends, so the
    /// name serves weapons as well as those who hold them.
    /// </summary>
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
    /// <summary>
    /// The value has a prefix and a lower-case ending that the constant does not show.
    /// </summary>
    public const string RunPose = "SRun_pose";
    public const string Hanging = "Hanging";
    public const string RunHit = "RunHit";
    /// <summary>
    /// Follows the underscored pattern of the rider's clips further down, although it stands in
    /// this general group.
    /// </summary>
    public const string RidingRoll = "Riding_Roll";
    public const string Attack = "Attack";
    public const string Die = "Die";
    public const string BackStap = "BackStap";

    // Shared by many figures.
    public const string Hitted = "Hitted";

    // The runner's hero and vehicles.
    public const string OnYourMarks = "OnYourMarks";
    /// <summary>
    /// "Star" in the constant stands for the ending "_A" in the value, here and in the next one;
    /// JumpB and JumpM above are separate clips.
    /// </summary>
    public const string JumpBStar = "JumpB_A";
    public const string JumpMStar = "JumpM_A";
    public const string Hello = "Hello";

    // The hero as a rider.
    public const string RidingIdle = "Riding_Idle";
    public const string RidingJumpStart = "Riding_Jump_Start";
    public const string RidingJumpIdle = "Riding_Jump_Idle";
    public const string RidingJumpEnd = "Riding_Jump_End";
    /// <summary>
    /// The cart constants shorten "Mining_Cart" to "Cart", and the values put an underscore between
    /// the words.
    /// </summary>
    public const string CartIdle = "Mining_Cart_Idle";
    public const string CartJumpStart = "Mining_Cart_Jump_Start";
    public const string CartJumpIdle = "Mining_Cart_Jump_Idle";
    public const string CartJumpEnd = "Mining_Cart_Jump_End";
    public const string CartRoll = "Mining_Cart_Roll";
    public const string CartKnock = "Mining_Cart_Knock";
    public const string CartDrop = "Mining_Cart_Drop";

    // The chaser.
    public const string JumpStart = "Jump_Start";
    /// <summary>
    /// Differs from Jump and from the rider's and cart's versions by its prefix alone, so the three
    /// sets are not interchangeable.
    /// </summary>
    public const string JumpIdle = "Jump_Idle";
    public const string JumpEnd = "Jump_End";

    // The runner's bosses; "Beaten" is the wind-up of an attack.
    public const string Beaten = "Beaten";
    /// <summary>
    /// Hit, Hurt and the shared Hitted are three different keys.
    /// </summary>
    public const string Hit = "Hit";
    public const string Hurt = "Hurt";

    // Banners and item cards.
    public const string FinishMission = "FinishMissionAnimation";
    public const string GiftBox = "GiftBoxAnimation";
    /// <summary>
    /// The value says "2" where the constant says "Reversed".
    /// </summary>
    public const string GiftBoxReversed = "GiftBox2Animation";

    // The showcase.
    public const string Showoff = "Showoff";
    public const string ShowoffFlip = "ShowoffFlip";
    public const string ShowoffDance = "ShowoffDance";

    // The battle.
    public const string FightStand = "FightStand";
    public const string AttackA = "AttackA";
    public const string AttackB = "AttackB";
    public const string AttackC = "AttackC";
    public const string Shoot = "Shoot";
    public const string Skill01 = "Skill01";
    public const string Skill02 = "Skill02";
    public const string Ready = "Ready";
    public const string KnockDown = "KnockDown";
    public const string GetUp = "GetUp";
    public const string Open = "Open";

    // The run's camera rig and display
    public const string CameraStart = "CameraStartAnimation";
    public const string CameraToSide = "CameraToSideAnimation";
    public const string CameraToSideBack = "CameraToSideBackAnimation";
    public const string CameraDragon = "CameraDragonAnimation";
    public const string CameraShake = "CameraShakeAnimation";
    /// <summary>
    /// Unlike the other camera values, this one has no "Animation" ending and puts an underscore
    /// before its last word.
    /// </summary>
    public const string CameraLookBackShake = "CameraBossFightLookBack_Shake";
    public const string CameraTopUp = "CameraTopUpAnimation";
    public const string CameraToFly = "CameraToFlyAnimation";
    public const string CameraToFlyBack = "CameraToFlyBackAnimation";
    public const string BlackMask = "BlackMaskAnimation";
    /// <summary>
    /// Here the constant and the value are the same, without the ending that BlackMask's value has.
    /// </summary>
    public const string FadeInWithBottom = "FadeInWithBottom";
}
