namespace Tumbletrack.Engine;

/// <summary>Work that finishes in a later frame. A routine can yield it; anyone can poll it.</summary>
public class Operation
{
    public bool IsDone { get; private set; }

    /// <summary>An operation that is done by the next frame.</summary>
    public static Operation ByNextFrame()
    {
        var operation = new Operation();
        World.Current.Routines.CompleteAtFrameEnd(operation);
        return operation;
    }

    internal void Complete() => IsDone = true;
}
