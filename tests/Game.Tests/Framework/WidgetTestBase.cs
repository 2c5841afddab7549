namespace Tumbletrack.Game.Tests;

/// <summary>An empty game with one screen whose origin is the lower left corner, so that places are pointer positions.</summary>
public abstract class WidgetTestBase : IDisposable
{
    protected WidgetTestBase()
    {
        Game = new GameRig();
        Page = Ui.Root("Page", Anchor.LowerLeft);
    }

    protected GameRig Game { get; }

    protected Ui Page { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>One frame with the pointer held at a point.</summary>
    protected void Hold(float x, float y) => Point(x, y, held: true);

    /// <summary>One frame with the pointer let go at a point.</summary>
    protected void Release(float x, float y) => Point(x, y, held: false);

    /// <summary>One frame with exactly these fingers on the screen.</summary>
    protected void Fingers(params Touch[] touches)
    {
        Game.Devices.Touches.Clear();
        Game.Devices.Touches.AddRange(touches);
        Game.Frame();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private void Point(float x, float y, bool held)
    {
        Game.Devices.Pointer = new Vector2(x, y);
        Game.Devices.Set(Key.Pointer, held);
        Game.Frame();
    }
}
