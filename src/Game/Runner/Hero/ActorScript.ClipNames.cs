/*
 * Brings the clips of a model, and of the rider seated on it, under the names by which the rest of
 * the hero plays them. InitAnimation runs the naming steps on the model, reads the roll's length,
 * then starts a jump or the run; InitRiderAnimation does the naming for the rider. They read
 * isXChanged, curXChangeType and the rider prefix, so those must be up to date before the calls.
 * The jump lists filled here supply RandomJumpType, GetJumpBType and GetJumpMType.
 */
namespace Tumbletrack.Game;

// The hero's own names for its clips, and how a freshly placed model is taught them. Models name their clips in several ways.
public sealed partial class ActorScript
{
    /// <summary>
    /// These have to stay compile-time constants, because MustWait, PlayOnRider and
    /// GetAnimationName match on them in patterns.
    /// </summary>
    public const string ANIMATION_IDEL = Clips.Idle;
    public const string ANIMATION_LAND = Clips.Land;
    public const string ANIMATION_JUMP = Clips.Jump;
    public const string ANIMATION_JUMPL = Clips.JumpL;
    public const string ANIMATION_JUMPB = Clips.JumpB;
    public const string ANIMATION_JUMPM = Clips.JumpM;
    public const string ANIMATION_ROLL = Clips.Roll;
    public const string ANIMATION_FLY = Clips.Fly;
    public const string ANIMATION_RIGHT = Clips.Right;
    public const string ANIMATION_LEFT = Clips.Left;
    public const string ANIMATION_STOP = Clips.Stop;
    public const string ANIMATION_RUN = Clips.Run;
    public const string ANIMATION_KNOCKD_FOOT = Clips.KnockD;
    public const string ANIMATION_KNOCKD_FOOT2 = Clips.Stumble2;
    public const string ANIMATION_KNOCKE_HITFLY = Clips.KnockE;
    public const string ANIMATION_KNOCKG_ELECTRIC = Clips.KnockG;
    public const string ANIMATION_KNOCKF_GLUE = Clips.KnockF;
    public const string ANIMATION_KNOCKA_BODLY = Clips.KnockA;
    public const string ANIMATION_KNOCKB_HEAD = Clips.KnockB;
    public const string ANIMATION_DROP = Clips.Drop;
    public const string ANIMATION_FACEBOOK = Clips.FaceBack;
    public const string ANIMATION_CHANGE = Clips.Change;
    public const string ANIMATION_READYTOLAUCH = Clips.ReadyToLaunch;
    public const string ANIMATION_RUNPOSE = Clips.RunPose;
    public const string ANIMATION_HAND = Clips.Hanging;
    public const string ANIMATION_RUNHIT = Clips.RunHit;
    public const string ANIMATION_RIDING_ROLL = Clips.RidingRoll;
    public const string ANIMATION_ATTACK = Clips.Attack;
    public const string ANIMATION_DIE = Clips.Die;

    private const float ChangeClipSpeed = 2.5f;
    private const string RiderPrefix = "Rider_";
    private const string CartPrefix = "Mining_Cart_";

    /// <summary>
    /// The hits that fall back on the model's general knock clip. ANIMATION_KNOCKD_FOOT2 is not
    /// among them, so NameHitClips leaves a model without that clip as it is.
    /// </summary>
    private static readonly string[] KnockClips =
    [
        ANIMATION_KNOCKA_BODLY, ANIMATION_KNOCKB_HEAD, ANIMATION_KNOCKD_FOOT,
        ANIMATION_KNOCKE_HITFLY, ANIMATION_KNOCKF_GLUE, ANIMATION_KNOCKG_ELECTRIC,
    ];

    /// <summary>What goes before a clip's name on the rider; empty while the hero is on foot.</summary>
    public string ANIMATION_RIDER_PREFIX = "";

    /// <summary>The model's take-off clips, and the mid-air clip that follows each.</summary>
    public List<string> jumpTypeB = [];
    public List<string> jumpTypeM = [];

    /// <summary>The hero jumps as soon as its next model is ready.</summary>
    public bool autoStartJump;

