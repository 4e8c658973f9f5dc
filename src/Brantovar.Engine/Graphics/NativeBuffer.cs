using System.Buffers;
using System.Runtime.InteropServices;

namespace Brantovar.Engine.Graphics;

/// <summary>
/// Scratch memory outside the managed heap, zeroed, and given back the moment it is disposed of. A painter's large buffers live
/// for a few milliseconds, but in the managed heap they would wait for its next full collection, and the heap would grow to hold
/// them meanwhile.
/// </summary>
public sealed unsafe class NativeBuffer<T> : MemoryManager<T>
    where T : unmanaged
{
    private readonly int _length;
    private T* _items;

    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _length = length;
        _items = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));
    }

    public override Span<T> GetSpan()
    {
        ObjectDisposedException.ThrowIf(_items is null, this);
        return new Span<T>(_items, _length);
    }

    public override MemoryHandle Pin(int elementIndex = 0)
    {
        ObjectDisposedException.ThrowIf(_items is null, this);
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)elementIndex, (uint)_length);
        return new MemoryHandle(_items + elementIndex);
    }

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        NativeMemory.Free(_items);
        _items = null;
    }
}
