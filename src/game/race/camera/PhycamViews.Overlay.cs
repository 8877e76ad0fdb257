/*
 * Paints the flat layers over the race view, from back to front. OnGui draws the tint whenever the
 * rider has control, but the slow-motion button and the helmet or cockpit view only while racing,
 * with counter choosing the view. DrawCockpit keeps the speed in rotation, which turns the needle
 * and also feeds SpeedText.
 */
namespace IronSaddle.Game;

// What is painted over the 3D view: the tint, the cockpit and the visor.
public sealed partial class PhycamViews
{
    // Degrees of sway at full tilt.
    const float CockpitSway = 6f;
    const float HelmetSway = 4f;

    /// <summary>The speedometer's reading, which is also the angle of its needle.</summary>
    float rotation;

    (int Value, string Text) speedLabel = (0, "0");

    public required Cockpit tallguyCockpit { get; init; }
    public required Cockpit fatguyCockpit { get; init; }
    public required Texture helmetView { get; init; }
    public required TextStyle labelStyle { get; init; }

    /// <summary>
    /// Caps needle and label alike: without boost, a speed of 200 reads 185.
    /// </summary>
    static float highLimit => heavyBikeTurns.boostbool ? 240f : 185f;
    float speedFactor => Rig.Body.Speed * Road.KmhPerUnit;

    protected override void OnGui(Gui gui)
    {
        if (!Rider.HasControl)
            return;
        DrawTint(gui);
        if (!IsRacing)
            return;
        if (gui.Button(SideButtons.SlowMotionArea))
            PressSlowMotion();
        if (counter == CameraView.Helmet)
            DrawVisor(gui);
        else if (counter == CameraView.Cockpit && IsCruiser)
            DrawCockpit(gui, fatguyCockpit, CockpitLayout.Cruiser);
        else if (counter == CameraView.Cockpit)
            DrawCockpit(gui, tallguyCockpit, CockpitLayout.Heavy);
    }

    void DrawTint(Gui gui)
    {
        if (currentBlendColor == Color.Clear)
            return;
        gui.Color = currentBlendColor;
        gui.Picture(Screen.Area, Texture.White);
        // Back to white, or the visor and cockpit would be painted in the tint too.
        gui.Color = Color.White;
    }

    void DrawVisor(Gui gui)
    {
        gui.RotateAround(Input.Tilt * HelmetSway, Screen.Centre);
        gui.Picture(CockpitLayout.Visor, helmetView);
    }

    void DrawCockpit(Gui gui, Cockpit cockpit, CockpitLayout layout)
    {
        var rotationAngle = Input.Tilt * CockpitSway;
        // Turns all that follows, so the mirrors, label and needle sway together with the picture.
        gui.RotateAround(rotationAngle, layout.SwayPivot);
        gui.Picture(layout.Picture, cockpit.Picture);
        gui.Picture(layout.MirrorOnRight, cockpit.leftCamView.View, cockpit.leftCamView.Glass, mirrored: true);
        gui.Picture(layout.MirrorOnLeft, cockpit.rightCamView.View, cockpit.rightCamView.Glass, mirrored: true);
        // The cruiser's layout has no label area, so it shows its speed by the needle alone.
        if (layout.SpeedLabel is { } area)
            gui.Label(area, SpeedText(), labelStyle);

        rotation = MathF.Min(speedFactor, highLimit);
        // With row vectors the left matrix acts first: the needle turns about its own pivot, then
        // sways with the cockpit. One km/h is one degree, so 90 is a quarter turn from hanging
        // down. It is drawn last because the matrix stays turned.
        gui.Matrix = Matrix3x2.CreateRotation(rotation * Maths.ToRadians, layout.NeedlePivot) * gui.Matrix;
        gui.Picture(layout.Needle, cockpit.needle);
    }

    string SpeedText()
    {
        var reading = Maths.Round(rotation);
        // Builds a new string only when the rounded number changes, not at every draw.
        if (reading != speedLabel.Value)
            speedLabel = (reading, $"{reading}");
        return speedLabel.Text;
    }
}
