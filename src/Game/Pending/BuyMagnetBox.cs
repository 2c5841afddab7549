/*
 * Reports the script's own Enabled flag through IsEnable.
 */
namespace Tumbletrack.Game;

public sealed class BuyMagnetBox : Script
{
    public bool IsEnable() => Enabled;
}
