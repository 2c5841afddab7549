/*
 * Fills the run's quest list on start: GameData supplies the chosen ids, and each id indexes both
 * the pictures here and the payouts in MissionController.
 */
namespace Tumbletrack.Game;

/// <summary>Chooses a game's quests, once, and lists them with what they pay.</summary>
[HookOrder(HookOrders.Missions)]
public sealed class QuateionScript : Script
{
    private static readonly Color Black = new(0f, 0f, 0f, Color.Neutral.A);

    public ScreenPicture[] text = [];
    public NumObjectScript[] gift = [];

    /// <summary>A picture for each quest that can be chosen.</summary>
    public Texture[] queation = [];

    public float defWidth = 167f;
    public float PositionX = MissionPicture.DefaultX;

    protected override void OnStart()
    {
        if (!GameData.quateionInit) GameData.InitRandomQuaterion(queation.Length);

        for (var slot = 0; slot < text.Length; slot++)
        {
            // Rows past the chosen quests are hidden, with no picture and a value of 0.
            var isUsed = text[slot].Enabled = slot < GameData.QuateionId.Length;
            text[slot].ShowAtOwnSize(isUsed ? queation[GameData.QuateionId[slot]] : null);
            // Needs the scale set just above: a picture 187 wide gives x = -64.7 + (187 - 167) / 2
            // = -54.7.
            text[slot].AlignLeft(PositionX, defWidth);
            gift[slot].setValue(isUsed ? MissionController.missionGift[GameData.QuateionId[slot]] : 0);
        }

        BlackColor();
    }

    public void BlackColor()
    {
        foreach (var slot in text) slot.Tint = Black;
    }
}
