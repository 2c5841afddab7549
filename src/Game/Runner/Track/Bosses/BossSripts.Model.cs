/*
 * Gives the boss its model and plays its clips. Unless a model is set beforehand, it arrives a
 * frame after creation, and until then Animator is null and the clip calls do nothing. A hit plays
 * a reaction and starts a repeating check that returns to the cruise clip once nothing plays;
 * death cancels that check.
 */
namespace Tumbletrack.Game;

public sealed partial class BossSripts
{
    private const float ShortestAction = 0.5f;
    private const float ClipCheckSeconds = 0.03f;

    /// <summary>Models that are loaded by path face +x.</summary>
    private static readonly Vector3 ModelTurn = new(0f, 270f, 0f);

    /// <summary>The model; loaded from <see cref="actorPath"/> when not set.</summary>
    public Node? actor;
    public string actorPath = "";

    public string ANIMATION_RUN = "Fly";
    public string ANIMATION_FLY = "Fly";

    /// <summary>The wind-up of an attack.</summary>
    public string ANIMATION_DROP = "Beaten";
    public string ANIMATION_HIT = "Hit";
    public string ANIMATION_HIT2 = "Hurt";
    public string ANIMATION_DIE = "Die";

    private ClipPlayer? Animator => actor?.Get<ClipPlayer>();

    /// <summary>
    /// Falls back to the run clip when the model has no fly clip.
    /// </summary>
    private ClipState? CruiseClip => Animator?[ANIMATION_FLY] ?? Animator?[ANIMATION_RUN];

    private IEnumerator<Wait> LoadActorModel()
    {
        yield return Wait.NextFrame;
        actor ??= TrackNodes.LoadTemplate(actorPath)?.PlaceUnder(attackPoint, ModelTurn);
        CruiseClip?.Wrap = WrapMode.Loop;
        Animator?.Play(CruiseClip?.Name);
    }

    private void PlayWindUp() => Animator?.Replay(ANIMATION_DROP);

    private void Flinch()
    {
        Animator?.Play(TrackNodes.CoinFlip() ? ANIMATION_HIT2 : ANIMATION_HIT);
        hitEffect?.Copy(selfTransform.Position, hitEffect.Rotation);
        // After the last hit no return is set, as StartDie follows with the death clip.
        if (!isDead()) ResumeCruisingSoon();
    }

    private void PlayDeath()
    {
        // A check left over from an earlier hit would otherwise play the cruise clip once the
        // death clip ends.
        Timers.Cancel(PlayPrevAnimation);
        Animator?.Play(ANIMATION_DIE);
        dieEffect?.CopyUnder(selfTransform).LocalPosition = attackPoint.LocalPosition;
    }

    private void ResumeCruisingSoon()
    {
        // However fast the hits come, one check remains: it starts 0.5 s after the latest hit and
        // repeats every 0.03 s.
        Timers.Cancel(PlayPrevAnimation);
        Timers.Every(ShortestAction, ClipCheckSeconds, PlayPrevAnimation);
    }

    private void PlayPrevAnimation()
    {
        if (Animator is { IsPlayingAny: true }) return;

        Timers.Cancel(PlayPrevAnimation);
        Animator?.Play(CruiseClip?.Name);
    }
}
