/*
 * Moves a trail between its weapon and the open world. TrailOn returns it to the home noted by
 * postAttachToBone and shows it; TrailOff detaches it and enables the script, whose OnFrame hides
 * it once the fade time is over. The home must be noted while the trail hangs on the weapon.
 */
namespace Tumbletrack.Game;

/// <summary>A trail that leaves its weapon when it is switched off, so that it fades where it was.</summary>
public sealed class WeaponTrail : Script
{
    private bool inited;
    private Node? originalParent;
    private Vector3 originalLocalPosition;
    private Quaternion originalLocalRotation;
    private float trailDisableTime;

    public bool IsTrailOn { get; private set; }

    private TrailRenderer? trailRenderer => Get<TrailRenderer>();

    private LineRenderer? lineRenderer => Get<LineRenderer>();

    private Trail3D? trail3d => Get<Trail3D>();

    protected override void OnFrame()
    {
        // Waits only while a switched-off trail fades. If TrailOn came in the meantime, the script
        // just disables itself and leaves the trail showing.
        if (!IsTrailOn && Clock.Time < trailDisableTime) return;

        if (!IsTrailOn) Show(false);
        Enabled = false;
    }

    /// <summary>Notes the present placement as the trail's home.</summary>
    public void postAttachToBone()
    {
        (originalParent, originalLocalPosition, originalLocalRotation) = (Node.Parent, Node.LocalPosition, Node.LocalRotation);
        inited = true;
    }

    public void TrailOn()
    {
        if (!inited) postAttachToBone();

        IsTrailOn = true;
        trail3d?.isTakingSample = true;
        Node.Parent = originalParent;
        (Node.LocalPosition, Node.LocalRotation) = (originalLocalPosition, originalLocalRotation);
        Show(true);
    }

    public void TrailOff()
    {
        if (!IsTrailOn) return;

        IsTrailOn = false;
        // With a renderer time of 0.5, a trail switched off at 10 is hidden on the first frame at
        // 10.5 or later. Without a TrailRenderer the wait is zero.
        trailDisableTime = Clock.Time + (trailRenderer?.Time ?? 0f);
        trail3d?.isTakingSample = false;
        // With neither renderer there is nothing to fade, so the node stays on the weapon and only
        // the sampling stops.
        if (trailRenderer is null && lineRenderer is null) return;

        Node.Parent = null;
        Enabled = true;
    }

    private void Show(bool shown)
    {
        trailRenderer?.Enabled = shown;
        lineRenderer?.Enabled = shown;
    }
}
