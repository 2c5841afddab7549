namespace Tumbletrack.Engine;

// Contacts reach the scripts on the collider's own node, also while they are disabled.
public abstract partial class Script
{
    internal static readonly string[] ContactHooks =
    [
        nameof(OnTriggerEntered), nameof(OnTriggerStayed), nameof(OnTriggerExited),
        nameof(OnContact), nameof(OnContactStayed), nameof(OnContactEnded),
    ];

    internal void Call(ContactEvent contact, Collider other, in Hit hit)
    {
        try
        {
            switch (contact)
            {
                case ContactEvent.Entered: OnTriggerEntered(other); break;
                case ContactEvent.Stayed: OnTriggerStayed(other); break;
                case ContactEvent.Exited: OnTriggerExited(other); break;
                case ContactEvent.Contact: OnContact(other); break;
                case ContactEvent.ContactStayed: OnContactStayed(other); break;
                case ContactEvent.ContactEnded: OnContactEnded(other); break;
                case ContactEvent.BodyHit: OnBodyHit(hit); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>This node and another began to overlap, and at least one of the two colliders is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other)
    {
    }

    /// <summary>Runs in every step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStayed(Collider other)
    {
    }

    /// <summary>The two moved apart. Disabling or destroying either does not count.</summary>
    protected virtual void OnTriggerExited(Collider other)
    {
    }

    /// <summary>Two solids began to touch, and at least one of them has a <see cref="SimpleBody"/>.</summary>
    protected virtual void OnContact(Collider other)
    {
    }

    /// <summary>Runs in every step in which the two solids touch, the first included.</summary>
    protected virtual void OnContactStayed(Collider other)
    {
    }

    protected virtual void OnContactEnded(Collider other)
    {
    }

    /// <summary>A move of this node's <see cref="CharacterBody"/> touched a solid, which may be the floor.</summary>
    protected virtual void OnBodyHit(Hit hit)
    {
    }
}
