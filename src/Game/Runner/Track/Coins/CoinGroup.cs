namespace Tumbletrack.Game;

/// <summary>One coin of a layout: its place in the coin layer, the delay of its spin and its value.</summary>
public readonly record struct CoinInfor(Vector3 _position, float _delay = 0f, int _coin = 1);

/// <summary>Coins that appear together. All copies of a piece share its groups.</summary>
public sealed class CoinGroup : Asset
{
    public List<CoinInfor> _group = [];
}
