/*
 * Builds the sounds of pickups, powers, menus and results, and turns the tunes into music. Tuned
 * sounds pass note names to Chimes, which rings them one after another into the mix, while the
 * powers layer saws, sines and noise directly. Whoosh and Rack are borrowed from the fighting and
 * gun sounds. The stings and tunes are composed in their own classes and handed over as functions,
 * which OneShot or Loop calls with the signal to fill.
 */
using static IronSaddle.Content.Synth;

namespace IronSaddle.Content;

// Pickups, powers and the menus. The tuned ones keep to the notes of E minor, the key of the music.
public static partial class Sounds
{
    /// <summary>Short and quiet, since coins come by the dozen.</summary>
    public static Sound Coin { get; } = OneShot(0.35f, peak: 0.15f, mix => Chimes(mix, "E6 A6", 0.045f, decay: 0.06f));

    /// <summary>
    /// The last of the four notes starts at 0.165 s. The thump falls from 330 Hz to 196 Hz, which
    /// are E4 and G3, so it stays in key too.
    /// </summary>
    public static Sound Pickup { get; } =
        OneShot(
            0.6f,
            peak: 0.26f,
            mix => Chimes(mix, "G5 B5 D6 G6", 0.055f, decay: 0.09f).Add(Thump(330f, 196f, 0.04f), 0.6f)
        );

    /// <summary>A coil winding up.</summary>
    public static Sound Magnet { get; } =
        OneShot(
            0.9f,
            peak: 0.24f,
            mix =>
                mix.Add(
                        Saw(0.9f, Curve.Settling(110f, 330f, 0.2f))
                            .LowPass(1300f * Curve.Wobble(13f, 0.55f), resonance: 4f)
                    )
                    .Faded(0.03f, 0.5f)
        );

    /// <summary>
    /// Each note is a pair of sines 1.2 percent apart, which beat against each other: about 4 times
    /// a second at E4 and 12 at B5. That gives the shield its shimmer.
    /// </summary>
    public static Sound ShieldUp { get; } =
        OneShot(
            1.1f,
            peak: 0.26f,
            mix =>
            {
                // A factor on pitch that starts at half, so every note slides up from an octave
                // below.
                var rise = Curve.Settling(0.5f, 1f, 0.07f);
                // The result of Add is dropped because the mix itself has changed.
                foreach (var note in Notes.Each("E4 B4 E5 B5"))
                    mix.Add(Sine(1.1f, note * rise)).Add(Sine(1.1f, 1.012f * note * rise), 0.6f);
                // The fresh signal only tells Whoosh to last 0.5 s instead of the full 1.1 s.
                // Swelling comes last and so shapes notes and air alike.
                return mix.Add(Whoosh(new(0.5f), 4200f, resonance: 3f), 1.5f).Swelling(0.18f);
            }
        );

    /// <summary>The gas catches, and the flame roars.</summary>
    public static Sound Boost { get; } =
        OneShot(
            1.5f,
            peak: 0.34f,
            mix =>
                mix.Add(Thump(140f, 55f, 0.08f), 0.7f)
                    .Add(
                        Noise(1.5f)
                            .LowPass(Curve.Through((0f, 400f), (0.45f, 3600f), (1.5f, 1500f)), resonance: 1.6f)
                            .Swelling(0.25f)
                    )
                    .Add(Saw(1.3f, Curve.Settling(80f, 247f, 0.4f)).LowPass(1100f).Swelling(0.3f), 0.3f)
        );

    /// <summary>The world runs down, and a heart beats.</summary>
    public static Sound SlowMotion { get; } =
        OneShot(
            1.4f,
            peak: 0.3f,
            mix =>
                mix.Add(
                        Saw(1.2f, Curve.Settling(494f, 62f, 0.25f))
                            .LowPass(Curve.Settling(2500f, 250f, 0.3f), 2f)
                            .Swelling(0.05f),
                        0.6f
                    )
                    .Add(Noise(1f).BandPass(Curve.Settling(4000f, 300f, 0.25f), 2f).Swelling(0.08f), 0.5f)
                    .Add(Thump(110f, 52f, 0.06f), 1f, at: 0.7f)
                    .Add(Thump(95f, 48f, 0.06f), 0.7f, at: 0.95f)
        );

    public static Sound Click { get; } =
        OneShot(0.08f, peak: 0.2f, mix => mix.Add(Thump(1100f, 660f, 0.012f)).Add(Burst(3500f, 0.003f), 0.5f));

    /// <summary>A till: the drawer, the bell, the coins.</summary>
    public static Sound Purchase { get; } =
        OneShot(
            1f,
            peak: 0.3f,
            mix =>
                mix.Add(Rack(), 0.6f)
                    .Add(Chimes(new(0.8f), "B5 E6 B6", 0.03f, decay: 0.17f), 1f, at: 0.16f)
                    .Add(Crackle(new(0.5f), 50f, seed: 1).BandPass(5200f, 60f).Decaying(0.25f), 0.3f, at: 0.2f)
        );

    /// <summary>
    /// The sixth note starts at 0.425 s. The echo delay of 0.17 s is two steps of 0.085 s, so
    /// echoes land in time with the notes; change both together.
    /// </summary>
    public static Sound Achievement { get; } =
        OneShot(1.8f, peak: 0.3f, mix => Chimes(mix, "G4 D5 G5 B5 D6 G6", 0.085f, decay: 0.24f).Echoing(0.17f, 0.3f));

    public static Sound Win { get; } = OneShot(3.2f, peak: 0.4f, Stings.Win);
    public static Sound Loss { get; } = OneShot(2.8f, peak: 0.34f, Stings.Loss);
    /// <summary>
    /// The length comes from the tune itself, so the loop point follows when the tune's length
    /// changes.
    /// </summary>
    public static Sound MenuMusic { get; } = Loop(MenuTune.Seconds, peak: 0.36f, MenuTune.Play);
    public static Sound RaceMusic { get; } = Loop(RaceTune.Seconds, peak: 0.24f, RaceTune.Play);

    /// <summary>
    /// Adds to the mix it is given and returns that same signal, so a caller can chain more layers.
    /// To shift a whole run of notes, pass a new signal and add it at an offset, as Purchase does
    /// at 0.16 s.
    /// </summary>
    static Signal Chimes(Signal mix, string notes, float secondsApart, float decay)
    {
        // Notes start at multiples of secondsApart and ring over one another. The partials lie at
        // or very near octaves, which keeps each note's pitch clear.
        foreach (var (index, note) in Notes.Each(notes).Index())
            mix.Add(Ring(note, decay, 1f, 2f, 4.02f), at: index * secondsApart);
        return mix;
    }
}
