namespace Tumbletrack.Game;

/// <summary>The weapon that a unit holds. It is enabled only while it follows a swing.</summary>
public class WeaponOnHand : Script
{
    public WeaponType weaponType;
    public string attachBoneName = "Bip001 weapon";

    /// <summary>The weapon's own clips, named like its wielder's; optional.</summary>
    public ClipPlayer? targetAnimationComponent;
    public Node? enhanceParticleEmitter;
    public Node? slotsParticleEmitter;

    private ClipPlayer? monitorAnimation;
    private string? monitorAnimName;
    private bool isSwinging;
    private bool isTrailOn;

    protected override void OnStart()
    {
        targetAnimationComponent ??= Node.GetInChildren<ClipPlayer>();
        Enabled = isSwinging;
    }

    protected override void OnFrame()
    {
        if (monitorAnimation?.IsPlaying(monitorAnimName) == false) stopSwing();
    }

    /// <summary>Swings for as long as the wielder plays a clip.</summary>
    public void startSwing(ClipPlayer? animationComponent, string animName)
    {
        Enabled = isSwinging = true;
        (monitorAnimation, monitorAnimName) = (animationComponent, animName);
        targetAnimationComponent?.Replay(animName);
    }

    public void stopSwing()
    {
        if (!isSwinging) return;

        Enabled = isSwinging = false;
        trailOffAll();
        (monitorAnimation, monitorAnimName) = (null, null);
        targetAnimationComponent?.Play(Clips.Idle);
    }

    /// <summary>Runs once the weapon hangs on its bone.</summary>
    public virtual void attachToBoneExtra()
    {
    }

    /// <summary>A plain weapon switches all its ribbons together.</summary>
    public virtual void trailOn(int trailIndex) => SwitchTrails(true);

    public virtual void trailOff(int trailIndex) => SwitchTrails(false);

    public virtual bool IsTrailOn(int trailIndex) => isTrailOn;

    public virtual void trailOffAll() => trailOff(0);

    private void SwitchTrails(bool on)
    {
        if (isTrailOn == on) return;

        isTrailOn = on;
        foreach (var trail in Node.GetAllInChildren<Trail3D>()) trail.isTakingSample = on;
    }
}

/// <summary>Marks a weapon template as a bow.</summary>
public sealed class BowOnHand : WeaponOnHand;

/// <summary>Marks a weapon template as a sword.</summary>
public sealed class SwordOnHand : WeaponOnHand;
