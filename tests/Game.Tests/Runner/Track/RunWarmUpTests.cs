using System.Reflection;

namespace Tumbletrack.Game.Tests;

public sealed class RunWarmUpTests : IDisposable
{
    private static readonly string[] Rides = [ActorScript.BikeModel, ActorScript.FlyerModel, ActorScript.RobotModel, ActorScript.CartModel];

    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Building a template takes a frame up to tens of milliseconds and megabytes, so none may wait for a piece, a boss or a
    /// ride to come along: the splash builds them while its picture stands, and the run's set-up whatever is left.
    /// What the scripts of a template name by path is followed as far as it leads.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Run)]
    [InlineData(SceneNames.Splash)]
    public void Whatever_the_track_and_the_hero_may_copy_is_built_before_the_run_starts(string scene)
    {
        Scenes.Load(scene);
        game.RunUntil(() => MapController.identity() is not null || Main_TouchController.identity() is not null);

        var pieces = Assets.Paths.Where(path => path.StartsWith(Track.PathOf(""), StringComparison.Ordinal));
        var models = HeroModels.All.Select(hero => hero.Id).Concat(Rides).Select(name => ActorScript.ModelFolder + name);
        Assert.Empty(Unbuilt(pieces.Concat(models)));
    }

    /// <summary>
    /// A picture is painted as it is first drawn, which for a hero's head takes tens of milliseconds, and for the tutorial's
    /// advice a third of a megabyte.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Run)]
    [InlineData(SceneNames.Splash)]
    public void The_pictures_that_show_in_play_are_painted_before_the_run_starts(string scene)
    {
        Scenes.Load(scene);
        game.RunUntil(() => MapController.identity() is not null || Main_TouchController.identity() is not null);

        var warning = Assets.Require<Node>(Effects.PathOf(Effects.BossWarning)).GetAllInChildren<ScreenPicture>(includeInactive: true);
        var pictures = HeroModels.All.Select(hero => hero.Head).Concat(warning.Select(shown => shown.Texture!))
            .Concat(TutorialArrows.AllPictures);
        var density = World.Current.Overlay.Density;
        Assert.Empty(Unpainted(pictures, density));
    }

    /// <summary>A picture on a surface is painted as it first comes into sight, a few milliseconds each.</summary>
    [Theory]
    [InlineData(SceneNames.Run)]
    [InlineData(SceneNames.Splash)]
    public void The_pictures_on_the_track_s_surfaces_are_painted_before_the_run_starts(string scene)
    {
        Scenes.Load(scene);
        game.RunUntil(() => MapController.identity() is not null || Main_TouchController.identity() is not null);

        var pieces = Assets.PathsUnder(Track.PathOf("")).Select(Assets.Require<Node>);
        var surfaces = pieces.SelectMany(piece => piece.GetAllInChildren<Renderer>(includeInactive: true))
            .SelectMany(renderer => new[] { renderer.SharedMaterial.Texture, renderer.SharedMaterial.AlphaTexture }).OfType<Texture>();
        Assert.Empty(Unpainted(surfaces.Distinct(), density: 1f));
    }

    /// <summary>The chaser is built anew for each run, and its figure and clips, made the first time, took a set-up 15 ms.</summary>
    [Fact]
    public void The_chaser_s_figure_is_made_while_the_splash_stands()
    {
        Scenes.Load(SceneNames.Splash);
        game.RunUntil(() => Main_TouchController.identity() is not null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = (RobotModels.Chaser.Mesh, RobotModels.Chaser.Clips);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void What_a_fight_plays_is_built_before_it_starts()
    {
        game.Open(SceneNames.Battle);

        Assert.Empty(Unbuilt(Assets.PathsUnder(Effects.PathOf(""))));
    }

    /// <summary>The paths that were not built until now, among those given and those that their templates name.</summary>
    private static List<string> Unbuilt(IEnumerable<string> paths)
    {
        var known = Assets.Paths.ToHashSet();
        var (seen, due, unbuilt) = (new HashSet<string>(), new Queue<string>(paths), new List<string>());

        // Loading something already built costs nothing; the first call may cost the loader itself.
        Assets.Load<Node>("");
        while (due.TryDequeue(out var path))
        {
            if (!seen.Add(path)) continue;

            var before = GC.GetAllocatedBytesForCurrentThread();
            var template = Assets.Load<Node>(path);
            if (GC.GetAllocatedBytesForCurrentThread() != before) unbuilt.Add(path);
            foreach (var named in NamedPaths(template).Where(known.Contains)) due.Enqueue(named);
        }

        return unbuilt;
    }

    private static List<string> Unpainted(IEnumerable<Texture> pictures, float density)
    {
        var unpainted = new List<string>();
        foreach (var picture in pictures)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            picture.GetImage(density);
            if (GC.GetAllocatedBytesForCurrentThread() != before) unpainted.Add(picture.Name);
        }

        return unpainted;
    }

    private static IEnumerable<string> NamedPaths(Node? template) =>
        from component in template?.GetAllInChildren<Component>(includeInactive: true) ?? []
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        from text in field.GetValue(component) switch
        {
            string one => [one],
            IEnumerable<string> many => many,
            _ => [],
        }
        select StorePaths.WithoutStoreFolder(text);
}
