namespace Tumbletrack.Game;

/// <summary>A marker without behaviour; <see cref="BillboardFaceCam"/> is what turns an object to the camera.</summary>
public sealed class LookAtCamera : Script;
