namespace Tumbletrack.Game;

/// <summary>An object that writes its fields in a fixed order; its <c>LoadSaveString</c> reads them back in the same order.</summary>
public interface ISaveSerializable
{
    void AppendSaveString(SaveSerializer serializer);
}
