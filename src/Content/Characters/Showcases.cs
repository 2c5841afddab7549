namespace Tumbletrack.Content;

/// <summary>The heroes as the carousel shows them.</summary>
public static class Showcases
{
    public static void Register()
    {
        foreach (var hero in HeroModels.All) Assets.RegisterTemplate(ShowcaseModels.Folder + hero.Id + ShowcaseModels.Suffix, root =>
            Build(root, hero));
    }

    private static void Build(Node root, HeroModels hero)
    {
        hero.Showcase.BuildOn(root);
        root.Add<SoundSource>();
        root.Add<ActorAnimationScript>(model =>
        {
            model.animatName = [.. HeroModels.ShowOffs];
            model.actorItem = [.. HeroModels.ShowOffs.Select(_ => new ActorItem())];

            // A greeting in the hero's own voice, a flip and a dance.
            model.clips = [SoundService.Effect(hero.Id), BattleSounds.Leap, BattleSounds.Heal];
            model.effects = [Fx.Template(Effects.LevelUp)];
        });
    }
}
