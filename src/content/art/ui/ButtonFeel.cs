/*
 * Each late frame eases a hover and a press value between 0 and 1, and Show turns them into the
 * object's scale, the face's tint and the highlight's opacity.
 */
namespace IronSaddle.Content;

/// <summary>Makes a button's face swell under the pointer, sink when pressed, and grey out when it cannot be used.</summary>
sealed class ButtonFeel(Button button, UiGroup face) : Behaviour
{
    const float EasePerFrame = 0.2f;
    const float Swell = 0.03f;
    const float Sink = 0.06f;

    static readonly Color Unusable = new(0.55f, 0.55f, 0.58f, 0.75f);

    float hover;
    float press;

    public Image? Highlight { get; set; }

    protected override void OnEnable()
    {
        (hover, press) = (0f, 0f);
        Show();
    }

    protected override void OnLateFrame()
    {
        hover = Maths.MoveToward(hover, button.IsHovered ? 1f : 0f, EasePerFrame);
        // A press lands at full depth at once, but its release eases out over about five frames,
        // at 0.2 a frame.
        press = button.IsPressed ? 1f : Maths.MoveToward(press, 0f, EasePerFrame);
        Show();
    }

    void Show()
    {
        Object.LocalScale = new(1f + Swell * hover - Sink * press);
        face.Tint = button.IsInteractable ? Color.White.Shade(1f - 0.15f * press) : Unusable;
        Highlight?.Enabled = hover > 0f;
        Highlight?.Tint = Color.White.Fade(hover);
    }
}
