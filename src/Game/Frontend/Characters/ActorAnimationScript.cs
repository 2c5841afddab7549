/*
 * Runs one carousel character: its clips, the props, voice and effects that go with them, its move
 * to a target point, and a temporary swap for a transformed model. ActorListScript places the
 * model, sets actorListIndex and actorName, and then drives it. The transformation goes from
 * XChangeFinished through XChangeBack to XChangeBacked, each step timed by the one before. While
 * the transformed form is live, PlayAnimation and ShowOff do nothing.
 */
namespace Tumbletrack.Game;

/// <summary>The objects that one show-off holds.</summary>
public sealed class ActorItem
{
    /// <summary>
    /// HideItem goes through ActorAnimationScript.items alone, so an object listed only here stays
    /// visible after its show-off.
    /// </summary>
    public Node[] _item = [];
}

/// <summary>A character on the carousel: its show-offs, their props and sounds, and its effects.</summary>
public sealed class ActorAnimationScript : Script
{
    /// <summary>For <see cref="ShowOff"/>: the first one the first time, then any.</summary>
    public const int AnyShowOff = -1;

    /// <summary>For <see cref="ShowOff"/>: each in turn.</summary>
    public const int NextShowOff = -2;

    private const string TransformedRunClip = "MRun";
    private const string TransformedStopClip = "Stop";
    private const float TransformedSeconds = 5f;
    private const float TransformedHeight = -0.1f;
    private const float TransformedYaw = 90f;
    private const float TurnRate = 5f;

    /// <summary>Every prop; all are hidden at rest.</summary>
    public Node[] items = [];

    public Node[] effects = [];
    public Node? actorHip;

    // One entry each per show-off.
    public string[] animatName = [];
    public List<ActorItem> actorItem = [];
    public Sound?[] clips = [];

    /// <summary>The model's slot on the carousel.</summary>
    public int actorListIndex = -1;

    public string actorName = "";

    /// <summary>
    /// Set by the first AnyShowOff, after which the choice is random.
    /// </summary>
    private bool showOffed;
    /// <summary>
    /// The index that the next NextShowOff will take; it wraps at the number of clips.
    /// </summary>
    private int animFlag;

    // The transformed form, while it stands in for the model.
    private Node? _people;

    private Node? _targetPoint;
    private bool _runToPoint;

    public SoundSource Voice => field ??= Node.Get<SoundSource>()!;

    private ClipPlayer Player => field ??= Node.Get<ClipPlayer>()!;

    /// <summary>
    /// The parent carries both the model and its transformed form, so turning it turns whichever is
    /// visible.
    /// </summary>
    private Node Stand => Node.Parent ?? Node;

    protected override void OnStart()
    {
        HideItem();
        Player[Clips.Idle]?.Wrap = WrapMode.Loop;
    }

    protected override void OnFrame()
    {
        if (!_runToPoint || _targetPoint is null) return;

        // Arrival is tested before moving, and the run ends there without snapping to the point.
        _runToPoint = !Node.Position.Near(_targetPoint.Position);
        if (!_runToPoint) return;

        // Each frame covers a share of what is left, so the move slows as it nears the point: a
        // Delta of 0.02 covers 2% of the distance and 10% of the turn. Only the yaw follows the
        // target; the other two angles become 0.
        Node.Position = Node.Position.LerpTo(_targetPoint.Position, Clock.Delta);
        Node.Euler = new Vector3(0f, Maths.LerpAngle(Node.Euler.Y, _targetPoint.Euler.Y, Clock.Delta * TurnRate), 0f);
    }

    public string GetName() => Node.Name;

    public void PlayAnimation(string name)
    {
        if (!IsXChanging()) Player.Play(name);
    }

    public void StopAnimation() => Player.Stop();

    public void StopAnimation(string name) => Player.Stop(name);

    public bool IsPlaying() => Player.IsPlayingAny;

    public bool IsPlaying(string name) => Player.IsPlaying(name);

    /// <summary>
    /// Judged by the current clip's name, so a clip listed in animatName counts however it was
    /// started.
    /// </summary>
    public bool IsShowoffing() => Player.Current is { } clip && animatName.Contains(clip.Name);

    public bool IsXChanging() => _people.IsLive();

    /// <summary>Logs the clips up to the playing one, and gives its name.</summary>
    public string GetCurrentPlayingAnimationClip()
    {
        foreach (var state in Player.States)
        {
            Log.Info(state.Name);
            if (state.IsPlaying) return state.Name;
        }

        return "";
    }

    /// <summary>
    /// An index other than the two constants is used as it stands, so it must be valid in clips,
    /// actorItem and animatName alike.
    /// </summary>
    public void ShowOff(int index)
    {
        if (IsXChanging()) return;

        var chosen = ChooseShowOff(index);
        // Must come before the new voice and props, since it stops the source and hides the props
        // of the last show-off.
        HideItem();
        Voice.Clip = clips[chosen];
        if (Voice.Clip is not null) PlayVoice();

        SetActive(actorItem[chosen]._item, true);
        Player.CrossFade(animatName[chosen]);
    }

