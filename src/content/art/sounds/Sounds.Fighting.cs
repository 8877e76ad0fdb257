/*
 * Builds the sounds of fighting and crashing out of synthesised layers. Each property is set once
 * by its initializer, which hands OneShot a length in seconds, a peak and a function that fills or
 * replaces the blank mix it receives. Swings go through Whoosh, voices through Throat.Say and both
 * crashes through Wreck, while the blows stack thumps, bursts and rings by hand. Add changes the
 * mix in place and also returns it, which is why some calls are chained and others ignore the
 * result. Steel, Debris and Whoosh also serve the guns and rewards, so a change to one of them is
 * heard there too.
 */
using static IronSaddle.Content.Synth;

namespace IronSaddle.Content;

// Swings, blows, voices and crashes.
public static partial class Sounds
{
    /// <summary>
    /// Whoosh returns a signal of its own and reads only the length of the mix. Here the band
    /// climbs from 425 Hz to 1700 Hz at about 0.1 s, then drops to 510 Hz.
    /// </summary>
    public static Sound PunchWhoosh { get; } = OneShot(0.22f, peak: 0.24f, mix => Whoosh(mix, 1700f));
    /// <summary>
    /// Longer and lower than the punch: 250 Hz up to 1000 Hz at 0.144 s, then down to 300 Hz.
    /// </summary>
    public static Sound KickWhoosh { get; } = OneShot(0.32f, peak: 0.26f, mix => Whoosh(mix, 1000f));
    /// <summary>
    /// The higher resonance narrows the band, so the swing hums near 720 Hz where the limbs only
    /// hiss.
    /// </summary>
    public static Sound BatSwing { get; } = OneShot(0.45f, peak: 0.3f, mix => Whoosh(mix, 720f, resonance: 4f));

    /// <summary>A heavy swing, with the edge singing over it.</summary>
    public static Sound AxeSwing { get; } =
        OneShot(0.5f, peak: 0.3f, mix => mix.Add(Whoosh(mix, 850f)).Add(Whoosh(mix, 3400f, resonance: 14f), 0.5f));

    /// <summary>
    /// Driven comes last so that it acts on the sum of the three layers. A layer added after it
    /// would stay undriven and stand apart from the blow.
    /// </summary>
    public static Sound PunchHit { get; } =
        OneShot(
            0.25f,
            peak: 0.38f,
            mix =>
                mix.Add(Thump(260f, 95f, 0.04f))
                    .Add(Burst(1900f, 0.014f), 0.9f)
                    .Add(Burst(600f, 0.035f), 0.7f)
                    .Driven(2.5f)
        );

    /// <summary>
    /// The same three layers as the punch, each lower and longer, with a little more drive.
    /// </summary>
    public static Sound KickHit { get; } =
        OneShot(
            0.35f,
            peak: 0.37f,
            mix =>
                mix.Add(Thump(190f, 62f, 0.065f))
                    .Add(Burst(1100f, 0.018f), 0.7f)
                    .Add(Burst(350f, 0.06f), 0.8f)
                    .Driven(2.8f)
        );

    /// <summary>The hollow knock of wood.</summary>
    public static Sound BatHit { get; } =
        OneShot(
            0.35f,
            peak: 0.42f,
            mix =>
                mix.Add(Ring(540f, 0.04f, 1f, 1.83f, 2.9f, 4.3f))
                    .Add(Burst(2600f, 0.007f), 0.9f)
                    .Add(Thump(200f, 80f, 0.055f), 0.8f)
                    .Driven(2.5f)
        );

    /// <summary>
    /// The steel's decay of 0.14 s far outlasts the thump and the burst, so the blade rings on
    /// after the blow and needs the longer sound.
    /// </summary>
    public static Sound AxeHit { get; } =
        OneShot(
            0.7f,
            peak: 0.42f,
            mix =>
                mix.Add(Thump(210f, 70f, 0.06f))
                    .Add(Burst(3200f, 0.03f), 0.8f)
                    .Add(Steel(1180f, 0.14f), 0.55f)
                    .Driven(2.2f)
        );

