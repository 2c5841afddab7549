/*
 * Paints the run's messages on demand and builds the box that shows them. Register offers each
 * picture under a path made of folder, kind and id, and nothing is painted until that path is
 * loaded. AddToScene gives the script lists of the same paths, so the kinds and counts in the two
 * methods must agree. The tables Messages and Bosses supply the words, and a row's position is its
 * id.
 */
namespace Tumbletrack.Content;

/// <summary>The run's message box and all that it can say.</summary>
public static class RunMessages
{
    private const string Folder = "Messages/";
    private const string GoOn = "Drag or click to go on";

    /// <summary>Clear of the column of buttons, on whichever side that stands.</summary>
    private const int BoxWidth = 360;
    private const int BoxHeight = 150;
    /// <summary>
    /// Leaves a margin of 26 on either side: 360 - 52 = 308.
    /// </summary>
    private const float LineWidth = BoxWidth - 52f;

    /// <summary>
    /// A row's position becomes its id in the path, so inserting or reordering rows changes which
    /// message an index brings up.
    /// </summary>
    private static readonly (string Heading, string Detail)[] Messages =
    [
        ("Gather notes for\na coin road!", GoOn),
        ("Wind up\nand go!", GoOn),
        ("Well done!", GoOn),
        ("There goes the\nbell. Run!", GoOn),
        ("Topsy-turvy!", "Drags now steer the opposite way"),
    ];

    /// <summary>The bat, the bosses who roll their bombs, and the dragon.</summary>
    private static readonly (string Title, string Advice, string Avoid, string Seek,
        Func<Texture> AvoidIcon, Func<Texture> SeekIcon)[] Bosses =
    [
        ("BOMBS AHEAD!", "Kick three bombs back at it", "Dodge red", "Run into green", () => Icons.Bomb, () => Icons.Shoe),
        ("BEHIND YOU!", "Kick three bombs back at it", "Dodge red", "Run into green", () => Icons.Bomb, () => Icons.Shoe),
        ("DRAGON!", "Keep running until it tires", "Dodge the beam", "Outlast it", () => Icons.Bolt, () => Icons.Stopwatch),
    ];

