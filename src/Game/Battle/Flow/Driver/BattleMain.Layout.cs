/*
 * Puts the action buttons on the side of the screen that the player prefers. StartLayout must run
 * first, while the buttons still stand in their unmirrored places: it records their anchors and
 * positions, then applies the stored preference through setControlPosition.
 * onControlPositionButton later flips the side and saves it.
 */
namespace Tumbletrack.Game;

// The action buttons stand in the right corner or, mirrored, in the left.
public sealed partial class BattleMain
{
    private const int Mirrored = 1;

    /// <summary>Stands in the corner opposite the action buttons, and swaps with them.</summary>
    public GuiButton? controlPositionButton;

    /// <summary>Controls that the player may drag about during a pause.</summary>
    public GuiDragable[] controllerPosParents = [];
    public ScreenPicture? controllerPosArea;

    private (GuiButton Button, Vector3 Position)[] initialPlaces = [];
    private Node? guiLowerLeftAnchor;
    private Node? guiLowerRightAnchor;
    private int btnPointValue;

    public void setControlPosition(int value)
    {
        btnPointValue = value;
        // Without a controlPositionButton there is no left anchor, so the value is kept but
        // nothing moves.
        if (guiLowerLeftAnchor is null) return;

        foreach (var (button, position) in initialPlaces)
        {
            // Unmirrored, only controlPositionButton stands left; mirrored, it alone stands right.
            var standsLeft = (button == controlPositionButton) != (value == Mirrored);
            // Reckoned from the recorded place, not the present one, so repeated swaps do not add
            // up: x = -120 becomes 120 and then goes back to -120.
            var place = value == Mirrored ? position.WithX(-position.X) : position;
            button.Node.SetParent(standsLeft ? guiLowerLeftAnchor : guiLowerRightAnchor, keepWorldPose: false);
            if (button.Get<GuiDragable>() is { } dragged) dragged.SetTargetPos(place, changeZ: false);
            else button.Node.LocalPosition = place;
            button.rectAnchor = standsLeft ? Anchor.LowerLeft : Anchor.LowerRight;
            button.FillButtonRect();
        }
    }

    private void StartLayout()
    {
        (guiLowerLeftAnchor, guiLowerRightAnchor) = (controlPositionButton?.Node.Parent, attackButton.Node.Parent);
        GuiButton?[] buttons = [attackButton, skillButton, supporterButton, controlPositionButton];
        initialPlaces = [.. buttons.OfType<GuiButton>().Select(button => (button, button.Node.LocalPosition))];
        setControlPosition(Prefs.GetInt(GameConfig.PLAYERPREFS_UI_BTNPOINT));
        foreach (var control in controllerPosParents) control.Load();
    }

    private void onControlPositionButton(GuiButton button)
    {
        if (!button.GetButtonPress()) return;

        // Turns 0 into 1 and 1 into 0.
        setControlPosition((btnPointValue + 1) % 2);
        Prefs.SetInt(GameConfig.PLAYERPREFS_UI_BTNPOINT, btnPointValue);
        foreach (var control in controllerPosParents) control.Save();
    }
}
