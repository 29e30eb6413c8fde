using System.Collections;

namespace Client.Core.Util;

/// <summary>
/// A growable array list whose backing arrays are recycled through a pool shared by every list of the same
/// element type, so growing, trimming and releasing lists reuses arrays instead of allocating new ones.
/// Main thread only.
/// </summary>
public partial class BetterList<T> : IEnumerable<T>
{
    public delegate int CompareFunc(T left, T right);

    public T[]? buffer;
    public int size;

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < size; i++) yield return buffer![i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public T this[int i]
    {
        get => buffer![i];
        set => buffer![i] = value;
    }

    public void Clear() => size = 0;

    public void Release()
    {
        size = 0;
        if (buffer != null) ReturnToPool(buffer);
        buffer = null;
    }

    public void Add(T item)
    {
        if (buffer == null || size == buffer.Length) AllocateMore(size + 1, false);
        buffer![size++] = item;
    }

    public void AddRange(T[] array, int rangeCount) => AddRange(array, 0, rangeCount);

    public void AddRange(T[] array, int startIndex, int rangeCount)
    {
        int count = Math.Min(array.Length - startIndex, rangeCount);
        if (count <= 0) return;
        if (buffer == null || size + count > buffer.Length) AllocateMore(size + count, false);
        Array.Copy(array, startIndex, buffer!, size, count);
        size += count;
    }

    public void Insert(int index, T item)
    {
        if (index < 0 || index >= size)
        {
            Add(item);
            return;
        }
        if (buffer == null || size == buffer.Length) AllocateMore(size + 1, false);
        Array.Copy(buffer!, index, buffer!, index + 1, size - index);
        buffer![index] = item;
        size++;
    }

    public void InsertRange(int index, T[]? collection, int rangeCount) => InsertRange(index, 0, collection, rangeCount);

    public void InsertRange(int index, int collectionStartIndex, T[]? collection, int rangeCount)
    {
        if (index < 0 || index > size) throw new ArgumentOutOfRangeException(nameof(index));
        if (collection == null || rangeCount <= 0) return;
        if (collectionStartIndex < 0 || collectionStartIndex > collection.Length)
            throw new ArgumentOutOfRangeException(nameof(collectionStartIndex));
        int count = Math.Min(collection.Length - collectionStartIndex, rangeCount);
        if (count <= 0) return;
        if (buffer == null || size + count > buffer.Length) AllocateMore(size + count, false);
        Array.Copy(buffer!, index, buffer!, index + count, size - index);
        Array.Copy(collection, collectionStartIndex, buffer!, index, count);
        size += count;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item)
    {
        if (buffer == null) return -1;
        return Array.IndexOf(buffer, item, 0, size);
    }

    public bool Remove(T item)
    {
        int i = IndexOf(item);
        if (i < 0) return false;
        RemoveAt(i);
        return true;
    }

    public void RemoveAt(int index)
    {
        if (buffer == null || index < 0 || index >= size) return;
        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        buffer[size] = default!;
    }

    public T? Pop()
    {
        if (buffer == null || size == 0) return default;
        T item = buffer[--size];
        buffer[size] = default!;
        return item;
    }

    /// <summary>
    /// A new array of exactly the elements in use. The backing buffer is never handed out: it goes back to
    /// the shared pool when the list is released and another list would then write into it.
    /// </summary>
    public T[] ToArray()
    {
        if (size == 0) return Array.Empty<T>();
        var copy = new T[size];
        Array.Copy(buffer!, copy, size);
        return copy;
    }

    /// <summary>Bubble sort; a positive comparer result puts the first item after the second.</summary>
    public void Sort(CompareFunc comparer)
    {
        bool changed = true;
        while (changed)
        {
            changed = false;
            for (int i = 1; i < size; i++)
            {
                if (comparer(buffer![i - 1], buffer[i]) > 0)
                {
                    (buffer[i - 1], buffer[i]) = (buffer[i], buffer[i - 1]);
                    changed = true;
                }
            }
        }
    }

    public void Trim()
    {
        if (buffer == null) return;
        if (size == 0)
        {
            ReturnToPool(buffer);
            buffer = null;
            return;
        }
        if (size >= buffer.Length) return;
        var trimmed = new T[size];
        Array.Copy(buffer, trimmed, size);
        ReturnToPool(buffer);
        buffer = trimmed;
    }
}
