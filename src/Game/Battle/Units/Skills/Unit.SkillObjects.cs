using System.Diagnostics.CodeAnalysis;

namespace Tumbletrack.Game;

// The effects and bullets that skill events put into the world, or into a slot that the unit carries.
public sealed partial class Unit
{
    public const int ACTION_PARTICLE_SLOT_COUNT = 3;

    private const float ReplacedEffectSeconds = 0.1f;

    private readonly Node?[] curActionParticles = new Node?[ACTION_PARTICLE_SLOT_COUNT];

    private static bool HasTemplate(SkillEvent e, [NotNullWhen(true)] out Node? template)
    {
        template = e.paraPrefab;
        if (template is null) Log.Warning($"A {e.skillEventType} event has no template.");
        return template is not null;
    }

    private static Quaternion TurnedBy(SkillEvent e, Node anchor) => anchor.Rotation * Quaternion.FromEuler(e.paraEulerAngles);

    private static Node? CreateEffect(SkillEvent e, Node anchor) => HasTemplate(e, out var template)
        ? template.Copy(anchor.TransformPoint(e.paraPos + template.Position), TurnedBy(e, anchor) * template.Rotation)
        : null;

    private Node AnchorOf(SkillEvent e) => SkillInfo.attachBoneNames[e.para2] is { } name ? FindBone(name) ?? Node : Node;

    /// <summary>Launches the event's bullet; a template that is no bullet is created as an effect.</summary>
    private Node? Fire(SkillInfo skill, SkillEvent e, int bulletEventIndex)
    {
        if (e.paraPrefab?.Get<Bullet>() is not { } template) return CreateEffect(e, Node);

        var bullet = Bullet.InstantiateFromCache(template, Node.TransformPoint(e.paraPos + template.Node.Position), TurnedBy(e, Node));
        var onHit = skill.bulletEvents[bulletEventIndex];
        bullet.init(this, skill, onHit, unitAttribComponent.calcBattleAttrib(onHit.paraDamageType), e.paraVelocity);
        return bullet.Node;
    }

    private void CarryEffect(SkillEvent e)
    {
        FadeSlot(e.para1, detach: false, ReplacedEffectSeconds);
        var anchor = AnchorOf(e);
        var effect = curActionParticles[e.para1] = CreateEffect(e, anchor);
        if (e.para3 != 0) effect?.Parent = anchor;
    }

    private void CarryBullet(SkillInfo skill, SkillEvent e)
    {
        AbandonSlot(e.para1);
        if ((curActionParticles[e.para1] = Fire(skill, e, e.para3)) is not { } carried) return;

        carried.Get<Bullet>()?.NeverCache();
        carried.Get<SimpleBody>()?.IsKinematic = true;
        carried.Parent = AnchorOf(e);
    }

    /// <summary>Stops what the slot holds, and removes it when its last particle is gone.</summary>
    private void FadeSlot(int slot, bool detach, float extraSeconds = 0f)
    {
        var held = curActionParticles[slot];
        curActionParticles[slot] = null;
        if (!held.IsLive()) return;

        var seconds = held.StopParticles();
        if (detach) held.Parent = null;
        held.Destroy(seconds + extraSeconds);
    }

    /// <summary>An emitter may die out; anything else goes at once.</summary>
    private void AbandonSlot(int slot)
    {
        if (curActionParticles[slot] is { } held && held.Get<ParticleEmitter>() is null) held.Destroy();
        FadeSlot(slot, detach: false);
    }
}
