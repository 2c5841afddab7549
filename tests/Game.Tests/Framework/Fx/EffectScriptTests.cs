/*
 * Runs the effect scripts in a simulated game and checks what they leave behind in the node tree,
 * clips, particles and meshes. A test hangs scripts on the subject node, lets the rig advance by
 * frames or seconds, then reads the result. xUnit builds a new instance for each case, so no case
 * sees another's rig or node, and Dispose ends the rig. Several waits stop just short of or just
 * past a threshold, so changing one can carry it across the moment under test.
 */
using static Tumbletrack.Game.ParticleProgramme;

namespace Tumbletrack.Game.Tests;

public sealed class EffectScriptTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the rig exists before the node is made.
    /// </summary>
    private readonly GameRig game = new();
    private readonly Node node = new("subject") { Position = new(1f, 2f, 3f) };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_following_effects_go_by_name_and_only_children_go_at_all()
    {
        var controller = node.Add<EffectController>(script =>
            script.effects = [Node.Template("Puff", root => root.LocalPosition = Vector3.Up)]);
        controller.PlayEffect("Puff", follow: true);
        controller.PlayEffect("Puff", new Vector3(9f));
        // This copy does not become a child. It stands at the node's own (1, 2, 3), without the
        // template's offset, and the last assertion finds it there after both removals.
        controller.PlayEffect("Puff", follow: false);
        controller.PlayEffect("Unknown", follow: true);
        // The following copy adds the template's offset (0, 1, 0) to (1, 2, 3); the placed one
        // takes its point as given, and the unknown name adds nothing.
        Assert.Equal([new(1f, 3f, 3f), new(9f)], node.Children.Select(effect => effect.Position));

        // Both children came from the same template, but removal by name takes only the one played
        // with follow. The one at 9 has to wait for RemoveAllEffect.
        controller.RemoveEffect("Puff");
        game.Frame();
        Assert.Equal(new(9f), Assert.Single(node.Children).Position);
        controller.RemoveAllEffect();
        game.Frame();
        Assert.Empty(node.Children);
        Assert.Equal(node.Position, Scenes.FindByName("Puff")!.Position);
    }

    [Fact]
    public void A_cached_effect_waits_for_its_last_particle_and_takes_its_container_along()
    {
        node.Add<DestroyEffect>();
        var effect = new Node("effect", node);
        effect.Add<ParticleEmitter>(emitter => emitter.Rate = 60f);
        effect.Add<CachedEffect>().duration = 0.5f;
        // At 1.4 seconds the 0.5 second duration is long over, so only particles still alive can
        // be keeping the effect. By 1.6 seconds they are gone, and the container must have gone
        // too.
        game.Run(1.4f);
        Assert.True(effect.IsLive());
        game.Run(0.2f);
        Assert.False(node.IsLive());
    }

    [Fact]
    public void A_programme_runs_each_event_once_at_its_time()
    {
        var child = new Node("child", node);
        ProgrammeEvent At(float time, ParticleProgramme.ActionEnum action, Node? target) =>
            new() { eventTime = time, actions = [new() { actionType = action, targetTransform = target }] };
        // The events are listed out of time order on purpose. At 0 the child is still attached, so
        // the destroy event does nothing. At 1 the detach must run before the destroy, as listed,
        // or the node would still have a child and survive.
        node.Add<ParticleProgramme>(programme => (programme.deactiveChildrenAtAwake, programme.timedEvents) = (true,
        [
            At(1f, ParticleProgramme.ActionEnum.DETACH_CHILD, child), At(1f, ParticleProgramme.ActionEnum.DESTROY_IF_NOCHILD, null),
            At(0f, ParticleProgramme.ActionEnum.DESTROY_IF_NOCHILD, null), At(0.5f, ParticleProgramme.ActionEnum.ACTIVATE, child),
        ]));
        game.Run(0.45f);
        Assert.False(child.ActiveSelf);
        game.Run(0.15f);
        Assert.True(child.ActiveInHierarchy);

        // Switched off by hand after its activation at 0.5, the child would come back on if that
        // event ran a second time.
        child.SetActive(false);
        game.Run(0.5f);
        Assert.True(!node.IsLive() && child.IsLive() && !child.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_plain_play_cancels_a_groups_timed_stop(bool plain)
    {
        var group = Fx.AttachGroup(Effects.FootSmoke, node);
        group.Play(2f);
        // Play without an argument drops the pending stop from Play(2f), so the group still runs
        // at 3 seconds; Play(0f) leaves that stop in force.
        if (plain) group.Play();
        else group.Play(0f);
        game.Run(3f);
        Assert.Equal((plain, plain), (group.isPlay, group.particles[0].LiveCount > 0));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void Real_time_scripts_keep_clips_and_particles_at_full_speed(float scale)
    {
        var player = node.Add<ClipPlayer>();
        // The clip moves the node from zero to one unit up in a second, replacing its starting
        // height of 2, so half a second must read 0.5.
        player.Add(new ClipBuilder("Count", 1f).Move("", 0f, Vector3.Zero).Move("", 1f, Vector3.Up, Ease.Linear).Build());
        var animation = node.Add<RealtimeAnimation>(script => script.autoDisable = true);
        var emitter = node.Add<ParticleEmitter>(sparks => (sparks.Rate, sparks.Life, sparks.Duration) = (40f, 5f, 5f));
        node.Add<RealtimeParticleSystem>();
        Clock.Scale = scale;
        player.Play();
        game.Run(0.5f);
        Assert.Equal(0.5f, node.Position.Y, 0.03f);
        // 40 particles a second for half a second make about 20, and a life of 5 seconds means
        // none has died. Following the game clock would give 8 at scale 0.4 and none at scale 0.
        Assert.InRange(emitter.LiveCount, 18, 21);
        game.Run(0.6f);
        Assert.False(player.IsPlayingAny || animation.Enabled);
    }

    [Fact]
    public void A_trail_keeps_its_newest_samples_in_the_world_and_fades_away()
    {
        var renderer = node.Add<MeshRenderer>();
        var trail = node.Add<Trail3D>(script =>
            (script.outwardLocalPos, script.sampleSize, script.fadeOutTime, script.isTakingSample) = (Vector3.Up, 3, 0.5f, true));
        // Six frames leave samples at x = 0 to 5, but sampleSize keeps three, so the mesh spans x
        // = 3 to 5 in world space although the node itself is at 5.
        for (var x = 0; x < 6; x++)
        {
            node.Position = new(x, 0f, 0f);
            game.Frame();
        }

        trail.buildMesh();
        Assert.Equal(Bounds.FromCorners(new(3f, 0f, 0f), new(5f, 1f, 0f)), renderer.Bounds);
        // Each sample gives two vertices. Three samples make two quads, or four triangles with 12
        // indices, and neighbouring quads share the vertices 2 and 3.
        Assert.Equal([0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5], renderer.Mesh!.Indices[..renderer.Mesh.IndexCount]);

        trail.isTakingSample = false;
        game.Run(0.6f);
        trail.buildMesh();
        Assert.Equal(0, renderer.Mesh.TriangleCount);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 0.75f)]
    [InlineData(6f, null)]
    public void A_blob_shadow_shrinks_with_height(float height, float? scale)
    {
        new Node("floor") { Position = new(0f, -0.5f, 0f), LocalScale = new(20f, 1f, 20f) }.Add<BoxCollider>();
        // The floor's top is at y = 0 and the node sits at height - 1, so the expected distance
        // counts from one unit above the node. Between 1 and 5 the scale falls linearly: height 2
        // gives (5 - 2) / (5 - 1) = 0.75. Past 5 the renderer is off, shown as null.
        node.Position = Vector3.Up * (height - 1f);
        var blob = new Node("shadow", node).Add<MeshRenderer>();
        blob.Node.Add<BlobShadow>(script =>
            (script.shadowRenderer, script.minDistance, script.maxDistance, script.floorLayerMask) = (blob, 1f, 5f, ~0));
        game.Frame();
        Assert.Equal(scale, blob.Enabled ? MathF.Round(blob.Node.LocalScale.X, 3) : null);
    }

    [Theory]
    [InlineData(false, "Slash", 2f)]
    [InlineData(true, "Swing", 1f)]
    public void A_state_mod_overwrites_a_clip_only_when_asked(bool overwrite, string clip, float speed)
    {
        var player = node.Add<ClipPlayer>();
        player.Add(new("Swing", 1f));
        player.Add(new("Slash", 1f)).Speed = 2f;
        node.Add<AnimationStateMod>().animModRecs =
        [
            new() { targetAnimName = "Slash", sourceAnimName = "Swing", overwriteTarget = overwrite, wrapMode = WrapMode.Loop },
        ];
        game.Frame();
        // The wrap mode is applied in both cases. Overwriting also puts the Swing clip under the
        // name Slash, and the speed of 2 set on the old state is lost.
        Assert.Equal((clip, speed, WrapMode.Loop), (player["Slash"]!.Clip.Name, player["Slash"]!.Speed, player["Slash"]!.Wrap));
    }

    [Fact]
    public void An_animation_player_shows_and_removes_its_objects_in_turn()
    {
        ClipPlayer first = new Node("first").Add<ClipPlayer>(), second = new Node("second").Add<ClipPlayer>();
        // The lists are matched by index: the first object starts at once and is removed after 2
        // seconds, while the second starts at 1 and, with -1, is still there at 2.5.
        node.Add<AnimationPlayer>(script => (script.animation, script.delay, script.autoKill) = ([first, second], [0f, 1f], [2f, -1f]));
        game.Run(0.5f);
        Assert.Equal((true, false), (first.IsRunning, second.IsRunning));
        game.Run(2f);
        Assert.Equal((false, true), (first.IsLive(), second.IsRunning));
    }
}
