using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>
/// A large zeroed buffer for a moment's work. It is given back when disposed, where an array would linger until a
/// full collection, and bring one on in the middle of play.
/// </summary>
public sealed unsafe class Scratch<T>(int length) : IDisposable
    where T : unmanaged
{
    void* memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    public Span<T> Span => memory is null ? throw new ObjectDisposedException(nameof(Scratch<>)) : new(memory, length);

    public void Dispose()
    {
        NativeMemory.Free(memory);
        memory = null;
    }
}
