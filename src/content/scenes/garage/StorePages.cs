/*
 * Builds the store's widgets and keeps the handles that GarageScene passes to the controllers.
 * Clicks go to storeBtnHandlers, whose counter is the current page, or to weaponHandler for
 * buying, cancelling and the money dialog. The page comes back by polling: a PageFollower compares
 * counter with the last page it saw and runs its callback on a change, which keeps the page title
 * and the step row current. The ware lists share one Present, which fills the title and blurb and
 * passes the ware to the stage.
 */
namespace IronSaddle.Content;

/// <summary>The garage's four pages: the bike beside its colours, the melee weapons, the guns and the outfits.</summary>
sealed class StorePages
{
    const float SheetX = 1022f;
    const float SheetY = 356f;
    /// <summary>
    /// Relative to the sheet. The page title is the sheet's child and uses it as it is; the tabs
    /// belong to the bike page and add SheetY, which puts them at 356 - 222 = 134.
    /// </summary>
    const float TitleY = -222f;
    const float ButtonsY = 666f;
    const float StepsX = 400f;
    const float StepsY = 36f;

    // The bike page has tabs in place of a title.
    static readonly (string Step, string Title)[] Pages =
    [
        ("BIKE", ""),
        ("MELEE", "MELEE WEAPONS"),
        ("GUN", "GUNS"),
        ("OUTFIT", "OUTFITS"),
        ("RIDE", ""),
    ];

    readonly GarageStage stage;
    readonly Label wareTitle;
    readonly Label wareBlurb;

    public StorePages(SceneObject canvas, GarageStage stage)
    {
        this.stage = stage;
        Root = canvas.Group("store");
        Root.Picture(Shades.Top, Screen.Centre.X, Shades.Top.Height / 2f);
        Root.Headline("Gear up", "Garage");
        StepRow.Add(Root, StepsX, StepsY, [.. Pages.Select(page => page.Step)]);
        Cash = Root.Chip("cash", Icons.Cash, 1090f, 50f, width: 160f);
        Root.HomeButton().Clicks().Runs(garage => garage.home());

        var sheet = Root.Panel("sheet", SheetX, SheetY, 460f, 524f);
        wareTitle = sheet.Text("", Theme.Heading.Sized(24f).Left(), -208f, 188f, 250f);
        wareBlurb = sheet.Text("", Theme.Paragraph.Sized(16f).Left(), -208f, 224f, 410f, lines: 2);
        Price = sheet.Chip("cart", Icons.Cart, 130f, 188f, width: 160f);

        BikePanel = Root.Group("bike page");
        Bike = new BikeCard(BikePanel);
        ColourTab = Tab("Paint", -108f).Runs(garage => garage.bikeClicked());
        OutfitTab = Tab("Outfit", 108f).Runs(garage => garage.shirtClicked());
        // Reads ColourTab and OutfitTab, so it must follow both.
        TabLight = AddTabLights();
        AddPageTitle(sheet);

        // All five lists take the same spot on the sheet. The two for colours are children of the
        // bike page, the others of Root.
        HeavyColours = List(BikePanel, "heavy colours", Catalogue.HeavyColours, columns: 3);
        CruiserColours = List(BikePanel, "cruiser colours", Catalogue.CruiserColours, columns: 3);
        Melee = List(Root, "melee weapons", Catalogue.Melee, columns: 3);
        Guns = List(Root, "guns", Catalogue.Guns, columns: 1);
        Outfits = List(Root, "outfits", Catalogue.Outfits, columns: 4);

        Back = Root.SecondaryButton("Back", 868f, ButtonsY, Icons.Back, 160f).Clicks().Runs(g => g.backBtn());
        Next = Root.PrimaryButton("Next", 1104f, ButtonsY, Icons.Next, 296f).Clicks().Runs(g => g.nextBtnFtn());
        // Cancel lies exactly over Back, and Buy over Next, so showing both of a pair would stack
        // them. weaponHandler is given all four.
        Cancel = Root.SecondaryButton("Cancel", 868f, ButtonsY, width: 160f).Clicks();
        Cancel.Calls<weaponHandler>(store => store.cancelBikeCostume());
        // Has no Clicks, since weaponHandler holds a purchase sound of its own.
        Buy = Root.PrimaryButton("Buy", 1104f, ButtonsY, Icons.Cart, 296f).Calls<weaponHandler>(s => s.bikeBuyBtn());
        TooDear = AddTooDear(canvas);
    }

