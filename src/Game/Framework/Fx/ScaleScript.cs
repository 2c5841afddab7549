/*
 * StartScale records the object's present scale and the factor, then lets a timer call Play;
 * SetBack restores the recorded scale while _start is still set.
 */
namespace Tumbletrack.Game;

/// <summary>Multiplies its object's scale after a delay.</summary>
public sealed class ScaleScript : Script
{
    public float _scale = 1f;
    public bool _start;
    public Node? selfTransform;

    private Vector3 defScale;
    private Vector3 scaleVal;

    protected override void OnFrame()
    {
        if (_start && selfTransform != null && selfTransform.LocalScale.Near(scaleVal)) _start = false;
    }

    public void StartScale(float _scaleVal, float _delay)
    {
        _scale = _scaleVal;
        scaleVal = new(_scaleVal);
        selfTransform = Node;
        defScale = Node.LocalScale;
        _start = true;
        Timers.After(_delay, Play);
    }

    /// <summary>
    /// Works from the recorded scale, so repeated calls don't compound: a scale of 2 with a factor
    /// of 1.5 gives 3 each time.
    /// </summary>
    public void Play() => selfTransform?.LocalScale = defScale * scaleVal;

    public void Stop() => _start = false;

    public void SetBack()
    {
        if (!_start) return;

        _start = false;
        selfTransform?.LocalScale = defScale;
    }
}
