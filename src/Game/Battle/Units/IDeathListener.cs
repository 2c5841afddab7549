namespace Tumbletrack.Game;

/// <summary>A component that is told when the unit on its object dies.</summary>
public interface IDeathListener
{
    void onDie(IAttacker? attacker);
}
