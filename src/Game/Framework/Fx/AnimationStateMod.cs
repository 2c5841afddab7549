namespace Tumbletrack.Game;

/// <summary>Adjusts a clip player's states once: second names, wrap modes, speeds and layers.</summary>
public sealed class AnimationStateMod : Script
{
    /// <summary>The one on this object unless set.</summary>
    public ClipPlayer? targetAnimationComponent;

    public AnimStateModRec[] animModRecs = [];

    [NotCopied]
    public bool done { get; set; }

    protected override void OnStart()
    {
        if (!done && (targetAnimationComponent ?? Node.Get<ClipPlayer>()) is { } player) ApplyAnimationMod(player);
    }

    public void ApplyAnimationMod(ClipPlayer targetAnim)
    {
        foreach (var record in animModRecs) record.apply(targetAnim);
        done = true;
    }

    /// <summary>The adjustment of one state.</summary>
    public sealed class AnimStateModRec
    {
        public string targetAnimName = "";

        /// <summary>A state whose clip is offered under the target's name as well.</summary>
        public string sourceAnimName = "";

        public bool overwriteTarget;
        public WrapMode wrapMode;

        /// <summary>0 and 1 both leave the state's speed alone.</summary>
        public float speed = 1f;

        public int layer;

        public void apply(ClipPlayer targetAnimationComponent)
        {
            if (targetAnimName.Length == 0) return;

            var state = targetAnimationComponent[targetAnimName];
            if ((state == null || overwriteTarget) && targetAnimationComponent[sourceAnimName] is { } source)
            {
                state = targetAnimationComponent.Add(source.Clip, targetAnimName);
            }

            if (state == null) return;

            if (wrapMode != WrapMode.Default) state.Wrap = wrapMode;
            if (speed is not (0f or 1f)) state.Speed = speed;
            state.Layer = layer;
        }
    }
}
