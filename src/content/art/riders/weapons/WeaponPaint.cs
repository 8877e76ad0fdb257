namespace IronSaddle.Content;

/// <summary>The textures of weapons that can be repainted.</summary>
static class WeaponPaint
{
    /// <summary>Runs from the taped handle at the top to the barrel's end at the bottom.</summary>
    public static Texture LongBat(string name, Color color) =>
        new(
            $"{name} long bat",
            32,
            128,
            canvas =>
            {
                canvas.Clear(color);
                canvas.Fill(Figure.Box(0f, 0f, 32f, 58f), Color.Hex(0x202024));
                canvas.Fill(Figure.Box(0f, 84f, 32f, 2f) + Figure.Box(0f, 89f, 32f, 5f), Color.White);
            }
        );
}
