/*
 * Holds the battle's optional controls. PlayerUnit is null, so its readers need a null check.
 */
namespace Tumbletrack.Game;

public sealed class BattleMain : Script
{
    public Joystick? moveJoystick;
    public GuiButton? attackButton, attackTouchButton, skillButton, dashButton;

    public Unit? PlayerUnit => null;

    public void setWaveNumber(int wave, int total) { }

    /// <summary>
    /// Looks the object up again on each access; null if the path finds nothing.
    /// </summary>
    public static BattleMain? findInstance => Scenes.FindByName("/BattleMain")?.Get<BattleMain>();
}
