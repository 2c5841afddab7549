/*
 * Builds the results screen and connects its parts to one EndGameScoreBox, which the helpers fill
 * in turn. The box starts disabled, with both its main group and the row of exit buttons hidden.
 * AddNumbers and AddTabs work inside the panel, whereas the list and its friends note stand in a
 * group beside it. The list has to exist before AddFriendsNote, which hangs its condition on the
 * list's node.
 */
namespace Tumbletrack.Content;

/// <summary>The results of a run.</summary>
internal static class ResultsScreen
{
    private const int PanelWidth = 600;
    private const int PanelHeight = 700;
    private const float PanelY = 18f;
    private const float TabY = 100f;
    private const int TabWidth = 176;
    private const float ButtonY = -402f;

    /// <summary>
    /// The clip names its target, so the group must go on being called "Panel". Its last key equals
    /// the position at which the panel is built, and the overshoot settles there. The list group is
    /// a sibling of the panel, so this clip doesn't move it.
    /// </summary>
    private static readonly AnimationClip SlideIn = new ClipBuilder("SlideIn", 0.45f)
        .Move("Panel", 0f, Vector3.Up * 900f).Move("Panel", 0.45f, Vector3.Up * PanelY, Ease.Overshoot).Build();

    public static EndGameScoreBox AddToScene()
    {
        var root = Ui.Root("Results", depth: Ui.WindowDepth);
        return root.Node.Add<EndGameScoreBox>(results =>
        {
            results.Enabled = false;
            var child = root.Group("Child").Hidden();
            child.Backdrop();
            ShopArt.AddBalances(child.Group("Balances", 0f, 442f));
            var panel = child.Group("Panel", 0f, PanelY);
            panel.Panel(0f, 0f, PanelWidth, PanelHeight, "Frame");
            panel.Picture("Title", Pictures.Title("RESULTS", icon: Icons.Flag), 0f, PanelHeight / 2f - 4f);
            child.Animate(SlideIn);
            results.child = child;
            AddNumbers(results, panel);
            AddTabs(results, panel);
            // This group hangs from the child and not from the panel, so PanelY has to be added by
            // hand. Measured in the panel, the 372-high list runs from -320 to 52: clear of the
            // panel's bottom edge at -350 and of the tab well, which ends at 68.
            var page = child.Group("List", 0f, PanelY - 134f);
            results.scrollView = List(results, page);
            AddFriendsNote(results.scrollView, page);
            // The exit buttons belong to the root and not to the child, so the two groups can be
            // shown and hidden separately.
            AddWaysOut(results, root.Group("Ways").Hidden());
            results.vipBox = RewardWindows.Vip(root);
            results.coinBox = CoinPackWindow.Build<BuyCoinBoxEndGame>(root);
            // The coin window needs a way back to this box, which can be set only once the window
            // has been built.
            results.coinBox.endGameScoreBox = results;
        });
    }

    private static void AddNumbers(EndGameScoreBox results, Ui panel)
    {
        results.scoreDisplay = Tally(panel, "FinalScore", Icons.Star, 6, -138f);
        results.micDisplay = Tally(panel, "FinalDistance", Icons.Flag, 7, 138f);

        var coins = panel.Group("Earnings", 0f, 182f);
        coins.Picture("Row", Pictures.Row(ShopArt.ListWidth, 92));
        coins.Icon(Icons.Coins, -222f, 0f, 64);
        results.coinDisplay = coins.Digits("FinalCoins", 7, -180f, 0f, TextLook.Gold(46f).Left);
        results.percentText = coins.Text("Bonus", "", 122f, 0f, TextLook.Accent(22f).Right, width: 90f);
        results.btnDoubleCoin = coins.Button("btnDoubleCoin", Faces.IconText(Icons.Video, "x2", Palette.Sky, 130, 66), 193f, 0f);
    }

    /// <summary>
    /// Two rows 264 wide, centred on -138 and 138, leave a gap of 12 and together span 540. The
    /// digits are aligned right at 112, which is 20 inside the row's right edge.
    /// </summary>
    private static NumObjectScript Tally(Ui panel, string name, Texture icon, int slots, float x)
    {
        var tally = panel.Group("Tally", x, 264f);
        tally.Picture("Row", Pictures.Row(264, 76));
        tally.Icon(icon, -92f, 0f, 50);
        return tally.Digits(name, slots, 112f, 0f, TextLook.Ink(36f).Right);
    }