    public void ShowItem()
    {
        // A StopSource still waiting on a timer would cut off the voice started next.
        Timers.Cancel(StopSource);
        PlayVoice();
        SetActive(items, true);
    }

    public void HideItem()
    {
        Timers.Cancel(StopSource);
        StopSource();
        SetActive(items, false);
    }

    public void StopSource() => Voice.Stop();

    public void BuildEffect(int index)
    {
        // The copy hangs from the stand, so with a parent present it stays visible when the model
        // itself is hidden.
        var effect = effects[index].CopyUnder(Stand);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// A name that matches no effect does nothing; among duplicates the first wins.
    /// </summary>
    public void BuildEffect(string name)
    {
        if (Array.FindIndex(effects, effect => effect.Name == name) is var index and >= 0) BuildEffect(index);
    }

    public void TestBuildEffect() => BuildEffect(0);

    /// <summary>Turns the model's stand. The transformed form is seen side-on while <paramref name="dir"/> is 0, at rest.</summary>
    public void ChangeAngle(float x, float y, float z, int dir)
    {
        Stand.LocalEuler = new Vector3(x, y, z);
        _people?.LocalEuler = new Vector3(0f, dir == 0 ? TransformedYaw : 0f, 0f);
    }

    public void moveToTarget(Node point)
    {
        _targetPoint = point;
        _runToPoint = true;
    }

    /// <summary>A tap on the character ends here: only a clip's event starts the transformation.</summary>
    public void XChange()
    {
    }

    /// <summary>Swaps the model for its transformed form for a few seconds.</summary>
    public void XChangeFinished()
    {
        SoundControllerScript.identity().PlaySoundSpeaker(actorName);
        SoundControllerScript.identity().PlaySoundSkillEffect(Sounds.Transform);
        Node.SetActive(false);

        // Clears a form left by an earlier call, so that two never stand together.
        _people?.Destroy();
        _people = ShowcaseModels.Place(actorName + ShowcaseModels.TransformedSuffix, Stand);
        _people.LocalPosition = new Vector3(0f, TransformedHeight, 0f);
        _people.LocalEuler = new Vector3(0f, TransformedYaw, 0f);
        PlayTransformed(TransformedRunClip, WrapMode.Loop);
        Timers.After(TransformedSeconds, XChangeBack);
    }

    /// <summary>
    /// The stop clip's length is the delay before the model returns. When the clip can't be played
    /// that length is 0, and the return is still scheduled.
    /// </summary>
    public void XChangeBack() => Timers.After(PlayTransformed(TransformedStopClip, WrapMode.Once), XChangeBacked);

    public void XChangeBacked()
    {
        // PlaySound plays nothing: it tells whether this slot is in view and the carousel is not
        // held. Otherwise, or with no main page, the model comes back without sound or effect.
        if (Main_TouchController.identity()?.actorList.PlaySound(actorListIndex) == true)
        {
            SoundControllerScript.identity().PlaySoundSkillEffect(Sounds.ChangeBack);
            BuildEffect(Effects.ChangeBack);
        }

        Node.SetActive(true);
        _people?.Destroy();
        // Ends the state that IsXChanging reports, which lets clips and show-offs play again.
        _people = null;
    }

    private static void SetActive(Node[] props, bool active)
    {
        foreach (var prop in props) prop.SetActiveDeep(active);
    }

    /// <summary>
    /// With three show-offs, NextShowOff gives 0, 1, 2, 0, while AnyShowOff gives 0 and then random
    /// picks. The two keep separate state, so mixing them does not disturb the turn.
    /// </summary>
    private int ChooseShowOff(int index)
    {
        if (index == NextShowOff)
        {
            index = animFlag;
            animFlag = (animFlag + 1) % animatName.Length;
        }
        else if (index == AnyShowOff)
        {
            index = showOffed ? Rng.Range(0, animatName.Length) : 0;
            showOffed = true;
        }

        return index;
    }

    private void PlayVoice()
    {
        // Read at every start, so a changed volume setting takes effect the next time the voice
        // plays.
        Voice.Volume = SoundControllerScript.identity().GetSongValue();
        Voice.Play();
    }

    /// <summary>Gives the clip's length.</summary>
    private float PlayTransformed(string clip, WrapMode wrap)
    {
        // Without a transformed form, a player on it or the named clip, nothing plays and the
        // length is 0.
        if (_people?.Get<ClipPlayer>() is not { } player || player[clip] is not { } state) return 0f;

        state.Wrap = wrap;
        player.Play(clip);
        return state.Length;
    }
}
