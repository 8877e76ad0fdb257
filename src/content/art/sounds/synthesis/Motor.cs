namespace IronSaddle.Content;

/// <summary>A four-stroke engine, heard as one puff of exhaust after another ringing in its pipes.</summary>
/// <param name="CyclesPerSecond">A cycle is two turns of the crank, in which each cylinder fires once.</param>
/// <param name="Cylinders">When in the cycle each fires, and how hard. Their unevenness is the engine's growl.</param>
/// <param name="PuffSeconds">Shorter puffs sound harder.</param>
/// <param name="Rasp">How much of a puff is noise.</param>
sealed record Motor(
    float CyclesPerSecond,
    (float When, float Strength)[] Cylinders,
    float PuffSeconds,
    float Rasp,
    (Curve Hertz, float Resonance, float Level)[] Pipes
)
{
    const int DifferentPuffs = 23;

    // No two firings are quite alike; without this the engine is a buzzer.
    const float TimingJitter = 0.003f;
    const float StrengthJitter = 0.14f;

    // The revs wander by this share, as under a human hand.
    const float Wander = 0.014f;

    /// <summary>Runs for the length of a loop, in a whole number of cycles so that the beat carries over the seam.</summary>
    public Signal Run(Signal loop)
    {
        var (exhaust, dice) = (loop.Blank(), new Dice(Cylinders.Length));
        var puffs = Enumerable.Range(1, DifferentPuffs).Select(Puff).ToArray();
        var cycles = Maths.Round(loop.Seconds * CyclesPerSecond);
        for (var cycle = 1; cycle <= cycles; cycle++)
            foreach (var (when, strength) in Cylinders)
            {
                var progress = (cycle + when + dice.Between(-TimingJitter, TimingJitter)) / cycles;
                var level = strength * (1f + dice.Between(-StrengthJitter, StrengthJitter));
                exhaust.Add(dice.Pick(puffs), level, Wandered(progress) * loop.Seconds);
            }
        return exhaust.Through(Pipes).Driven(2.2f).LowPass(2600f);
    }

    static float Wandered(float progress) => progress + Swing(progress, 1f) + 0.5f * Swing(progress, 3f);

    static float Swing(float progress, float timesPerLoop) =>
        Wander * MathF.Sin(MathF.Tau * timesPerLoop * progress) / (MathF.Tau * timesPerLoop);

    Signal Puff(int seed)
    {
        var gas = Synth.Noise(6f * PuffSeconds, seed).LowPass(3000f).AtPeak(Rasp);
        foreach (ref var pressure in gas.Samples.AsSpan())
            pressure += 1f;
        return gas.Decaying(PuffSeconds);
    }
}
