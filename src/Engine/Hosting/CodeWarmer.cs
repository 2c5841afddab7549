using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbletrack.Engine;

/// <summary>
/// Compiles the game's code on a thread of its own, once per process, so that play does not stop for the compiler the first
/// time it takes a path: the first wave of a fight, the first boss, the first ride.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int started;

    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;

        var thread = new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Code warmer" };
        thread.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Code shared by every instantiation of a generic type or method is compiled as each is first made.
            if (type.ContainsGenericParameters) continue;

            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (HasBody(method)) TryCompile(method);
            }
        }
    }

    // What cannot be compiled ahead is compiled where it is first called, as it would have been.
    private static void TryCompile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception problem) when (problem is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException)
        {
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
