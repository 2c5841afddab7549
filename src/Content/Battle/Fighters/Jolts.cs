namespace Tumbletrack.Content;

/// <summary>What a hit does to its target; the number is its pain grade, of which a target's poise takes some away.</summary>
public enum Jolt
{
    /// <summary>Only the unpoised flinch.</summary>
    Flinch = 1,

    /// <summary>Floors the unpoised and makes a brute flinch.</summary>
    Launch = 2,

    /// <summary>Floors a brute too, and makes even a chief flinch.</summary>
    Blast = 3,
}

/// <summary>The hit reactions.</summary>
internal static class Jolts
{
    public static AttackHitInfo Reactions(Jolt jolt) => Assets.Require<AttackHitInfo>(PathOf(jolt));

    /// <summary>Metres a second: sideways, up, away.</summary>
    public static Vector3 Push(Jolt jolt) => jolt switch
    {
        Jolt.Flinch => new(0f, 0f, 3.5f),
        Jolt.Launch => new(0f, 2.6f, 4.5f),
        _ => new(0f, 3.2f, 6f),
    };

    public static void Register()
    {
        foreach (var jolt in Enum.GetValues<Jolt>())
        {
            Assets.RegisterTemplate(PathOf(jolt), root => root.Add<AttackHitInfo>(info =>
                (info.painGrade, info.hitDataArray) = ((int)jolt, jolt == Jolt.Flinch ? [Flinch()] : [KnockDown(), Flinch()])));
        }
    }

    private static string PathOf(Jolt jolt) => $"Battle/Jolts/{jolt}";

    private static AttackHitData Flinch() => new()
    {
        painGrade = (int)Jolt.Flinch,
        beingHitAnimName = Clips.Hitted,
        protectPlayerTime = 0.7f,
        protectPlayerFromOtherTime = 0.6f,
    };

    private static AttackHitData KnockDown() => new()
    {
        painGrade = (int)Jolt.Launch,
        beingHitAnimName = Clips.KnockDown,
        endAnimName = Clips.GetUp,
        minEndAnimStartTime = 0.8f,
        beingHitLevel = 2,
        protectPlayerAction = true,
        protectPlayerTime = 1.9f,
        protectPlayerFromOtherTime = 1.9f,
        playHitGroundEffect = true,
    };
}