    /// <summary>"Huh!"</summary>
    public static Sound Grunt { get; } =
        OneShot(
            0.26f,
            peak: 0.18f,
            mix =>
                Throat.Say(
                    mix.Seconds,
                    pitch: Curve.Through((0f, 135f), (0.08f, 158f), (0.26f, 98f)),
                    voiced: Curve.Through((0.025f, 0f), (0.06f, 1f), (0.13f, 0.8f), (0.23f, 0f)),
                    breath: Curve.Through((0f, 0f), (0.025f, 1f), (0.08f, 0.5f), (0.26f, 0.2f)),
                    (0f, Vowel.Uh)
                )
        );

    /// <summary>"Aargh!"</summary>
    public static Sound HurtGrunt { get; } =
        OneShot(
            0.48f,
            peak: 0.2f,
            mix =>
                Throat.Say(
                    mix.Seconds,
                    pitch: Curve.Through((0f, 175f), (0.08f, 225f), (0.46f, 105f)),
                    voiced: Curve.Through((0.02f, 0f), (0.05f, 1f), (0.26f, 0.75f), (0.44f, 0f))
                        * Curve.Wobble(48f, 0.35f),
                    breath: Curve.Through((0f, 0.2f), (0.3f, 1f), (0.48f, 0.3f)),
                    (0f, Vowel.Uh),
                    (0.09f, Vowel.Ah),
                    (0.42f, Vowel.Uh)
                )
        );

    /// <summary>
    /// The "h" in the middle comes from voiced falling to 0.03 between 0.34 s and 0.39 s while
    /// breath peaks at 0.37 s, so those two curves must move together. Pitch then leaps from 245 Hz
    /// to 400 Hz as the vowel turns to Oo. The voice lasts 1.1 s of the 1.4 s, which leaves room
    /// for the echoes.
    /// </summary>
    public static Sound Yahoo { get; } =
        OneShot(
            1.4f,
            peak: 0.26f,
            mix =>
                mix.Add(
                        Throat.Say(
                            1.1f,
                            pitch: Curve.Through(
                                (0f, 190f),
                                (0.16f, 262f),
                                (0.32f, 245f),
                                (0.5f, 400f),
                                (0.66f, 392f),
                                (1.1f, 270f)
                            ) * Curve.Wobble(6f, 0.015f),
                            voiced: Curve.Through(
                                (0f, 0f),
                                (0.1f, 1f),
                                (0.28f, 1f),
                                (0.34f, 0.03f),
                                (0.39f, 0.03f),
                                (0.46f, 0.6f),
                                (0.8f, 0.5f),
                                (1.1f, 0f)
                            ),
                            breath: Curve.Through((0.26f, 0.2f), (0.37f, 1f), (0.48f, 0.25f), (1.1f, 0f)),
                            (0.04f, Vowel.Ee),
                            (0.17f, Vowel.Ah),
                            (0.3f, Vowel.Ah),
                            (0.46f, Vowel.Oo)
                        )
                    )
                    .Echoing(0.17f, 0.2f, repeats: 2)
        );

    /// <summary>A barrier knocked away, and its clatter down the road.</summary>
    public static Sound HurdleHit { get; } =
        OneShot(
            0.8f,
            peak: 0.44f,
            mix =>
                mix.Add(Thump(170f, 60f, 0.07f))
                    .Add(Burst(1300f, 0.05f), 0.9f)
                    .Add(Steel(310f, 0.09f), 0.7f)
                    .Add(Steel(420f, 0.04f), 0.3f, at: 0.19f)
                    .Add(Steel(365f, 0.04f), 0.18f, at: 0.34f)
                    .Add(Debris(0.8f), 0.35f)
                    .Driven(2.2f)
        );

