/*
 * IsEnable follows Enabled directly, with no further condition.
 */
namespace Tumbletrack.Game;

public sealed class BuyXChangeBox : Script
{
    public bool IsEnable() => Enabled;
}
