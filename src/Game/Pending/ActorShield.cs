/*
 * Init ignores its count, so no number of shields is kept.
 */
namespace Tumbletrack.Game;

public sealed class ActorShield : Script
{
    public void Init(int count) { }
}
