namespace IronSaddle.Game;

/// <summary>The garage's store. This file holds its start, and shows what is owned and what is chosen.</summary>
public sealed partial class weaponHandler : Behaviour
{
    public required IReadOnlyList<ItemBadge> badges;

    // Each bar's object is named after its item's button.
    public required Image[] heavybikeBarImage;
    public required Image[] harleybikeBarImage;
    public required Image[] bikerBarImage;
    public required Image[] batBarImage;
    public required Image[] pistolBarImage;
    public required Color green;
    public required Color white;

    // The owned colour and outfit that were chosen last, which the store holds and a cancel goes back to.
    string keptColour = Items.FreeColour;
    string keptOutfit = Items.FreeOutfit;

    /// <summary>The colour on show, which may be one that is only being tried on and is never stored.</summary>
    public string WornColour { get; private set; } = Items.FreeColour;

    /// <summary>The outfit on show, which may be one that is only being tried on and is never stored.</summary>
    public string WornOutfit { get; private set; } = Items.FreeOutfit;

    storeBtnHandlers dressPlayer => field ??= Scene.Require<storeBtnHandlers>();

    /// <summary>Fits the colour and the marks to the bike that has just been chosen.</summary>
    public void resettingBars()
    {
        keptColour = Items.ColourOn(bikeSelection.bikeCount, keptColour);
        var colour = Items.ColourOn(bikeSelection.bikeCount, WornColour);
        // A colour that this bike does not come in can no longer be on offer.
        if (pending == ItemKind.Colour && colour != selectedObjectName)
            CancelPurchase();
        else
            (Store[Keys.BikeColor], WornColour) = (keptColour, colour);
        MarkChoices();
    }

    protected override void OnStart()
    {
        Engine.KeepsScreenAwake = true;
        GiveFreeItems();
        cash.Show(Store[Keys.Cash]);
        // An older save may hold an item that was only being tried on.
        keptColour = Items.ColourOn(bikeSelection.bikeCount, Store.OwnedColour);
        keptOutfit = Store.OwnedOutfit;
        RefreshBadges();
        CancelPurchase();
    }

    void GiveFreeItems()
    {
        Store[Keys.PistolPurchases] = true;
        foreach (var item in (string[])[Items.FreeOutfit, Items.FreeColour, Items.Pistol])
            Store[Keys.Purchased(item)] = true;
        Store.SetIfMissing(Keys.BatSelect, 0);
        Store.SetIfMissing(Keys.PistolSelect, 0);
    }

    void RefreshBadges()
    {
        foreach (var badge in badges)
            badge.Image.Sprite = Store.Owns(badge.Item) ? badge.Free : badge.Purchase;
    }

    void MarkChoices()
    {
        Mark(ItemKind.Colour, WornColour);
        Mark(ItemKind.Outfit, WornOutfit);
        Mark(ItemKind.Melee, Store.ChosenMelee);
        Mark(ItemKind.Gun, Store.ChosenGun);
    }

    void Mark(ItemKind list, string item)
    {
        foreach (var bar in BarsOf(list))
            bar.Tint = bar.Object.Name == Items.ButtonOf(item) ? green : white;
    }

    Image[] BarsOf(ItemKind list) =>
        list switch
        {
            ItemKind.Colour => bikeSelection.bikeCount == bikeSelection.Heavy ? heavybikeBarImage : harleybikeBarImage,
            ItemKind.Outfit => bikerBarImage,
            ItemKind.Melee => batBarImage,
            _ => pistolBarImage,
        };
}
