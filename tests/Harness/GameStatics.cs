using System.Collections;
using System.Reflection;

namespace Tumbletrack.Harness;

/// <summary>Puts the scripts' static fields back as a new process would find them.</summary>
public static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [];
    private static bool captured;

    /// <summary>Notes the fields' first values. Must come before anything changes them.</summary>
    public static void Capture()
    {
        if (captured) return;

        captured = true;
        var types = typeof(Tags).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly) Restorers.Add(() => field.SetValue(null, value));
            CaptureContents(value, new HashSet<object>(ReferenceEqualityComparer.Instance));
        }
    }

    public static void Reset()
    {
        Capture();
        foreach (var restore in Restorers) restore();
    }

    /// <summary>
    /// Collections and records are restored in place, field by field, as the static field that holds them may be read-only.
    /// </summary>
    private static void CaptureContents(object? value, HashSet<object> seen)
    {
        if (value is null || !IsMutable(value) || !seen.Add(value)) return;

        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(saved, array, saved.Length));
            foreach (var element in saved) CaptureContents(element, seen);
            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var part = field.GetValue(value);
                Restorers.Add(() => field.SetValue(value, part));
                CaptureContents(part, seen);
            }
        }
    }

    private static bool IsMutable(object value) =>
        value is not (string or ValueType or Asset)
        && (value is Array || value.GetType().Assembly == typeof(Tags).Assembly || (value is IEnumerable && value.GetType().IsGenericType));
}
