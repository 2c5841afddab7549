/*
 * Carries two plain values, zero and false unless set.
 */
namespace Tumbletrack.Game;

public sealed class ImmediateEffect
{
    public int hpChangePerMax;
    public bool raiseDead;
}
