namespace Tumbletrack.Game;

/// <summary>Spins its object about its up axis, once started.</summary>
public sealed class RoundObjectScript : Script
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10f;
    public bool start;

    protected override void OnStep()
    {
        if (start) Node.Rotate(Node.Up * rotateSpeed * Clock.Delta);
    }

    public void Play() => start = true;
}
