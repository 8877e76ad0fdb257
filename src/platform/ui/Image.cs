namespace IronSaddle.Platform;

/// <summary>A picture, which can be partly filled to serve as a bar or a dial.</summary>
public sealed class Image(Texture? sprite, Vector2 size) : Widget(size)
{
    public Image(Texture sprite)
        : this(sprite, sprite.Size) { }

    public Texture? Sprite { get; set; } = sprite;
    public FillMethod FillMethod { get; init; }

    /// <summary>Always within 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    protected internal override void Draw(DrawList list, Color groupTint)
    {
        if (Sprite is not null && Fill > 0f)
            list.Add(
                new(Area, Transform, Tint * groupTint)
                {
                    Texture = Sprite,
                    Fill = Fill,
                    FillMethod = FillMethod,
                }
            );
    }
}
