namespace Tumbletrack.Game;

// Playing clips on the model, on its rider and on the followers.
public sealed partial class ActorScript
{
    public delegate void OnActionEvent();

    /// <summary>The action of a track prop that puts the hero into the cart.</summary>
    public const string BoardCartAction = "XChange_Drange";

    /// <summary>The clip that one-shot clips return to.</summary>
    private const string prevAnimName = ANIMATION_RUN;
    private const float ReturnPollSeconds = 0.01f;
    private const int LookBackOddsPerStep = 500;
    private const float LookBackRestSeconds = 5f;

    /// <summary>The model: the character, or the vehicle that it rides.</summary>
    public Node? actor;
    public ClipPlayer? animation;

    /// <summary>The character's clips while it sits in a vehicle.</summary>
    public ClipPlayer? riderAnimation;

    private OnActionEvent? CallBackFunction;
    private int jumpTypeIndex;
    private float playFaceBack;

    /// <summary>
    /// With <paramref name="_autoPrev"/>, the hero goes back to running once the clip has ended, and then calls back.
    /// Starting another clip before that drops the callback.
    /// </summary>
    public void PlayAnimation(string _name, bool _autoPrev, float _delay = 0f, OnActionEvent? _callBack = null)
    {
        if (!animation.IsLive() || _name.Length == 0) return;

        if (_name == ANIMATION_RUN)
        {
            if (isXChanged) carSmoke.Play();
            else StopRunEffect(false);
        }
        if (MustWait(_name)) return;

        if (!IsPlayingAnimation(_name))
        {
            Timers.Cancel(PlayPrevAnimation);
            animation.Replay(_name);
            if (_name != ANIMATION_RUN && !isXChanged) StopRunSound(false);
            if (_autoPrev) Timers.Every(_delay, ReturnPollSeconds, PlayPrevAnimation);
            CallBackFunction = _callBack;
        }
        PlayOnRider(_name);
        PassAnimationForChild(_name);
    }

    public void PlayPrevAnimation()
    {
        if (!animation.IsLive() || animation.IsPlayingAny || (isInvincible && !fnishXChange)) return;

        var callBack = CallBackFunction;
        CallBackFunction = null;
        Timers.Cancel(PlayPrevAnimation);
        callBack?.Invoke();

        // The callback may have replaced the model.
        if (animation?.Play(prevAnimName) != true) return;

        soundController.PlayRunSound(true);
        PlayOnRider(prevAnimName);
        PassAnimationForChild(prevAnimName);
    }

    public void PlayAnimationIdit() => PlayAnimation(ANIMATION_IDEL, false);

    public void StopAnimation() => animation.OrNull()?.Stop();

    /// <summary>Carries out the scripted action of a track prop.</summary>
    public void CallAnimation(string _name, bool _stopMove)
    {
        if (_stopMove) move = false;

        if (_name == ANIMATION_JUMP)
        {
            if (isXChanged) XChangeBack();
            GameData.AddSpeed(false);
            StartJump(true);
        }
        else if (_name == BoardCartAction)
        {
            XChange(true, XChangeType.Drange);
        }
        else if (!isXChanged)
        {
            PlayAnimation(_name, true);
        }
    }

    public bool HasAnimation(string _name) => animation.IsLive() && animation.Has(_name);

    /// <summary>The roll never counts as playing, so that it can start over.</summary>
    public bool IsPlayingAnimation(string _name) => animation.IsLive() && _name != ANIMATION_ROLL && animation.IsPlaying(_name);

    /// <summary>A plain knock stands in for the glue and shock clips where the model lacks them.</summary>
    public string GetAnimationName(string _name) =>
        _name is ANIMATION_KNOCKF_GLUE or ANIMATION_KNOCKG_ELECTRIC && !HasAnimation(_name) ? ANIMATION_KNOCKA_BODLY : _name;

    public void RandomJumpType() => jumpTypeIndex = Rng.Range(0, jumpTypeB.Count);

    public string GetJumpBType() => JumpClip(jumpTypeB);

    public string GetJumpMType() => JumpClip(jumpTypeM);

    private string JumpClip(List<string> clips) => clips.Count == 0 ? "" : clips[jumpTypeIndex < clips.Count ? jumpTypeIndex : 0];

    private void UpdateAnimation()
    {
        if (!move || end || !animation.IsLive()) return;

        if (!animation.IsPlayingAny && isGround)
        {
            // A step can come between a clip's end and the return check, whose callback must not be lost.
            if (CallBackFunction is not null) PlayPrevAnimation();
            PlayAnimation(ANIMATION_RUN, false);
        }

        if (IsPlayingAnimation(ANIMATION_RUN) && gravity && Rng.Range(0, LookBackOddsPerStep) == 0
            && fixedTime > playFaceBack + LookBackRestSeconds && HasAnimation(ANIMATION_FACEBOOK))
        {
            playFaceBack = fixedTime;
            PlayAnimation(ANIMATION_FACEBOOK, true);
            PlayEffect(Effects.Exclamation);
        }
    }

    /// <summary>The hop on a bend and a transformation are not cut short.</summary>
    private bool MustWait(string clip) => clip switch
    {
        ANIMATION_JUMP or ANIMATION_LEFT or ANIMATION_RIGHT => isTurn && IsPlayingAnimation(ANIMATION_JUMP),
        ANIMATION_FLY => isXChanged && (IsPlayingAnimation(ANIMATION_CHANGE) || !fnishXChange),
        _ => false,
    };

    private void PlayOnRider(string clip)
    {
        if (!riderAnimation.IsLive() || riderAnimation.Play(RiderClip(clip))) return;

        var inCart = curXChangeType == XChangeType.Drange;
        if (clip is ANIMATION_LEFT or ANIMATION_RIGHT or ANIMATION_ROLL) riderAnimation.Play(RiderClip(ANIMATION_RUN));
        else if (inCart && clip.Contains(Clips.Knock)) riderAnimation.Play(RiderClip(Clips.Knock));
        else if (inCart && clip.Contains(ANIMATION_DROP)) riderAnimation.Play(RiderClip(ANIMATION_DROP));
    }

    private string RiderClip(string clip) => ANIMATION_RIDER_PREFIX + clip;
}
