using static IronSaddle.Content.Synth;

namespace IronSaddle.Content;

// Engines, traffic and weather.
public static partial class Sounds
{
    /// <summary>A smooth, snarling four: about 3,300 rpm at the race pitch of 1.2.</summary>
    public static Sound HeavyEngine { get; } = Loop(8f, peak: 0.14f, loop => OnTheRoad(InlineFour.Run(loop)));

    /// <summary>A loping V-twin: about 2,700 rpm at the race pitch of 1.25, and idling at 0.5.</summary>
    public static Sound CruiserEngine { get; } = Loop(8f, peak: 0.15f, loop => OnTheRoad(VeeTwin.Run(loop)));

    /// <summary>A thinner triple, pitched between the player's two so that it is heard beside either.</summary>
    public static Sound RivalEngine { get; } = Loop(5f, peak: 0.08f, loop => Triple.Run(loop));

    /// <summary>An engine with no load on it, and the air going by.</summary>
    public static Sound Coasting { get; } =
        Loop(4f, peak: 0.14f, loop => loop.Add(Unloaded.Run(loop).LowPass(1200f), 1f).Add(Gusts(loop)));

    public static Sound Wind { get; } = Loop(8f, peak: 0.12f, Gusts);

    public static Sound Rain { get; } =
        Loop(
            6f,
            peak: 0.11f,
            loop =>
                loop.Add(Noise(loop, seed: 1).HighPass(900f).LowPass(5500f), 0.6f)
                    .Add(Noise(loop, seed: 2).LowPass(400f).Shaped(Curve.Wobble(1f / 3f, 0.2f)), 0.3f)
                    .Add(Crackle(loop, perSecond: 220f, seed: 3).BandPass(2600f, 2f))
        );

    public static Sound Fire { get; } =
        Loop(
            5f,
            peak: 0.2f,
            loop =>
                loop.Add(
                        Noise(loop, seed: 1).LowPass(260f).Shaped(Curve.Wobble(1.4f, 0.25f) * Curve.Wobble(5.2f, 0.2f)),
                        0.8f
                    )
                    .Add(Noise(loop, seed: 2).BandPass(1500f, 0.5f), 0.1f)
                    .Add(Crackle(loop, perSecond: 45f, seed: 3).BandPass(2200f, 1.2f))
                    .Add(Crackle(loop, perSecond: 9f, seed: 4).BandPass(700f, 4f), 0.6f)
        );

    public static Sound Rotor { get; } =
        Loop(
            2f,
            peak: 0.26f,
            loop =>
            {
                const int Slaps = 26;
                for (var slap = 0; slap < Slaps; slap++)
                {
                    var (level, at) = (slap % 2 == 0 ? 1f : 0.85f, slap * loop.Seconds / Slaps);
                    loop.Add(Thump(170f, 75f, 0.018f), level, at).Add(Burst(650f, 0.014f, slap), 0.7f * level, at);
                }
                var turbine = Noise(loop, seed: 1).BandPass(2300f, 25f);
                return loop.Add(turbine, 0.07f).Add(Noise(loop, seed: 2).LowPass(500f), 0.25f);
            }
        );

    /// <summary>Two reeds a third apart, which sag as the car goes by.</summary>
    public static Sound CarHorn { get; } =
        OneShot(
            0.9f,
            peak: 0.2f,
            mix =>
            {
                var passing = Curve.Through((0.4f, 1f), (0.9f, 0.92f));
                var presses = Curve.Through((0f, 0f), (0.02f, 1f), (0.16f, 1f), (0.19f, 0f), (0.25f, 0f), (0.27f, 1f));
                mix.Add(Saw(0.9f, 405f * passing)).Add(Saw(0.9f, 508f * passing));
                return mix.Driven(3f).BandPass(1300f, 0.9f).LowPass(3500f).Shaped(presses).Faded(0f, 0.3f);
            }
        );

    public static Sound TyreScreech { get; } = OneShot(1f, peak: 0.2f, _ => Screech(1f));

    static Motor InlineFour =>
        new(
            CyclesPerSecond: 23f,
            Cylinders: [(0f, 1f), (0.262f, 0.6f), (0.5f, 0.85f), (0.735f, 0.42f)],
            PuffSeconds: 0.0015f,
            Rasp: 0.7f,
            Pipes: [(115f, 1.5f, 0.6f), (230f, 2.5f, 1f), (520f, 3f, 0.75f), (1100f, 2f, 0.3f)]
        );

    // The cylinders lean 45 degrees apart on one crank pin, so they fire 315 and 405 degrees after each other.
    static Motor VeeTwin =>
        new(
            CyclesPerSecond: 18f,
            Cylinders: [(0f, 1f), (315f / 720f, 0.85f)],
            PuffSeconds: 0.004f,
            Rasp: 1f,
            Pipes: [(72f, 2f, 0.8f), (165f, 3f, 1f), (360f, 3f, 0.85f), (820f, 1.6f, 0.4f)]
        );

    static Motor Triple =>
        new(
            CyclesPerSecond: 27.4f,
            Cylinders: [(0f, 1f), (0.33f, 0.7f), (0.67f, 0.85f)],
            PuffSeconds: 0.0018f,
            Rasp: 1.1f,
            Pipes: [(170f, 2f, 0.8f), (440f, 3f, 1f), (980f, 2.5f, 0.45f)]
        );

    static Motor Unloaded => Triple with { CyclesPerSecond = 44f, Rasp = 0.5f };

    static Signal OnTheRoad(Signal engine) => engine.Blank().Add(engine).Add(Gusts(engine), 0.2f);

    static Signal Gusts(Signal loop)
    {
        var gust = Curve.Wobble(1f / loop.Seconds, 0.22f) * Curve.Wobble(3f / loop.Seconds, 0.14f);
        return Noise(loop, seed: 5).LowPass(750f * gust, resonance: 1.2f).HighPass(120f).Shaped(gust);
    }

    /// <summary>Rubber that grips and slips many times a second, and sings lower as it slows.</summary>
    static Signal Screech(float seconds)
    {
        var pitch = Curve.Through((0f, 1250f), (seconds, 980f)) * Curve.Wobble(23f, 0.025f) * Curve.Wobble(7f, 0.02f);
        return Noise(seconds)
            .Through((pitch, 40f, 1f), (pitch * 1.52f, 35f, 0.5f), (pitch * 2f, 40f, 0.3f), (500f, 0.7f, 0.2f))
            .Driven(2f)
            .Faded(0.05f, seconds / 2f);
    }
}
