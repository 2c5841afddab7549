/*
 * Tests references that load an asset by path, share it among holders and free it after the last
 * one lets go. The constructor registers a small Toy template; Reference and Bundled make
 * references, and Load drives the loading routine frame by frame until it is done. Failures arrive
 * as messages in the rig's Errors, which the tests compare word for word.
 */
namespace Tumbletrack.Game.Tests;

public sealed class AssetReferenceTests : IDisposable
{
    private const string ToyPath = "Assets/Resources/Test/Toy.model";

    /// <summary>
    /// Errors have to be collected here and not thrown, because failed loads are part of what is
    /// tested.
    /// </summary>
    private readonly GameRig game = new() { ThrowsOnError = false };

    /// <summary>
    /// The parts differ in what a lookup can find: the root and its Child carry a ClipPlayer,
    /// Grandchild has one but lies a level too deep, and Bare has none.
    /// </summary>
    public AssetReferenceTests() => Assets.RegisterTemplate("Test/Toy", root =>
    {
        root.Add<ClipPlayer>();
        var child = new Node("Child", root).Add<ClipPlayer>();
        new Node("Grandchild", child.Node).Add<ClipPlayer>();
        _ = new Node("Bare", root);
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ToyPath, "Toy", null)]
    [InlineData("assets/resources/Test/Toy", "Child", null)]
    [InlineData(ToyPath, "Grandchild", "setResLoaded(Resources.Load(Test/Toy)) failed")]
    [InlineData(ToyPath, "Bare", "setResLoaded(Resources.Load(Test/Toy)) failed")]
    [InlineData("Assets/Resources/Test/Lost.model", "Toy", "Resoures.Load Test/Lost failed")]
    [InlineData("Assets/Lost.model", "Toy", "Resoures.Load Android/1.0/Lost failed")]
    public void A_load_is_tried_once_and_finds_the_named_part_or_says_why_not(string path, string name, string? error)
    {
        var reference = Reference(path, name);
        Load(reference);
        // The second load must not add a second copy of the error.
        Load(reference);
        Assert.Equal(error == null ? [] : [error], game.Errors);
        Assert.Equal((error == null, error == null ? name : null), (reference.isLoadResSuccess(), reference.getResLoaded()?.Name));
    }

    [Fact]
    public void A_bundle_and_its_parent_stay_until_the_last_holder_lets_go()
    {
        var parent = Reference(ToyPath, "Toy");
        var bundled = Bundled(parent);
        var callbacks = 0;
        bundled.asyncLoadRes(() => callbacks++);
        bundled.asyncLoadRes(() => callbacks++);
        Assert.True(bundled.isLoadResInProgress());
        Load(bundled);
        Assert.Equal(2, callbacks);

        bundled.freeRes();
        bundled.freeRes();
        // Three loads, two asynchronous and one awaited, stand against three releases. This last
        // one is scheduled, so the asset is still there until the next frame.
        bundled.scheduleFreeRes();
        Assert.True(bundled.getResLoaded() != null && parent.isLoadResSuccess());
        game.Frame();
        Assert.False(bundled.getResLoaded() != null || bundled.isLoadResStarted() || parent.isLoadResStarted());
    }

    [Fact]
    public void A_load_that_everyone_gave_up_on_frees_itself_without_calling_back()
    {
        var bundled = Bundled();
        Action callback = () => Assert.Fail("Called back.");
        bundled.asyncLoadRes(callback);
        // Withdraws the callback while the load is under way; the frames below let it finish and
        // free itself.
        bundled.asyncFreeRes(callback);
        game.Frames(4);
        Assert.False(bundled.isLoadResStarted());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_failing_parent_fails_its_child_and_releases_the_parents_before_it()
    {
        var sound = Reference(ToyPath, "Toy");
        // The parents are in order: Toy loads, then Lost fails, and the hold on Toy has to be
        // given back.
        var bundled = Bundled(sound, Reference(ToyPath, "Lost"));
        Load(bundled);
        Assert.True(bundled.isLoadResFail() && !sound.isLoadResStarted());
    }

    [Fact]
    public void A_direct_inline_reference_answers_for_itself_only()
    {
        var direct = new ResourcesLoadedInlineGameObject { assetPath = "Elsewhere/Toy", resRef = new Node("direct") };
        // It has the same path but no resRef, so it must not profit from the load of the direct
        // one.
        var byPath = new ResourcesLoadedInlineGameObject { assetPath = direct.assetPath };
        Load(direct);
        Assert.False(byPath.isLoadResFinish());
        Load(byPath);
        Assert.Equal((true, false), (direct.isLoadResSuccess(), byPath.isLoadResSuccess()));
        Assert.Equal(["Resoures.Load Elsewhere/Toy failed, bad resourcesLoadPath"], game.Errors);
    }

    [Fact]
    public void An_inline_lookup_loads_on_the_spot_and_a_missing_part_fails_the_path()
    {
        var child = new ResourcesLoadedInlineTransform { assetPath = ToyPath, assetName = "Child" };
        Assert.Equal("Child", child.getResLoaded()?.Name);
        // This failure counts against the path, which is why child stops being a success in the
        // next check.
        Assert.Null(new ResourcesLoadedInlineTransform { assetPath = ToyPath, assetName = "Grandchild" }.getResLoaded());
        Assert.False(child.isLoadResSuccess());
    }

    private static DynLoadedAnimation Reference(string path, string name) =>
        new Node("reference").Add<DynLoadedAnimation>(reference => (reference.assetPath, reference.assetName) = (path, name));

    private static DynLoadedAnimation Bundled(params DynLoadedRes[] parents)
    {
        var reference = Reference("Assets/Bundles/Toy.model", "Toy");
        reference.dependentParents = parents;
        // The bundle is a text that names the template, so loading it leads on to Test/Toy.
        Assets.Register(reference.resourcesLoadPath(), () => new TextAsset("Test/Toy"));
        return reference;
    }

    private void Load(IStoreAssetPath reference)
    {
        var routine = DynLoadedResFreer.getPersistanceInstance().Routines.Start(reference.loadRes());
        game.RunUntil(() => routine.IsDone);
    }
}
