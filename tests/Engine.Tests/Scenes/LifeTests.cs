/*
 * Checks how nodes and scripts live and die: the order of hooks, switching, copying templates,
 * loading scenes, destruction, smoothed motion and reparenting. A test builds a small tree of
 * nodes, drives the engine with host.Frame, Frames or Run, and then reads back what happened.
 * Probe is the main witness: each of its hooks appends the node's name and the hook's name to the
 * static Calls list, then runs an optional callback. Holder and Link carry references, so that
 * copies can be checked for what they remap and what they share. The two heap tests read the
 * collector's own figures instead, with arrays prepared by the helpers near the end.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class LifeTests : IDisposable
{
    /// <summary>
    /// Static because probes are made by the engine and hold no reference to the test object. Tests
    /// of one class run one after another, so they do not mix their entries.
    /// </summary>
    private static readonly List<string> Calls = [];

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The host's field initializer runs before this body, so every test begins with a live world
    /// and an empty list.
    /// </summary>
    public LifeTests() => Calls.Clear();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// "late" is made first, yet "early" leads in every phase, since the order comes from HookOrder
    /// and not from creation. The assertion inside the builder shows that hooks are held back until
    /// the whole scene stands. Two frames run but the frame hooks appear once, so the zero-length
    /// frame that does the load gives the new scripts no frame of their own.
    /// </summary>
    [Fact]
    public void A_scene_is_whole_before_creation_and_created_before_start_in_declared_order()
    {
        Scenes.Register("Scene", () =>
        {
            new Node("late").Add<Probe>();
            new Node("early").Add<EarlyProbe>();
            Assert.Empty(Calls);
        });
        Scenes.Load("Scene");
        host.Frame(0f);
        host.Frame(0.021f);

        Assert.Equal(
            "early create,early enabled,late create,late enabled,early start,late start,"
            + "early step,late step,early frame,late frame,early late,late late",
            string.Join(',', Calls));
    }

    [Fact]
    public void Something_made_in_a_step_starts_before_its_first_step()
    {
        new Node("maker").Add<Probe>().whenStepped = () =>
        {
            // The lookup makes the node once, however many steps the frame holds. A second "made"
            // would double the expected entries.
            if (Scenes.FindByName("made") is null) new Node("made").Add<Probe>();
        };
        host.Frame(0.05f);

        // The filter leaves out the entries of "maker", which begin with "make" but not "made".
        Assert.Equal(["made create", "made enabled", "made start", "made step", "made frame", "made late"],
            Calls.Where(call => call.StartsWith("made")));
    }

    /// <summary>
    /// No frame is run here, so any entry must come from inside a setter. Switching the root on
    /// does nothing for a child that is itself switched off, while SetActiveDeep switches the child
    /// too. Enabled = true repeats the current state and adds nothing, and switching off the root
    /// adds no second "disabled" because the probe is already disabled.
    /// </summary>
    [Fact]
    public void Switches_run_their_hooks_inside_the_setter_on_a_real_change_only()
    {
        var root = new Node("root");
        root.SetActive(false);
        var probe = new Node("child", root).Add<Probe>();
        probe.Node.SetActive(false);
        root.SetActive(true);
        Assert.Empty(Calls);

        root.SetActiveDeep(true);
        probe.Enabled = true;
        probe.Enabled = false;
        root.SetActive(false);
        Assert.Equal(["child create", "child enabled", "child disabled"], Calls);
    }

    /// <summary>
    /// References to nodes and scripts inside the copied tree must point to their counterparts in
    /// the copy, even through an array or a list of plain objects. References that lead out of the
    /// tree, such as another template or a text asset, stay the same object.
    /// </summary>
    [Fact]
    public void A_copy_remaps_links_into_its_tree_and_shares_the_rest()
    {
        var other = Node.Template("other", _ => { });
        var template = Node.Template("thing", root =>
        {
            var part = new Node("part", root).Add<Probe>();
            root.Add<Holder>(holder =>
            {
                holder.parts = [part];
                holder.links.Add(new Link { inside = part.Node, outside = other, text = new TextAsset("shared") });
                holder.Remember(7);
            });
        });
        Assert.Empty(Calls);

        var original = template.Get<Holder>()!;
        var copy = original.Copy();

        // Building the template ran no hooks. Copy runs them before it returns, for the copy only.
        Assert.Equal(["part create", "part enabled"], Calls);
        Assert.NotEqual(template.Name, copy.Name);
        Assert.Same(copy.Node.Children[0], copy.parts[0].Node);
        Assert.Same(copy.Node.Children[0], copy.links[0].inside);
        Assert.Same(other, copy.links[0].outside);
        Assert.Same(original.links[0].text, copy.links[0].text);
        // Copying must leave the template's own links as they were.
        Assert.Same(template.Children[0], original.links[0].inside);
        // The template holds 7 here. Remembered has a private setter and starts afresh in a copy,
        // unlike the public fields.
        Assert.Equal(0, copy.Remembered);

        // A second copy needs a mapping of its own. Reusing the first one would tie the two trees
        // together.
        var again = original.Copy();
        Assert.Same(again.Node.Children[0], again.links[0].inside);
        Assert.Same(copy.Node.Children[0], copy.links[0].inside);
    }

    /// <summary>
    /// CopyAhead prepares a copy that Copy later hands out. Until then it runs no hooks and
    /// searches miss it, even those that include inactive objects.
    /// </summary>
    [Fact]
    public void A_copy_made_ahead_stays_out_of_the_world_until_it_is_taken_and_then_counts_as_new()
    {
        var template = Node.Template("thing", root => new Node("part", root).Add<Probe>());
        template.CopyAhead();
        host.Frame();
        Assert.Equal(1, template.CopiesAhead);
        Assert.Empty(Calls);
        Assert.Empty(Scenes.FindAll<Probe>(includeInactive: true));

        // Made after the copy was prepared but before it is taken. Its lower id below proves that
        // ids are given out again on taking, in the order node, child, child's script.
        var older = new Node("older");
        var copy = template.Copy(new Vector3(1f, 2f, 3f), Quaternion.Identity);

        Assert.Equal(0, template.CopiesAhead);
        Assert.Equal(["part create", "part enabled"], Calls);
        Assert.Same(copy, Scenes.FindByName(copy.Name));
        Assert.Equal(new Vector3(1f, 2f, 3f), copy.Position);
        Assert.True(older.Id < copy.Id && copy.Id < copy.Children[0].Id && copy.Children[0].Id < copy.Children[0].Get<Probe>()!.Id);
    }

    /// <summary>
    /// The template has four nodes: thing, a, a1 and b. With an allowance of 1, three advances
    /// leave the copy unfinished and the fourth completes it. The frames in between show that a
    /// half-made copy stays out of searches while the world runs.
    /// </summary>
    [Fact]
    public void A_copy_made_in_slices_is_whole_only_after_its_last_slice_and_is_the_same_as_one_made_at_once()
    {
        var template = Node.Template("thing", root =>
        {
            var holder = root.Add<Holder>();
            var parts = new[] { "a", "b" }.Select(name => new Node(name, root)).ToArray();
            new Node("a1", parts[0]).Add<Probe>();
            holder.parts = [.. parts.Select(part => part.Add<Probe>())];
            holder.links.Add(new Link { inside = parts[1] });
        });
        var slices = template.CopyAheadInSlices();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            slices.Advance(1);
            host.Frame();
        }

        Assert.Equal((false, 0), (slices.IsDone, template.CopiesAhead));
        Assert.Empty(Scenes.FindAll<Probe>(includeInactive: true));
        slices.Advance(1);
        Assert.Equal((true, 1), (slices.IsDone, template.CopiesAhead));

        // The first Copy takes the prepared one and the second has to make its own, so the order
        // of this tuple decides which is which.
        var (sliced, whole) = (template.Copy().Get<Holder>()!, template.Copy().Get<Holder>()!);
        string Shape(Holder holder) => string.Join(" ", holder.Node.SelfAndDescendants().Select(node => node.Name));
        Assert.Equal(Shape(whole), Shape(sliced));
        Assert.Same(sliced.Node.Children[1], sliced.links[0].inside);
        Assert.Equal([sliced.Node.Children[0], sliced.Node.Children[1]], sliced.parts.Select(part => part.Node));
        // All the compared ids of the sliced copy come before those of the copy taken after it,
        // with the holder ahead of its node's children.
        Assert.True(sliced.Id < sliced.Node.Children[0].Id && sliced.Node.Children[1].Id < whole.Id);
    }

    [Fact]
    public void Templates_may_refer_to_each_other_and_unknown_paths_give_nothing()
    {
        // The builder must wait for the first load. Map/B is not registered yet, so running it
        // here would leave a null link.
        Assets.RegisterTemplate("Map/A", root => root.Add<Holder>().links.Add(new Link { outside = Assets.Load<Node>("Map/B") }));
        Assets.RegisterTemplate("Map/B", root => root.Add<Holder>().links.Add(new Link { outside = Assets.Load<Node>("Map/A") }));

        var a = Assets.Require<Holder>("Map/A");

        // Loading A loads B, whose builder asks for A while A is still being built. It must get
        // that same node and not start another build.
        Assert.Same(a.Node, a.links[0].outside!.Get<Holder>()!.links[0].outside);
        Assert.Null(Assets.Load<Node>("Map/C"));
        // A known path asked for as the wrong type gives null, just like an unknown path.
        Assert.Null(Assets.Load<TextAsset>("Map/A"));
        Assert.Null(Scenes.FindByName("A"));
    }

    /// <summary>
    /// A destroyed node lives on to the end of its frame, so the leaf still gets its late hook
    /// before it is disabled and destroyed. The second Destroy changes nothing.
    /// </summary>
    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_descendants()
    {
        var root = new Node("root");
        var child = new Node("child", root);
        var probe = new Node("leaf", child).Add<Probe>();
        child.Destroy();
        child.Destroy();
        root.Destroy(1f);
        Assert.True(probe.IsLive());
        Assert.Single(root.Children);

        host.Frame();
        Assert.False(probe.IsLive());
        Assert.Empty(root.Children);
        Assert.Equal(["leaf late", "leaf disabled", "leaf destroyed"], Calls.TakeLast(3));

        // A default frame lasts 1/60 s, so about 0.917 s have passed after this run, short of the
        // 1 s delay. The next 0.1 s goes past it.
        host.Run(0.9f);
        Assert.True(root.IsLive());
        host.Run(0.1f);
        Assert.False(root.IsLive());
    }

    /// <summary>
    /// Unlike ordinary destruction, which waits for the end of the frame, this takes the node out
    /// of searches at once. The probe was never enabled, so neither "disabled" nor "destroyed"
    /// follows, and the child is not even created.
    /// </summary>
    [Fact]
    public void A_duplicate_that_destroys_itself_on_creation_gets_no_further_hook()
    {
        Node.Build("twin", root =>
        {
            root.Add<Probe>(probe => probe.whenCreated = () => root.Destroy());
            new Node("child", root).Add<Probe>();
        });
        Assert.Null(Scenes.FindByName("twin"));
        host.Frames(2);

        Assert.Equal(["twin create"], Calls);
    }

    /// <summary>
    /// Load only puts in a request, and the frames carry it out: the old scene is torn down, then
    /// the new one is built. What a destroy hook makes in between must not leak into the new scene,
    /// be it a node or a timer on an object that is kept.
    /// </summary>
    [Fact]
    public void A_whole_load_removes_the_old_scene_first_and_drops_what_its_teardown_makes()
    {
        var keeper = new Node("keeper").Add<Holder>();
        keeper.Node.KeepAcrossScenes();
        new Node("old").Add<Probe>().whenDestroyed = () =>
        {
            new Node("ghost").Add<Probe>();
            keeper.Timers.After(0f, () => Calls.Add("ghost timer"));
        };
        Scenes.Register("Next", () => new Node("new").Add<Probe>());
        Scenes.Load("Next");
        Assert.True(Scenes.IsLoading);
        host.Frames(3);

        // Adjacent entries prove that no hook of the ghost ran between the teardown and the new
        // scene.
        Assert.Equal(Calls.IndexOf("old destroyed") + 1, Calls.IndexOf("new create"));
        Assert.DoesNotContain(Calls, call => call.StartsWith("ghost"));
        Assert.Equal(["keeper", "new"], Scenes.Roots.Select(root => root.Name));
    }

    /// <summary>Collections beside the game never move anything, so the holes that each scene leaves would add up.</summary>
    [Fact]
    public void A_whole_load_packs_the_heap_large_objects_too()
    {
        // Index into GenerationInfo, where the large object heap follows generations 0, 1 and 2.
        const int LargeObjectsHeap = 3;
        var kept = LeaveHolesAmongLargeObjects();
        var holes = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        // Half of 32 arrays of 128 KiB are gone, which leaves 2 MiB of holes, well over the 1 MiB
        // asked for here.
        Assert.True(holes.GenerationInfo[LargeObjectsHeap].FragmentationAfterBytes > 1 << 20);

        Scenes.Register("Next", () => new Node("new"));
        Scenes.Load("Next");
        host.Frame();

        var packed = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        // The higher index shows that the load ran a new blocking collection and that this is not
        // the helper's one read again.
        Assert.True(packed.Index > holes.Index && packed.Compacted);
        Assert.True(packed.GenerationInfo[LargeObjectsHeap].FragmentationAfterBytes < 1 << 18);
        // Keeps the surviving arrays reachable to the end. Were they collected early, the holes
        // would vanish without any packing.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_whole_load_gives_back_the_memory_that_the_last_scene_no_longer_fills()
    {
        // 8 MiB. The setup must leave more than four times this committed but unfilled, and the
        // load must bring it below one.
        const long Slack = 8 << 20;
        var lasting = FillTheOldGenerationAndLetItGo();
        var left = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(left.TotalCommittedBytes - left.HeapSizeBytes > 4 * Slack);

        Scenes.Register("Next", () => new Node("new"));
        Scenes.Load("Next");
        host.Frame();

        var packed = GC.GetGCMemoryInfo();
        Assert.True(packed.TotalCommittedBytes - packed.HeapSizeBytes < Slack);
        GC.KeepAlive(lasting);
    }

    /// <summary>
    /// The host turns a logged error into an exception only once the frame is over, which is why
    /// "sound" still reached its late hook.
    /// </summary>
    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_object_and_the_frame_goes_on()
    {
        new Node("faulty").Add<Probe>().whenStepped = () => throw new DivideByZeroException();
        new Node("sound").Add<Probe>();

        Assert.Contains("faulty", Assert.Throws<InvalidOperationException>(() => host.Frame(0.021f)).Message);
        Assert.Contains("sound late", Calls);
    }

    /// <summary>
    /// Motion happens in whole steps, but late hooks must see a smoothed position that advances
    /// 25/60, about 0.417, in each frame. The first readings are skipped. Outside the hook,
    /// Position gives the stepped value, which is the speed times the physics time.
    /// </summary>
    [Fact]
    public void Late_hooks_see_even_motion_between_steps_and_a_jump_at_once()
    {
        const float Speed = 25f;
        var runner = new Node("runner");
        List<float> seen = [];
        runner.Add<Probe>(probe =>
        {
            probe.whenStepped = () => runner.Translate(Vector3.Forward * Speed * Clock.Delta);
            probe.whenLate = () => seen.Add(runner.Position.Z);
        });
        host.Frames(30);

        Assert.All(seen.Skip(2).Zip(seen.Skip(3)), pair => Assert.Equal(Speed / 60f, pair.Second - pair.First, 0.001f));
        Assert.Equal(Speed * Clock.PhysicsTime, runner.Position.Z, 0.001f);

        // A position that is set directly must show at once and not be blended in from the old
        // one. The zero-length frame adds no motion, so exactly 500 is expected.
        runner.Position = new Vector3(0f, 0f, 500f);
        host.Frame(0f);
        Assert.Equal(500f, seen[^1]);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new Node("parent") { Position = new(1f, 2f, 3f), Euler = new(0f, 90f, 0f), LocalScale = new(2f) };
        // Parent comes last in the initializer, so the pose is first set in the world and the
        // assignment has to convert it. The offset from the parent is (4, 0, 0). Undoing the 90
        // degree turn gives (0, 0, 4), and halving it for the scale of 2 gives (0, 0, 2).
        var child = new Node("child") { Position = new(5f, 2f, 3f), Euler = new(10f, 20f, 30f), Parent = parent };

        Assert.True(child.LocalPosition.Near(new(0f, 0f, 2f)));
        Assert.True(child.WorldScale.Near(Vector3.One));
        Assert.Equal(0f, child.Rotation.AngleTo(Quaternion.FromEuler(10f, 20f, 30f)), 0.01f);
        // A leading slash starts the path at the roots, so the child is no longer found there by
        // its own name.
        Assert.Same(child, Scenes.FindByName("/parent/child"));
        Assert.Null(Scenes.FindByName("/child"));
    }

    /// <summary>Every other one of many large arrays, after a collection that leaves the others' room free where it was.</summary>
    // Small arrays, one in sixteen of which outlives the rest, so that the collector cannot simply drop whole regions.
    private static List<byte[]> FillTheOldGenerationAndLetItGo()
    {
        // About 94 MiB in all, of which 750 arrays or about 6 MiB survive.
        var arrays = Enumerable.Range(0, 12_000).Select(_ => new byte[8 * 1024]).ToList();
        // Two collections move the arrays through generation 1 into generation 2.
        GC.Collect();
        GC.Collect();
        var lasting = arrays.Where((_, index) => index % 16 == 0).ToList();
        // Empties the list itself, since a local may keep it reachable until the method returns.
        arrays.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        return lasting;
    }

    /// <summary>
    /// Arrays of 128 KiB go straight to the large object heap. Dropping every second one and
    /// sweeping without compacting leaves free gaps between the survivors, which the caller must
    /// keep alive.
    /// </summary>
    private static List<byte[]> LeaveHolesAmongLargeObjects()
    {
        var arrays = Enumerable.Range(0, 32).Select(_ => new byte[128 * 1024]).ToList();
        var kept = arrays.Where((_, index) => index % 2 == 0).ToList();
        arrays.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        return kept;
    }

    private class Probe : Script
    {
        public Action? whenCreated, whenStepped, whenLate, whenDestroyed;

        protected override void OnCreate() => Note("create", whenCreated);

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step", whenStepped);

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late", whenLate);

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed", whenDestroyed);

        /// <summary>
        /// Notes the hook before it runs the callback, so whatever the callback causes is listed
        /// after it.
        /// </summary>
        private void Note(string hook, Action? then = null)
        {
            Calls.Add($"{Name} {hook}");
            then?.Invoke();
        }
    }

    [HookOrder(-1)]
    private sealed class EarlyProbe : Probe;

    /// <summary>
    /// A plain class and not a script, so copying a Holder must also copy the Link objects in its
    /// list. Otherwise two copies would share one "inside".
    /// </summary>
    private sealed class Link
    {
        public Node? inside, outside;
        public TextAsset? text;
    }

    private sealed class Holder : Script
    {
        public readonly List<Link> links = [];
        public Probe[] parts = [];

        public int Remembered { get; private set; }

        public void Remember(int value) => Remembered = value;
    }
}
