namespace Skillet.Desktop.Graphics;

/// <summary>
/// The C allocator's memory. On Linux it keeps what has been freed for reuse, so that without a word from us the
/// memory that the game holds would rise with every peak, such as a screen full of a software renderer's textures,
/// and never fall.
/// </summary>
internal static unsafe class CHeap
{
    // Blocks at least this large come straight from the system and go straight back to it when freed. Left to itself,
    // the allocator raises this bar to the largest block freed so far, such as a texture, and from then on keeps such
    // blocks among the small ones, where what is freed stays held until it is given back.
    private const int OwnMappingBytes = 512 << 10;
    private const int MmapThreshold = -3;

    // Fixing that bar also fixes, at 128 KB, how much free memory the top of the heap may hold before the allocator
    // hands it back. A software renderer takes several megabytes of working memory for each frame and frees them at its
    // end, so the system would map, zero and unmap those pages again in every frame, which cost a busy scene a third of
    // its drawing time. The top keeps enough for the busiest frame instead; more would only stay held after a peak.
    private const int HeldTopBytes = 16 << 20;
    private const int TrimThreshold = -1;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)
        LibC.Find("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> Option = (delegate* unmanaged<int, int, int>)
        LibC.Find("mallopt");

    /// <summary>Hands back to the system what lies free. It takes a moment, so call it only after freeing much.</summary>
    public static void GiveBack()
    {
        if (Trim != null)
            Trim(0);
    }

    /// <summary>
    /// Keeps large blocks apart from the small ones, and the small ones' freed memory for reuse until it is given back.
    /// Call it before the window opens.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (Option == null)
            return;
        Option(MmapThreshold, OwnMappingBytes);
        Option(TrimThreshold, HeldTopBytes);
    }
}
