using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IronSaddle.Desktop;

/// <summary>
/// On Linux the sound library writes on the terminal each step of its search for a sound card, even when the search is
/// only meant to find that there is none. While this is on, what it says goes to the game's log instead, before the
/// line that tells which sound the game found, or why there is none.
/// </summary>
static unsafe class SoundLibraryNotes
{
    const int MostLines = 64;

    static readonly ConcurrentQueue<string> Lines = [];
    static readonly ConcurrentDictionary<string, bool> Said = [];
    static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int> setHandler;

    public static void Catch()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
        )
        {
            setHandler = (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
                int>)export;
            setHandler(&Note);
        }
    }

    /// <summary>Writes what the library has said so far to the log.</summary>
    public static void WriteTo(Log log)
    {
        while (Lines.TryDequeue(out var line))
            log.Write(line);
    }

    public static void Release()
    {
        if (setHandler is not null)
            setHandler(null);
    }

    // The library passes the arguments of its message's format after these, which the note leaves out; a search says
    // the same things again for each place that it looks, and they are noted once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Note(byte* file, int line, byte* function, int error, byte* format)
    {
        var said = $"sound library: {Text(function)}: {Text(format)}";
        if (Said.Count < MostLines && Said.TryAdd(said, true))
            Lines.Enqueue(said);
    }

    static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
