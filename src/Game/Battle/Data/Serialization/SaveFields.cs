using System.Globalization;
using System.Runtime.Serialization;

namespace Tumbletrack.Game;

/// <summary>The kinds of field that several saved records share.</summary>
internal static class SaveFields
{
    extension(SaveSerializer serializer)
    {
        public void WriteUniqueId(string? id) => serializer.writeLong(UniqueIds.ToNumber(id));

        public void WriteUniqueIds(IEnumerable<string?> ids) => serializer.writeNumArray(ids.Select(UniqueIds.ToNumber).ToList());
    }

    extension(SaveDeserializer deserializer)
    {
        public string ReadUniqueId() => UniqueIds.ToText(deserializer.readLong());

        /// <summary>An id for which 0 stands for none, and is read as an empty text.</summary>
        public string ReadOptionalUniqueId() => deserializer.readLong() is var id and not 0 ? UniqueIds.ToText(id) : "";

        public List<string> ReadUniqueIds() => deserializer.readNumList<long>()?.ConvertAll(UniqueIds.ToText) ?? [];

        public int ReadQuality() => deserializer.ReadInRange("quality", 0, UnitAttrib.qualityMultiTable.Length - 1);

        /// <summary>For a number that is later used as an index or in a divisor.</summary>
        public int ReadInRange(string field, int min, int max)
        {
            var value = deserializer.readInt();
            return value >= min && value <= max
                ? value
                : throw new SerializationException(string.Create(CultureInfo.InvariantCulture, $"{field} {value} out of range"));
        }

        /// <summary>A list without gaps: an absent list is empty, an absent element is an error.</summary>
        public List<T> ReadRows<T>(SaveDeserializer.LoadObjectDelegate<T> factory) where T : class =>
            deserializer.readClassObjectList(factory)?
                .ConvertAll(row => row ?? throw new SerializationException($"{typeof(T).Name} cannot null")) ?? [];
    }

    /// <summary>The error for a saved id that its table does not hold.</summary>
    public static ApplicationException NotFound(string recordKind, int id) =>
        new(string.Create(CultureInfo.InvariantCulture, $"{recordKind} {id} not found"));
}