    public void InitAnimation(bool _autoPlay)
    {
        if (!animation.IsLive()) return;

        // ListJumpTypes looks clips up by the hero's names, so it has to follow NameJumpClips. The
        // speed and length lookups further down depend on the naming in the same way.
        NameJumpClips(animation);
        ListJumpTypes(animation);
        NameMoveClips(animation);
        NameHitClips(animation);
        NameLoopClips(animation);
        // A negative speed runs the clip backwards, so a hero already in a vehicle plays its
        // transformation in reverse.
        animation[ANIMATION_CHANGE]?.Speed = isXChanged ? -ChangeClipSpeed : ChangeClipSpeed;
        // A model without a roll clip leaves the previous rollTime in force.
        rollTime = animation[ANIMATION_ROLL]?.Length ?? rollTime;

        // Crash sets this flag when a vehicle is lost in a pit, and GameOver ignores the pit while
        // it is set. It is cleared only after the jump has begun, and the jump takes the place of
        // the run clip.
        if (autoStartJump)
        {
            StartJump(true);
            autoStartJump = false;
        }
        else if (_autoPlay && animation.Has(ANIMATION_RUN))
        {
            PlayAnimation(ANIMATION_RUN, false);
        }
    }

    /// <summary>Gives the rider's seated clips the hero's names, behind the rider prefix.</summary>
    public void InitRiderAnimation(bool _autoPlay)
    {
        if (!riderAnimation.IsLive()) return;

        // The source names depend on the vehicle: in the cart "Mining_Cart_Idle" becomes the
        // rider's run, in other vehicles "Riding_Idle" does.
        var source = curXChangeType == XChangeType.Drange ? CartPrefix : "Riding_";
        riderAnimation.Rename(source + "Idle", ANIMATION_RIDER_PREFIX + ANIMATION_RUN);
        riderAnimation.Rename(source + "Jump_Start", ANIMATION_RIDER_PREFIX + ANIMATION_JUMPB);
        riderAnimation.Rename(source + "Jump_Idle", ANIMATION_RIDER_PREFIX + ANIMATION_JUMPM);
        riderAnimation.Rename(source + "Roll", ANIMATION_RIDER_PREFIX + ANIMATION_ROLL);
        // One landing clip serves two names, so it is copied; a rename would leave nothing for the
        // second name.
        CopyIfMissing(riderAnimation, ANIMATION_RIDER_PREFIX + ANIMATION_JUMPL, source + "Jump_End");
        CopyIfMissing(riderAnimation, ANIMATION_RIDER_PREFIX + ANIMATION_LAND, source + "Jump_End");
        if (_autoPlay) PlayOnRider(ANIMATION_RUN);
    }

    /// <summary>
    /// Order decides which clip wins. The Jump_, Bike_ and Mining_Cart_ names only fill gaps, while
    /// the MJump names come after them and take the name over wherever the model has them.
    /// </summary>
    private static void NameJumpClips(ClipPlayer clips)
    {
        clips.Rename("Jump_All", ANIMATION_JUMP)?.Speed = 2f;
        clips.Rename("MJump_All", ANIMATION_JUMP)?.Speed = 2f;
        RenameEach(clips, ANIMATION_JUMP, "SJump");

        RenameEach(clips, ANIMATION_JUMPB, "Jump2");
        RenameIfMissing(clips, ANIMATION_JUMPB, "Jump_Start", "Bike_Jump_Start", "Mining_Cart_Jump_Start");
        RenameIfMissing(clips, ANIMATION_JUMPM, "Jump_Idle", "Bike_Jump_Idle", "Mining_Cart_Jump_Idle");
        // Copied, not renamed, because "Jump_End" and "Bike_Jump_End" are needed again below for
        // the landing.
        CopyIfMissing(clips, ANIMATION_JUMPL, "Jump_End", "Bike_Jump_End", "Mining_Cart_Jump_End");
        RenameEach(clips, ANIMATION_JUMPB, "MJumpB");
        RenameEach(clips, ANIMATION_JUMPM, "MJumpM");
        RenameEach(clips, ANIMATION_JUMPL, "MJumpL");

        RenameEach(clips, ANIMATION_LAND, "Land2");
        CopyIfMissing(clips, ANIMATION_LAND, "Jump_End", "Bike_Jump_End");
    }

