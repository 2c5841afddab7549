namespace Tumbletrack.Game;

/// <summary>The registry of the boxes on screen in the run and in the battle.</summary>
public sealed class Room2DLayer : Script
{
    private static Room2DLayer? room2DLayer;

    public ScoreDisplay? scroeDisplay;
    public ConfirmBox replayConfirmBox = null!;
    public EndGameScoreBox endGameScoreBox = null!;
    public PauseGameBox pauseGameBox = null!;
    public BuyXChangeBox? xchangeBox;
    public BuyMagnetBox? magnetBox;
    public ScreenPicture? xchangeBtnIcon;
    public Node? magnetFX;

    public static Room2DLayer? identity() => room2DLayer.OrNull();

    protected override void OnStart() => room2DLayer = this;

    public void UpdateUI() => scroeDisplay?.UpdateUI();

    /// <summary>Sets the icon of the transformation button.</summary>
    public void ChangeButtonIcon(Texture texture) => xchangeBtnIcon?.Texture = texture;

    public void UpdateMagnetFX(Vector3 point) => magnetFX?.LocalPosition = point;
}
