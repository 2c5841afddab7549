namespace Tumbletrack.Game;

/// <summary>A Java object, or a class with its static methods.</summary>
public interface IJavaHandle : IDisposable
{
    void Call(string method, params object[] arguments);

    string CallForText(string method);

    IJavaHandle CallForObject(string method);
}
