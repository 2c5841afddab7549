namespace Tumbletrack.Game;

/// <summary>An author's notes on how models share their clips. The game itself does not read them.</summary>
public sealed class AnimationMixer : Script
{
    public AnimationMixerEntry[] animationMixArray = [];
}

/// <summary>The players and clips that make up one player's set.</summary>
public sealed class AnimationMixerEntry
{
    public ClipPlayer? targetAnimClips;
    public ClipPlayer? sourceAnimClips;
    public List<string> excludeSourceClipName = [];
    public AnimationClip[] additionClips = [];
    public ClipPlayer[] additionAnimations = [];
    public List<string> excludeAdditionClipName = [];
    public string defaultClipNameB = "Take 001";
}
