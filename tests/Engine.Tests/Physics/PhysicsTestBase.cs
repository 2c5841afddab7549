/*
 * Gives physics tests a headless host, builders for boxes, floors and bodies, and a script that
 * records callbacks. The builders take no host because new nodes join the current world, so the
 * host has to exist before they are called. A test builds its scene, advances it with Steps and
 * then reads what a Listener collected.
 */
namespace Tumbletrack.Engine.Tests;

public abstract class PhysicsTestBase : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Box(string name, Vector3 at, Vector3 size, bool trigger = false) =>
        new Node(name) { Position = at }.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, trigger));

    /// <summary>
    /// The slab is 1 thick with its upper face at the given top. Floor(-5, 50) is 55 long and
    /// centred on z = 22.5.
    /// </summary>
    protected static BoxCollider Floor(float from, float to, float top = 0f) =>
        Box("Floor", new(0f, top - 0.5f, (from + to) / 2f), new(8f, 1f, to - from));

    /// <summary>
    /// The node's position is the body's foot, so the default stands on a floor whose top is 0.
    /// </summary>
    protected static CharacterBody Body(Vector3 at = default, string name = "Body") =>
        new Node(name) { Position = at }.Add<CharacterBody>(body => body.Resize(0.3f, 1.2f));

    /// <summary>Runs frames of exactly one physics step each.</summary>
    protected void Steps(int count = 1, Action? before = null)
    {
        for (var i = 0; i < count; i++)
        {
            // Runs ahead of the frame, so the step that follows already sees what the action
            // moved.
            before?.Invoke();
            Host.Frame(Clock.StepSeconds);
        }
    }

    protected sealed class Listener : Script
    {
        /// <summary>
        /// Keeps order and repeats, so a test can tell one callback from two.
        /// </summary>
        public List<string> Heard { get; } = [];
        /// <summary>
        /// A set, because a body pressed against a surface can hit it on many moves.
        /// </summary>
        public HashSet<string> Hit { get; } = [];
        public int Stays { get; private set; }
        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerEntered(Collider other)
        {
            Heard.Add($"enter {other.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStayed(Collider other) => Stays++;

        protected override void OnTriggerExited(Collider other) => Heard.Add($"exit {other.Name}");

        protected override void OnContact(Collider other) => Heard.Add($"contact {other.Name}");

        protected override void OnBodyHit(Hit hit) => Hit.Add(hit.Node.Name);
    }
}
