namespace Tumbletrack.Game;

/// <summary>Shows one of a set of rings.</summary>
public sealed class ActorSelectRing : Script
{
    public Node[] _Rings = [];

    public void setRing(int index)
    {
        for (var i = 0; i < _Rings.Length; i++) _Rings[i].SetActiveDeep(i == index);
    }
}
