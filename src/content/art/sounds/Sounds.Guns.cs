/*
 * Builds the sounds of guns, the missile and the things they strike. Both firearms share Shot,
 * which derives all its layers from one frequency and one decay, and Rack supplies the mechanical
 * clicks for the shotgun, the reload and the shop's till. The order of calls matters throughout:
 * what is added before Driven is distorted with the blast, and what is added after it stays clear.
 */
using static IronSaddle.Content.Synth;

namespace IronSaddle.Content;

// Guns, missiles and what they hit.
public static partial class Sounds
{
    /// <summary>
    /// With 2200 Hz and 0.028 s, Shot gives a crack at 4400 Hz, noise whose low-pass falls from
    /// 6600 Hz to 1100 Hz, and a thump from about 367 Hz to 100 Hz. The shotgun halves the
    /// frequency and stretches the decay.
    /// </summary>
    public static Sound Pistol { get; } = OneShot(0.6f, peak: 0.46f, mix => Shot(mix, 2200f, decay: 0.028f));

    /// <summary>The blast, then the pump.</summary>
    public static Sound Shotgun { get; } =
        OneShot(1.1f, peak: 0.54f, mix => Shot(mix, 1100f, decay: 0.075f).Add(Rack(), 0.25f, at: 0.55f));

    /// <summary>
    /// Rack makes a signal of 0.35 s, the same as this sound, so a shorter length here would cut
    /// into it.
    /// </summary>
    public static Sound Reload { get; } = OneShot(0.35f, peak: 0.24f, mix => mix.Add(Rack()));

    /// <summary>
    /// Both noises swell in, which lets the thump and burst of the launch be heard first. The
    /// whistle rises to 2400 Hz at 0.18 s and sinks as the missile leaves, over a rumble below 300
    /// Hz that flutters 31 times a second.
    /// </summary>
    public static Sound MissileLaunch { get; } =
        OneShot(
            1.3f,
            peak: 0.42f,
            mix =>
                mix.Add(Thump(180f, 55f, 0.07f), 0.8f)
                    .Add(Burst(1500f, 0.03f), 0.6f)
                    .Add(
                        Noise(1.3f)
                            .BandPass(Curve.Through((0f, 600f), (0.18f, 2400f), (1.3f, 700f)), 1.4f)
                            .Swelling(0.1f),
                        0.8f
                    )
                    .Add(Noise(1.1f, seed: 2).LowPass(300f).Shaped(Curve.Wobble(31f, 0.4f)).Swelling(0.08f), 0.6f)
                    .Driven(1.8f)
        );

    /// <summary>
    /// The bright noise closes from 4500 Hz towards 260 Hz while the rumble below 130 Hz decays
    /// more slowly, so the blast darkens into its tail. Debris follows the heavy drive to keep its
    /// crackles distinct, and ends at 2.1 s, just inside the sound.
    /// </summary>
    public static Sound Explosion { get; } =
        OneShot(
            2.2f,
            peak: 0.56f,
            mix =>
                mix.Add(Thump(120f, 38f, 0.2f), 0.8f)
                    .Add(Noise(2.2f).LowPass(Curve.Settling(4500f, 260f, 0.16f)).Decaying(0.5f))
                    .Add(Noise(2.2f, seed: 2).LowPass(130f).Shaped(Curve.Wobble(9f, 0.3f)).Decaying(0.7f), 0.6f)
                    .Driven(3.5f)
                    .Add(Debris(1.9f), 0.16f, at: 0.2f)
        );

    /// <summary>A hole in thin sheet metal, and the ricochet.</summary>
    public static Sound BulletOnCar { get; } =
        OneShot(
            0.45f,
            peak: 0.32f,
            mix =>
                mix.Add(Burst(3000f, 0.008f))
                    .Add(Steel(760f, 0.05f), 0.9f)
                    .Add(
                        Sine(0.38f, Curve.Settling(3300f, 1400f, 0.16f) * Curve.Wobble(70f, 0.02f)).Decaying(0.11f),
                        0.25f,
                        at: 0.03f
                    )
                    .Driven(2.5f)
        );

    /// <summary>Armour plate: deeper than a car, and it rings longer.</summary>
    public static Sound JeepHit { get; } =
        OneShot(
            0.7f,
            peak: 0.4f,
            mix =>
                mix.Add(Steel(330f, 0.13f)).Add(Burst(2000f, 0.02f), 0.8f).Add(Thump(160f, 70f, 0.05f), 0.7f).Driven(2f)
        );

    /// <summary>The crack, the weight behind it, and the report coming back from the roadside.</summary>
    static Signal Shot(Signal mix, float hertz, float decay) =>
        mix.Add(Burst(2f * hertz, 0.005f))
            .Add(Noise(6f * decay, seed: 2).LowPass(Curve.Settling(3f * hertz, hertz / 2f, decay)).Decaying(decay))
            .Add(Thump(hertz / 6f, hertz / 22f, 1.2f * decay), 0.7f)
            .Driven(4f)
            .Add(Noise(mix.Seconds, seed: 3).BandPass(hertz / 2.5f, 0.6f).Decaying(mix.Seconds / 4f), 0.2f)
            .Echoing(0.11f, 0.16f, repeats: 2);

    /// <summary>A slide drawn back and let go.</summary>
    static Signal Rack() =>
        new Signal(0.35f)
            .Add(Burst(2400f, 0.008f), 0.7f)
            .Add(Steel(900f, 0.014f), 0.5f)
            .Add(Noise(0.1f).BandPass(1800f, 2f).Swelling(0.06f), 0.25f, at: 0.03f)
            .Add(Burst(1700f, 0.012f, seed: 2), 1f, at: 0.16f)
            .Add(Steel(620f, 0.025f), 0.8f, at: 0.16f);
}
