/*
 * Ties effect names to the recipes that build them and hands out the results. Register files one
 * template per recipe under a path made from its name; Template looks that path up again, Attach
 * copies the template under a parent, and AttachGroup also returns the script found on the copy.
 * Register therefore has to run before any of these lookups. The colours and recipe tables are
 * filled once, when the class is initialised, while a recipe runs when its template is built.
 */
namespace Tumbletrack.Content;

/// <summary>Every effect, as a template under its name in <see cref="Effects"/>. Directed effects point along their own +z.</summary>
public static partial class Fx
{
    private static readonly Color White = Color.White;
    private static readonly Color Lemon = Color.Hex(0xFFF08A);
    /// <summary>
    /// Read from the palette once, so a changed sun swatch reaches the effects without an edit
    /// here.
    /// </summary>
    private static readonly Color Gold = Palette.Sun.Top;
    private static readonly Color Amber = Palette.Sun.Bottom;
    private static readonly Color Ember = Color.Hex(0xFF5A2A);
    private static readonly Color Red = Palette.Berry.Bottom;
    private static readonly Color Pink = Color.Hex(0xFF8FC0);
    private static readonly Color Ice = Color.Hex(0xC8F0FF);
    private static readonly Color Sky = Palette.Sky.Top;
    private static readonly Color Blue = Palette.Sky.Bottom;
    private static readonly Color Mint = Palette.Mint.Top;
    private static readonly Color Green = Palette.Mint.Bottom;
    private static readonly Color Violet = Palette.Plum.Top;
    private static readonly Color Steel = Palette.Steel.Bottom;
    private static readonly Color Dust = Color.Hex(0xF2E4CE);
    private static readonly Color Soot = Color.Hex(0x5E5070);
    /// <summary>
    /// Has to stay below the colours it lists: static fields are set in written order, and one
    /// declared later would still hold its default here.
    /// </summary>
    private static readonly Color[] Party = [Gold, Pink, Sky, Mint, Violet, Ember];

    /// <summary>
    /// Feeds both Recipes and HeroEffects, so an entry added here is registered and also handed to
    /// the hero. Effects that differ in colour or size share a builder through a lambda: Blast gets
    /// 1 here and 1.5 for BombBlast.
    /// </summary>
    private static readonly (string Name, Action<EffectBuilder> Build)[] HeroRecipes =
    [
        (Effects.Exclamation, Exclamation), (Effects.Attention, Attention), (Effects.Change, Change), (Effects.ChangeBack, ChangeBack),
        (Effects.EatBlue, fx => Pickup(fx, Blue, Sky)), (Effects.EatRed, fx => Pickup(fx, Red, Amber)), (Effects.Trail, Trail),
        (Effects.Magnet, Magnet), (Effects.AllCoin, AllCoin), (Effects.BulletHit, BulletHit), (Effects.Explosion, fx => Blast(fx, 1f)),
        (Effects.Dizzy, Dizzy), (Effects.WaterSplash, WaterSplash), (Effects.CoinPickup, CoinPickup),
    ];

    /// <summary>
    /// Kept apart from the hero's table because ScreenEffects is made from these entries. One
    /// builder serves all three, and the swatch passed in is what sets them apart.
    /// </summary>
    private static readonly (string Name, Action<EffectBuilder> Build)[] SplashRecipes =
    [
        (Effects.InkSplash, fx => Splash(fx, new(0x4A5BD8, 0x27288C, 0x14144F))),
        (Effects.MudSplash, fx => Splash(fx, new(0x9A6538, 0x633A1C, 0x3A200E))),
        (Effects.SlimeSplash, fx => Splash(fx, new(0xA4F25A, 0x3FB535, 0x1E7024))),
    ];

    /// <summary>
    /// Register and Names read this table and not the two above, so a recipe that is missing here
    /// gets no template. It must also stay below HeroRecipes and SplashRecipes, since spreading a
    /// field that is still null would throw.
    /// </summary>
    private static readonly (string Name, Action<EffectBuilder> Build)[] Recipes =
    [
        .. HeroRecipes, .. SplashRecipes,
        (Effects.FootSmoke, FootSmoke), (Effects.CarSmoke, CarSmoke), (Effects.JetFlame, JetFlame), (Effects.CoinCreator, CoinCreator),
        (Effects.SpeedLines, SpeedLines), (Effects.CoinRoadFlash, CoinRoadFlash), (Effects.GunFlash, GunFlash),
        (Effects.BossCharge, BossCharge), (Effects.BossBeam, BossBeam), (Effects.BossHit, BossHit), (Effects.BossDeath, BossDeath),
        (Effects.BombBlast, fx => Blast(fx, 1.5f)), (Effects.BossWarning, BossWarning), (Effects.BossTransition, BossTransition),
        (Effects.Confetti, Confetti), (Effects.LevelUp, LevelUp), (Effects.TouchSpark, TouchSpark),
        (Effects.HitSpark, HitSpark), (Effects.LandingDust, LandingDust), (Effects.ProjectileBurst, ProjectileBurst),
        (Effects.HealGlow, HealGlow), (Effects.StanceWarning, StanceWarning), (Effects.WalkDust, WalkDust),
        (Effects.PrizeSparkle, PrizeSparkle), (Effects.PrizePickup, PrizePickup), (Effects.ChiefBlast, ChiefBlast),
        (Effects.SkillBlast(1), HeartBlast), (Effects.SkillBlast(2), ThunderBlast), (Effects.SkillBlast(3), LeafBlast),
        (Effects.SkillBlast(4), FireBlast), (Effects.SkillBlast(5), FrostBlast),
        (Effects.AttackAura, fx => Aura(fx, Sprite.Chevron, Ember)), (Effects.DefenceAura, fx => Aura(fx, Sprite.Shield, Sky)),
        (Effects.SpeedAura, fx => Aura(fx, Sprite.Bolt, Gold)),
    ];

    public static IEnumerable<string> Names => Recipes.Select(recipe => recipe.Name);

    /// <summary>For <see cref="EffectController.effects"/> on the hero.</summary>
    public static Node[] HeroEffects => [.. HeroRecipes.Select(recipe => Template(recipe.Name))];

    /// <summary>For <see cref="EffectController.screenEffects"/> on the hero.</summary>
    public static Node[] ScreenEffects => [.. SplashRecipes.Select(recipe => Template(recipe.Name))];

    public static void Register()
    {
        // The loop variables are new on each pass, so each stored lambda keeps its own recipe.
        // Template finds the entry again because both sides build the path with PathOf.
        foreach (var (name, build) in Recipes) Assets.RegisterTemplate(Effects.PathOf(name), root => build(new(root)));
    }

    public static Node Template(string name) => Assets.Require<Node>(Effects.PathOf(name));

    /// <summary>Builds a lasting effect into an object.</summary>
    public static Node Attach(string name, Node parent, Vector3 localPosition = default)
    {
        // Name and position are set on the copy, so the template stays unchanged for the next
        // caller.
        var effect = Template(name).CopyUnder(parent);
        (effect.Name, effect.LocalPosition) = (name, localPosition);
        return effect;
    }

    /// <summary>Builds an effect that waits to be played into an object, and gives the script that plays it.</summary>
    public static ParticleSystemScript AttachGroup(string name, Node parent, Vector3 localPosition = default) =>
        Attach(name, parent, localPosition).Get<ParticleSystemScript>()
            ?? throw new ArgumentException($"{name} is no group.", nameof(name));
}
