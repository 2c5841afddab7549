namespace Tumbletrack.Game;

/// <summary>Passes what a child collider touches up to the collisioner or the hero that it belongs to.</summary>
public sealed class Actor_OnTriggerEffect : Script
{
    protected override void OnTriggerEntered(Collider other) => Relay(other);

    protected override void OnContact(Collider other) => Relay(other);

    private void Relay(Collider other)
    {
        if (Node.Parent?.Get<CollisionerScript>() is { } collisioner) collisioner.CallTriggerEnter(other);
        else Node.GetInParent<ActorScript>()?.CallTriggerEnter(other.Node);
    }
}
