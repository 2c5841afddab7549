/*
 * Builds the counters, progress bar, rival's card and buttons that a run shows, and hands each to
 * the scripts that drive it. AddToScene makes them under roots tied to corners of the screen, and
 * the private helpers fill those roots. The links go through the hero and the shared 2D layer, so
 * the order matters: the flying pictures aim at the progress bar's marker, the buttons need the
 * counters and the layer, and the closing list needs the button column.
 */
namespace Tumbletrack.Content;

/// <summary>The run's display and its buttons.</summary>
public static class RunHud
{
    /// <summary>
    /// Shared by the score, the coins and the rival's score, so that both scores have the same
    /// room.
    /// </summary>
    private const int RunDigits = 6;
    private const int StockDigits = 3;
    /// <summary>
    /// In pixels. AddProgress derives the groove, the fills and both of the bar's limits from it,
    /// so they change together.
    /// </summary>
    private const int BarWidth = 224;
    private const int BarHeight = 16;

    public static void AddToScene(ActorScript hero, Camera camera)
    {
        var root = new Node("Hud");
        var score = hero.scoreDisplay = AddCounters(Ui.Root("Counters", Anchor.UpperLeft));
        var layer = hero.game2dlayer = SharedBoxes.AddTo(root, withQuests: true);
        layer.scroeDisplay = score;

        var corner = Ui.Root("Corner", Anchor.UpperRight);
        // This must precede AddFlyingPictures, which reads the bar's marker through the hero.
        hero.musicNoteBar = AddProgress(corner.Group("Progress", -350f, -50f));
        hero.giftBoxController = ItemCards.AddSpawnerToScene();
        hero.effect2DController = AddFlyingPictures(hero, camera);
        var rival = Ui.Root("Rival", Anchor.UpperLeft);
        AddRival(rival.Group("Card", 14f, -172f));
        hero.touchController = root.Add<Room_TouchController>(input =>
        {
            (input.Actors[0], input._room2DLayer, input.AutoFinishControll) = (hero, layer, true);
            input.touchFxPrefab = Fx.Template(Effects.TouchSpark);
            input.btnPause = AddPauseButton(corner);
            input.timerAnimation = Countdown.AddToScene();
            AddButtonColumn(input, score, layer);
        });
        root.Add<AndroidBackButton>();
        // AddButtonColumn sets btnTransform while the controller is being added, so this list can
        // only be made afterwards.
        layer.endGameScoreBox.GameUI = [score.Node, corner, rival, hero.touchController.btnTransform];
    }

    private static ScoreDisplay AddCounters(Ui corner) => corner.Node.Add<ScoreDisplay>(display =>
    {
        var (at, size) = (ScoreDisplay.CoinBarPosition, ScoreDisplay.CoinBarSize);
        // Index 0 is the plain pill and index 1 the badge in the boosted colour. Both have the
        // bar's size, so swapping them shifts nothing.
        Texture[] Looks(Swatch boosted) => [Pictures.Pill((int)size.X, (int)size.Y), Pictures.Badge((int)size.X, (int)size.Y, boosted)];

        display.scoreTextures = Looks(Palette.Plum);
        display.scoreBarTexture = corner.Picture("ScoreBar", display.scoreTextures[0], at.X, -50f);
        display.coinTextures = Looks(Palette.Pumpkin);
        display.coinBarTexture = corner.Picture("CoinBar", display.coinTextures[0], at.X, at.Y);
        // Despite its name, _scoreBar receives the coin bar's node, the same one that Pulse
        // scales.
        display._scoreBar = display.coinBarTexture.Node;
        // A picture's scale is its size, so the keys are multiples of size; a plain 1 would shrink
        // the bar to a pixel. The peak, halfway through the loop, is 5% wider and 16% taller.
        display._animation = corner.Animate(
            new ClipBuilder("Pulse", 0.5f).Loop().Scale("CoinBar", 0f, size)
                .Scale("CoinBar", 0.25f, size * new Vector3(1.05f, 1.16f, 1f)).Build(),
            onShow: false);

        corner.Icon(Icons.Star, 40f, -49f, 56);
        corner.Icon(Icons.Coin, 40f, at.Y, 54);
        display.scoreDisplay = corner.Digits("Score", RunDigits, 232f, -50f, TextLook.Bold(32f).Right);
        display.coinDisplay = corner.Digits("Coins", RunDigits, 232f, at.Y, TextLook.Bold(32f).Right, pops: true);
    });

    /// <summary>The group's origin is the bar's left end.</summary>
    private static MusicNoteBar AddProgress(Ui group) => group.Node.Add<MusicNoteBar>(bar =>
    {
        // The groove shows a rim of 5 around the bar: 234 wide about x = 112, it spans -5 to 229.
        group.Picture("Groove", Pictures.BarTrack(BarWidth + 10, BarHeight + 10), BarWidth / 2f);
        bar.defMaxValue = bar.defMaxPoint = BarWidth;
        bar.redbar = Fill("Ahead", Palette.Berry);
        bar.yellowbar = Fill("Reached", Palette.Sun);

        // The script puts the marks at the marker's depth, so their pictures hang below holders.
        bar.note_boss = [.. GameConfig.BossMapIndex.Select(index => Mark($"Boss{index}", Icons.Skull, 34))];
        bar.note = Mark("Marker", Icons.Music, 40);

        Node Fill(string name, Swatch swatch)
        {
            var holder = group.Group(name);
            // The picture is 1 wide with its centre at 0.5, so its left edge lies on the holder's
            // origin and the holder's horizontal scale is the filled length. A scale of 112 fills
            // half of the 224, growing to the right.
            holder.Picture("Fill", Pictures.BarFill(BarWidth / 4, BarHeight, swatch), 0.5f, 0f, 1f, BarHeight);
            return holder;
        }

        // Icon returns the picture, so Parent climbs back to the holder that the script is to
        // move.
        Node Mark(string name, Texture icon, int side) => group.Group(name).Icon(icon, 0f, 0f, side).Node.Parent!;
    });

