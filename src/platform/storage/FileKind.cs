using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <summary>What the file system says of a file beyond its name, where the system can say it.</summary>
static partial class FileKind
{
    const int TypeBits = 0xF000;
    const int RegularFile = 0x8000;
    const int AtWorkingFolder = -100;
    const uint WantsType = 1;

    /// <summary>
    /// Whether this is a plain file: a pipe or a device in its place would stall or flood whoever reads it. Where the
    /// system cannot tell, it is taken to be one.
    /// </summary>
    public static unsafe bool IsRegular(string path)
    {
        var status = stackalloc byte[256];
        try
        {
            if (OperatingSystem.IsLinux())
                // The extended status has one layout on every processor.
                return statx(AtWorkingFolder, path, 0, WantsType, status) != 0 || HasRegularType(status + 28);
            if (OperatingSystem.IsMacOS())
                return (
                        RuntimeInformation.ProcessArchitecture == Architecture.Arm64
                            ? stat(path, status)
                            : stat64(path, status)
                    ) != 0
                    || HasRegularType(status + 4);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
        return true;
    }

    /// <summary>Makes a rename in this folder last through a power cut, where the system allows that.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if (OperatingSystem.IsLinux() && LinuxOpen(folder, 0) is >= 0 and var linuxHandle)
            {
                LinuxFsync(linuxHandle);
                LinuxClose(linuxHandle);
            }
            else if (OperatingSystem.IsMacOS() && open(folder, 0) is >= 0 and var macHandle)
            {
                fsync(macHandle);
                close(macHandle);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    static unsafe bool HasRegularType(byte* mode) => (*(ushort*)mode & TypeBits) == RegularFile;

    // The C library by its full name: the short one is not found the same way by every build of the runtime.
    const string LinuxLibrary = "libc.so.6";
    const string MacLibrary = "/usr/lib/libSystem.B.dylib";

    [LibraryImport(LinuxLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport(MacLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int stat(string path, byte* status);

    [LibraryImport(MacLibrary, EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int stat64(string path, byte* status);

    [LibraryImport(LinuxLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxOpen(string path, int flags);

    [LibraryImport(LinuxLibrary, EntryPoint = "fsync")]
    private static partial int LinuxFsync(int handle);

    [LibraryImport(LinuxLibrary, EntryPoint = "close")]
    private static partial int LinuxClose(int handle);

    [LibraryImport(MacLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(MacLibrary)]
    private static partial int fsync(int handle);

    [LibraryImport(MacLibrary)]
    private static partial int close(int handle);
}
