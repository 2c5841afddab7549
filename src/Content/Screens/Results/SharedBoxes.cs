namespace Tumbletrack.Content;

/// <summary>The boxes that the run and the battle have in common: pause, revive offer and results. All start closed.</summary>
internal static class SharedBoxes
{
    public static Room2DLayer AddTo(Node root, bool withQuests = false) => root.Add<Room2DLayer>(boxes =>
    {
        boxes.pauseGameBox = PauseWindow.AddToScene(withQuests);
        boxes.replayConfirmBox = ReviveWindow.AddToScene();
        boxes.endGameScoreBox = ResultsScreen.AddToScene();
        boxes.xchangeBox = root.Add<BuyXChangeBox>();
        boxes.magnetBox = root.Add<BuyMagnetBox>();
    });
}
