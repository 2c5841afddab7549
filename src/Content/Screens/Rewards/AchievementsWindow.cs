/*
 * Makes the achievements window, its scrolling list and the badge on the page's quest button.
 * Register ties each title and description to a path, and Dress gives the list those same paths,
 * so Register has to run before the list loads them. Build creates the list first, since the
 * controllers, the badge and the box all refer to it. The position of an entry in Texts is its
 * achievement id throughout.
 */
using static Tumbletrack.Game.AnchievScrollView;

namespace Tumbletrack.Content;

/// <summary>The achievements window, and the badge on its button.</summary>
internal static class AchievementsWindow
{
    private const int ListWidth = 570;
    private const int TextWidth = 250;

    /// <summary>By id; a description takes the target.</summary>
    private static readonly (string Title, string Description)[] Texts =
    [
        ("Warming Up", "Start {0} runs"), ("Never Wound Down", "Start {0} runs"),
        ("Piggy Bank", "Bank {0} coins"), ("Toy Tycoon", "Bank {0} coins"),
        ("Treat Yourself", "Spend {0} gems"), ("Big Spender", "Spend {0} gems"),
        ("Coming Through", "Knock {0} obstacles away"), ("Wrecking Ball", "Knock {0} obstacles away"),
        ("Second Wind", "Revive {0} times"), ("Unbreakable", "Revive {0} times"),
        ("Easy Rider", "Ride the motorbike {0} times"), ("Frequent Flyer", "Ride the flyer {0} times"),
        ("Heavy Metal", "Ride the gun robot {0} times"),
        ("Tin Opener", "Defeat {0} enemies in battle"),
        ("First Foothold", "Win {0} battles in world 1"), ("World 1 Champion", "Win {0} battles in world 1"),
        ("Second Front", "Win {0} battles in world 2"), ("World 2 Champion", "Win {0} battles in world 2"),
        ("Far From Home", "Win {0} battles in world 4"), ("World 4 Champion", "Win {0} battles in world 4"),
        ("Third Time Lucky", "Win {0} battles in world 3"), ("World 3 Champion", "Win {0} battles in world 3"),
        ("Like Clockwork", "Take {0} daily gifts"),
        ("Playmates", "Own {0} heroes"), ("Full Toy Box", "Own {0} heroes"),
        ("Top of the Shelf", "Finish all {0} other awards"),
    ];

    /// <summary>
    /// Needs the targets in anchiev to be set already, because the amounts are put into the words
    /// here and not when a picture is painted.
    /// </summary>
    public static void Register()
    {
        // The same id indexes anchiev, so a text without a matching entry there throws. Reordering
        // the texts would put words beside the wrong target.
        foreach (var (id, (title, description)) in Texts.Index())
        {
            var words = description.Replace("{0}", Pictures.Amount(anchiev[id].Target), StringComparison.Ordinal);
            // Register is given a function and not a finished picture. The loop's variables are
            // new on each pass, so each function keeps its own title and words.
            Assets.Register(TitlePath(id), () => Pictures.Caption(title, TextWidth + 30, 40, TextLook.Ink(30f).Left));
            Assets.Register(DescriptionPath(id), () => Pictures.Caption(words, TextWidth, 56, TextLook.Soft(23f).Left));
        }
    }

    /// <summary>
    /// The page's quest button must exist before this call, because the badge is laid on its face.
    /// </summary>
    public static AnchievBox Build(Main_TouchController page, Ui screen)
    {
        var root = screen.Group("AnchievBox");
        var window = root.Window("Child", "AWARDS", 620, 730, y: -5f, icon: Icons.Trophy);
        ShopArt.AddBalances(window.Still.Group("Balances", 0f, 447f));
        var list = window.Still.Node.Add<AnchievScrollView>(list => Dress(list, window));
        // This controller sits on the window's root; the badge adds another on the button. Both
        // point at the one list.
        list.achievController = root.Node.Add<AchievController>(controller => controller._MainAnchievScrollView = list);
        list.achievIcon = page.achievIcon = Badge(page.btnQuest, list);
        // Does nothing if the page has no shop box or the shop's list has no controller. A shop
        // box that does exist must already have its scroll view, which isn't checked for null.
        page.shopBox?.scrollView.achievController?._MainAnchievScrollView = list;
        return root.Node.Add<AnchievBox>(box =>
        {
            (box.child, box.scrollView, box.title) = (window.Child, list, window.Title);
            // The window's own title comes first, then gems, then coins. The first is read from
            // the window, so its title must have a texture by now.
            box.ttTextures = [window.Title.Texture!, Pictures.Title("GEMS", icon: Icons.Gem), Pictures.Title("COINS", icon: Icons.Coin)];
            box.btnMain = window.BackButton();
        });
    }

