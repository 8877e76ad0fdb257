using System.Runtime.InteropServices;

namespace IronSaddle.Desktop;

/// <summary>
/// The C heap, where the graphics driver, the picture library and the window keep their memory. On Linux its library
/// holds on to pages that have been freed, and gives each busy thread an arena of its own.
/// </summary>
static partial class NativeHeap
{
    const int ArenaLimitOption = -8;
    const int MostArenas = 2;

    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Before the threads that draw start: a few arenas for all, so that freed memory is found again.</summary>
    public static void ShareArenas() => Attempt(() => mallopt(ArenaLimitOption, MostArenas));

    /// <summary>Hands the free pages back to the system, as after a load, when the pictures painted for it are gone.</summary>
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
