namespace IronSaddle.Content;

/// <summary>A red band on the road behind an enemy, as wide as the reach of its rockets.</summary>
public static class DangerStrip
{
    public const string Name = "danger strip";
    public const float Width = 1.2f;

    const float EdgeWidth = 0.05f;
    const float Overrun = 2f;

    /// <param name="length">From the enemy back to the rider.</param>
    public static Model Build(float length)
    {
        var middle = new Vector3(0f, PropShapes.DecalHeight, -(length + Overrun) / 2f);
        var band = MeshBuilder.Make(mesh =>
        {
            mesh.Floor(middle, Width - EdgeWidth, length + Overrun, Lamps.Red.Fade(0.35f));
            mesh.BothSides(() => mesh.Floor(middle with { X = Width / 2f }, EdgeWidth, length + Overrun, Lamps.Red));
        });
        return new(
            band,
            new()
            {
                Blend = Blend.Alpha,
                IsLit = false,
                IsDecal = true,
            }
        )
        {
            CastsShadow = false,
        };
    }
}