    private static void Dress(AnchievScrollView list, Window window)
    {
        var header = window.Body.Group("Header", 0f, 292f);
        header.Caption("Finished", -62f, 0f, 130, 36, TextLook.Soft(28f).Right);
        list.finishNum = header.Digits("Finished", 2, 54f, 0f, TextLook.Accent(30f).Right);
        header.Caption("/", 64f, 0f, 20, 36, TextLook.Soft(28f));
        list.totalNum = header.Digits("Total", 2, 74f, 0f, TextLook.Ink(30f).Left);

        (list.show, list.SelfGUISkin) = (false, Ui.ListSkin());
        list.Layer = window.Still.Area("List", 0f, -36f, ListWidth, 604f).Node;
        list.boxTexture = Pictures.Row(ListWidth, 160);
        // Both fields share one set of digits, so a change made to it through one shows in the
        // other.
        list.num = list.num2 = Pictures.Digits(20, 28, TextLook.Ink(28f));
        list.anchievTexture4 = [Pictures.Badge(40, 40, Palette.Berry, "!")];
        (list.anchievTexture2, list.anchievTexture3) = (new Texture[Texts.Length], new Texture[Texts.Length]);
        // Paths run in id order, slot for slot with anchievTexture2 and anchievTexture3, which
        // start as arrays of nulls of the same length.
        list.anchievPath2 = [.. Texts.Select((_, id) => TitlePath(id))];
        list.anchievPath3 = [.. Texts.Select((_, id) => DescriptionPath(id))];

        // The progress bar is a grey trophy that fills with gold.
        list.textures = [.. Enumerable.Repeat(Pictures.Blank, ClaimPicture + 1)];
        // The array has ClaimPicture + 1 slots, so ClaimPicture must stay the highest of these
        // indices, or a write below throws. Slots that aren't set here keep the blank picture.
        list.textures[CoinPicture] = Icons.Coin.Sized(36);
        list.textures[GoldPicture] = Icons.Gem.Sized(36);
        // Frame and fill come from the same helper at the same size, so the gold lies exactly over
        // the grey.
        list.textures[FramePicture] = Trophy(Icons.Trophy.Faded());
        list.textures[FillPicture] = Trophy(Icons.Trophy);
        // The list takes a plain texture here, so just the face's Up picture is passed on.
        list.textures[ClaimPicture] = Faces.Text("CLAIM", Palette.Mint, 140, 60).Up;
    }

    /// <summary>
    /// The icon is part of the cache key, which keeps the faded and the gold trophy apart.
    /// </summary>
    private static Texture Trophy(Texture icon) => Pictures.Cached(96, 110, icon, p => p.Icon(icon, 48f, 60f, 100f));

    /// <summary>
    /// Returns the icon so that Build can store the same one in both the list and the page.
    /// </summary>
    private static AchievIconScript Badge(GuiButton button, AnchievScrollView list)
    {
        var face = Ui.On(button);
        return face.Node.Add<AchievIconScript>(icon =>
        {
            icon.mainTexture = face.Picture("RewardWaiting", Pictures.Badge(38, 38, Palette.Berry, "!"), 56f, 26f);
            icon.achievController = face.Node.Add<AchievController>(controller => controller._MainAnchievScrollView = list);
        });
    }

    /// <summary>
    /// Used for registering and for looking up, so the two can't drift apart.
    /// </summary>
    private static string TitlePath(int id) => $"Achievements/title{id}";

    private static string DescriptionPath(int id) => $"Achievements/description{id}";
}
