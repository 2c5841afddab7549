namespace Tumbletrack.Engine;

/// <summary>The names of the 32 layers, and which pairs of them ignore each other.</summary>
public sealed class LayerTable
{
    public const int Count = 32;

    private readonly string?[] names = new string?[Count];
    private readonly int[] ignored = new int[Count];

    public void SetName(int layer, string name) => names[layer] = name;

    public string NameOf(int layer) => names[layer] ?? "";

    /// <summary>-1 for an unknown name.</summary>
    public int Named(string name) => Array.IndexOf(names, name);

    /// <summary>Colliders on these two layers neither block nor report each other. Queries still see them.</summary>
    public void Ignore(int a, int b)
    {
        ignored[a] |= 1 << b;
        ignored[b] |= 1 << a;
    }

    /// <summary>The mask of the layers that one layer does not ignore.</summary>
    public int MeetingMask(int layer) => ~ignored[layer];
}
