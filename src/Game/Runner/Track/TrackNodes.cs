namespace Tumbletrack.Game;

/// <summary>Small things that many scripts of the track do with templates and nodes.</summary>
internal static class TrackNodes
{
    /// <summary>The template at a path as content stores it; null when there is none.</summary>
    public static Node? LoadTemplate(string? path) => path is null ? null : Assets.Load<Node>(StorePaths.WithoutStoreFolder(path));

    /// <summary>A copy under a parent, at its origin, that bears the template's own name.</summary>
    public static Node PlaceUnder(this Node template, Node parent, Vector3 localAngles = default)
    {
        var copy = template.CopyUnder(parent);
        copy.Name = template.Name;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalEuler = localAngles;
        return copy;
    }

    public static void DestroyChildren(this Node node)
    {
        foreach (var child in node.Children) child.Destroy();
    }

    public static bool IsHero(this Collider collider) => collider.HasTag(Tags.Player);

    /// <summary>True in <paramref name="percent"/> of a hundred draws.</summary>
    public static bool Chance(int percent) => Rng.Range(0, 100) < percent;

    public static bool CoinFlip() => Rng.Range(0, 2) == 1;
}
