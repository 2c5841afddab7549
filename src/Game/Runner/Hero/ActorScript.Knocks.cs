/*
 * Turns the object that struck the hero into a death scene. ShowDeath picks a branch by the
 * object's tag, and ShowBodyKnock then picks by its name. Nearly every branch ends in KnockDown,
 * which plays the clip and sound and hands the shake flag to the camera. A tag without a branch
 * shows nothing.
 */
namespace Tumbletrack.Game;

// How each kind of death looks and sounds.
public sealed partial class ActorScript
{
    private void ShowDeath(Node hit)
    {
        switch (hit.Tag)
        {
            case Tags.CollidBody or Tags.CollidHead:
                // The electric name wins over the head and body tags, and the child's clip follows
                // in all three cases.
                if (hit.Name == TrackNames.Electric) KnockDown(ANIMATION_KNOCKG_ELECTRIC, Sounds.Shock);
                else if (hit.HasTag(Tags.CollidHead)) ShowHeadKnock(hit);
                else ShowBodyKnock(hit);
                PassAnimationForChild(Clips.BackStap);
                break;
            case Tags.Plane:
                ShowFall();
                break;
            case Tags.ZhaDan2:
                // Destruction waits until the frame has been drawn, so ExplodeAt can still read
                // this object's collider and position.
                hit.Destroy();
                ExplodeAt(hit);
                KnockDown(ANIMATION_KNOCKA_BODLY, Sounds.Crash, shake: hit.Name != TrackNames.QuietBomb);
                break;
            case Tags.Laser:
                ExplodeAt(hit);
                PlayAnimation(ANIMATION_KNOCKG_ELECTRIC, false);
                soundController.PlaySoundEffect(Sounds.Shock);
                break;
        }
    }

    private void ShowBodyKnock(Node hit)
    {
        switch (hit.Name)
        {
            case TrackNames.Trip:
                KnockDown(ANIMATION_KNOCKD_FOOT2, Sounds.Crash);
                break;
            case TrackNames.Glue:
                KnockDown(ANIMATION_KNOCKF_GLUE, Sounds.Crash);
                break;
            case TrackNames.Throw or TrackNames.Shell:
                if (hit.Name == TrackNames.Shell) ExplodeAt(hit);
                KnockDown(ANIMATION_KNOCKE_HITFLY, Sounds.Crash, shake: false);
                cameraController.HitFlyCamera();
                break;
            default:
                Log.Info("Animation");
                FlightOf(hit)?.PlayAnimationHit();
                KnockDown(ANIMATION_KNOCKA_BODLY, Sounds.Crash);
                break;
        }
    }

    private void ShowHeadKnock(Node hit)
    {
        // Climbs from the hit object to the first one with a flight component, short of the root,
        // while FlightOf below looks only at the parent and the object itself.
        TranspareCollisonObject(hit);
        KnockDown(ANIMATION_KNOCKB_HEAD, Sounds.HeadKnock);
        PlayEffect(Effects.Dizzy);
        FlightOf(hit)?.PlayAnimationHit();
    }

    private void ShowFall()
    {
        cameraController.OpenTopUpCamera();
        KnockDown(ANIMATION_DROP, Sounds.Falling, shake: false);
        soundController.PlaySoundSpeaker(isMan ? Sounds.MaleCry : Sounds.FemaleCry);
        PassAnimationForChild(ANIMATION_IDEL);
        if (curXChangeType == XChangeType.Drange) PlayEffect(Effects.WaterSplash);
    }

    private void KnockDown(string clip, string sound, bool shake = true)
    {
        PlayAnimation(GetAnimationName(clip), false);
        soundController.PlaySoundEffect(sound);
        cameraController.ShakeCamera(shake);
    }

    /// <summary>
    /// The blast sits at the point of the hit collider nearest to the effect controller's node, or
    /// at the object's own position when it has no collider.
    /// </summary>
    private void ExplodeAt(Node hit) =>
        effectController.PlayEffect(Effects.Explosion, hit.Get<Collider>()?.ClosestPoint(effectController.Node.Position) ?? hit.Position);
}