    /// <summary>
    /// The screech joins after Wreck has applied its drive, so only its own drive shapes it. It
    /// runs from 0.15 s to 1.05 s, under the later bounces.
    /// </summary>
    public static Sound RiderCrash { get; } =
        OneShot(2f, peak: 0.55f, mix => Wreck(mix, pitch: 1f).Add(Screech(0.9f), 0.14f, at: 0.15f));

    /// <summary>Lighter than the player's own crash, with the engine running down as it falls behind.</summary>
    public static Sound RivalCrash { get; } =
        OneShot(
            1.6f,
            peak: 0.4f,
            mix =>
                Wreck(mix, pitch: 1.3f)
                    .Add(Saw(1.4f, Curve.Settling(190f, 45f, 0.5f)).LowPass(900f).Decaying(0.45f), 0.3f)
        );

    /// <summary>Air pushed aside: noise that rises to a frequency as the limb goes by, and falls again.</summary>
    static Signal Whoosh(Signal like, float hertz, float resonance = 1.8f)
    {
        // The moment of greatest speed, a little before the middle: 0.099 s into a sound of 0.22
        // s.
        var fastest = 0.45f * like.Seconds;
        // A factor on the frequency, so hertz is the highest centre the band reaches and not its
        // average.
        var speed = Curve.Through((0f, 0.25f), (fastest, 1f), (like.Seconds, 0.3f));
        // Swelling gets the same moment as the curve's top, which keeps loudness and pitch rising
        // together. The low-pass stays fixed at three times hertz.
        return Noise(like.Seconds).BandPass(hertz * speed, resonance).LowPass(3f * hertz).Swelling(fastest);
    }

    /// <summary>
    /// The ratios after the decay are not whole multiples, so the partials clash like struck metal
    /// instead of blending into a note as those in Chimes do.
    /// </summary>
    static Signal Steel(float hertz, float decay) => Ring(hertz, decay, 1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f);

    /// <summary>
    /// Crackles thin out from 500 to 10 a second and ring through three fixed resonances. Both the
    /// thinning and the fade scale with the length: 2 s of debris settles over 0.5 s and decays
    /// over 1 s.
    /// </summary>
    static Signal Debris(float seconds) =>
        Crackle(new(seconds), Curve.Settling(500f, 10f, seconds / 4f), seed: 2)
            .Through((900f, 6f, 0.8f), (2300f, 9f, 1f), (4700f, 14f, 0.7f))
            .Decaying(seconds / 2f);

    /// <summary>A bike hits the road, bounces three times and scrapes to a stop.</summary>
    static Signal Wreck(Signal mix, float pitch)
    {
        (float At, float Level, float Hertz)[] bounces =
        [
            (0f, 1f, 205f),
            (0.27f, 0.55f, 290f),
            (0.52f, 0.35f, 240f),
            (0.71f, 0.2f, 350f),
        ];
        // The bounces come closer together, 0.27 s, 0.25 s and 0.19 s apart, and each is quieter.
        // Pitch scales the frequencies but not the times or the burst's seed, which is the whole
        // number of the unscaled hertz and so differs for each bounce. At a pitch of 1.3 the first
        // clang moves from 205 Hz to 266.5 Hz.
        foreach (var (at, level, hertz) in bounces)
            mix.Add(Thump(150f * pitch, 48f * pitch, 0.09f), level, at)
                .Add(Burst(1200f * pitch, 0.08f, (int)hertz), 0.9f * level, at)
                .Add(Steel(hertz * pitch, 0.13f), 0.6f * level, at);
        // The band sinks from 2800 Hz to 900 Hz as the bike slows, and the wobble makes the scrape
        // judder 19 times a second.
        var scrape = Noise(mix.Seconds).BandPass(Curve.Settling(2800f, 900f, 0.8f), 2f).Shaped(Curve.Wobble(19f, 0.5f));
        // Scrape and debris go in before the drive, so they are roughened together with the
        // bounces. Callers add whatever should stay out of it to the result.
        return mix.Add(scrape.Swelling(0.3f), 0.2f).Add(Debris(mix.Seconds), 0.45f).Driven(2f);
    }
}