    public SceneObject Root { get; }
    public SceneObject BikePanel { get; }
    public BikeCard Bike { get; }
    public Button ColourTab { get; }
    public Button OutfitTab { get; }

    /// <summary>The strip under the colour tab.</summary>
    public Image TabLight { get; }

    public WareList HeavyColours { get; }
    public WareList CruiserColours { get; }
    public WareList Melee { get; }
    public WareList Guns { get; }
    public WareList Outfits { get; }
    public Label Cash { get; }
    public Label Price { get; }
    public Button Back { get; }
    public Button Next { get; }
    public Button Cancel { get; }
    public Button Buy { get; }
    public SceneObject TooDear { get; }

    /// <summary>
    /// A new list must be named here too, or its badges never reach weaponHandler.
    /// </summary>
    public IEnumerable<ItemBadge> Badges =>
        new[] { Melee, Guns, Outfits, HeavyColours, CruiserColours }.SelectMany(list => list.Badges);

    /// <summary>
    /// Hangs the dialog from the canvas, beside Root and not within it, so hiding the store does
    /// not hide the dialog. It starts hidden; weaponHandler receives the returned object as
    /// insufficientCash.
    /// </summary>
    static SceneObject AddTooDear(SceneObject canvas)
    {
        var (root, sheet) = canvas.Dialog(
            "too dear",
            Icons.Cash,
            "Not enough money",
            "Every race pays for the distance you ride, the coins you collect and the blows you land. Come back richer."
        );
        sheet
            .IconButton("Dismiss", Icons.Close, 276f, -118f, 36f)
            .Clicks()
            .Calls<weaponHandler>(s => s.noInsufficientPanel());
        sheet
            .PrimaryButton("OK", 146f, Dialog.ButtonsY, Icons.Tick)
            .Clicks()
            .Calls<weaponHandler>(s => s.YesInsufficientPanel());
        return root;
    }

    static void AddPageTitle(SceneObject sheet)
    {
        var title = sheet.Text("", Theme.Heading.Left(), -208f, TitleY, 400f);
        // The page is used directly as an index, so counter must stay from 0 to 4, and the rows
        // here must match GarageStage's views in order and number.
        sheet.Add(new PageFollower(page => title.Text = Pages[page].Title));
    }

    Button Tab(string name, float x) =>
        BikePanel.SecondaryButton(name, SheetX + x, SheetY + TitleY, width: 210f, height: 42f).Clicks();

    /// <summary>Returns the colour tab's light; the other tab's is on whenever that one is off.</summary>
    Image AddTabLights()
    {
        Image Light(Button tab) => tab.Face().Backing(Plate.Strip, -4f, 18f, 198f, 5f);
        var (colours, outfits) = (Light(ColourTab), Light(OutfitTab));
        BikePanel.Add(new OppositeLight(colours, outfits));
        return colours;
    }

    WareList List(SceneObject page, string name, Ware[] wares, int columns) =>
        new(page.Group("list", SheetX, SheetY - 16f), name, wares, columns, Present);

    /// <summary>
    /// Paints and outfits have no Model, so for them the stage leaves the stand as it was.
    /// </summary>
    void Present(Ware ware)
    {
        wareTitle.Text = ware.Title.ToUpperInvariant();
        wareBlurb.Text = ware.Blurb;
        stage.Present(ware);
    }

    /// <summary>
    /// storeBtnHandlers is given only the colour tab's light, so this one derives the other from
    /// its alpha: 1 on the leader gives 0 here, and 0 gives 1.
    /// </summary>
    sealed class OppositeLight(Image leader, Image follower) : Behaviour
    {
        protected override void OnLateFrame() => follower.Tint = Theme.Amber.Fade(1f - leader.Tint.A);
    }
}

/// <summary>Tells which page the garage shows, whenever that changes.</summary>
sealed class PageFollower(Action<int> onTurned) : Behaviour
{
    /// <summary>
    /// Null until the first check, so that page 0 also counts as a change and the callback sets up
    /// its widgets.
    /// </summary>
    int? page;

    /// <summary>
    /// Looked up on first use and then kept, because followers are made before storeBtnHandlers
    /// joins the scene.
    /// </summary>
    storeBtnHandlers Garage => field ??= Scene.Require<storeBtnHandlers>();

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (page == Garage.counter)
            return;
        page = Garage.counter;
        onTurned(Garage.counter);
    }
}
