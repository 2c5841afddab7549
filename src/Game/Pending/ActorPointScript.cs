/*
 * Counts as not started even after init, which ignores its arguments.
 */
namespace Tumbletrack.Game;

public sealed class ActorPointScript : Script
{
    public bool IsStarted() => false;
    public void Stop() { }
    public void init(Node? map, Node actor, int index, int pathIndex) { }
}
