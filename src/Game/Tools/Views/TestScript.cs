/*
 * Reads two inputs for a look at their raw values: the horizontal axis goes to a field and the log
 * each frame, and the acceleration's Y to a label.
 */
using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>Shows the device's tilt, and logs the horizontal axis.</summary>
public sealed class TestScript : Script
{
    private static readonly Rect TiltLabel = new(50f, 50f, 100f, 50f);

    public float percent = 100f;
    public float maxValue = 100f;
    public float defultScaleX;
    public bool inited;
    public Camera? GUI3DCam;
    public float AxisRotationH;

    protected override void OnFrame()
    {
        AxisRotationH = Input.Axis(InputNames.Horizontal);
        // The invariant culture keeps the decimal point the same on any device.
        Log.Info(AxisRotationH.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnGui() => Gui.Label(TiltLabel, Input.Acceleration.Y.ToString(CultureInfo.InvariantCulture));
}
