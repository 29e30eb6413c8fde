/*
 * Supplies BetterList with backing arrays and takes them back for reuse. AllocateMore picks a
 * length, asks FindGroupAtLeast for a group of spares and allocates only when that group is empty;
 * ReturnToPool files arrays by their exact length. The groups are static and unlocked, so all
 * lists of one element type share them and must stay on one thread.
 */
using System.Runtime.CompilerServices;

namespace Client.Core.Util;

public partial class BetterList<T>
{
    private const int MinLength = 32;

    /// <summary>Spare arrays of one length.</summary>
    private sealed class BufferPoolNode
    {
        public int bufferLength;
        public readonly LinkedList<T[]> bufferPool = new();
    }

    // Groups of spare arrays by length, ascending; shared by all lists of this element type.
    private static readonly LinkedList<BufferPoolNode> _bufferMap = new();
    // Emptied list nodes, reused to hold pooled arrays without allocating.
    private static readonly LinkedList<T[]> _invalidNode = new();

    /// <summary>Arrays currently pooled for this element type (for diagnostics and tests).</summary>
    internal static int PooledArrayCount
    {
        get
        {
            int n = 0;
            foreach (var group in _bufferMap) n += group.bufferPool.Count;
            return n;
        }
    }

    private void AllocateMore(int min, bool precise)
    {
        int required;
        if (precise) required = Math.Max(min, MinLength);
        else
        {
            required = Math.Max(buffer == null ? 0 : buffer.Length * 2, MinLength);
            // Doubling can fall short when a range is added. Twice the need, rounded down to a
            // multiple of 64, still covers it: an empty list asked for 100 gets 200 & ~63 = 192,
            // and one asked for 33 gets 64.
            if (required < min) required = (Math.Max(MinLength, min) * 2) & ~63;
        }

        var group = FindGroupAtLeast(required);
        if (group.bufferPool.First is { } node)
        {
            group.bufferPool.Remove(node);
            var reused = node.Value;
            // Cleared so that the idle node does not keep the array reachable once this list has
            // it.
            node.Value = null!;
            _invalidNode.AddLast(node);
            if (buffer != null && size > 0) Array.Copy(buffer, reused, size);
            buffer = reused;
            return;
        }

        var fresh = new T[required];
        if (buffer != null)
        {
            // The copy comes first, because ReturnToPool may clear the old array.
            if (size > 0) Array.Copy(buffer, fresh, size);
            ReturnToPool(buffer);
        }
        buffer = fresh;
    }

    private static BufferPoolNode FindGroupAtLeast(int length)
    {
        for (var n = _bufferMap.First; n != null; n = n.Next)
            if (n.Value.bufferLength >= length) return n.Value;
        var group = new BufferPoolNode { bufferLength = length };
        // Reached only when the existing groups are all shorter, so appending keeps the ascending
        // order.
        _bufferMap.AddLast(group);
        return group;
    }

    private static void ReturnToPool(T[] array)
    {
        // Pooled arrays must not keep the released list's objects alive.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>()) Array.Clear(array);

        LinkedListNode<BufferPoolNode>? at = _bufferMap.First;
        while (at != null && at.Value.bufferLength < array.Length) at = at.Next;
        BufferPoolNode group;
        if (at != null && at.Value.bufferLength == array.Length) group = at.Value;
        else
        {
            group = new BufferPoolNode { bufferLength = array.Length };
            if (at == null) _bufferMap.AddLast(group);
            else _bufferMap.AddBefore(at, group);
        }

        if (_invalidNode.First is { } spare)
        {
            _invalidNode.Remove(spare);
            spare.Value = array;
            group.bufferPool.AddLast(spare);
        }
        else group.bufferPool.AddLast(array);
    }
}
