using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine;

/// <summary>A heavy battle outgrows the processor's nearer caches, and a pass over it mostly waits for memory.</summary>
internal static class Cache
{
    private const int LineBytes = 64;

    /// <summary>Asks for the start of an object ahead of its use. Only a hint: null or a moved object does no harm.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? item)
    {
        if (!Sse.IsSupported)
            return;
        var address = (byte*)Unsafe.As<object?, nint>(ref item);
        Sse.Prefetch0(address);
        Sse.Prefetch0(address + LineBytes);
    }

    /// <summary>
    /// Asks for what a pass over the item reads next: a component's transform, a step's component. Called on an item
    /// fetched a little earlier, whose own fields have arrived by then.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void FetchBehind(object? item)
    {
        if (item is Component component)
            Fetch(component.Transform);
        else if (item is Step step)
            Fetch(step.Owner);
    }
}
