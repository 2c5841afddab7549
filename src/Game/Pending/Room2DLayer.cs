/*
 * Groups the room's boxes as fields for other code to fill. identity returns null, so callers need
 * a null check.
 */
namespace Tumbletrack.Game;

public sealed class Room2DLayer : Script
{
    public BuyXChangeBox? xchangeBox;

    public BuyMagnetBox? magnetBox;

    public PauseGameBox pauseGameBox = null!;

    public static Room2DLayer? identity() => null;

    public ConfirmBox replayConfirmBox = null!;
    public void ChangeButtonIcon(Texture texture) { }
}
