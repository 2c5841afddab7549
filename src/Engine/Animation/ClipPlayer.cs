namespace Tumbletrack.Engine;

/// <summary>Plays one named clip at a time on its object and that object's descendants. An unknown name is harmless.</summary>
public sealed partial class ClipPlayer : Component
{
    private const float DefaultFadeSeconds = 0.3f;

    [Copied]
    private readonly List<ClipState> states = [];

    /// <summary>The clip that <see cref="Play()"/> starts; the first one added, unless set.</summary>
    public AnimationClip? DefaultClip { get; set; }

    /// <summary>Starts the default clip each time the object is activated.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Plays by the real clock, so that a window still opens while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The state that is playing, if any.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlayingAny => Current != null;

    public ClipState? this[string? name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == name) return state;
            }

            return null;
        }
    }

    public bool Has(string? name) => this[name] != null;

    public bool IsPlaying(string? name) => Current != null && Current.Name == name;

    /// <summary>Adds a clip under its own name or another, replacing any state of that name.</summary>
    public ClipState Add(AnimationClip clip, string? name = null)
    {
        var state = new ClipState(this, clip, name ?? clip.Name);
        Remove(state.Name);
        states.Add(state);
        DefaultClip ??= clip;
        return state;
    }

    public void AddAll(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips) Add(clip);
    }

    public void Remove(string name)
    {
        if (this[name] is not { } state) return;

        Stop(name);
        states.Remove(state);
    }

    /// <summary>
    /// The same state goes on under a new name, replacing any other of that name. Returns it, or null when there is none.
    /// </summary>
    public ClipState? Rename(string name, string newName)
    {
        var state = this[name];
        if (state == null || name == newName) return state;

        Remove(newName);
        state.Name = newName;
        return state;
    }

    public bool Play()
    {
        foreach (var state in states)
        {
            if (state.Clip == DefaultClip) return Start(state, null);
        }

        return DefaultClip != null && Start(Add(DefaultClip), null);
    }

    /// <summary>Stops any other clip. One that is running is not rewound, and a preset time is kept.</summary>
    public bool Play(string? name) => Start(this[name], null);

    /// <summary>Plays a clip from its start, even if it is running.</summary>
    public bool Replay(string? name)
    {
        Rewind(name);
        return Play(name);
    }

    /// <summary>Counts as playing the clip at once, while the pose eases over to it.</summary>
    public bool CrossFade(string? name, float seconds = DefaultFadeSeconds) => Start(this[name], seconds);

    /// <summary>Stops and rewinds, leaving the pose as it is.</summary>
    public void Stop()
    {
        Current?.Time = 0f;
        Current = null;
    }

    public void Stop(string? name)
    {
        if (IsPlaying(name)) Stop();
    }

    public void Rewind(string? name) => this[name]?.Time = 0f;

    protected override void OnEnabled()
    {
        World.Animation.Add(this);
        if (PlayOnEnable && Current == null) Play();
    }

    protected override void OnDisabled()
    {
        World.Animation.Remove(this);
        Stop();
    }

    /// <summary>A clip that ends has stopped before its last events fire, so they may start it again.</summary>
    internal void Advance(float seconds, List<ClipEvent> dueEvents)
    {
        if (Current is not { } state) return;

        state.Advance(seconds);
        state.CollectDueEvents(dueEvents);

        // With time stopped a blend would never finish, and would hide a clip that is moved by hand.
        blendLeft = state.HasEnded || seconds == 0f && state.Time != sampledTime ? 0f : blendLeft - seconds;
        Sample(state);
        if (state.HasEnded) Stop();
    }

    private bool Start(ClipState? state, float? blend)
    {
        if (state == null) return false;
        if (state == Current) return true;

        Stop();
        Current = state;
        BeginBlend(state, blend ?? state.Clip.BlendSeconds);
        return true;
    }
}
