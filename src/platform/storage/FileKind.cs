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
            var handle = open(folder, 0);
            if (handle < 0)
                return;
            fsync(handle);
            close(handle);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    static unsafe bool HasRegularType(byte* mode) => (*(ushort*)mode & TypeBits) == RegularFile;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int stat64(string path, byte* status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
