namespace Tumbletrack.Engine;

/// <summary>On a camera's object: while enabled, the camera draws this sky behind the world, however it clears.</summary>
public sealed class SkyBox : Component
{
    public Sky? Sky { get; set; }
}
