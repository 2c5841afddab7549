namespace Tumbletrack.Game;

/// <summary>Keeps a backdrop tilted against the camera's pitch.</summary>
public sealed class CameraSkyBox : Script
{
    /// <summary>Its x is an extra pitch.</summary>
    public Vector3 _angle;

    /// <summary>Its x is the camera's usual pitch.</summary>
    public Vector3 _camerVector;
    public Node _camerTransform = null!;
    public SkyBox _skyBox = null!;
    public float rotationDamping = 3f;

    protected override void OnStep()
    {
        if (!_skyBox.Enabled || GameData.GameOver) return;

        var wanted = _camerVector.X - _camerTransform.LocalEuler.X + _angle.X;
        Node.LocalEuler = new(Maths.LerpAngle(Node.LocalEuler.X, wanted, rotationDamping * Clock.Delta), 0f, 0f);
    }
}
