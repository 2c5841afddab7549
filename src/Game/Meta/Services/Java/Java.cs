namespace Tumbletrack.Game;

/// <summary>The way to the host application's Java code.</summary>
public static class Java
{
    public static IJavaBridge Bridge { get; set; } = new LoggingJavaBridge();
}
