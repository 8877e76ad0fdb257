namespace IronSaddle.Content;

/// <summary>A vowel, as the frequencies at which a man's throat and mouth ring for it.</summary>
readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ee = new(290f, 2200f, 2950f);
    public static readonly Vowel Ah = new(780f, 1250f, 2600f);
    public static readonly Vowel Uh = new(620f, 1150f, 2450f);
    public static readonly Vowel Oo = new(360f, 780f, 2350f);
}

/// <summary>A man's voice: buzzing cords and breath, shaped by a mouth that glides from vowel to vowel.</summary>
static class Throat
{
    /// <param name="voiced">How much the cords sound; where it is 0, only the breath is heard, as an "h".</param>
    public static Signal Say(
        float seconds,
        Curve pitch,
        Curve voiced,
        Curve breath,
        params (float Time, Vowel Vowel)[] mouth
    )
    {
        var cords = Synth.Saw(seconds, pitch * Tremor(seconds)).LowPass(2200f).Shaped(voiced);
        var air = Synth.Noise(seconds, seed: 7).LowPass(3500f).AtPeak(1f).Shaped(breath);
        return cords
            .Add(air, 0.8f)
            .Through(
                (Formant(vowel => vowel.First), 5f, 1f),
                (Formant(vowel => vowel.Second), 8f, 0.55f),
                (Formant(vowel => vowel.Third), 11f, 0.18f)
            )
            .Driven(1.6f);

        Curve Formant(Func<Vowel, float> pick) => Curve.Through([.. mouth.Select(key => (key.Time, pick(key.Vowel)))]);
    }

    /// <summary>A strained voice never holds its pitch from one moment to the next.</summary>
    static Curve Tremor(float seconds)
    {
        var drift = Synth.Noise(seconds + 0.01f, seed: 3).LowPass(70f).AtPeak(0.05f).Samples;
        return new(time => 1f + drift[Signal.IndexAt(time)]);
    }
}
