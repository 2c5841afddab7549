/*
 * Keeps scene names in one place; each string has to match the name of the scene it loads.
 */
namespace Tumbletrack.Game;

/// <summary>The scenes that scripts load by name.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Main = "Main";
    public const string Run = "Running0";
    public const string Transition = "Transition";
    public const string Battle = "Battle1";
    public const string PlainLoading = "Qwy_chi_loading";
}
