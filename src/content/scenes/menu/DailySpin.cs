/*
 * Builds the wheel of advice with its badge, invitation, bottom bar and dialogs, and exposes the
 * pieces as properties. The buttons call methods of the menu, which is where panels are opened and
 * closed and a spin begins. When the wheel stops it raises Stopped with a slice index, and the
 * handler set in AddAdvice looks up that slice's text. Slices thus feeds both the icons on the
 * wheel and the advice, while StockLabel fills in the counts when its panel appears.
 */
namespace IronSaddle.Content;

/// <summary>The daily spin and the panels round it. The wheel pays nothing: it picks a piece of advice.</summary>
sealed class DailySpin
{
    /// <summary>
    /// The position in this table is the slice's number on the wheel, so icon and advice stay
    /// paired. The number of entries must equal WheelArt.Slices: with fewer, the wheel could stop
    /// at an index that has no entry; with more, icons would overlap.
    /// </summary>
    static readonly (Texture Icon, string Advice)[] Slices =
    [
        (Icons.Fist, "Three punches put a rival down, and every one of them pays."),
        (Icons.Car, "Watch the far end of the road, not your front wheel."),
        (Icons.Bat, "A bat counts for two blows. An axe ends the argument in one."),
        (Icons.Clock, "Slow motion is cheaper than a helmet."),
        (Icons.Pistol, "Guns only hit what is in your lane. Line up first, then fire."),
        (Icons.Boot, "A rival at your side is a wall. Kick a door in it."),
        (Icons.Missile, "Never ride in line with the jeep for longer than it takes to shoot."),
        (Icons.Boost, "Boost on an empty road, not toward a full one."),
    ];

    /// <summary>
    /// The supplies sheet is laid out for five cards, with the third in the middle. Another entry
    /// means changing the offsets in AddSupplies.
    /// </summary>
    static readonly (Texture Icon, string Name, IntKey Stock)[] Stocks =
    [
        (Icons.Helmet, "HELMETS", Keys.Helmets),
        (Icons.Boost, "BOOSTS", Keys.Boosts),
        (Icons.Clock, "CLOCKS", Keys.Timers),
        (Icons.Shield, "SHIELDS", Keys.Shields),
        (Icons.Ammo, "BULLETS", Keys.Ammos),
    ];

    /// <summary>
    /// The wheel has to exist before AddAdvice, which subscribes to it. Later groups on the canvas
    /// lie over earlier ones, so the supplies and the ticket dialogs come after the wheel panel and
    /// the bottom bar.
    /// </summary>
    public DailySpin(SceneObject canvas, SceneObject menuButtons)
    {
        Badge = AddBadge(menuButtons);
        Invitation = AddInvitation(canvas);
        WheelPanel = canvas.Group("wheel panel").Hidden();
        WheelPanel.Dimmer(strength: 0.7f);
        Wheel = AddWheel(WheelPanel.Group("wheel stand", 370f, 335f).Enters(fromX: -60f));
        AddAdvice(WheelPanel.Panel("advice", 930f, 335f, 480f, 380f).Enters(fromX: 60f));
        BottomBar = AddBottomBar(canvas);
        Supplies = AddSupplies(canvas);
        NoTicket = AddNoTicket(canvas);
        TicketStore = AddTicketStore(canvas);
    }

    public Image Badge { get; }
    public SceneObject Invitation { get; }
    public SceneObject WheelPanel { get; }
    public SpinWheel Wheel { get; }
    public SceneObject BottomBar { get; }
    public SceneObject Supplies { get; }
    public SceneObject NoTicket { get; }
    public SceneObject TicketStore { get; }

    static Image AddBadge(SceneObject parent)
    {
        const float Seconds = 2f;
        var button = parent.BareButton("Daily spin", 1180f, 626f, 130f, 124f).Clicks().Runs(m => m.dailyBonusFtn());
        var badge = button.Face().Icon(WheelArt.Badge, 0f, -14f, 92f);
        button.Face().Backing(Plate.Chip, 0f, 44f, 130f, 28f);
        button.Face().Text("DAILY SPIN", Theme.Caption.In(Theme.Paper), 0f, 44f, 116f);
        // The track sets position as well as rotation, so it needs the icon's resting place to
        // keep it there.
        var home = badge.Object.LocalPosition;
        // A rocking that dies away: the first swing reaches about 14 degrees after 0.1 seconds,
        // and by the end of the 2 seconds the swing is at most 0.12 degrees. As it also starts
        // from zero, the loop closes without a visible jump.
        var wiggle = Track.Bake(
            "",
            Seconds,
            time => new(home, Rotations.Euler(0f, 0f, 18f * MathF.Sin(14f * time) * MathF.Exp(-2.5f * time)))
        );
        // The player sits on the icon, so the label and its chip keep still.
        badge.Object.Add(new ClipPlayer(new Clip(MainMenuScript.BonusClip, Seconds, [wiggle], Loops: true)));
        return badge;
    }

    static SceneObject AddInvitation(SceneObject canvas)
    {
        var (root, sheet) = canvas.Dialog(
            "invitation",
            WheelArt.Badge,
            "Daily spin",
            "Give the old wheel a turn before you ride. There are no prizes on it, only what other riders learned the hard way."
        );
        sheet.SecondaryButton("Not now", -146f, Dialog.ButtonsY, Icons.Back).Clicks().Runs(m => m.closeDailyPanel());
        // The two actions are added in the order they are meant to run: the invitation closes,
        // then the wheel's turn comes.
        sheet
            .PrimaryButton("To the wheel", 146f, Dialog.ButtonsY)
            .Clicks()
            .Runs(menu => menu.closeDailyPanel())
            .Runs(menu => menu.dailyBonus());
        return root;
    }

