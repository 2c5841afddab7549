namespace Tumbletrack.Game;

/// <summary>Dust at the feet of a unit that walks over marked floor. It is enabled only while the dust flies.</summary>
public sealed class UnitFootDust : Script
{
    /// <summary>Physics steps of dust that a contact gives, and that a new kind of dust starts with.</summary>
    public const int SUSTAIN_DURATION = 6;
    public const int SUSTAIN_DURATION_FIRST = 30;

    // The dust moves to another area of its kind only when the old one has not been touched for a while.
    private const int HandOverCount = 3;
    private const float LingerSeconds = 0.05f;

    public int floorLayerMask;

    private bool isWalking;
    private ParticleEmitter? curParticleEmitter;
    private ParticleEmitter[] particleEmitterComponents = [];
    private FootDustArea? curFootDustArea;
    private int curSustainCount;

    public bool IsWalking
    {
        get => isWalking;
        set
        {
            isWalking = value;
            if (curParticleEmitter.IsLive()) Emit(value);
        }
    }

    protected override void OnStep()
    {
        if (!curParticleEmitter.IsLive() || --curSustainCount <= 0) Emit(false);
    }

    protected override void OnBodyHit(Hit hit) => Touch(hit.Node);

    protected override void OnTriggerStayed(Collider other) => Touch(other.Node);

    public void onHitFootDustArea(FootDustArea area)
    {
        if (area.particlePrefab != curFootDustArea?.particlePrefab)
        {
            if (isWalking && curSustainCount <= 0) StartDust(area);
            return;
        }

        var isOtherArea = area != curFootDustArea;
        if (isOtherArea && curSustainCount > HandOverCount) return;

        if (isOtherArea || area.dustPosType == FootDustPosEnum.FLOORY)
        {
            curParticleEmitter?.Node.Position = area.DustPointUnder(Node.Position);
        }

        curFootDustArea = area;
        curSustainCount = Math.Max(curSustainCount, SUSTAIN_DURATION);
        Emit(isWalking);
    }

    private void Touch(Node floor)
    {
        if (Physics.InMask(floor.Layer, floorLayerMask) && floor.Get<FootDustArea>() is { } area) onHitFootDustArea(area);
    }

    private void StartDust(FootDustArea area)
    {
        if (curParticleEmitter.IsLive()) curParticleEmitter.Node.Destroy(curParticleEmitter.Node.StopParticles() + LingerSeconds);

        curFootDustArea = area;
        curParticleEmitter = area.particlePrefab.Copy(area.DustPointUnder(Node.Position), Node.Rotation);
        curParticleEmitter.Node.Parent = Node;
        particleEmitterComponents = curParticleEmitter.Node.GetAllInChildren<ParticleEmitter>();
        curSustainCount = SUSTAIN_DURATION_FIRST;
        Emit(true);
    }

    private void Emit(bool emitting)
    {
        foreach (var emitter in particleEmitterComponents) emitter.Emitting = emitting;
        Enabled = emitting;
    }
}
