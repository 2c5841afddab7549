/*
 * Builds the two loading pages from one shared picture of hopping heads. Page makes the camera,
 * the screen and the heads, and each public method adds the script that runs its page. The clip
 * finds the heads by name and sets their whole position, so both sides take names and places from
 * HeadName and HeadX.
 */
namespace Tumbletrack.Content;

/// <summary>The pages shown between two scenes.</summary>
public static class LoadingScenes
{
    private const float HopSeconds = 0.9f;
    private const float HopHeight = 44f;
    private const float HeadPitch = 112f;
    private const float HeadY = -90f;

    /// <summary>
    /// Each head follows the positive half of a sine and rests for the other half. Head 0 peaks at
    /// a quarter of the cycle, at -90 + 44 = -46; head 1 follows 0.13 of a cycle later, about 0.12
    /// seconds.
    /// </summary>
    private static readonly AnimationClip Hopping = new ClipBuilder("Hopping", HopSeconds).Loop().Motion(cycle =>
        Enumerable.Range(0, HeroModels.All.Count).Aggregate(Pose.Rest, (pose, i) =>
            pose.Move(HeadName(i), HeadX(i), HeadY + HopHeight * MathF.Max(0f, MathF.Sin((cycle - 0.13f * i) * MathF.Tau))))).Build();

    public static void BuildTransition()
    {
        Services.AddToScene();
        var root = Page();
        root.Add<LoadPageScript>(page => (page.self, page.NextPage, page.delay) = (root, SceneNames.Run, 0.5f));
    }

    public static void BuildPlain() => Page().Add<GUILoadindPageEventHandler>();

    private static Node Page()
    {
        var root = new Node("LoadPage");
        new Node("Camera", root) { Tag = Tags.MainCamera }.Add<Camera>().Background = Palette.Dusk;

        var screen = Ui.Root("Screen", parent: root);
        screen.Picture("Backdrop", Pictures.Backdrop());
        screen.Picture("Logo", TitleArt.Logo, 0f, 170f);
        foreach (var (i, hero) in HeroModels.All.Index()) screen.Group(HeadName(i), HeadX(i), HeadY).Icon(hero.Head, 0f, 0f, 116);
        screen.Caption("WINDING UP...", 0f, -220f, 480, 64, TextLook.Bold(44f));
        screen.Animate(Hopping);
        return root;
    }

    private static string HeadName(int index) => $"Head{index}";

    private static float HeadX(int index) => Ui.Spread(index, HeroModels.All.Count, HeadPitch);
}
