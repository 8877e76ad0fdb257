namespace IronSaddle.Tests;

public sealed class StoreTests
{
    static Playthrough InGarage(int cash, params string[] owned)
    {
        var store = new Store { [Keys.Cash] = cash };
        foreach (var item in owned)
            store[Keys.Purchased(item)] = true;
        return InGarage(store);
    }

    static Playthrough InGarage(Store store)
    {
        var play = Playthrough.Launch(store);
        play.GoToGarage();
        return play;
    }

    static string Carried(Store store) =>
        $"{store[Keys.BikeColor]} {store[Keys.ShirtColor]} {store.ChosenMelee} {store.ChosenGun}";

    static string[] Marked(Playthrough play, Func<weaponHandler, Image[]> list)
    {
        var store = play.Garage.weaponhandler;
        return [.. list(store).Where(bar => bar.Tint == store.green).Select(bar => bar.Object.Name)];
    }

    [Fact]
    public void EveryItemCanBeBoughtAndIsChargedOnce()
    {
        using var play = InGarage(cash: 250_000);
        var store = play.Garage.weaponhandler;
        foreach (var item in store.badges.Select(badge => badge.Item).Distinct())
        {
            play.ChooseBike(item == "orange" ? bikeSelection.Cruiser : bikeSelection.Heavy);
            var cashBefore = play.Store[Keys.Cash];
            play.Pick(item);
            var price = int.Parse(store.priceText.Text.Replace("$", "").Replace(",", ""));

            // The balance on screen is still counting down from the purchase before.
            Assert.True(play.Buy(item) && play.Buy(item));

            Assert.Equal(cashBefore - price, play.Store[Keys.Cash]);
            Assert.Contains(item, Carried(play.Store).Split(' '));
        }
        Assert.All(store.badges, badge => Assert.Same(badge.Free, badge.Image.Sprite));
        Assert.Equal(14, play.Store[Keys.OwnBikeCostume]);
        Assert.True(play.Store[Keys.ShotgunUnlocked]);
        play.Until(() => store.cash.Text == $"{play.Store[Keys.Cash]}", seconds: 5f);
    }

    [Theory]
    [InlineData(4_999, 4_999, "pistol")]
    [InlineData(5_000, 0, "shotgun")]
    public void OnlyTheFullPriceBuys(int cash, int left, string gun)
    {
        using var play = InGarage(cash);
        var isBought = play.Buy("shotgun");
        Assert.Equal((left, gun, isBought), (play.Store[Keys.Cash], play.Store.ChosenGun, play.Store.Owns("shotgun")));
    }

    [Theory]
    [InlineData("red")]
    [InlineData("shirt7")]
    [InlineData("axe")]
    [InlineData("missile")]
    public void GivingUpAnOfferGoesBackToWhatWasChosenBefore(string item)
    {
        string[] owned = ["blue", "shirt3", "redBat", "shotgun"];
        using var play = InGarage(cash: 0, owned);
        foreach (var each in owned)
            play.Pick(each);

        play.Pick(item);
        Assert.False(play.Offers("Next") || play.Offers("Back"));
        play.Press(Key.Escape);

        Assert.Equal("blue shirt3 redBat shotgun", Carried(play.Store));
        Assert.Equal(["redBat"], Marked(play, store => store.batBarImage));
        play.GoToGarage();
        play.Tap("Outfit");
        Assert.False(play.Offers("Buy"));
    }

    [Fact]
    public void PickingAnOwnedItemEndsTheOffer()
    {
        using var play = InGarage(cash: 0, "blue");
        play.Pick("red");
        Assert.Same(Wardrobe.Named("heavyred"), play.Garage.heavyBike.Child(ObjectNames.HeavyBikeMesh).MainTexture);

        play.Pick("blue");
        play.Press(Key.Escape);

        Assert.Equal((SceneNames.MainMenu, "blue"), (play.Scene.Name, play.Store[Keys.BikeColor]));
    }

    [Theory]
    [InlineData("red", "shirt5", "blue", "yellow shirt1")]
    [InlineData("red", "shirt5", "shirt5", "yellow shirt5")]
    [InlineData("orange", "shirt1", "orange", "black shirt1")]
    [InlineData("orange", "shirt1", "black", "black shirt1")]
    public void WhatWasOnlyTriedOnIsGoneAfterARestart(string colour, string outfit, string owned, string worn)
    {
        using var play = InGarage(
            new Store
            {
                [Keys.BikeColor] = colour,
                [Keys.ShirtColor] = outfit,
                [Keys.Purchased(owned)] = true,
            }
        );
        Assert.StartsWith(worn + " ", Carried(play.Store));
    }

    [Fact]
    public void SwitchingBikesWithdrawsAColourThatTheOtherDoesNotComeIn()
    {
        using var play = InGarage(cash: 5_000);
        play.Pick("black");
        play.Press(Key.Right);

        Assert.False(play.Offers("Buy"));
        Assert.Equal(["yellow"], Marked(play, store => store.harleybikeBarImage));
        Assert.Equal(["shirt1"], Marked(play, store => store.bikerBarImage));
    }
}