    /// <summary>
    /// Rebuilds both lists from scratch, so nothing of the previous model's jumps remains. One
    /// index serves both lists: with the plain pair and an "_A" pair, index 1 gives the "_A"
    /// take-off and its own mid-air clip. JumpClip falls back to entry 0 when the index is too
    /// large, and to an empty name when the list is empty.
    /// </summary>
    private void ListJumpTypes(ClipPlayer clips)
    {
        jumpTypeB = clips.Has(ANIMATION_JUMPB) ? [ANIMATION_JUMPB] : [];
        jumpTypeM = clips.Has(ANIMATION_JUMPB) && clips.Has(ANIMATION_JUMPM) ? [ANIMATION_JUMPM] : [];
        foreach (var variant in (ReadOnlySpan<string>)["_A", "_B", "_C"])
        {
            if (!clips.Has(ANIMATION_JUMPB + variant)) continue;

            jumpTypeB.Add(ANIMATION_JUMPB + variant);
            jumpTypeM.Add(ANIMATION_JUMPM + variant);
            // The mid-air name is listed even if the model lacks the clip; only the looping and
            // the speed depend on finding it.
            if (clips[jumpTypeM[^1]] is { } midAir) (midAir.Wrap, midAir.Speed) = (WrapMode.Loop, 3f);
        }
    }

    private static void NameMoveClips(ClipPlayer clips)
    {
        // Played once, the clip comes to an end, which PlayPrevAnimation waits for before it
        // returns the hero to running.
        clips.Rename("MRoll", ANIMATION_ROLL)?.Wrap = WrapMode.Once;
        clips.Rename("MFly", ANIMATION_FLY)?.Wrap = WrapMode.Once;
        RenameEach(clips, ANIMATION_ROLL, "Bike_Roll");
        RenameEach(clips, ANIMATION_LEFT, "Left3", "Bike_Left", "MLeft");
        RenameEach(clips, ANIMATION_RIGHT, "Right3", "Bike_Right", "MRight");
    }

    private static void NameHitClips(ClipPlayer clips)
    {
        RenameEach(clips, ANIMATION_KNOCKD_FOOT, "KnockD2");
        // Runs after "KnockD2" has been renamed, so a model's own stumble is kept and only missing
        // hits get the general knock.
        foreach (var knock in KnockClips) CopyIfMissing(clips, knock, Clips.Knock);

        RenameEach(clips, ANIMATION_DROP, "Drop2");
        // Applies to a drop clip named so far; "Bike_Drop" is renamed afterwards and keeps its own
        // speed.
        clips[ANIMATION_DROP]?.Speed = 1f;
        RenameEach(clips, ANIMATION_DROP, "Bike_Drop");
        clips.Rename("MRunHit", ANIMATION_RUNHIT)?.Speed = 3f;
    }

    private static void NameLoopClips(ClipPlayer clips)
    {
        // "Take 001" says nothing about its content, so it is taken as the idle clip only on a
        // model that also has "Bike_Idle".
        if (clips.Has("Bike_Idle")) RenameIfMissing(clips, ANIMATION_IDEL, "Take 001");
        RenameEach(clips, ANIMATION_RUN, "MRun", "SRun", "Run2");
        // The bike's idle clip serves as its run, but only if none of the run names above was
        // found.
        CopyIfMissing(clips, ANIMATION_RUN, "Bike_Idle");
        foreach (var name in (ReadOnlySpan<string>)[ANIMATION_IDEL, ANIMATION_RUN, ANIMATION_READYTOLAUCH])
        {
            clips[name]?.Wrap = WrapMode.Loop;
        }
    }

    /// <summary>The last of the sources that exists ends up with the name.</summary>
    private static void RenameEach(ClipPlayer clips, string name, params ReadOnlySpan<string> sources)
    {
        foreach (var source in sources) clips.Rename(source, name);
    }

    /// <summary>
    /// The first source found wins. The name is checked again before each rename, so later sources
    /// keep their own names.
    /// </summary>
    private static void RenameIfMissing(ClipPlayer clips, string name, params ReadOnlySpan<string> sources)
    {
        foreach (var source in sources)
        {
            if (!clips.Has(name)) clips.Rename(source, name);
        }
    }

    /// <summary>
    /// Adds the first source found under a second name and leaves the source in place, so several
    /// names can share one clip.
    /// </summary>
    private static void CopyIfMissing(ClipPlayer clips, string name, params ReadOnlySpan<string> sources)
    {
        foreach (var source in sources)
        {
            if (!clips.Has(name) && clips[source] is { } state) clips.Add(state.Clip, name);
        }
    }
}
