namespace IronSaddle.Tests;

// Tests that need what some machines lack. Elsewhere they are skipped, and the run says so and why.

/// <summary>A test of the game on Linux, where it starts its own unseen display.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs Linux, which has the unseen display that it starts.";
    }
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs Linux, which has the unseen display that it starts.";
    }
}

/// <summary>A test that fills the disk: it needs /dev/full, which fails every write as a full disk does.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute()
    {
        if (!File.Exists("/dev/full"))
            Skip = "It needs /dev/full to stand for a full disk, and this machine has none.";
    }
}

/// <inheritdoc cref="FullDiskFactAttribute"/>
public sealed class FullDiskTheoryAttribute : TheoryAttribute
{
    public FullDiskTheoryAttribute()
    {
        if (!File.Exists("/dev/full"))
            Skip = "It needs /dev/full to stand for a full disk, and this machine has none.";
    }
}
