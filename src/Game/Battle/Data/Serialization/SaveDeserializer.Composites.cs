namespace Tumbletrack.Game;

// Objects, arrays and lists. A destArraySize of 0 or more pads or cuts the result to that size; a negative one takes what is written.
public sealed partial class SaveDeserializer
{
    public delegate T LoadObjectDelegate<out T>(SaveDeserializer deserializer);

    /// <summary>False when the object is absent.</summary>
    public bool readClassObjectStart() => Open(CLASS_OBJECT_START, "class object");

    public void readClassObjectEnd() => Close(CLASS_OBJECT_END);

    public T? readClassObject<T>(LoadObjectDelegate<T> factory) where T : class
    {
        if (!readClassObjectStart()) return null;

        var loaded = factory(this);
        readClassObjectEnd();
        return loaded;
    }

    /// <summary>The element count, or -1 when the array is absent.</summary>
    public int readArrayStart() => Open(ARRAY_START, "array object") ? readInt() : -1;

    public void readArrayEnd() => Close(ARRAY_END);

    public int[]? readIntArray(int destArraySize) => ReadArray(readInt, destArraySize);

    public string?[]? readStringArray(int destArraySize) => ReadArray(readString, destArraySize);

    public T[]? readNumArray<T>(int destArraySize) where T : INumber<T> => ReadArray(readNum<T>, destArraySize, () => readNumString());

    public T?[]? readClassObjectArray<T>(LoadObjectDelegate<T> factory, int destArraySize) where T : class =>
        ReadArray(() => readClassObject(factory), destArraySize);

    public List<int>? readIntList() => ReadList(readInt);

    public List<string?>? readStringList() => ReadList(readString);

    public List<T>? readNumList<T>() where T : INumber<T> => ReadList(readNum<T>);

    public List<T?>? readClassObjectList<T>(LoadObjectDelegate<T> factory) where T : class => ReadList(() => readClassObject(factory));

    private T[]? ReadArray<T>(Func<T> readElement, int destArraySize, Action? skipElement = null)
    {
        if (destArraySize < 0) return ReadList(readElement)?.ToArray();

        var elements = new T[destArraySize];
        ReadElements(index =>
        {
            if (index < destArraySize) elements[index] = readElement();
            else if (skipElement is null) readElement();
            else skipElement();
        });
        return elements;
    }

    private List<T>? ReadList<T>(Func<T> readElement)
    {
        // The list grows with what the text really holds; the count that it claims is not trusted with an allocation.
        List<T> elements = [];
        return ReadElements(_ => elements.Add(readElement())) ? elements : null;
    }

    private bool ReadElements(Action<int> readAt)
    {
        var count = readArrayStart();
        if (count < 0) return false;

        for (var index = 0; index < count; index++) readAt(index);
        readArrayEnd();
        return true;
    }

    private bool Open(char mark, string what)
    {
        BeginValue();
        if (compareToken(NULL_MARK, proceed: true)) return false;
        if (Peek() != mark) throw Unexpected(what);

        skipChar(mark, true, true);
        needSep = false;
        return true;
    }

    private void Close(char mark)
    {
        skipChar(mark, true, true);
        needSep = true;
    }
}
