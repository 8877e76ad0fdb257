namespace IronSaddle.Game;

/// <summary>One of the four melee attacks, and the timing that the player and armed opponents share.</summary>
public readonly record struct Swing(bool IsAxe, bool IsLeft)
{
    public const float ClipSpeed = 2f;

    /// <summary>Game seconds into a swing at which the weapon is drawn, and put back.</summary>
    public const float DrawTime = 0.2f,
        SheatheTime = 0.55f;

    public static readonly Swing BatLeftAttack = new(IsAxe: false, IsLeft: true);
    public static readonly Swing BatRightAttack = new(IsAxe: false, IsLeft: false);
    public static readonly Swing axeLeftAttack = new(IsAxe: true, IsLeft: true);
    public static readonly Swing axeRightAttack = new(IsAxe: true, IsLeft: false);

    public string Clip => IsLeft ? ClipNames.SwingLeft : ClipNames.SwingRight;

    public static void SetClipSpeeds(ClipPlayer clips) =>
        clips[ClipNames.SwingLeft].Speed = clips[ClipNames.SwingRight].Speed = ClipSpeed;

    /// <summary>Game seconds that a swing to either side takes.</summary>
    public static float Duration(ClipPlayer clips) => clips[ClipNames.SwingLeft].Length / ClipSpeed;
}
