using System.Runtime.InteropServices;

namespace IronSaddle.Desktop;

/// <summary>
/// The C heap, where the graphics driver, the drawing library and the window keep their memory. On Linux its library
/// holds on to pages that have been freed, and gives each busy thread an arena of its own.
/// </summary>
static partial class NativeHeap
{
    const int ArenaLimitOption = -8;
    const int MostArenas = 2;
    const int MappedSizeOption = -3;

    /// <summary>
    /// The library's own first choice, below the size of a texture. Left to itself, it raises this up to 32 MiB as
    /// soon as a large block is freed, and the textures freed after that stay in the heap as holes.
    /// </summary>
    const int LeastMappedSize = 128 * 1024;

    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Before the threads that draw start: a few arenas for all, so that freed memory is found again.</summary>
    public static void ShareArenas() => Attempt(() => mallopt(ArenaLimitOption, MostArenas));

    /// <summary>Gives each large block, such as a texture, pages of its own, which go back as soon as it is freed.</summary>
    public static void MapLargeBlocks() => Attempt(() => mallopt(MappedSizeOption, LeastMappedSize));

    /// <summary>Hands the free pages back to the system, as after a load, when the textures painted for it are gone.</summary>
    public static void Trim() => Attempt(() => malloc_trim(0));

    // Other C libraries have neither call, and need neither.
    static void Attempt(Func<int> call)
    {
        if (isMissing)
            return;
        try
        {
            call();
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
