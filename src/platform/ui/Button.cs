namespace IronSaddle.Platform;

/// <summary>An area that can be clicked. It draws nothing: its look is other widgets, which may watch its state.</summary>
public sealed class Button : Widget
{
    public Button(Vector2 size, Action? onClick = null)
        : base(size)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Enter presses the topmost main button that nothing covers.</summary>
    public bool IsMain { get; set; }

    /// <summary>Esc presses the topmost back button that nothing covers, and then is no back key to the rules.</summary>
    public bool IsBack { get; set; }

    public bool IsHovered => IsLive && Engine.Ui.Hovered == this;
    public bool IsPressed => IsLive && Engine.Ui.IsHeld(this);

    internal void Click() => Clicked?.Invoke();
}
