/*
 * Reflection takes a snapshot of the writable static fields in the assembly that holds Keys, and
 * Reset writes it back. The snapshot is taken no later than the first Reset, so that call must
 * come before any game code changes those fields.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace IronSaddle.Playtest;

/// <summary>The rules keep state in class-wide fields. This puts all of it back to that of a new process.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The rules' assembly is kept whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The rules' assembly is kept whole.")]
public static class ClassWideState
{
    /// <summary>
    /// Open generic types are left out because their statics cannot be read until type arguments
    /// are given. Reading a field runs its type's static initialiser first, so initialised values
    /// are kept.
    /// </summary>
    static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(Keys)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
            field.SetValue(null, value);
    }
}