    // The marker stands a whole depth behind the tabs, and must still be in front of the panel.
    private static void AddTabs(EndGameScoreBox results, Ui panel)
    {
        panel.Picture("Tabs", Pictures.Well(ShopArt.ListWidth, 64), 0f, TabY);
        // As wide as one tab, so that it can serve as the plate behind whichever tab is chosen;
        // the tabs themselves are bare captions. It starts at the panel's middle, in step with the
        // list, which starts on the upgrades page, the second of the three tabs.
        results.flag = panel.Picture("Marker", Pictures.Badge(TabWidth, 58, Palette.Sun), 0f, TabY).Node;

        var front = panel.AtDepth(Ui.WindowDepth + 2f);
        GuiButton Tab(string name, string words, int index) =>
            front.Button(name, Faces.Of(Pictures.Caption(words, TabWidth, 60, TextLook.Bold(28f))),
                Ui.Spread(index, 3, TabWidth + 2f), TabY);
        (results.btnMission, results.btnUpgrade, results.btnFriend) =
            (Tab("btnMission", "Quests", 0), Tab("btnUpgrade", "Upgrades", 1), Tab("btnFriend", "Friends", 2));
    }

    private static EndGameScrollView List(EndGameScoreBox results, Ui place) => place.Node.Add<EndGameScrollView>(list =>
    {
        ShopArt.Dress(list, place.Area("Area", 0f, 0f, ShopArt.ListWidth, 372));
        (list.endGameScoreBox, list.pageIndex, list.spaceHeight) = (results, EndGameScrollView.PageIndex.UpGrade, 14f);
        list.quateTexture =
        [
            Pictures.Tile(104, Icons.Mission, Palette.Sky),
            Pictures.Tile(104, Icons.Medal, Palette.Plum),
            Pictures.Tile(104, Icons.Trophy, Palette.Pumpkin),
        ];
        // Headings keep the order of the quest texts, so the index of a heading is the quest id.
        list.queation = [.. MissionTexts.Quests.Select(quest => ShopArt.Heading(quest, 370))];
    });

    private static void AddFriendsNote(EndGameScrollView list, Ui place)
    {
        var note = place.Group("FriendsNote").Hidden();
        // Heads 92 wide stand 96 apart, and odd ones sit 20 higher to break up the line.
        foreach (var (index, hero) in HeroModels.All.Index())
            note.Icon(hero.Head, Ui.Spread(index, HeroModels.All.Count(), 96f), index % 2 == 0 ? 70f : 90f, 92);
        note.Caption("It's just us toys tonight!", 0f, -24f, 500, 48, TextLook.Ink(34f));
        note.Caption("There is no friends list here.\nYour own best score is the one to beat.", 0f, -88f, 500, 70, TextLook.Soft(24f));
        // The condition is static and captures nothing: it looks up the list on the node that it
        // is given, which is why this goes on the list's own node. Both tests are needed, as the
        // page index alone doesn't say that the list is showing. Without a list on the node, the
        // pattern fails and gives false.
        list.Node.Add<ShownWhile>(page => (page.dressing, page.condition) =
            ([note], static node => node.Get<EndGameScrollView>() is { show: true, pageIndex: EndGameScrollView.PageIndex.Friend }));
    }

    /// <summary>
    /// The buttons are packed with gaps of 6. Replay is 202 wide and ends at 101, the next is 98
    /// wide around 156 and starts at 107, and the last starts at 211. A wider button needs the
    /// others moved.
    /// </summary>
    private static void AddWaysOut(EndGameScoreBox results, Ui row)
    {
        results.child3 = row;
        results.btnMain = row.Button("btnMain", Faces.Labelled(Icons.Home, "Home", Palette.Berry, 98), -260f, ButtonY);
        results.btnShop = row.Button("btnShop", Faces.Labelled(Icons.ShopBag, "Shop", Palette.Sky, 98), -156f, ButtonY);
        results.btnReplay = row.Button("btnReplay", Faces.Text("AGAIN!", Palette.Sun, 202, 104), 0f, ButtonY);
        results.btnCoin = row.Button("btnCoin", Faces.Labelled(Icons.Coins, "Coins", Palette.Sky, 98), 156f, ButtonY);
        results.btnVip = row.Button("btnVip", Faces.Labelled(Icons.Crown, "VIP", Palette.Plum, 98), 260f, ButtonY);
    }
}
