namespace Tumbletrack.Game;

/// <summary>The magnet's reach: coins that enter it fly to the hero.</summary>
public sealed class Skill_AutoGetCoins : Script
{
    /// <summary>False destroys the coins instead.</summary>
    public bool isGetCoin = true;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Coin)) return;

        if (isGetCoin) other.Get<CoinScript>()?.MoveComeToActor(Node);
        else other.Node.Destroy();
    }
}
