namespace IronSaddle.Game;

// Picking an item: one that is owned is chosen at once, any other goes on offer until it is bought or given up.
public sealed partial class weaponHandler
{
    public required Label priceText;
    public required SceneObject cart;
    public required SceneObject nextBtn;
    public required SceneObject buyBtn;
    public required SceneObject closePurchase;
    public required SceneObject backBtnImage;

    /// <summary>The colour tab.</summary>
    public required SceneObject bikeImage;

    /// <summary>The outfit tab.</summary>
    public required SceneObject shirtImage;

    // The list whose picked item is on offer, if any.
    ItemKind? pending;

    /// <summary>The item that was picked last.</summary>
    public string selectedObjectName { get; private set; } = "";

    public bool purchasingCostume => pending is ItemKind.Colour or ItemKind.Outfit;
    public bool axePanelPurchasing => pending is ItemKind.Melee;
    public bool gunPanelPurchasing => pending is ItemKind.Gun;

    /// <param name="argument">The item's name, a comma, and its price.</param>
    public void bikeClicked(string argument) => Pick(ItemKind.Colour, argument);

    /// <inheritdoc cref="bikeClicked"/>
    public void shirt2Clicked(string argument) => Pick(ItemKind.Outfit, argument);

    /// <inheritdoc cref="bikeClicked"/>
    public void BatClicked(string argument) => Pick(ItemKind.Melee, argument);

    public void freeBatClicked() => Pick(ItemKind.Melee, Items.FreeBat, price: "");

    public void axeClicked() => Pick(ItemKind.Melee, Items.Axe, Items.AxePrice);

    public void pistolClicked() => Pick(ItemKind.Gun, Items.Pistol, price: "");

    public void shotGunClicked() => Pick(ItemKind.Gun, Items.Shotgun, Items.ShotgunPrice);

    public void missileClicked() => Pick(ItemKind.Gun, Items.Missile, Items.MissilePrice);

    public void resetBikePanlePrice() => ShowPrice(storeBtnHandlers.lastSelectedBike);

    public void resetDressPanlePrice() => ShowPrice(storeBtnHandlers.lastSelectedValue);

    /// <summary>Gives up whatever is on offer, be it a weapon.</summary>
    public void cancelBikeCostume() => CancelPurchase();

    public void cancelaxePanelPurchasing() => CancelPurchase();

    public void cancelgunPanelpurchasing() => CancelPurchase();

    void Pick(ItemKind list, string argument)
    {
        var priceSubstring = argument[(argument.LastIndexOf(',') + 1)..];
        var price = int.TryParse(priceSubstring.Trim(), out var amount) ? Money.Text(amount) : "$" + priceSubstring;
        Pick(list, argument[..argument.IndexOf(',')], price);
    }

    void Pick(ItemKind list, string item, string price)
    {
        if (insufficientPanelActive)
            return;
        selectedObjectName = item;
        if (Store.Owns(item))
            Choose(list, item);
        else
            Offer(list, item, price);
    }

    void Choose(ItemKind list, string item)
    {
        if (list == ItemKind.Colour)
            keptColour = item;
        else if (list == ItemKind.Outfit)
            keptOutfit = item;
        else if (list == ItemKind.Melee)
            Store.ChooseMelee(item);
        else
            Store.ChooseGun(item);
        CancelPurchase();
    }

    void Offer(ItemKind list, string item, string price)
    {
        Wear(list == ItemKind.Colour ? item : keptColour, list == ItemKind.Outfit ? item : keptOutfit);
        SetPending(list, price);
        Mark(list, item);
    }

    /// <summary>Ends any offer, and goes back to the owned items that were chosen last.</summary>
    void CancelPurchase()
    {
        (Store[Keys.BikeColor], Store[Keys.ShirtColor]) = (keptColour, keptOutfit);
        Wear(keptColour, keptOutfit);
        SetPending(null, price: "");
        MarkChoices();
    }

    // Only what is owned is stored, so that a game killed during a try-on keeps the player's choices.
    void Wear(string colour, string outfit)
    {
        (WornColour, WornOutfit) = (colour, outfit);
        dressPlayer.dressCode();
    }

    void SetPending(ItemKind? list, string price)
    {
        pending = list;
        storeBtnHandlers.lastSelectedBike = list == ItemKind.Colour ? price : "";
        storeBtnHandlers.lastSelectedValue = list == ItemKind.Outfit ? price : "";
        bikeImage.Active = list != ItemKind.Outfit;
        shirtImage.Active = list != ItemKind.Colour;
        closePurchase.Active = list is not null;
        backBtnImage.Active = list is null;
        ShowPrice(price);
    }

    void ShowPrice(string price)
    {
        priceText.Text = price;
        cart.Active = buyBtn.Active = price != "";
        nextBtn.Active = price == "";
    }
}
