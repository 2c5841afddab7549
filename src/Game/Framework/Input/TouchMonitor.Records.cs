namespace Tumbletrack.Game;

public sealed partial class TouchMonitor
{
    /// <summary>One finger in one frame. Positions are pixels from the bottom left.</summary>
    public struct Touch(Engine.Touch sample, int frame, float time)
    {
        public int fingerId = sample.FingerId;
        public TouchPhase phase = sample.Phase;
        public Vector2 position = sample.Position;
        public int tapCount = sample.TapCount;
        public Vector2 deltaPosition = sample.Delta;
        public float deltaTime = Clock.RealDelta;
        public int frameCount = frame;
        public float realtime = time;

        /// <summary>The finger is on the screen.</summary>
        public readonly bool isDownStates => phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    }

    /// <summary>A finger's press and its latest sample; reused for every press of that finger.</summary>
    public sealed class DragRec
    {
        public Touch downState;
        public Touch curState;

        public int deltaFrame => curState.frameCount - downState.frameCount;

        public float deltaRealtime => curState.realtime - downState.realtime;

        public Vector2 overallDeltaPosition => curState.position - downState.position;

        public float overallDistance => overallDeltaPosition.Length();

        /// <summary>Pixels a second.</summary>
        public float overallSpeed => deltaRealtime > 0f ? overallDistance / deltaRealtime : 0f;

        public bool IsShortPress(float distanceLimit) =>
            curState.phase == TouchPhase.Ended
            && (deltaRealtime <= SHORT_CLICK_TIME_LIMIT || deltaFrame <= SHORT_CLICK_FRAME_LIMIT)
            && overallDistance <= distanceLimit;
    }

    /// <summary>Walks copies of a list's samples without allocating.</summary>
    public struct Samples(List<DragRec> records, bool atPress)
    {
        private int index = -1;

        public readonly Touch Current => atPress ? records[index].downState : records[index].curState;

        public readonly Samples GetEnumerator() => this;

        public bool MoveNext() => ++index < records.Count;
    }
}
