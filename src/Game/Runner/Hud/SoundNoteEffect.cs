/*
 * Moves a picture in each late frame once an init overload has set start. Given a node, Fly homes
 * in on it and, on arrival, lets the yellow bar of MusicNoteBar catch up and destroys the picture.
 * Given only a vector, there is no target node, so the picture drifts.
 */
namespace Tumbletrack.Game;

/// <summary>A picture that flies to a target on the screen, ever faster, or drifts by a fixed step until it removes itself.</summary>
public sealed class SoundNoteEffect : Script
{
    public bool moveToTarget = true;
    public float speed = 2f;
    public float startSize = 1f;
    public float endSize = 1f;
    public bool start;

    private Node? targetPosition;
    private Vector3 targetPoint;
    private float startTime;
    private float defDistance;

    private Vector3 Goal => Node.Parent!.InverseTransformPoint(targetPosition!.Position);

    protected override void OnLateFrame()
    {
        if (!start || GameData.Pause) return;

        if (moveToTarget && targetPosition is not null) Fly();
        else Node.LocalPosition += targetPoint * Maths.Clamp01(speed);
    }

    public void init(Node _targetPosition)
    {
        init(Vector3.Zero);
        targetPosition = _targetPosition;
        // Measured from where the picture stands now, so it must be put in place before init is
        // called.
        defDistance = Vector3.Distance(Node.LocalPosition, Goal);
        startTime = Clock.Time;
    }

    /// <summary>Drifts by this step each frame.</summary>
    public void init(Vector3 _targetPosition)
    {
        Node.LocalScale = new Vector3(startSize);
        targetPoint = _targetPosition;
        start = true;
    }

    private void Fly()
    {
        var goal = Goal;
        var distance = Vector3.Distance(goal, Node.LocalPosition);
        // The step itself grows with the time flown: at speed 2 and game speed 1 it is 1 unit at
        // 0.5 s and 2 units at 1 s.
        Node.LocalPosition = Node.LocalPosition.MoveTowards(goal, (Clock.Time - startTime) * speed * GameData.GameSpeed);
        // Blends from startSize at full distance to endSize at the goal: with sizes 1 and 0.5,
        // half way gives 0.75.
        Node.LocalScale = new Vector3(Maths.Lerp(endSize, startSize, Maths.InverseLerp(0f, defDistance, distance)));
        if (!Node.LocalPosition.Near(goal)) return;

        start = false;
        MusicNoteBar.identity()?.upDateValue();
        Node.Destroy();
    }
}
