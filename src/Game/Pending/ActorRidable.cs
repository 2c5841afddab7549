/*
 * Holds an optional mask node; playEffect leaves it as it is.
 */
namespace Tumbletrack.Game;

public sealed class ActorRidable : Script
{
    public Node? _actorMask;
    public void playEffect() { }
}
