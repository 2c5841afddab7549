/*
 * BuildEffect ignores its target and creates nothing.
 */
namespace Tumbletrack.Game;

public sealed class Actor_GunRobot : Script
{
    public void BuildEffect(Node target) { }
}