    static SpinWheel AddWheel(SceneObject stand)
    {
        var wheel = stand.Picture(WheelArt.Wheel).Object;
        foreach (var (i, (icon, _)) in Slices.Index())
        {
            // Each icon hangs in a group at the hub, and turning the group carries it round the
            // rim. With 8 slices, the third icon is turned by 90 degrees. The tops of the icons
            // point outward.
            var spoke = wheel.Group("slice");
            spoke.LocalEuler = new(0f, 0f, 360f * i / WheelArt.Slices);
            spoke.Icon(icon, 0f, -142f, 72f);
        }
        // Hung on the stand, not the wheel, so it stays in place while the wheel turns under it.
        stand.Picture(WheelArt.Pointer, 0f, -236f);
        return wheel.Add(new SpinWheel(WheelArt.Slices));
    }

    void AddAdvice(SceneObject sheet)
    {
        sheet.Text("WHEEL OF WISDOM", Theme.Title.Sized(36f), 0f, -132f, 420f);
        sheet.Text("NO PRIZES, JUST ADVICE", Theme.Caption.In(Theme.Amber), 0f, -96f, 420f);
        var advice = sheet.Text(
            "Spin it and see what the road has to say.",
            Theme.Paragraph.Sized(25f),
            0f,
            4f,
            390f,
            4
        );
        // The opening line stays until the first stop; each later stop replaces the text.
        Wheel.Stopped += slice => advice.Text = Slices[slice].Advice;
        sheet.PrimaryButton("Spin", 0f, 128f, Icons.Restart).Clicks().Runs(menu => menu.Spin());
    }

    /// <summary>
    /// A sibling of the wheel panel, not a child, so hiding one leaves the other as it was. The
    /// group stands at y 660, which is why the buttons use 0.
    /// </summary>
    static SceneObject AddBottomBar(SceneObject canvas)
    {
        var bar = canvas.Group("bottom bar", 0f, 660f).Enters(fromY: 40f).Hidden();
        bar.SecondaryButton("Back", 140f, 0f, Icons.Back, 180f).Clicks().Runs(menu => menu.spinBack());
        bar.SecondaryButton("Tickets", 800f, 0f, WheelArt.Ticket, 220f).Clicks().Runs(menu => menu.ticketStoreFtn());
        bar.SecondaryButton("Supplies", 1046f, 0f, Icons.Ammo, 240f).Clicks().Runs(menu => menu.shopbtns());
        return bar;
    }

    static SceneObject AddSupplies(SceneObject canvas)
    {
        var root = canvas.Group("supplies").Hidden();
        root.Dimmer();
        var sheet = root.Panel("sheet", Screen.Centre.X, Screen.Centre.Y, 800f, 400f).Enters(fromY: 30f);
        sheet.Text("YOUR SUPPLIES", Theme.Title.Sized(36f), 0f, -148f, 700f);
        sheet.Text("These are not for sale: pick them up on the road.", Theme.Paragraph, 0f, -106f, 700f);
        foreach (var (i, (icon, name, stock)) in Stocks.Index())
        {
            // The centres run from -292 to 292 in steps of 146, leaving 14 between cards.
            var card = sheet.Card(name, (i - 2) * 146f, 6f, 132f, 156f);
            card.Icon(icon, 0f, -34f, 64f);
            // The "0" is a filler until the card is enabled and the count is read.
            card.Add(new StockLabel(card.Text("0", Theme.Heading.Sized(32f), 0f, 24f, 110f), stock));
            card.Text(name, Theme.Caption, 0f, 56f, 120f);
        }
        sheet.PrimaryButton("Close", 0f, 142f, Icons.Tick).Clicks().Runs(menu => menu.shopbackbtns());
        return root.With(new shoppanel());
    }

    static SceneObject AddNoTicket(SceneObject canvas)
    {
        var (root, sheet) = canvas.Dialog(
            "no ticket",
            WheelArt.Ticket,
            "No ticket",
            "The wheel only turns for a rider who holds a ticket."
        );
        // This click asks for the ticket store without closing this dialog itself. The store is
        // built later, so it lies on top.
        sheet.SecondaryButton("About tickets", -146f, Dialog.ButtonsY).Clicks().Runs(menu => menu.ticketStoreFtn());
        sheet
            .PrimaryButton("Close", 146f, Dialog.ButtonsY, Icons.Tick)
            .Clicks()
            .Runs(m => m.closeInsufficientTicketFtn());
        return root;
    }

    static SceneObject AddTicketStore(SceneObject canvas)
    {
        var (root, sheet) = canvas.Dialog(
            "ticket store",
            WheelArt.Ticket,
            "Tickets",
            "Every new rider gets one ticket, and spinning never uses it up. No more are sold."
        );
        sheet.Add(new StockLabel(sheet.Chip("tickets", WheelArt.Ticket, -226f, Dialog.ButtonsY, 120f), Keys.Tickets));
        sheet.PrimaryButton("Close", 146f, Dialog.ButtonsY, Icons.Tick).Clicks().Runs(m => m.closeticketStoreFtn());
        return root;
    }

    /// <summary>
    /// Reads the store when enabled and not again while it is shown. A count that changes meanwhile
    /// appears the next time the panel opens.
    /// </summary>
    sealed class StockLabel(Label label, IntKey stock) : Behaviour
    {
        protected override void OnEnable() => label.Show(Store[stock]);
    }
}
