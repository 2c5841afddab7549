namespace Tumbletrack.Game;

/// <summary>The place for an offer of magnets during the run. The game makes no such offer, so it is always closed.</summary>
public sealed class BuyMagnetBox : Script
{
    public bool IsEnable() => false;
}
