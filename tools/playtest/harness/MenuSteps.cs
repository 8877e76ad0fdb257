namespace IronSaddle.Playtest;

/// <summary>The ways through the front end, taken as a player takes them: by clicks and keys alone.</summary>
public static class MenuSteps
{
    /// <summary>Longer than any loading bar takes.</summary>
    const float LoadSeconds = 6f;

    /// <summary>Longer than any panel takes to slide into place.</summary>
    const float SettleSeconds = 1f;

    extension(Playthrough play)
    {
        /// <summary>Starts the whole game, at its splash screen.</summary>
        public static Playthrough Launch(Store? store = null, int seed = 1, bool? isWatched = null) =>
            new(() => GameScenes.Launch(store ?? new(), seed), isWatched);

        public storeBtnHandlers Garage => play.Scene.Require<storeBtnHandlers>();

        public bool Offers(string buttonName)
        {
            play.Settle();
            return play.ButtonNamed(buttonName) is not null;
        }

        /// <summary>If anyone is watching, plays on until every button that a click could reach is in view.</summary>
        public void Settle()
        {
            if (play.Engine.IsWatched)
                play.Within(
                    SettleSeconds,
                    () => play.Engine.Ui.ReachableButtons().Count() == play.Engine.Ui.SeenButtons().Count()
                );
        }

        public void UntilScene(string name) =>
            play.Until(() => play.Scene.Name == name, LoadSeconds, $"the scene \"{name}\"");

        /// <summary>From the splash screen to the main menu, with the privacy notice put away.</summary>
        public void GoToMenu()
        {
            play.UntilScene(SceneNames.MainMenu);
            play.Until(() => play.FirstOffered("Got it", "Play") is not null, LoadSeconds, "the menu's first button");
            if (play.Offers("Got it"))
                play.Tap("Got it");
        }

        /// <summary>To the garage's bike page: from the splash screen, the menu, or anywhere in the garage.</summary>
        public void GoToGarage()
        {
            if (play.Scene.Name != SceneNames.Garage)
            {
                play.GoToMenu();
                play.Tap("Play");
                play.UntilScene(SceneNames.Garage);
            }
            while (play.FirstOffered("Levels", "Garage") is { } wayBack)
                play.Tap(wayBack);
            play.TurnTo(storeBtnHandlers.BikePage);
        }

        /// <param name="bike"><see cref="bikeSelection.Heavy"/> or <see cref="bikeSelection.Cruiser"/>.</param>
        public void ChooseBike(int bike)
        {
            play.GoToGarage();
            if (bikeSelection.bikeCount != bike)
                play.Press(bike == bikeSelection.Heavy ? Key.Left : Key.Right);
        }

        /// <summary>Finds an item in the store and clicks it. One that is not owned is then on offer.</summary>
        public void Pick(string item)
        {
            var button = Items.ButtonOf(item);
            if (!play.Offers(button))
                play.GoToGarage();
            while (!play.Offers(button))
                play.Tap("Next");
            play.Tap(button);
        }

        /// <summary>Chooses an item, paying for it if need be. False, with nothing changed, if it is too dear.</summary>
        public bool Buy(string item)
        {
            play.Pick(item);
            if (play.Offers("Buy"))
                play.Tap("Buy");
            if (!play.Offers("OK"))
                return true;
            play.Tap("OK");
            play.Tap("Cancel");
            return false;
        }

        /// <summary>To a mode's list of levels, from wherever the front end stands.</summary>
        public void OpenLevelList(GameMode mode)
        {
            play.GoToGarage();
            play.TurnTo(storeBtnHandlers.ModePage);
            play.Tap(mode.Name);
        }

        /// <summary>Plays on until the race has loaded. The level must be open.</summary>
        public void StartLevel(GameMode mode, int level)
        {
            play.OpenLevelList(mode);
            play.Tap($"level {level}");
            play.Tap("Ride");
            play.UntilScene(SceneNames.Race);
        }

        /// <summary>Presses nothing but Enter, again and again, until a race has loaded.</summary>
        public void EnterUntilRace()
        {
            const int MostPresses = 60;
            for (var presses = 0; presses < MostPresses && play.Scene.Name != SceneNames.Race; presses++)
            {
                play.Press(Key.Enter);
                play.Within(0.3f, () => play.Scene.Name == SceneNames.Race);
            }
            play.UntilScene(SceneNames.Race);
        }

        public void OpenMap()
        {
            play.OpenLevelList(GameMode.Missions);
            play.Tap("Mission map");
        }

        /// <summary>Clicks a place of the open map, which must be on screen.</summary>
        public void ClickPlace(int level) =>
            play.Click(play.Scene.MainCamera!.ToScreen(play.Garage.Map.Child($"{level}").Position).AsVector2());

        /// <summary>Drags with the mouse for a quarter of a second.</summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            const int Frames = 15;
            play.Engine.Input.PressPointer(Touch.MouseId, from);
            for (var frame = 0; frame <= Frames; frame++)
            {
                play.Engine.Input.MovePointer(Touch.MouseId, Vector2.Lerp(from, to, (float)frame / Frames));
                play.Step();
            }
            play.Engine.Input.ReleasePointer(Touch.MouseId);
            play.Step();
        }

        /// <summary>Clicks a button, and lets whatever it opens settle if anyone is watching.</summary>
        public void Tap(string buttonName)
        {
            play.Click(buttonName);
            play.Settle();
        }

        void TurnTo(int page)
        {
            while (play.Garage.counter != page)
                play.Tap(play.Garage.counter < page ? "Next" : "Back");
        }

        string? FirstOffered(params string[] buttonNames) => buttonNames.FirstOrDefault(name => play.Offers(name));
    }
}
