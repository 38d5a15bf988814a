namespace Tilewright.DevTools;

/// <summary>A probe of the garbage-collected heap, in whole mebibytes.</summary>
public interface IGCTools
{
    const long Mebibyte = 1 << 20;

    long get_used_size();

    long get_heap_size();
}

/// <summary>The heap as it is at this moment.</summary>
public sealed class GCZeppin : IGCTools
{
    public long get_used_size() => GC.GetTotalMemory(forceFullCollection: false) / IGCTools.Mebibyte;

    // The committed size is only brought up to date by a collection.
    public long get_heap_size() =>
        Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes / IGCTools.Mebibyte, get_used_size());
}

/// <summary>The heap as the last collection left it.</summary>
public sealed class GCProfiler : IGCTools
{
    public long get_used_size()
    {
        var heap = GC.GetGCMemoryInfo();
        return (heap.HeapSizeBytes - heap.FragmentedBytes) / IGCTools.Mebibyte;
    }

    public long get_heap_size() => GC.GetGCMemoryInfo().HeapSizeBytes / IGCTools.Mebibyte;
}
