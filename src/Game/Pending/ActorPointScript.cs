namespace Tumbletrack.Game;

public sealed class ActorPointScript : Script
{
    public void init(Node? map, Node actor, int index, int pathIndex) { }
}
