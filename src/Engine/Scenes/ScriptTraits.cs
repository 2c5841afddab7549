using System.Reflection;

namespace Tumbletrack.Engine;

/// <summary>The hooks that the frame calls; each is named as its method, without the "On".</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    LateFrame = 8,
    Gui = 16,
    AppPause = 32,
    AppQuit = 64,
    SceneLoaded = 128,
}

/// <summary>What a script class asks of the frame, so that a thousand coins cost nothing in the hooks they lack.</summary>
internal sealed record ScriptTraits(int Order, FrameHooks Hooks, bool HearsContacts)
{
    private static readonly Dictionary<Type, ScriptTraits> Known = [];

    public static ScriptTraits Of(Type type)
    {
        if (Known.TryGetValue(type, out var traits)) return traits;

        var hooks = Enum.GetValues<FrameHooks>().Where(hook => Overrides(type, $"On{hook}"))
            .Aggregate(FrameHooks.None, (all, hook) => all | hook);
        return Known[type] = new(type.GetCustomAttribute<HookOrderAttribute>()?.Order ?? 0, hooks,
            Script.ContactHooks.Any(hook => Overrides(type, hook)));
    }

    public static bool Overrides(Type type, string hook) =>
        type.GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Script));
}
