using System.Runtime.CompilerServices;

namespace IronSaddle.Content;

/// <summary>
/// Every sound of the game. Each is made at the level it should have in the mix, so volume 1 is right everywhere:
/// an engine, the music and a fight together stay below the point where the mixer starts to limit.
/// </summary>
public static partial class Sounds
{
    // Anything lower is felt by no speaker, and only uses up headroom.
    const float LowestHertz = 30f;

    public static IReadOnlyList<Sound> All { get; } = Catalogue.Entries;

    /// <summary>
    /// Synthesises everything on a background thread, so that no sound is late the first time. Each long sound leaves
    /// signals of its whole length behind, and collecting them at once keeps them from piling up by tens of megabytes
    /// (a few milliseconds' pause each, while the splash is up). The heap those signals grew is handed back at the end:
    /// kept, it would be some 30 MiB that the game never needs again.
    /// </summary>
    public static Task PrepareAll() =>
        Task.Run(() =>
        {
            const float LongSound = 2f;
            foreach (var sound in All.OrderBy(sound => sound.Length))
            {
                sound.Make();
                if (sound.Length > LongSound)
                    GC.Collect();
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });

    /// <param name="recipe">Given silence of the sound's length, returns the sound.</param>
    static Sound OneShot(float seconds, float peak, Func<Signal, Signal> recipe, [CallerMemberName] string name = "") =>
        Listed(name, seconds, peak, () => recipe(new(seconds)).HighPass(LowestHertz).Faded(0.0005f, seconds / 8f));

    static Sound Loop(float seconds, float peak, Func<Signal, Signal> recipe, [CallerMemberName] string name = "") =>
        Listed(name, seconds, peak, () => recipe(new(seconds) { Loops = true }).HighPass(LowestHertz));

    static Sound Listed(string name, float seconds, float peak, Func<Signal> make)
    {
        var sound = new Sound(name, seconds, () => make().AtPeak(peak).Samples);
        Catalogue.Entries.Add(sound);
        return sound;
    }

    // A class of its own, so that the list exists whichever file's sounds are initialised first.
    static class Catalogue
    {
        public static readonly List<Sound> Entries = [];
    }
}
