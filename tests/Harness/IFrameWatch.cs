namespace Tumbletrack.Harness;

/// <summary>Sees every frame of a rig begin and end, the frames that a bot's gesture takes among them.</summary>
public interface IFrameWatch
{
    void FrameStarting();

    void FrameEnded();
}
