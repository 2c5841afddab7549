namespace Tumbletrack.Game;

/// <summary>The sound of a springboard. The jump is the hero's own doing.</summary>
public sealed class TaioBanJumpScript : Script
{
    public ClipPlayer? animation;
    public bool isPlayed;

    protected override void OnTriggerEntered(Collider other)
    {
        if (animation is null || isPlayed || !other.IsHero()) return;

        if (other.Get<ActorScript>() is not { isFlyer: true }) SoundControllerScript.identity()?.PlaySoundSkillEffect(Sounds.Spring);
        isPlayed = true;
    }

    public void Play() => animation?.Play();
}
