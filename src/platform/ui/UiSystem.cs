namespace IronSaddle.Platform;

/// <summary>Routes touches to the retained UI's buttons, and lists what it draws.</summary>
public sealed class UiSystem(Engine engine)
{
    /// <summary>Real seconds within which a second click at the same place makes a double click.</summary>
    public const double DoubleClickSeconds = 0.5;

    /// <summary>How far, in screen units, the second click of a double click may land from the first.</summary>
    public const float DoubleClickReach = 12f;

    readonly Dictionary<int, Button> heldBy = [];
    (Button? Button, Vector2 Place, double Time)? lastClick;
    readonly List<UiLayer> layers = [];
    readonly List<(Widget Widget, Color Tint)> widgets = [];

    /// <summary>The object of the button that was pressed last.</summary>
    public SceneObject? Selected { get; private set; }

    public Button? Hovered { get; private set; }

    /// <summary>The button that Enter presses.</summary>
    public Button? MainButton => ReachableButtons().LastOrDefault(button => button.IsMain);

    /// <summary>The button that Esc presses.</summary>
    public Button? BackButton => ReachableButtons().LastOrDefault(button => button.IsBack);

    /// <summary>The buttons that a click on their centre would press, back to front.</summary>
    public IEnumerable<Button> ReachableButtons()
    {
        CollectWidgets();
        var buttons = widgets.Select(entry => entry.Widget).OfType<Button>().ToArray();
        return buttons.Where(button => ButtonAt(button.Object.Position.AsVector2()) == button);
    }

    /// <summary>
    /// The reachable buttons that a player can also see: their centre lies on the screen, and they are drawn at least
    /// half opaque. One still sliding or fading in, or left off the screen, is not among them.
    /// </summary>
    public IEnumerable<Button> SeenButtons()
    {
        const float Legible = 0.5f;
        CollectWidgets();
        var shown = widgets
            .Where(entry => entry.Widget is Button && (entry.Tint * entry.Widget.Tint).A >= Legible)
            .Select(entry => (Button)entry.Widget)
            .Where(button => Screen.Area.Contains(button.Object.Position.AsVector2()))
            .ToArray();
        return shown.Where(button => ButtonAt(button.Object.Position.AsVector2()) == button);
    }

    /// <summary>Whether one solid panel or button, drawn fully opaque, covers the whole of this area of the screen.</summary>
    public bool Hides(Rect area)
    {
        const float Solid = 0.99f;
        CollectWidgets();
        foreach (var (widget, tint) in widgets)
            if (
                widget.BlocksPointer
                && (tint * widget.Tint).A >= Solid
                && widget.Contains(new(area.X, area.Y))
                && widget.Contains(new(area.Right, area.Y))
                && widget.Contains(new(area.X, area.Bottom))
                && widget.Contains(new(area.Right, area.Bottom))
            )
                return true;
        return false;
    }

