namespace Tumbletrack.Game;

public sealed class BattleMain : Script
{
    public Joystick? moveJoystick;
    public GuiButton? attackButton, attackTouchButton, skillButton, dashButton;

    public static BattleMain? findInstance => Scenes.FindByName("/BattleMain")?.Get<BattleMain>();
}
