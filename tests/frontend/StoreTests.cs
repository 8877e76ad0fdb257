/*
 * Checks the garage's store: trying on, buying, giving up an offer, and what a save brings back.
 * Picking an item that is not owned puts it on offer and shows it on the bike or rider, while the
 * store keeps the owned choices until Buy goes through. The InGarage helpers launch into the
 * garage from a prepared save, Carried reads the choices from the store, and Marked reads them
 * from the screen, so that tests can compare the two. Several tests also pin down which button a
 * click or Enter reaches when Buy gives way to Next.
 */
namespace IronSaddle.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Turns each owned item into its purchased flag. Nothing is chosen by this; a test that wants
    /// an owned item worn still has to pick it.
    /// </summary>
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

    /// <summary>
    /// Four words in a fixed order: bike colour, shirt, melee weapon, gun. Tests compare the whole
    /// line or split it at the spaces.
    /// </summary>
    static string Carried(Store store) =>
        $"{store[Keys.BikeColor]} {store[Keys.ShirtColor]} {store.ChosenMelee} {store.ChosenGun}";

    /// <summary>
    /// A bar counts as marked when its tint equals the store's green, and its object's name is the
    /// item's name. The caller picks which row of bars to read.
    /// </summary>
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
        // An item can have more than one badge, and Distinct keeps it from being bought a second
        // time here.
        foreach (var item in store.badges.Select(badge => badge.Item).Distinct())
        {
            // Orange is picked with the cruiser on show and the other items with the heavy, since
            // a colour need not come for both bikes.
            play.ChooseBike(item == "orange" ? bikeSelection.Cruiser : bikeSelection.Heavy);
            var cashBefore = play.Store[Keys.Cash];
            play.Pick(item);
            // The price is read off the tag, "$5,000" becoming 5000, so the test holds the charge
            // against what the player was shown. The pattern below insists on the dollar sign and
            // on commas between groups of three digits.
            var price = int.Parse(store.priceText.Text.Replace("$", "").Replace(",", ""));
            Assert.Matches(@"^\$\d{1,3}(,\d{3})*$", store.priceText.Text);

            // The balance on screen is still counting down from the purchase before.
            Assert.True(play.Buy(item) && play.Buy(item));

            // Buy was called twice, and a single price may be missing from the cash.
            Assert.Equal(cashBefore - price, play.Store[Keys.Cash]);
            // Splitting compares whole words; a search in the full line would find "shirt1" inside
            // "shirt10".
            Assert.Contains(item, Carried(play.Store).Split(' '));
        }
        Assert.All(store.badges, badge => Assert.Same(badge.Free, badge.Image.Sprite));
        Assert.Equal(14, play.Store[Keys.OwnBikeCostume]);
        Assert.True(play.Store[Keys.ShotgunUnlocked]);
        // The balance on screen counts down to the stored cash, so it is given time to arrive.
        play.Until(() => store.cash.Text == $"{play.Store[Keys.Cash]}", seconds: 5f);
    }

    /// <summary>
    /// The shotgun costs 5,000: one dollar less leaves cash and pistol as they were, and the exact
    /// sum buys it and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(4_999, 4_999, "pistol")]
    [InlineData(5_000, 0, "shotgun")]
    public void OnlyTheFullPriceBuys(int cash, int left, string gun)
    {
        using var play = InGarage(cash);
        var isBought = play.Buy("shotgun");
        Assert.Equal((left, gun, isBought), (play.Store[Keys.Cash], play.Store.ChosenGun, play.Store.Owns("shotgun")));
    }

    /// <summary>
    /// One item of each kind: paint, shirt, melee weapon and gun.
    /// </summary>
    [Theory]
    [InlineData("red")]
    [InlineData("shirt7")]
    [InlineData("axe")]
    [InlineData("missile")]
    public void GivingUpAnOfferGoesBackToWhatWasChosenBefore(string item)
    {
        string[] owned = ["blue", "shirt3", "redBat", "shotgun"];
        using var play = InGarage(cash: 0, owned);
        // Picking an owned item makes it the choice, so these four are what giving up the offer
        // has to restore.
        foreach (var each in owned)
            play.Pick(each);

        play.Pick(item);
        // While an offer stands, neither Next nor Back may be on show; the way on is to buy or to
        // give up.
        Assert.False(play.Offers("Next") || play.Offers("Back"));
        play.Press(Key.Escape);

        Assert.Equal("blue shirt3 redBat shotgun", Carried(play.Store));
        Assert.Equal(["redBat"], Marked(play, store => store.batBarImage));
        // Coming back to the garage and opening another page must not bring the dropped offer up
        // again.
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

        // Picking the owned blue has to drop the offer for red. Otherwise the Escape below would
        // be spent on giving up the offer, and the menu would not be reached.
        play.Pick("blue");
        play.Press(Key.Escape);

        Assert.Equal((SceneNames.MainMenu, "blue"), (play.Scene.Name, play.Store[Keys.BikeColor]));
    }

    [Fact]
    public void AGameKilledDuringATryOnComesBackWithTheOwnedChoices()
    {
        var play = InGarage(cash: 0, "blue", "shirt3", "redBat");
        foreach (var owned in (string[])["blue", "shirt3", "redBat"])
            play.Pick(owned);
        var heavy = play.Garage.heavyBike;
        (string Item, string Texture, string Mesh)[] tryOns =
        [
            ("red", "heavyred", ObjectNames.HeavyBikeMesh),
            ("shirt7", "shirt7", storeBtnHandlers.RiderMesh),
        ];
        foreach (var (item, texture, mesh) in tryOns)
        {
            play.Pick(item);
            Assert.Same(Wardrobe.Named(texture), heavy.Child(mesh).MainTexture);
            // The mesh wears the new texture while the store still names the owned choices. This
            // gap is what lets a killed game come back right.
            Assert.Equal("blue shirt3 redBat pistol", Carried(play.Store));
            play.Press(Key.Escape);
        }
        // This try-on is left open on purpose, so that the relaunch happens in the middle of it.
        play.Pick("shirt7");

        // A kill leaves the save as the store holds it, and the next launch goes on from that.
        using var relaunched = InGarage(play.Store);
        Assert.Equal("blue shirt3 redBat pistol", Carried(relaunched.Store));
        Assert.Equal(["blue"], Marked(relaunched, store => store.heavybikeBarImage));
        Assert.Equal(["shirt3"], Marked(relaunched, store => store.bikerBarImage));
    }

    /// <summary>
    /// An immediate second click is swallowed, and the page stays. Enter at once, or a click after
    /// the double-click time has run out, is meant for Next and turns to the melee weapons.
    /// </summary>
    [Theory]
    [InlineData("a double click", storeBtnHandlers.BikePage)]
    [InlineData("Enter", storeBtnHandlers.MeleePage)]
    [InlineData("a later click", storeBtnHandlers.MeleePage)]
    public void TheSecondClickOfADoubleClickOnBuyIsNotTakenByNext(string then, int page)
    {
        using var play = InGarage(cash: 5_000);
        play.Pick("red");
        // Place and price are read before the click, because after the purchase Next stands where
        // Buy was.
        var buy = play.ButtonNamed("Buy")!.Object.Position.AsVector2();
        var price = int.Parse(play.Garage.weaponhandler.priceText.Text.Replace("$", "").Replace(",", ""));

        play.Click(buy);
        if (then == "Enter")
            play.Press(Key.Enter);
        else
        {
            // Later than a double click could be.
            if (then == "a later click")
                play.Wait((float)UiSystem.DoubleClickSeconds);
            play.Click(buy);
        }

        // In all three cases the paint is charged once, whether or not the page has turned.
        Assert.Equal((page, 5_000 - price), (play.Garage.counter, play.Store[Keys.Cash]));
        Assert.True(play.Store.Owns("red"));
    }

    /// <summary>
    /// Enter goes down in the frame that a click on a paint lifts, which would put that paint on offer behind the button
    /// where Next or Buy stands. Enter presses what was on show, and buys nothing whose price was never seen.
    /// </summary>
    [Theory]
    [InlineData(null, storeBtnHandlers.MeleePage, false)]
    [InlineData("black", storeBtnHandlers.BikePage, true)]
    public void EnterPressesWhatWasOnShowNotWhatAClickInTheSameFrameBringsUp(string? onOffer, int page, bool tooDear)
    {
        // The sum is too little for the black paint, so pressing its Buy brings up the panel for
        // insufficient cash and changes nothing else.
        using var play = InGarage(cash: 5_000);
        if (onOffer is not null)
            play.Pick(onOffer);
        var input = play.Engine.Input;
        // The pointer goes down on the red paint and is held for a while, so that its release can
        // fall in the same frame as Enter.
        input.PressPointer(Touch.MouseId, play.ButtonNamed("red")!.Object.Position.AsVector2());
        play.Wait(0.1f);

        // No frame is played between these three calls, so the click's end and the whole key press
        // arrive together. The key is already up again when the frame sees it, and the press must
        // count all the same.
        input.ReleasePointer(Touch.MouseId);
        input.SetKey(Key.Enter, isDown: true);
        input.SetKey(Key.Enter, isDown: false);
        play.Wait(0.1f);

        // Next has turned to the melee weapons; Buy has found the dearer paint too dear.
        var store = play.Garage.weaponhandler;
        Assert.Equal((page, tooDear), (play.Garage.counter, store.insufficientPanelActive));
        Assert.Equal((5_000, false), (play.Store[Keys.Cash], play.Store.Owns("red")));
    }

    /// <summary>
    /// Each row gives the colour and shirt in the save, the one item owned, and what must be worn.
    /// Red without a purchase falls back to yellow, even where blue is owned; shirt5 stays where it
    /// was bought and otherwise becomes shirt1. Orange comes back as black, both where orange is
    /// owned and where black is.
    /// </summary>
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
        // The added space ends the shirt's name, so that "shirt1" does not match "shirt10".
        Assert.StartsWith(worn + " ", Carried(play.Store));
    }

    [Fact]
    public void SwitchingBikesWithdrawsAColourThatTheOtherDoesNotComeIn()
    {
        using var play = InGarage(cash: 5_000);
        play.Pick("black");
        // The right arrow switches to the other bike while the black paint is still on offer.
        play.Press(Key.Right);

        Assert.False(play.Offers("Buy"));
        // The offer has left no trace: the cruiser's row marks yellow and the rider's row the
        // shirt from before.
        Assert.Equal(["yellow"], Marked(play, store => store.harleybikeBarImage));
        Assert.Equal(["shirt1"], Marked(play, store => store.bikerBarImage));
    }

    /// <summary>The two bikes ride alike, so nothing pictured under a bike may be the same for both, as gauges were.</summary>
    [Fact]
    public void UnderEachBikeIsItsNameAndNoFigureThatTheOtherShares()
    {
        using var play = InGarage(cash: 0);
        var heavy = Card(play, "THE HEAVY");
        play.Press(Key.Right);
        var cruiser = Card(play, "THE CRUISER");

        Assert.Empty(heavy.Intersect(cruiser));
    }

    /// <summary>The pictures on the card under the bike, less the plate they lie on, once it shows this name.</summary>
    static string[] Card(Playthrough play, string name)
    {
        // The strip of the screen under the bike. A widget belongs to it if its centre lies
        // inside, and one at half opacity or less is left out, so that a card fading away is not
        // read with the new one.
        var area = new Rect(0f, 590f, 790f, 130f);
        // A function rather than a stored list, because the wait below needs a fresh look at the
        // screen each time, and so does the result.
        IEnumerable<DrawnWidget> Shown() =>
            play.Engine.Ui.DrawnWidgets().Where(widget => widget.Opacity > 0.5f && area.Contains(widget.Bounds.Centre));
        play.Until(() => Shown().Any(widget => widget.Text == name), seconds: 2f);
        // Widget and sprite names go together, so a shared kind of picture counts as common to
        // both bikes only if it shows the same sprite.
        return
        [
            .. Shown()
                .Where(widget => widget.Kind == nameof(Image) && widget.Object.Name != "name plate")
                .Select(widget => $"{widget.Name} {widget.Object.Get<Image>().Sprite?.Name}"),
        ];
    }

    /// <summary>Only the names on show were changed: a save keeps what it owns and wears, whatever it is called now.</summary>
    [Fact]
    public void AnOutfitOwnedUnderItsOldNameIsStillOwnedAndWorn()
    {
        using var play = InGarage(new Store { [Keys.ShirtColor] = "shirt7", [Keys.Purchased("shirt7")] = true });
        play.Pick("shirt7");

        // Single also proves that the outfit has exactly one badge.
        var badge = play.Garage.weaponhandler.badges.Single(badge => badge.Item == "shirt7");
        Assert.Same(badge.Free, badge.Image.Sprite);
        Assert.False(play.Offers("Buy"));
        Assert.Equal(["shirt7"], Marked(play, store => store.bikerBarImage));
        // The label shows the name for players, while the store and the badge go on using "shirt7"
        // as the key.
        Assert.Contains("HEADLINER", play.Scene.All<Label>().Where(label => label.IsLive).Select(label => label.Text));
        Assert.Equal("shirt7", play.Store[Keys.ShirtColor]);
    }

    /// <summary>A letter for each step of the row over the garage: v for passed, o for the page shown, a dot for ahead.</summary>
    static string Steps(Playthrough play) =>
        string.Concat(
            play.Garage.bikeCanvas.Child("steps")
                .Children.Where(part => part.Name.StartsWith("step"))
                .Select(step =>
                    step.Child(StepRow.TickName).Active ? 'v'
                    : step.Child(StepRow.HaloName).Active ? 'o'
                    : '.'
                )
        );

    /// <summary>
    /// Each Next turns one step from o to v, and Back undoes one: after Next, Next, Back the row
    /// reads as after a single Next. Four times Next leaves the row for the modes, and Garage leads
    /// back to its first page, not to the last one shown.
    /// </summary>
    [Theory]
    [InlineData("o....")]
    [InlineData("vo...", "Next")]
    [InlineData("vvvo.", "Next", "Next", "Next")]
    [InlineData("vo...", "Next", "Next", "Back")]
    [InlineData("o....", "Next", "Next", "Next", "Next", "Garage")]
    public void TheStepRowMarksThePagesPassedAndTheOneShownAndTakesNoClick(string steps, params string[] moves)
    {
        using var play = InGarage(cash: 0);
        foreach (var move in moves)
            play.Tap(move);
        var page = play.Garage.counter;
        Assert.Equal(steps, Steps(play));

        // Clicks everything in the row, the parts between the steps included, and then expects the
        // same page and the same marks as before.
        foreach (var step in play.Garage.bikeCanvas.Child("steps").Children)
            play.Click(step.Position.AsVector2());
        Assert.Equal((page, steps), (play.Garage.counter, Steps(play)));
    }
}
