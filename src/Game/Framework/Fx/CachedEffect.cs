/*
 * Each enabling restarts the emission period; after it, OnFrame keeps emission off and polls until
 * no live emitter has particles left, then destroys the object. OnCreate must collect the children
 * and emitters first, since the later steps work from those arrays.
 */
namespace Tumbletrack.Game;

/// <summary>Lets an object's emitters run for a while, then destroys it once their particles have died.</summary>
public sealed class CachedEffect : Script
{
    public float duration = 0.2f;

    private float startTime;
    private ParticleEmitter[] cEmitters = [];
    private Node[] childs = [];

    protected override void OnCreate()
    {
        childs = [.. Node.Children];
        cEmitters = [.. Node.GetAllInChildren<ParticleEmitter>()];
        SetEmitting(false);
    }

    protected override void OnEnabled()
    {
        startTime = Clock.Time;
        foreach (var child in childs)
        {
            if (child.IsLive()) child.SetActive(true);
        }

        SetEmitting(true);
    }

    protected override void OnFrame()
    {
        if (Clock.Time <= startTime + duration) return;

        SetEmitting(false);
        // An emitter that has itself been destroyed counts as finished, so it can't hold up the
        // removal.
        if (!Array.Exists(cEmitters, emitter => emitter.IsLive() && emitter.LiveCount > 0)) Node.Destroy();
    }

    protected override void OnDisabled() => SetEmitting(false);

    private void SetEmitting(bool emitting)
    {
        foreach (var emitter in cEmitters) emitter.Emitting = emitting;
    }
}
