/*
 * Answers bridge requests with handles that carry only a name and log the methods called on them.
 * A handle's name records how it was obtained, so a log line can be read back to its class. No
 * Java object is held, which is why Dispose is empty.
 */
namespace Tumbletrack.Game;

/// <summary>The desktop has no Java host, so every call is written to the log and answered with nothing.</summary>
public sealed class LoggingJavaBridge : IJavaBridge
{
    public bool IsAvailable => false;

    public IJavaHandle Class(string name) => new Handle(name);

    public IJavaHandle Construct(string className, params object[] arguments) => new Handle(Signature(className, arguments));

    public IJavaHandle Activity() => new Handle("activity");

    /// <summary>
    /// Arguments print through ToString, so a handle passed as an argument appears by its name.
    /// </summary>
    private static string Signature(string name, object[] arguments) => $"{name}({string.Join(", ", arguments)})";

    private sealed class Handle(string name) : IJavaHandle
    {
        public void Call(string method, params object[] arguments) => Log.Info($"Java: {name}.{Signature(method, arguments)}");

        public string CallForText(string method)
        {
            Call(method);
            return "";
        }

        public IJavaHandle CallForObject(string method)
        {
            Call(method);
            // Calling instance on a handle named A gives a handle named A.instance().
            return new Handle($"{name}.{method}()");
        }

        public void Dispose()
        {
        }

        public override string ToString() => name;
    }
}
