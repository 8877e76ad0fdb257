/*
 * Each call builds a new scene object around one Precipitation, and only the settings given here
 * tell rain from snow.
 */
namespace IronSaddle.Content;

/// <summary>Rain and snow. Wherever their objects stand, they fall round whichever camera is looking.</summary>
public static class Weather
{
    /// <summary>
    /// The fall slants: for every 8 down it moves 5 toward -z and 1.6 toward +x.
    /// </summary>
    public static SceneObject Rain() =>
        new SceneObject("rain").With(
            new Precipitation(count: 520)
            {
                Texture = EffectShapes.Beam,
                Color = Color.Hex(0xDCEBFA, 0.42f),
                Velocity = new(1.6f, -8f, -5f),
                Width = 0.011f,
                Length = 0.42f,
            }
        );

    /// <summary>
    /// Falls a tenth as fast as rain, 0.8 against 8, and sets Sway but leaves Length at its
    /// default.
    /// </summary>
    public static SceneObject Snow() =>
        new SceneObject("snow").With(
            new Precipitation(count: 620)
            {
                Texture = EffectShapes.Glow,
                Color = Color.White,
                Velocity = new(0.35f, -0.8f, 0f),
                Width = 0.07f,
                Sway = 0.15f,
            }
        );
}
