namespace IronSaddle.Content;

/// <summary>The picture of one round race button. Its keys put a finger on its centre.</summary>
sealed class TouchPad
{
    const float IconSize = 50f;

    /// <param name="area">Where a finger presses it now.</param>
    /// <param name="isButton">It is a button that takes presses where it stands, which its keys press there too.</param>
    public TouchPad(
        SceneObject root,
        Control control,
        Func<Rect> area,
        Texture icon,
        float scale,
        bool isButton = false
    )
    {
        Root = root;
        var keys = isButton ? new Hotkey(control.Keys) : new Hotkey(control.Keys) { Aim = () => area().Centre };
        Body = root.Group(root.Name).With(keys);
        var face = Body.Group("face");
        face.Picture(HudArt.Pad, scale: scale);
        var glow = face.Picture(HudArt.PadGlow, scale: scale);
        Icon = face.Icon(icon, 0f, -2f, IconSize * scale);
        face.Add(new TouchGlow(area, glow));
        Body.KeyCap(control.Caption, 0f, HudArt.PadSize / 2f * scale);
    }

    public SceneObject Root { get; }
    public SceneObject Body { get; }
    public Image Icon { get; }

    /// <summary>A small counter on the side that faces the road.</summary>
    public Label AddBadge()
    {
        var badge = Body.Group("stock", Root.X < Screen.Centre.X ? 36f : -36f, -30f);
        badge.Picture(HudArt.Badge);
        return badge.Text("0", Theme.Number.Sized(17f), -1f, 0f, 32f);
    }

    /// <summary>A badge that follows a stored count.</summary>
    public Label AddStock(IntKey key)
    {
        var label = AddBadge();
        label.Object.Add(new StockCount(key, label, Icon));
        return label;
    }

    public Image AddChargeRing(Color color) =>
        Icon
            .Object.Parent!.Group("charge")
            .Add(new Image(HudArt.ChargeRing) { FillMethod = FillMethod.Radial, Tint = color });

    /// <summary>Lights the button while a finger is on its area, and lets the light die away.</summary>
    sealed class TouchGlow(Func<Rect> area, Image glow) : Behaviour
    {
        const float FadePerFrame = 0.1f;
        const float Sink = 0.08f;

        float light;

        protected override void OnEnable() => Show(0f);

        protected override void OnLateFrame() => Show(IsTouched() ? 1f : MathF.Max(light - FadePerFrame, 0f));

        bool IsTouched()
        {
            foreach (var touch in Input.Touches)
                if (touch.IsDown && area().Contains(touch.Position))
                    return true;
            return false;
        }

        void Show(float newLight)
        {
            light = newLight;
            glow.Enabled = light > 0f;
            glow.Tint = Color.White.Fade(light);
            Object.LocalScale = new(1f - Sink * light);
        }
    }

    /// <summary>Shows a stored count, and greys the button's icon when nothing is left.</summary>
    sealed class StockCount(IntKey key, Label label, Image icon) : Behaviour
    {
        static readonly Color Spent = new(0.6f, 0.6f, 0.65f, 0.55f);

        protected override void OnLateFrame()
        {
            label.Show(Math.Max(Store[key], 0));
            icon.Tint = Store[key] > 0 ? Color.White : Spent;
        }
    }
}
