namespace Tumbletrack.Game;

/// <summary>Sends a kicked bomb homing on the boss that dropped it.</summary>
public sealed class BombScript : Script
{
    public DropObject dropObject = null!;

    /// <summary>Removed.</summary>
    public bool geted;

    /// <summary>Kicked.</summary>
    public bool autoCome;
    public Node? target;

    /// <summary>The flight has begun.</summary>
    public bool autoed;
    public float startTime;

    /// <summary>To the target when the flight began.</summary>
    public float distance;

    protected override void OnStep()
    {
        if (geted || !autoCome || !target.IsLive()) return;

        if (!autoed) (autoed, startTime, distance) = (true, Clock.Time, Vector3.Distance(Node.Position, target.Position));
        Node.SlideTo(Node.Position.LerpTo(target.Position, Homing.Share(Clock.Time - startTime, distance)));
    }

    public void Kick()
    {
        dropObject.isGround = true;
        dropObject.setTrigger(false);
        autoCome = true;
    }

    public void Kill()
    {
        if (geted) return;

        geted = true;
        Get<Collider>()?.Enabled = false;
        dropObject.moveForward = false;
        Node.Destroy();
    }
}
