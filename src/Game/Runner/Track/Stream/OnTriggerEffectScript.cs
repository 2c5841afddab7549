namespace Tumbletrack.Game;

/// <summary>Passes the contacts of a piece's start or end trigger up to its collisioner.</summary>
public sealed class OnTriggerEffectScript : Script
{
    public bool enter;
    public bool exit;

    protected override void OnTriggerEntered(Collider other)
    {
        if (enter) Node.GetInParent<CollisionerScript>()?.CallTriggerEnter(other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (exit) Node.GetInParent<CollisionerScript>()?.CallTriggerExit(other);
    }

    public void SetReturnEffect(bool _enter, bool _exit) => (enter, exit) = (_enter, _exit);
}
