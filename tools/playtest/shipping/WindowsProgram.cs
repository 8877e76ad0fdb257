using System.Text;
using System.Text.RegularExpressions;

namespace IronSaddle.Playtest;

/// <summary>
/// What Windows reads of the program before it runs it: the version information that Explorer's properties show,
/// and the manifest that says how it draws on a dense display, whether it takes long paths and which systems it knows.
/// </summary>
public static partial class WindowsProgram
{
    public const string Product = "Iron Saddle";
    public const string FileName = "IronSaddle.exe";

    /// <summary>The manifest's marks that the program must carry, each with what a player would miss without it.</summary>
    static readonly (string Mark, string Missed)[] ManifestMarks =
    [
        (">PerMonitorV2<", "per-monitor DPI awareness, so Windows would blur it on a scaled display"),
        ("<longPathAware", "long paths"),
        ("8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a", "Windows 10 and 11 among the systems it supports"),
    ];

    public static IEnumerable<string> Faults(byte[] program)
    {
        var values = new Dictionary<string, string>();
        foreach (
            var key in (string[])["CompanyName", "ProductName", "ProductVersion", "OriginalFilename", "LegalCopyright"]
        )
            values[key] = VersionValue(program, key) ?? "";
        if (values["ProductName"] != Product)
            yield return $"{FileName} names the product \"{values["ProductName"]}\", not \"{Product}\".";
        if (values["OriginalFilename"] != FileName)
            yield return $"{FileName} gives its original name as \"{values["OriginalFilename"]}\".";
        if (values["CompanyName"] is "" or "IronSaddle")
            yield return $"{FileName} names the company \"{values["CompanyName"]}\", the default of the SDK.";
        if (values["LegalCopyright"] == "")
            yield return $"{FileName} has no copyright.";
        if (!ReleaseVersion().IsMatch(values["ProductVersion"]))
            yield return $"{FileName} has the product version \"{values["ProductVersion"]}\", not a release's.";
        var manifest = Manifest(program);
        if (manifest is null)
            yield return $"{FileName} has no manifest.";
        else
            foreach (var (mark, missed) in ManifestMarks)
                if (!manifest.Contains(mark, StringComparison.OrdinalIgnoreCase))
                    yield return $"The manifest of {FileName} does not declare {missed}.";
    }

    /// <summary>
    /// A value of the version information: a key in UTF-16 with its end, then the value from the next 32-bit bound.
    /// The entry's length, 6 bytes before the key, starts on such a bound as well.
    /// </summary>
    static string? VersionValue(byte[] program, string key)
    {
        var pattern = Encoding.Unicode.GetBytes(key + '\0');
        for (var at = program.AsSpan().IndexOf(pattern); at >= 0; )
        {
            if ((at - 6) % 4 == 0)
            {
                var value = (at + pattern.Length + 3) / 4 * 4;
                var end = value;
                while (end + 1 < program.Length && (program[end] | program[end + 1]) != 0)
                    end += 2;
                return Encoding.Unicode.GetString(program, value, end - value);
            }
            var next = program.AsSpan(at + 1).IndexOf(pattern);
            at = next < 0 ? -1 : at + 1 + next;
        }
        return null;
    }

    /// <summary>The manifest that Windows reads: the text of the assembly that declares what it asks of the system.</summary>
    static string? Manifest(byte[] program)
    {
        var text = Encoding.Latin1.GetString(program);
        var start = text.IndexOf("<assembly ", StringComparison.Ordinal);
        var end = start < 0 ? -1 : text.IndexOf("</assembly>", start, StringComparison.Ordinal);
        return end < 0 ? null : text[start..end];
    }

    [GeneratedRegex(@"^\d+(\.\d+){0,3}$")]
    private static partial Regex ReleaseVersion();
}
