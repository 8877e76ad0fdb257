/*
 * Adds up the real time between frames and swaps two sprites each time the sum passes half a
 * second.
 */
namespace IronSaddle.Game;

/// <summary>Blinks the quit dialog's icon. It counts real time, since the dialog stops the game's.</summary>
public sealed class changeQuitIcon : Behaviour
{
    const float BlinkSeconds = 0.5f;

    static ref float _lastframetime => ref Lasting.Now.quitIconLastFrameTime;
    static ref float deltaTime => ref Lasting.Now.quitIconDeltaTime;

    public required Image QRZicon;
    public required Texture icon1;
    public required Texture icon2;

    float imageTimer;
    bool resetImage;

    /// <summary>
    /// Gives the first frame a fresh starting point; the field is kept in Lasting and may hold an
    /// old time.
    /// </summary>
    protected override void OnStart() => _lastframetime = (float)Clock.RealNow;

    protected override void OnFrame()
    {
        deltaTime = (float)Clock.RealNow - _lastframetime;
        _lastframetime = (float)Clock.RealNow;
        imageTimer += deltaTime;
        if (imageTimer <= BlinkSeconds)
            return;
        QRZicon.Sprite = resetImage ? icon1 : icon2;
        resetImage = !resetImage;
        // The excess is dropped, so a swap at 0.52 seconds starts again from 0, not 0.02.
        imageTimer = 0f;
    }
}