    /// <summary>Every picture that the box can show.</summary>
    public static IEnumerable<string> AllPictures => Assets.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal));

    public static void Register()
    {
        // The bound is inclusive, which gives HeadIconId + 1 heads, the count that AddToScene
        // passes to Paths. HeroModels.All must hold at least that many.
        for (var id = 0; id <= GameConfig.HeadIconId; id++) Offer("Head", id, index => HeroModels.All[index].Portrait.Sized(76));
        for (var id = 0; id < Messages.Length; id++) Offer("Text", id, index => Message(Messages[index].Heading, Messages[index].Detail));
        for (var id = 0; id < Bosses.Length; id++)
        {
            Offer("BossTitle", id, BossTitle);
            Offer("BossAdvice", id, index => BossPanel(Bosses[index].Advice));
            // The words are the same for each boss, yet each id needs a path, since the script's
            // lists run parallel, one entry to a boss.
            Offer("BossFarewell", id, _ => BossPanel("That was close. On we go!"));
            // The icon functions are called only here, when the chip is painted, so setting up the
            // table paints no icons.
            Offer("Avoid", id, index => Chip(Bosses[index].AvoidIcon(), Bosses[index].Avoid, Palette.Berry));
            Offer("Seek", id, index => Chip(Bosses[index].SeekIcon(), Bosses[index].Seek, Palette.Mint));
        }
    }

    public static HeadIconTeachScript AddToScene()
    {
        // The box stands below the hero's feet, where it hides neither the road nor a boss.
        const float Height = -312f;

        var root = Ui.Root("Messages", depth: 6f);
        var box = root.Group("Box", 0f, Height);
        // The box rises 90, from -402 to -312, while it grows from 0.7 to full size. The last keys
        // must match the place where the group was put, or the box would come to rest elsewhere.
        root.Animate(
            new ClipBuilder(Clips.FadeInWithBottom, 0.35f)
                .Move("Box", 0f, Vector3.Up * (Height - 90f)).Move("Box", 0.35f, Vector3.Up * Height, Ease.Overshoot)
                .Scale("Box", 0f, new Vector3(0.7f, 0.7f, 1f)).Scale("Box", 0.35f, 1f, Ease.Overshoot).Build(),
            onShow: false);

        return root.Node.Add<HeadIconTeachScript>(messages =>
        {
            messages.messageText = box.Area("Message", 0f, 0f, 0f, 0f);
            messages.headText = box.Area("Head", -118f, 20f, 0f, 0f);
            messages.bossMsg = box.Area("BossAdvice", 0f, 0f, 0f, 0f);

            // The script moves the title 69 to the left, and raises it by 26, which would put it in front of the windows.
            var titleHolder = box.Group("TitleHolder");
            // These offsets cancel the script's own: 69 - 69 = 0 keeps the title centred, and 26 -
            // 19 = 7 keeps it just in front of the box.
            titleHolder.Node.LocalPosition = new(69f, 0f, -19f);
            messages.bossText = titleHolder.Area("BossTitle", 0f, 0f, 0f, 0f);
            // One height for each row of Bosses. Unlike the path lists below, this one does not
            // follow Bosses.Length, so a new boss needs an entry here.
            messages._bossTextY = [24f, 24f, 24f];

            var chips = box.Group("Lesson", 0f, -82f);
            messages.tutoralBox = chips;
            messages.redText = chips.Area("Avoid", 0f, 0f, 0f, 0f);
            // The step of 54 is a chip's height, so the two chips stack without a gap.
            messages.greenText = chips.Area("Seek", 0f, -54f, 0f, 0f);

            messages.actorTexturesName = Paths("Head", GameConfig.HeadIconId + 1);
            messages.texturesName = Paths("Text", Messages.Length);
            messages.bossTexturesName = Paths("BossTitle", Bosses.Length);
            messages.bossMsgTexturesName = Paths("BossAdvice", Bosses.Length);
            messages.bossMsg2TexturesName = Paths("BossFarewell", Bosses.Length);
            messages.tutoralRedTexturesName = Paths("Avoid", Bosses.Length);
            messages.tutoralGreenTexturesName = Paths("Seek", Bosses.Length);
        });
    }

    /// <summary>
    /// The lambda captures the parameter id, which is fresh for each call. Register's loop variable
    /// is shared by all its rounds, so a painter that captured it would see its final value, one
    /// past the last row; hence the painters take an index.
    /// </summary>
    private static void Offer(string kind, int id, Func<int, Texture> paint) => Assets.Register($"{Folder}{kind}{id}", () => paint(id));

    /// <summary>
    /// For example, Paths("Avoid", 3) gives Messages/Avoid0 to Messages/Avoid2.
    /// </summary>
    private static List<string> Paths(string kind, int count) => [.. Enumerable.Range(0, count).Select(id => $"{Folder}{kind}{id}")];

    /// <summary>
    /// The heading keeps clear of the head, which is 76 wide about x = 180 - 118 = 62 and so ends
    /// at 100. The heading runs from 106 to 334, where the margin of 26 begins. Cached gets the
    /// heading but not the detail, so give each message a heading of its own.
    /// </summary>
    private static Texture Message(string heading, string detail) => Pictures.Cached(BoxWidth, BoxHeight, heading, p => p
        .Panel(p.Area)
        .Text(heading, new Rect(106f, 18f, 228f, 72f), TextLook.Ink(28f))
        .Text(detail, BoxWidth / 2f, 108f, LineWidth, TextLook.Soft(21f)));

    private static Texture BossTitle(int id) => Pictures.Caption(Bosses[id].Title, (int)LineWidth, 56, TextLook.Gold(42f));

    private static Texture BossPanel(string text) => Pictures.Cached(BoxWidth, BoxHeight, text, p => p
        .Panel(p.Area)
        .Text(text, BoxWidth / 2f, 96f, LineWidth, TextLook.Ink(25f)));

    private static Texture Chip(Texture icon, string text, Swatch swatch) => Faces.IconText(icon, text, swatch, 280, 54).Up;
}
