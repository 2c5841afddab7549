using System.Text;

namespace Tumbletrack.Engine;

/// <summary>A text that ships with the game.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    public byte[] Bytes => Encoding.UTF8.GetBytes(Text);
}
