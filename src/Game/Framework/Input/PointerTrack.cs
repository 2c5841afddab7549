namespace Tumbletrack.Game;

/// <summary>What the followed pointer did in one frame.</summary>
public enum PointerStep
{
    None,
    Began,
    Moved,
    Ended,
}

/// <summary>Follows the pointer from a press to its release, for swipes and drags. Points are pixels from the bottom left.</summary>
public struct PointerTrack
{
    /// <summary>A press is being followed.</summary>
    public bool IsFirstTouch_;

    /// <summary>Set by the owner once this press has had its effect; cleared when a press begins or ends.</summary>
    public bool IsFirstTochMove_;

    public Vector2 StartPoint_;
    public Vector2 EndPoint_;
    public Vector2 PrevPoint_;

    /// <summary>Takes this frame's sample. A press ends as soon as the pointer is not held, even if its release went unseen.</summary>
    public PointerStep Follow(bool mayBegin = true)
    {
        if (Input.PointerDown && mayBegin)
        {
            IsFirstTouch_ = true;
            IsFirstTochMove_ = false;
            StartPoint_ = EndPoint_ = Input.Pointer;
            return PointerStep.Began;
        }

        if (!IsFirstTouch_) return PointerStep.None;

        PrevPoint_ = EndPoint_;
        EndPoint_ = Input.Pointer;
        if (Input.PointerHeld && !Input.PointerDown) return PointerStep.Moved;

        IsFirstTouch_ = IsFirstTochMove_ = false;
        return PointerStep.Ended;
    }
}
