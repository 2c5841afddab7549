namespace Tumbletrack.Engine;

/// <summary>
/// A copy of a template made ahead of its need a few nodes at a time, for a tree too big to copy within one frame. Once whole,
/// it waits on its template for the next copy to hand it out.
/// </summary>
public sealed class CopyInSlices
{
    private readonly Node template;
    private readonly NodeCopier copier;

    internal CopyInSlices(Node template)
    {
        this.template = template;
        copier = NodeCopier.BeginSliced(template);
    }

    public bool IsDone { get; private set; }

    /// <summary>Copies up to so many more nodes.</summary>
    public void Advance(int nodes)
    {
        if (IsDone || copier.CopySlice(nodes) is not { } copy) return;

        template.QueueCopyAhead(copy);
        IsDone = true;
    }
}