    /// <summary>Whether a widget of this group that is drawn, however faintly, lies over some of this area of the screen.</summary>
    public bool Overlaps(Rect area, SceneObject group)
    {
        CollectWidgets();
        foreach (var (widget, tint) in widgets)
            if ((tint * widget.Tint).A > 0f && widget.Object.IsWithin(group) && widget.ScreenBounds.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>Whether a button or a blocking panel lies at this point.</summary>
    public bool Covers(Vector2 point) => BlockerAt(point) is not null;

    /// <summary>Lists everything to draw over the 3D picture: the immediate-mode GUI, then the widgets.</summary>
    /// <param name="leftOut">
    /// The place in <see cref="DrawnWidgets"/> of one widget not to draw, so that a developer's check can see what that
    /// widget changes in the picture.
    /// </param>
    public void Draw(DrawList list, int leftOut = -1)
    {
        list.Clear();
        foreach (ref readonly var command in engine.Gui.Drawn.Commands)
            list.Add(command);
        CollectWidgets();
        for (var place = 0; place < widgets.Count; place++)
            if (place != leftOut)
                widgets[place].Widget.Draw(list, widgets[place].Tint);
    }

    /// <summary>
    /// Lists the widgets of <see cref="Scene.ReadiedWidgets"/>, shown or not, as they would be drawn if they were, and
    /// fully opaque: what the renderer readies before the scene's first frame, so that a HUD or a splash which comes up
    /// in the middle of a ride has its pictures painted.
    /// </summary>
    public void DrawReadied(DrawList list)
    {
        list.Clear();
        var drawn = new DrawList();
        foreach (var root in engine.Scene.ReadiedWidgets)
        foreach (var widget in root.AllInTree<Widget>())
            widget.Draw(drawn, Color.White);
        foreach (ref readonly var command in drawn.Commands)
            list.Add(command with { Tint = Color.White });
    }

    /// <summary>
    /// The widgets drawn over the 3D picture, back to front, with where they lie and how opaque they are drawn: what a
    /// developer's check of the picture compares the window with.
    /// </summary>
    public IReadOnlyList<DrawnWidget> DrawnWidgets()
    {
        CollectWidgets();
        return
        [
            .. widgets.Select(entry => new DrawnWidget(
                entry.Widget.GetType().Name,
                entry.Widget.Object.Name,
                entry.Widget is Label label ? label.Text : "",
                entry.Widget.ScreenBounds,
                (entry.Widget.Tint * entry.Tint).A,
                entry.Widget.Object,
                entry.Widget is Label { Style.Align: var align } ? align : Align.Centre
            )),
        ];
    }

    /// <summary>After a load: lets go of the buttons of the scene that is gone, so that nothing holds on to it.</summary>
    internal void ForgetDestroyed()
    {
        if (Selected is { IsDestroyed: true })
            Selected = null;
        if (lastClick?.Button is { Object.IsDestroyed: true })
            lastClick = lastClick.Value with { Button = null };
        foreach (var (id, button) in heldBy)
            if (button.Object.IsDestroyed)
                heldBy.Remove(id);
    }

    internal bool IsHeld(Button button) => heldBy.ContainsValue(button);

    internal void HandlePointers()
    {
        Hovered = engine.IsWatched ? ButtonAt(engine.Input.MousePosition) : null;
        // A key goes down on the screen as it was drawn, so it is pressed before a click that lifts in the same frame
        // can put something else under it, such as a new offer behind the same button.
        foreach (var touch in engine.Input.Touches)
            if (touch is { IsKey: true, Phase: TouchPhase.Began })
                Press(touch);
        foreach (var touch in engine.Input.Touches)
        {
            if (touch is { IsKey: false, Phase: TouchPhase.Began })
                Press(touch);
            else if (!touch.IsDown)
                Release(touch);
        }
    }

    // A key clicks as it goes down; a pointer as it lifts, so that it can still slide off the button.
    void Press(Touch touch)
    {
        if (ButtonAt(touch.Position) is not { } button || IsMeantForTheButtonBefore(touch, button))
            return;
        heldBy[touch.Id] = button;
        if (touch.IsKey)
            Click(button);
    }

    void Release(Touch touch)
    {
        if (!heldBy.Remove(touch.Id, out var button) || touch.IsKey || touch.Phase == TouchPhase.Cancelled)
            return;
        if (ButtonAt(touch.Position) != button)
            return;
        lastClick = (button, touch.Position, engine.Clock.RealNow);
        Click(button);
    }

    // The second click of a double click belongs to the button that took the first, not to one that took its place.
    bool IsMeantForTheButtonBefore(Touch touch, Button button) =>
        !touch.IsKey
        && lastClick is { } last
        && last.Button != button
        && engine.Clock.RealNow - last.Time < DoubleClickSeconds
        && Vector2.Distance(last.Place, touch.Position) <= DoubleClickReach;

    void Click(Button button)
    {
        Selected = button.Object;
        engine.Scene.Guard(button, static clicked => ((Button)clicked).Click());
    }

    Button? ButtonAt(Vector2 point) => BlockerAt(point) is Button { IsInteractable: true } button ? button : null;

    Widget? BlockerAt(Vector2 point)
    {
        CollectWidgets();
        for (var i = widgets.Count - 1; i >= 0; i--)
            if (widgets[i].Widget is { BlocksPointer: true } widget && widget.Contains(point))
                return widget;
        return null;
    }

    void CollectWidgets()
    {
        layers.Clear();
        layers.AddRange(engine.Scene.Live<UiLayer>());
        layers.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Order - b.Order);
        widgets.Clear();
        foreach (var layer in layers)
            CollectWidgets(layer.Object, Color.White);
    }

    void CollectWidgets(SceneObject node, Color tint)
    {
        if (!node.Active)
            return;
        if (node.Find<UiGroup>() is { Enabled: true } group)
            tint *= group.Tint;
        foreach (var behaviour in node.Behaviours)
            if (behaviour is Widget { Enabled: true } widget)
                widgets.Add((widget, tint));
        for (var i = 0; i < node.Children.Count; i++)
            CollectWidgets(node.Children[i], tint);
    }
}

/// <summary>
/// One widget as drawn: its kind, its object's name, its text if it has one, its place on the screen, and the object,
/// whose parents tell which piece of a screen it belongs to.
/// </summary>
/// <param name="Align">Where a text lies across its bounds.</param>
public readonly record struct DrawnWidget(
    string Kind,
    string Name,
    string Text,
    Rect Bounds,
    float Opacity,
    SceneObject Object,
    Align Align
);
