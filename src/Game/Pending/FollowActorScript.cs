/*
 * Takes targets, a distance state and animation names, but moves and plays nothing.
 */
namespace Tumbletrack.Game;

public sealed class FollowActorScript : Script
{
    public void UpdatePosition(Node target) { }
    public void SetPosition(Node target) { }
    public void SetDistance(int state) { }
    public void PlayAnimation(string name) { }
}
