/*
 * Decodes the game's sounds and measures the raw samples: loudness as a root mean square, centring
 * as the mean, and clicks as second differences between neighbouring samples. The loops listed
 * here are judged at the seam where their end meets their start, and the rest of Sounds.All at its
 * two silent ends. The last test sums several sounds sample by sample and holds the peak against
 * the mixer's limiter knee.
 */
namespace IronSaddle.Tests;

public class SoundsTests
{
    /// <summary>
    /// Kept by hand: a loop left out of this list is held to the silent ends of a one-shot.
    /// </summary>
    static readonly Sound[] Loops =
    [
        Sounds.HeavyEngine,
        Sounds.CruiserEngine,
        Sounds.RivalEngine,
        Sounds.Coasting,
        Sounds.Wind,
        Sounds.Rain,
        Sounds.Fire,
        Sounds.Rotor,
        Sounds.MenuMusic,
        Sounds.RaceMusic,
    ];

    [Fact]
    public void EverySoundIsAudibleCentredAndFreeOfBadSamples() =>
        Assert.All(
            Sounds.All,
            sound =>
            {
                var samples = sound.Decode();
                Assert.InRange(Loudness(samples), 0.01f, 0.15f);
                Assert.InRange(samples.Average(), -0.001f, 0.001f);
            }
        );

    [Fact]
    public void OneShotsBeginAndEndInSilence() =>
        Assert.All(
            Sounds.All.Except(Loops),
            sound =>
            {
                var samples = sound.Decode();
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.001f);
            }
        );

    [Fact]
    public void LoopsHaveNeitherAClickNorAGapAtTheSeam() =>
        Assert.All(
            Loops,
            sound =>
            {
                const int Near = 200;
                const int TenthOfASecond = Mixer.SampleRate / 10;
                var samples = sound.Decode();
                // The last two samples and the first two give two bends, and both span the join.
                var bendAtSeam = Bends([.. samples[^2..], .. samples[..2]]).Max();
                Assert.InRange(bendAtSeam, 0f, 1.5f * Bends(samples[^Near..]).Concat(Bends(samples[..Near])).Max());
                Assert.True(Loudness(samples[^TenthOfASecond..]) > 0.4f * Loudness(samples));
            }
        );

    [Fact]
    public void AFightOverEngineAndMusicStaysBelowTheLimiter()
    {
        Sound[] fight = [Sounds.CruiserEngine, Sounds.RivalEngine, Sounds.RaceMusic, Sounds.KickHit, Sounds.Grunt];

        // Each blow repeats for as long as the music lasts, so it meets every kind of beat.
        var heard = fight.Select(sound => sound.Decode()).ToArray();
        // The music must stay at index 2 of the fight, since its length sets how far the sum runs.
        var peak = Enumerable
            .Range(0, heard[2].Length)
            .Max(i => MathF.Abs(heard.Sum(samples => samples[i % samples.Length])));

        Assert.InRange(peak, 0f, Mixer.LimiterKnee);
    }

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// A straight run such as 0, 1, 2 bends by 0, while the sudden step 0, 0, 1 bends by 1.
    /// </summary>
    static IEnumerable<float> Bends(float[] samples) =>
        Enumerable
            .Range(2, samples.Length - 2)
            .Select(i => MathF.Abs(samples[i] - 2f * samples[i - 1] + samples[i - 2]));
}
