using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbletrack.Engine;

/// <summary>Includes a non-public field, or a property's own field, in copies of its component.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Leaves a field or property out of copies of its component or record.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Makes deep copies of trees. References into the tree are remapped; assets and everything outside it are shared.</summary>
internal sealed class NodeCopier
{
    private const string CopySuffix = "(Clone)";
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];
    private static readonly Dictionary<Type, bool> SharedTypes = [];

    // A big tree remaps a thousand objects or more, so the tables for them are kept from one copy to the next.
    [ThreadStatic]
    private static NodeCopier? spare;

    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>For a copy made in slices: the nodes still to copy, each with the copy that it goes under.</summary>
    private readonly Stack<(Node Original, Node? Parent)> waiting = [];

    private Node? slicedCopy;

    /// <summary>Starts a dormant copy that belongs to no tree of the world, to be made by <see cref="CopySlice"/>.</summary>
    public static NodeCopier BeginSliced(Node original)
    {
        var copier = new NodeCopier();
        copier.waiting.Push((original, null));
        return copier;
    }

    /// <summary>The copy is dormant, or a template while one is being built.</summary>
    public static Node Copy(Node original, Node? parent)
    {
        var isTemplate = parent?.IsTemplate ?? original.World.Scenes.PresenceUnder(null) == Presence.Template;
        var copy = CopyWhole(original, isTemplate ? Presence.Template : Presence.Dormant);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>A dormant copy that belongs to no tree of the world until it is taken up.</summary>
    public static Node CopyAside(Node original)
    {
        var copy = CopyWhole(original, Presence.Dormant);
        copy.SetAside();
        return copy;
    }

    private static Node CopyWhole(Node original, Presence presence)
    {
        var copier = spare ?? new NodeCopier();
        spare = null;
        try
        {
            var copy = copier.CopyTree(original, null, presence);
            foreach (var (from, to) in copier.components) copier.CopyFields(from, to);
            copy.Name += CopySuffix;
            return copy;
        }
        finally
        {
            copier.counterparts.Clear();
            copier.components.Clear();
            spare = copier;
        }
    }

    /// <summary>
    /// Copies up to so many more nodes, in the order in which a whole copy makes them; once all are made, it remaps the
    /// copy's fields and returns it.
    /// </summary>
    public Node? CopySlice(int nodes)
    {
        for (var made = 0; made < nodes && waiting.TryPop(out var next); made++)
        {
            var copy = CopyNode(next.Original, next.Parent, Presence.Dormant);
            if (next.Parent is null) (slicedCopy = copy).SetAside();
            for (var child = next.Original.Children.Count - 1; child >= 0; child--) waiting.Push((next.Original.Children[child], copy));
        }

        if (waiting.Count > 0 || slicedCopy is null) return null;

        foreach (var (from, to) in components) CopyFields(from, to);
        slicedCopy.Name += CopySuffix;
        return slicedCopy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var fields)) return fields;
        if (type == typeof(Component) || type.BaseType is null) return [];

        var isComponent = type.IsSubclassOf(typeof(Component));
        return CopiedFields[type] =
        [
            .. FieldsOf(type.BaseType), .. type.GetFields(OwnMembers).Where(field => IsCopied(field, isComponent)),
        ];
    }

    private static bool IsCopied(FieldInfo field, bool onComponent)
    {
        // A property's own field is named "<Property>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : null;
        bool Has<T>() => field.IsDefined(typeof(T)) || (property?.IsDefined(typeof(T)) ?? false);

        return !Has<NotCopiedAttribute>()
            && (!onComponent || field.IsPublic || property?.SetMethod is { IsPublic: true } || Has<CopiedAttribute>());
    }

    /// <summary>True where a value holds nothing that a copy must duplicate or remap.</summary>
    private static bool IsShared(Type type)
    {
        if (SharedTypes.TryGetValue(type, out var shared)) return shared;

        return SharedTypes[type] = type.IsPrimitive || type.IsEnum || type == typeof(string)
            || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(MemberInfo))
            || (type.IsValueType && type.GetFields(OwnMembers).All(field => IsShared(field.FieldType)));
    }

    private Node CopyTree(Node original, Node? parent, Presence presence)
    {
        var copy = CopyNode(original, parent, presence);
        foreach (var child in original.Children) CopyTree(child, copy, presence);
        return copy;
    }

    /// <summary>A node and its components, whose fields are copied once the whole tree is.</summary>
    private Node CopyNode(Node original, Node? parent, Presence presence)
    {
        var copy = original.CopyAlone(parent, presence);
        counterparts[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            twin.TakeSwitchFrom(component);
            copy.Hold(twin);
            counterparts[component] = twin;
            components.Add((component, twin));
        }

        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType())) field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null || IsShared(value.GetType())) return value;
        if (counterparts.TryGetValue(value, out var known)) return known;

        return value switch
        {
            WorldObject => value,
            Array array => CopyArray(array),
            IDictionary table => CopyTable(table),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        counterparts[array] = copy;
        if (IsShared(array.GetType().GetElementType()!)) return copy;

        for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    // Entry by entry, because a remapped key has another hash code.
    private IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        counterparts[table] = copy;
        foreach (DictionaryEntry entry in table) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyRecord(object record)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(record.GetType());
        counterparts[record] = copy;
        CopyFields(record, copy);
        return copy;
    }
}
