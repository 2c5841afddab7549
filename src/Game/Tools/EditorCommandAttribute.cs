namespace Tumbletrack.Game;

/// <summary>Marks a method that a <see cref="ToolPanel"/> offers as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorCommandAttribute(string label) : Attribute
{
    public string Label => label;
}
