/*
 * Puts the garage scene together: the 3D stage and the canvas widgets first, then one controller
 * object whose behaviours are handed references to them. storeBtnHandlers receives the pages,
 * panels, bikes and arrows, and weaponHandler the badges, prices and buying buttons. Buttons find
 * these behaviours through the scene when clicked, which is why the widgets can be made before
 * them.
 */
namespace IronSaddle.Content;

/// <summary>The garage: the store's pages, then the choice of mode and level by list or by map.</summary>
static class GarageScene
{
    public static void Build(Scene scene)
    {
        var stage = new GarageStage(scene);
        var canvas = scene.Add(UiKit.Canvas("garage"));
        var pages = new StorePages(canvas, stage);
        // This one panel goes to both BackFromMenu and storeBtnHandlers, as do the store's root
        // and the bikes, so both work on the same objects.
        var modes = ModeCards.AddTo(canvas, scene.Engine.Store);
        var map = new MissionMap(scene, canvas);

        // These start in this order: the garage itself may put the level list in place of the modes.
        var controller = scene.Add("garageController").With(new SoundSource());
        controller.Add(new bikeSelection());
        controller.Add(
            new BackFromMenu
            {
                bikeSelectionCanvas = pages.Root,
                bikeSelectionModel = stage.Bikes,
                levelSelectionMode = modes,
            }
        );
        // Kept in a variable because storeBtnHandlers, added next, needs it as its weaponhandler.
        var store = controller.Add(Store(pages));
        // The values are worked out from top to bottom before the behaviour is added, so the level
        // list joins the canvas ahead of the level details.
        controller.Add(
            new storeBtnHandlers
            {
                weaponhandler = store,
                clickSound = Sounds.Click,
                bgMusic = scene.Add("music").Add(new SoundSource(Sounds.MenuMusic) { Loops = true }),

                modepanel = modes,
                levelselectionnew = LevelList.AddTo(canvas),
                leveldetails = LevelDetails.AddTo(canvas),
                levelselection = map.Overlay,
                Map = map.Root,

                bikeCanvas = pages.Root,
                bikePanel = pages.BikePanel,
                batPanel = pages.Melee.Root,
                pistolPanel = pages.Guns.Root,
                shirtPanel = pages.Outfits.Root,
                heavybikeColorPanel = pages.HeavyColours.Root,
                harleybikeColorPanel = pages.CruiserColours.Root,
                bikeImage = pages.TabLight,
                selectedColor = Theme.Amber,
                normalColor = Color.Clear,

                bikeModel = stage.Bikes,
                heavyBike = stage.Heavy,
                harleyBike = stage.Cruiser,
                TextureNamed = Wardrobe.Named,
                arrowLeft = pages.Bike.Left,
                arrowRight = pages.Bike.Right,
            }
        );
    }

    public static Button Runs(this Button button, Action<storeBtnHandlers> handler) => button.Calls(handler);

    /// <summary>The way to the main menu, which is in the same corner on every screen.</summary>
    public static Button HomeButton(this SceneObject screen) => screen.IconButton("Home", Icons.Home, 1220f, 50f, 44f);

    /// <summary>
    /// Reads widgets that the StorePages constructor has already made. The names of the two marking
    /// colours mislead: "white" is set to Color.Clear, so it paints nothing. The cart is the parent
    /// of the price label's object, so the label must stay inside its chip; the "!" only silences
    /// the compiler.
    /// </summary>
    static weaponHandler Store(StorePages pages) =>
        new()
        {
            badges = [.. pages.Badges],
            heavybikeBarImage = pages.HeavyColours.Bars,
            harleybikeBarImage = pages.CruiserColours.Bars,
            bikerBarImage = pages.Outfits.Bars,
            batBarImage = pages.Melee.Bars,
            pistolBarImage = pages.Guns.Bars,
            green = WareList.Marked,
            white = Color.Clear,

            bikeImage = pages.ColourTab.Object,
            shirtImage = pages.OutfitTab.Object,
            nextBtn = pages.Next.Object,
            backBtnImage = pages.Back.Object,
            buyBtn = pages.Buy.Object,
            closePurchase = pages.Cancel.Object,
            priceText = pages.Price,
            cart = pages.Price.Object.Parent!,
            cash = pages.Cash,
            insufficientCash = pages.TooDear,
            purchaseSound = Sounds.Purchase,
        };
}
