namespace Tumbletrack.Engine;

/// <summary>Something that cameras draw while it is enabled and its object is active.</summary>
public abstract class Renderer : Component, ITinted
{
    private static readonly Material Plain = new() { Name = "Plain" };

    [Copied]
    private Material material = Plain;

    /// <summary>The renderer for which the material was cloned, by id; in a fresh copy that is still the original.</summary>
    [Copied]
    private int materialOwner;

    /// <summary>Raised before a camera that shows this layer considers the renderer: the moment to rebuild a mesh.</summary>
    public event Action? BeforeDraw;

    /// <summary>Raised when the renderer comes into the view of a camera, or leaves that of the last.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>The material as it is, possibly shared with other renderers. Setting it gives up the renderer's own.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => (material, materialOwner) = (value, 0);
    }

    /// <summary>This renderer's own material, cloned from the shared one at first use: changes affect no other.</summary>
    public Material Material
    {
        get
        {
            OwnMaterial();
            return material;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Stands in for the material's colour without cloning the material.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>Multiplies the colour; this is what clips key.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether a camera saw it when the picture was last drawn; true until then.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal int Slot { get; set; }

    internal bool Seen { get; set; }

    internal Color DrawColor => (ColorOverride ?? material.Color) * Tint;

    /// <summary>Renderers with the same key are drawn one after another, so that they can share a draw.</summary>
    internal virtual int BatchKey => 0;

    /// <summary>False while there is nothing to draw.</summary>
    protected internal virtual bool HasContent => true;

    protected override void OnEnabled()
    {
        if (materialOwner != 0) OwnMaterial();
        World.DrawList.Add(this);
    }

    protected override void OnDisabled() => World.DrawList.Remove(this);

    internal abstract void Draw(DrawList list);

    internal void RaiseBeforeDraw() => Raise(BeforeDraw);

    internal void SettleVisibility()
    {
        var changed = Seen != IsVisible;
        (IsVisible, Seen) = (Seen, false);
        if (changed) VisibilityChanged?.Invoke(IsVisible);
    }

    private void OwnMaterial()
    {
        if (materialOwner != Id) (material, materialOwner) = (material.Clone(), Id);
    }
}
