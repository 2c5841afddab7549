namespace Tumbletrack.Game;

/// <summary>Stages a little scene when the hero passes: a clip, an effect, a sound, and perhaps an action of his own.</summary>
public sealed class PlayAnimationScript : Script
{
    private const int VoicePercent = 10;

    public ClipPlayer? animation;
    public Node? effectPoint;
    public Node? effect;

    /// <summary>Seconds before the clip.</summary>
    public float mainDelay;

    /// <summary>Seconds before the effect.</summary>
    public float delay;
    public SoundSource? audio;
    public bool played;

    /// <summary>The clip; empty for the default one.</summary>
    public string actionName = "";

    /// <summary>What the hero does, if anything.</summary>
    public string mainActorAction = "";
    public bool stopMainActorMove;

    /// <summary>Removed <see cref="delDelay"/> seconds later if <see cref="canDelete"/> is set.</summary>
    public Node[] delete = [];
    public float delDelay;
    public bool canDelete;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsHero()) return;

        PlayAnimation();
        PlaySound();
        if (canDelete) Timers.After(delDelay, KillObj);
    }

    public void PlayAnimation()
    {
        if (played) return;

        played = true;
        if (animation is not null) Timers.After(mainDelay, PlayAnimDelay);
        if (effectPoint is not null && effect is not null) Timers.After(delay, PlayEffect);
        audio?.Play();
        if (mainActorAction.Length > 0) MapController.identity()?.actors[0]?.CallAnimation(mainActorAction, stopMainActorMove);
    }

    /// <summary>Now and then the hero remarks on the scene.</summary>
    public void PlaySound()
    {
        if (!TrackNodes.Chance(VoicePercent)) return;

        SoundControllerScript.identity()?.PlayMessageSound(TrackNodes.CoinFlip() ? Sounds.RemarkMessage : Sounds.OtherRemarkMessage);
    }

    private void PlayAnimDelay()
    {
        if (actionName.Length > 0) animation?.Play(actionName);
        else animation?.Play();
    }

    private void PlayEffect()
    {
        if (effectPoint.IsLive()) effect?.CopyUnder(effectPoint);
    }

    private void KillObj()
    {
        foreach (var node in delete) node.Destroy();
    }
}