    private static Effect2DController AddFlyingPictures(ActorScript hero, Camera camera)
    {
        var layer = Ui.Root("FlyingPictures", Anchor.LowerLeft).Node;
        return layer.Add<Effect2DController>(effects =>
        {
            (effects._camera, effects.effectLayer, effects.barPosition) = (camera, layer, hero.musicNoteBar.note);
            // The node must exist under the hero: the "!" checks nothing, and a missing one would
            // leave playerPosition null.
            effects.playerPosition = hero.Node.Find(ShaderScript.TargetName)!;
            effects.soundNote = Node.Template("Note", note =>
            {
                Ui.Under(note).Icon(Icons.Music, 0f, 0f, 72);
                note.Add<SoundNoteEffect>(flight => flight.endSize = 0.55f);
            });
            // Unlike the note, the caption has moveToTarget off, and it carries a CachedEffect
            // with a duration of its own.
            effects.scoreNote = Node.Template("Points", points =>
            {
                Ui.Under(points).Picture("Caption", Pictures.Caption("+100", TextLook.Gold(48f)));
                points.Add<SoundNoteEffect>(flight => flight.moveToTarget = false);
                points.Add<CachedEffect>(effect => effect.duration = 0.8f);
            });
        });
    }

    private static void AddRival(Ui card) => card.Node.Add<TargetBox>(rival =>
    {
        card.Picture("Pill", Pictures.Pill(190, 56), 95f);
        // The icons follow the order of HeroModels.All, so an index into that list also picks the
        // portrait. The portrait itself starts without a picture.
        rival.charIconList = [.. HeroModels.All.Select(hero => hero.Head)];
        rival.charIcon = card.Picture("Portrait", null, 28f, 0f, 54f, 54f);
        // Right-aligned at 174 and 112 wide, the name starts at x = 62, just clear of the
        // portrait, which ends at 55.
        rival.nameText = card.Text("Name", "", 174f, 13f, (TextLook.Light(18f) with { Color = Palette.Sand }).Right, width: 112f);
        rival.targetScoreText = card.Digits("RivalScore", RunDigits, 174f, -11f, TextLook.Light(22f).Right);
    });

    internal static GuiButton AddPauseButton(Ui corner)
    {
        // The pause face is both the button's first look and entry 0 of switchTexture; the play
        // face is entry 1. Keep that order, or the switch would start on the wrong face.
        var faces = Faces.Icon(Icons.Pause, Palette.Plum);
        var button = corner.Button("btnPause", faces, -56f, -54f);
        (button.buttonSwitch, button.switchTexture) = (true, [faces.Up, Faces.Icon(Icons.Play, Palette.Plum).Up]);
        return button;
    }

    /// <summary>The script places the buttons, on the side that the player has chosen.</summary>
    private static void AddButtonColumn(Room_TouchController input, ScoreDisplay score, Room2DLayer layer)
    {
        var column = Ui.Root("Buttons", Anchor.LowerRight);
        input.btnTransform = column;
        input.btnPoint = column.Button("btnPoint", Faces.Round(Icons.Swap, Palette.Plum, 64), 0f, 0f);

        input.btnChange = column.Button("btnChange", Faces.Round(null, Palette.Sky, 116), 0f, 0f);
        // The icon and the count hang under the button, so they go along wherever the script puts
        // it.
        var ride = Ui.On(input.btnChange);
        layer.xchangeBtnIcon = ride.Icon(Icons.Motorbike, 0f, 6f, 78);
        score.itemDisplay = Stock(ride, "Rides");

        input.btnMagnet = column.Button("btnMagnet", Faces.Round(null, Palette.Sky, 116), 0f, 0f);
        var magnet = Ui.On(input.btnMagnet);
        // The rays and the magnet sit in separate groups, so each can throb by its own amount
        // without scaling the other or the count.
        var glow = magnet.Group("Glow");
        input.magnetLight = glow.Picture("Rays", Pictures.Sunburst(190, Palette.Sun.Top));
        input.magnetLight.Enabled = false;
        input.animationLight = Throb(glow, 1.25f);
        var icon = magnet.Group("Magnet", 0f, 6f);
        icon.Icon(Icons.Magnet, 0f, 0f, 74);
        input.animationMagnet = Throb(icon, 1.2f);
        layer.magnetFX = glow;
        score.magnetDisplay = Stock(magnet, "Magnets");

        // Flights are not sold during a run, so the script keeps these two hidden.
        input.btnFlyer = column.Button("btnFlyer", Faces.Round(Icons.Flight, Palette.Sky), -210f, 100f);
        input.btnBuyFlyer = column.Button("btnBuyFlyer", Faces.Price(Icons.Gem, 5, 120, 60), -210f, 200f);
    }

    /// <summary>
    /// Right-aligned near the lower right of the button, so longer numbers grow leftwards over it.
    /// On a face 116 wide, x = 56 is 2 short of the edge.
    /// </summary>
    private static NumObjectScript Stock(Ui button, string name) => button.Digits(name, StockDigits, 56f, -40f, TextLook.Bold(36f).Right);

    /// <summary>
    /// The keys are factors of 1, which suits a group; a picture would lose its size. It does not
    /// start on show, so the caller keeps the returned player to start it.
    /// </summary>
    private static ClipPlayer Throb(Ui group, float size) =>
        group.Animate(new ClipBuilder("Throb", 0.5f).Loop().Scale("", 0f, 1f).Scale("", 0.25f, new Vector3(size, size, 1f)).Build(),
            onShow: false);
}
