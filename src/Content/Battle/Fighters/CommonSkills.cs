/*
 * Holds the dash, the chiefs' warning stance, the supporter's attack and the skills behind the
 * three chest prizes. Register turns each recipe into a template under a path made from its key,
 * and the properties fetch the SkillInfo back through the same path, so registration has to come
 * first.
 */
namespace Tumbletrack.Content;

/// <summary>The skills that belong to no one character.</summary>
public static class CommonSkills
{
    /// <summary>
    /// Keys are the property names, which ties each recipe to its getter; a property without an
    /// entry here has no template to find. Recipes take the holder because the buff prizes add
    /// their BuffInfo to the same node as the skill.
    /// </summary>
    private static readonly Dictionary<string, Func<Node, SkillBuilder>> Recipes = new()
    {
        [nameof(Dash)] = holder => new SkillBuilder(holder, "Dash", Clips.Roll).Costs(dashPoints: 3)
            .Moves(5f, 0f, 0.42f).SafeForPlayer(0.35f).Sound(0f, BattleSounds.Dash).Effect(0f, Effects.LandingDust).ChainsAt(0.38f),
        [nameof(Stance)] = holder => new SkillBuilder(holder, "Stance", Clips.Ready)
            .Effect(0f, Effects.StanceWarning).Sound(0f, BattleSounds.Alarm).At(0.65f, SkillEventEnum.PEND_BUFFER_ACTION_BUFFER_OFF),
        [nameof(Supporter)] = holder =>
            new SkillBuilder(holder, "Surprise Party").Costs(cooldown: 20f).Button(Faces.Round(Icons.Paw, Palette.Mint).Up)
            .Safe(0.8f).Sound(0f, BattleSounds.Fanfare).Effect(0f, Effects.Change)
            .Effect(0.3f, Effects.Confetti).Effect(0.3f, Effects.SkillBlast(2)).Sound(0.3f, BattleSounds.Boom)
            .HitsAll(0.3f, Reach.Around(6f), new(180, Jolt.Blast)),
        [nameof(HealingPrize)] = holder => new SkillBuilder(holder, "Patch Up").HealsSelf(percent: 30).Sound(0f, BattleSounds.Heal),
        [nameof(StrengthPrize)] = holder =>
            new SkillBuilder(holder, "Wound Tight").BuffsSelf(Buffs.Strength(holder)).Sound(0f, BattleSounds.Boost),
        [nameof(ManaPrize)] = holder =>
            new SkillBuilder(holder, "Bright Idea").BuffsSelf(Buffs.Inspiration(holder)).Sound(0f, BattleSounds.Boost),
    };

    public static SkillInfo Dash => Get(nameof(Dash));

    /// <summary>Announces a chief's skill.</summary>
    public static SkillInfo Stance => Get(nameof(Stance));

    /// <summary>
    /// The blow lands at 0.3 seconds on everyone within 6, well inside the 0.8 seconds given to
    /// Safe.
    /// </summary>
    public static SkillInfo Supporter => Get(nameof(Supporter));

    public static SkillInfo HealingPrize => Get(nameof(HealingPrize));

    public static SkillInfo StrengthPrize => Get(nameof(StrengthPrize));

    public static SkillInfo ManaPrize => Get(nameof(ManaPrize));

    internal static void Register()
    {
        foreach (var (name, recipe) in Recipes) Assets.RegisterTemplate(PathOf(name), root => recipe(root).Build());
    }

    private static string PathOf(string name) => $"Battle/Skills/{name}";

    /// <summary>
    /// The template is a node, so the skill is searched for in its hierarchy rather than required
    /// directly.
    /// </summary>
    private static SkillInfo Get(string name) => Assets.Require<Node>(PathOf(name)).GetInChildren<SkillInfo>()!;
}
