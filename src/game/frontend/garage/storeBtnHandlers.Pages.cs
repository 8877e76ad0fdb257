namespace IronSaddle.Game;

// The garage's pages, the two bikes on show, and the tabs of the bike page.
public sealed partial class storeBtnHandlers
{
    public const int BikePage = 0;
    public const int MeleePage = 1;
    public const int GunPage = 2;
    public const int OutfitPage = 3;
    public const int ModePage = 4;

    /// <summary>The child of either showcase model that wears the outfit.</summary>
    public const string RiderMesh = "biker_fat-022";

    const int ColourTab = 0;
    const int OutfitTab = 1;

    /// <summary>The price of the colour that is being tried on, or "".</summary>
    public static ref string lastSelectedBike => ref Lasting.Now.lastSelectedBike;

    /// <summary>The price of the outfit that is being tried on, or "".</summary>
    public static ref string lastSelectedValue => ref Lasting.Now.lastSelectedValue;

    public required SceneObject bikeCanvas;
    public required SceneObject bikeModel;
    public required SceneObject heavyBike;
    public required SceneObject harleyBike;
    public required SceneObject arrowLeft;
    public required SceneObject arrowRight;

    public required SceneObject bikePanel;
    public required SceneObject batPanel;
    public required SceneObject pistolPanel;
    public required SceneObject shirtPanel;
    public required SceneObject heavybikeColorPanel;
    public required SceneObject harleybikeColorPanel;

    public required Image bikeImage;
    public required Color selectedColor;
    public required Color normalColor;

    /// <summary>Finds a bike's paint or a rider's outfit by name.</summary>
    public required Func<string, Texture?> TextureNamed;

    // The tab of the bike page.
    int shirtVsBike = ColourTab;

    /// <summary>The page.</summary>
    public int counter { get; private set; } = BikePage;

    /// <summary>The bike on show: 0 is the Heavy, 1 the Cruiser.</summary>
    public int bike => bikeSelection.bikeCount == bikeSelection.Heavy ? 0 : 1;

    string bikeTexture => Items.PaintName(bikeSelection.bikeCount, weaponhandler.WornColour);
    string bikerTexture => weaponhandler.WornOutfit;
    bool ShowsHeavy => bike == 0;

    public void nextBtnFtn()
    {
        if (counter < ModePage)
            TurnTo(counter + 1);
    }

    public void backBtn()
    {
        if (counter == BikePage)
            Engine.LoadScene(SceneNames.MainMenu);
        else if (counter < ModePage)
            TurnTo(counter - 1);
    }

    public void previousBike() => SwitchBike(bikeSelection.Heavy);

    public void nextBike() => SwitchBike(bikeSelection.Cruiser);

    public void bikeClicked()
    {
        weaponhandler.resetBikePanlePrice();
        shirtVsBike = ColourTab;
        ShowLists();
    }

    public void shirtClicked()
    {
        weaponhandler.resetDressPanlePrice();
        shirtVsBike = OutfitTab;
        ShowLists();
    }

    /// <summary>Gives the bike and rider on show the colour and outfit that they wear, owned or tried on.</summary>
    public void dressCode()
    {
        var (model, body) = ShowsHeavy ? (heavyBike, ObjectNames.HeavyBikeMesh) : (harleyBike, ObjectNames.CruiserMesh);
        model.Child(body).MainTexture = TextureNamed(bikeTexture);
        model.Child(RiderMesh).MainTexture = TextureNamed(bikerTexture);
    }

    void TurnTo(int page)
    {
        counter = page;
        bikeCanvas.Active = bikeModel.Active = page != ModePage;
        ShowOnly(page == ModePage ? modepanel : null);
        ShowLists();
    }

    void SwitchBike(int choice)
    {
        bikeSelection.bikeCount = choice;
        ShowSelectedBike();
        weaponhandler.resettingBars();
        dressCode();
    }

    void ShowSelectedBike()
    {
        heavyBike.Active = ShowsHeavy;
        harleyBike.Active = !ShowsHeavy;
        ShowLists();
    }

    void ShowLists()
    {
        var showsColours = shirtVsBike == ColourTab;
        bikePanel.Active = counter == BikePage;
        batPanel.Active = counter == MeleePage;
        pistolPanel.Active = counter == GunPage;
        shirtPanel.Active = counter == OutfitPage || (counter == BikePage && !showsColours);
        heavybikeColorPanel.Active = showsColours && ShowsHeavy;
        harleybikeColorPanel.Active = showsColours && !ShowsHeavy;
        bikeImage.Tint = showsColours ? selectedColor : normalColor;
        arrowLeft.Active = counter == BikePage && !ShowsHeavy;
        arrowRight.Active = counter == BikePage && ShowsHeavy;
    }
}
