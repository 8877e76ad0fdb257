namespace IronSaddle.Content;

/// <summary>The readouts along the top of the screen. The middle stays clear, since that is where hazards appear.</summary>
public sealed class RaceHud
{
    const float TopRow = 38f;
    const float SecondRow = 88f;
    const float ProgressWidth = 380f;

    public RaceHud(SceneObject canvas)
    {
        Root = canvas.Group("gamePlayPanel");

        Readouts = Root.Group("readouts");
        HealthBar = Readouts.Group("healthBar");
        HealthIcon = HealthBar.Picture(HudArt.Health[0], 122f, TopRow + 2f);
        Speed = Readout("speed", 104f, SecondRow + 4f, 172f, Theme.Heading);
        Distance = Readout("distance", Screen.Centre.X, 64f, 124f, Theme.Number.Sized(20f));
        ProgressLine = HealthBar.Group("barLine", Screen.Centre.X, 28f);
        Progress = ProgressLine.Bar(Theme.Amber, 0f, 0f, ProgressWidth, 8f);
        Progress.Fill = 0f;
        ProgressLine.Icon(Icons.Flag, ProgressWidth / 2f + 22f, -2f, 32f);
        ProgressLine.Icon(Icons.Helmet, 0f, 0f, 30f).Object.Add(new BarMarker(Progress));

        Coins = Root.Chip("coins", Icons.Coin, 1116f, TopRow, 128f);
        Pause = Root.IconButton("Pause", Icons.Pause, 1228f, TopRow, 44f);
        Pause.Object.KeyCap("Esc", -3f, 32f, height: 20f);
        CarsLeft = Root.Chip("cars left", Icons.Car, 1106f, SecondRow - 2f, 128f);
        CarsLeft.Object.Parent!.Hidden().Text("LEFT", Theme.Caption.Sized(11f).Right(), 52f, 3f, 36f);
        CarsLeft.Object.LocalPosition = new(-3f, 0f, 0f);

        TiltPanel = SteeringHint(Root, "tiltPanel", Screen.Centre.X, 108f).Hidden();
        HeavyPanel = BikeCaption("heavyPanel", "HEAVY");
        CruiserPanel = BikeCaption("harleyPanel", "CRUISER");
    }

    public SceneObject Root { get; }

    /// <summary>Stays active while the health bar inside it is hidden, so that its figures keep up.</summary>
    public SceneObject Readouts { get; }

    /// <summary>Holds the health icon, the speed, the distance and the progress line.</summary>
    public SceneObject HealthBar { get; }

    /// <summary>Shows one of <see cref="HudArt.Health"/>.</summary>
    public Image HealthIcon { get; }

    public Label Speed { get; }
    public Label Distance { get; }
    public SceneObject ProgressLine { get; }

    /// <summary>The share of the road that lies behind; the rider's marker follows it.</summary>
    public Image Progress { get; }

    public Label Coins { get; }
    public Button Pause { get; }

    /// <summary>Its parent is hidden at first.</summary>
    public Label CarsLeft { get; }

    public SceneObject TiltPanel { get; }
    public SceneObject HeavyPanel { get; }
    public SceneObject CruiserPanel { get; }

    /// <summary>Tells the rider what this race is about, and fades before steering opens.</summary>
    public void Announce(string title, string objective)
    {
        var banner = RaceBanners.Objective(Root, title, objective);
        SteeringHint(banner, "steering", 0f, 82f);
    }

    static SceneObject SteeringHint(SceneObject parent, string name, float x, float y)
    {
        var hint = parent.Group(name, x, y);
        hint.Backing(Plate.Chip, 0f, 0f, 176f, 38f);
        hint.KeyCap("←", -58f, 0f);
        hint.Text("STEER", Theme.Caption.In(Theme.Paper), 0f, 0f, 80f);
        hint.KeyCap("→", 58f, 0f);
        return hint;
    }

    Label Readout(string name, float x, float y, float width, TextStyle style)
    {
        var chip = HealthBar.Group(name, x, y);
        chip.Backing(Plate.Chip, 0f, 0f, width, style.Size + 10f);
        return chip.Text("", style, 0f, 0f, width - 24f);
    }

    SceneObject BikeCaption(string name, string caption)
    {
        var chip = Root.Group(name, 76f, 132f);
        chip.Backing(Plate.Chip, 0f, 0f, 128f, 28f);
        chip.Text(caption, Theme.Caption.In(Theme.Amber), 0f, 0f, 108f);
        return chip.Hidden();
    }

    /// <summary>Rides along a bar, at the end of its fill.</summary>
    sealed class BarMarker(Image bar) : Behaviour
    {
        protected override void OnLateFrame() => Object.LocalPosition = new((bar.Fill - 0.5f) * bar.Size.X, 0f, 0f);
    }
}
