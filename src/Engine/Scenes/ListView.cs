using System.Collections;

namespace Tumbletrack.Engine;

/// <summary>A read-only view of a list that can be walked without allocating, even while the list changes.</summary>
public readonly struct ListView<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public Enumerator GetEnumerator() => new(items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T> items) : IEnumerator<T>
    {
        private int index = -1;

        public readonly T Current => items[index];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++index < items.Count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
