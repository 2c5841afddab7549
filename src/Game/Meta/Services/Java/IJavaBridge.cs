namespace Tumbletrack.Game;

/// <summary>Hands out handles on Java classes and objects; whoever takes one releases it.</summary>
public interface IJavaBridge
{
    /// <summary>Whether there is a real host application behind the bridge.</summary>
    bool IsAvailable { get; }

    IJavaHandle Class(string name);

    IJavaHandle Construct(string className, params object[] arguments);

    IJavaHandle Activity();
}
