/*
 * Plays a series of short races and has an Album save one or more moments of each. Take runs every
 * sequence through Album.Cover with the names it owes, so a race that fails costs only its own
 * pictures. A sequence starts its race, brings it to the wanted state with small helpers, waits
 * for a condition within a time limit, and shoots. Helpers that change the race for good return
 * it, so that they chain; those that borrow the camera return an Undo, whose disposal puts it
 * back.
 */
namespace IronSaddle.Playtest;

/// <summary>Every landscape, camera view, panel, weapon and enemy of the race, each in a race of its own.</summary>
static class RaceTour
{
    /// <summary>
    /// Written as they are under Keys.BatSelect by Swing, so they must keep to the numbers that the
    /// game reads there.
    /// </summary>
    const int Bat = 0,
        Axe = 1,
        LongBat = 2;

    /// <summary>Views that the race picks for itself: after a knock-down, over a ramp, and at the finish.</summary>
    static readonly (int View, string Name)[] Views =
    [
        (CameraView.FarChase, "race-view-far-chase"),
        (CameraView.NearChase, "race-view-near-chase"),
        (CameraView.Cockpit, "race-cockpit"),
        (CameraView.Helmet, "race-helmet"),
        (CameraView.Flyovers[0], "race-view-flyover-left"),
        (CameraView.Flyovers[1], "race-view-flyover-wide"),
        (CameraView.Flyovers[2], "race-view-flyover-right"),
        (CameraView.FinishOrbits[0], "race-view-finish-behind"),
        (CameraView.FinishOrbits[1], "race-view-finish-right"),
        (CameraView.FinishOrbits[2], "race-view-finish-left"),
    ];

    public static void Take(Album album)
    {
        foreach (var (track, landscape) in Landscape.All.Index())
        {
            // The chase picture is named for its race, level 5 of mode 3 giving
            // "race-l05-m3-chase". Country builds both names again from the same track, so a
            // change to either pattern must be made in both places.
            var (mode, level) = FirstRaceOn(track);
            var chase = $"race-l{level:00}-m{mode}-chase";
            album.Cover([$"landscape-{track}-{landscape.Name.Replace(' ', '-')}", chase], () => Country(album, track));
        }
        album.Cover([.. Views.Select(view => view.Name), "race-view-slow-motion", "race-boost"], () => Cameras(album));
        album.Cover(["race-cockpit-cruiser", "race-helmet-cruiser"], () => CruiserOnBoard(album));
        album.Cover(["race-pause", "race-crash", "race-revival", "race-loss"], () => Loss(album));
        album.Cover(["race-finish", "race-win"], () => Win(album));
        album.Cover(["weapon-kick"], () => Blow(album, level: 1, Control.Kick, "weapon-kick"));
        album.Cover(["weapon-punch"], () => Blow(album, level: 2, Control.Punch, "weapon-punch"));
        foreach (var (weapon, name) in (ReadOnlySpan<(int, string)>)[(Bat, "bat"), (Axe, "axe"), (LongBat, "long-bat")])
            album.Cover([$"weapon-{name}"], () => Swing(album, weapon, $"weapon-{name}"));
        // Names are paired with guns by position, so they must follow the order of Gun.All. Zip
        // stops at the shorter list: a gun without a name here would get no picture and no report.
        foreach (var (gun, name) in Gun.All.Zip((string[])["pistol", "shotgun", "launcher"]))
            album.Cover([$"weapon-{name}"], () => Fire(album, gun, $"weapon-{name}"));
        album.Cover(["enemy-gangsters"], () => Gangsters(album));
        album.Cover(["enemy-jeep"], () => Jeep(album));
        album.Cover(["race-shield"], () => Shield(album));
        album.Cover(["enemy-helicopter"], () => Helicopter(album));
        album.Cover(["enemy-air-strike"], () => AirStrike(album));
    }

    /// <summary>
    /// Searches the modes from last to first, and the levels of each from 1 up, so a track that
    /// several modes share is shown in the last of them. Every landscape needs at least one race:
    /// First throws otherwise, and Take calls this outside Cover, where nothing catches it.
    /// </summary>
    static (int Mode, int Level) FirstRaceOn(int track) =>
        GameMode
            .All.Reverse()
            .SelectMany(mode => Enumerable.Range(1, mode.Levels).Select(level => (mode, level)))
            .Where(race => TrackTables.Track(race.mode, race.level) == track)
            .Select(race => (race.mode.Number, race.level))
            .First();

    /// <summary>
    /// The caller disposes the race. Through prepare a sequence can write to the store, as Swing
    /// and Fire do to choose the weapon.
    /// </summary>
    static TestRace Start(int mode, int level, int bike = bikeSelection.Heavy, Action<Store>? prepare = null)
    {
        var race = TestRace.Start(mode, level, bike, prepare: prepare);
        race.Engine.IsWatched = true;
        return race;
    }

    /// <summary>Lets the autopilot ride from now on.</summary>
    static TestRace Ridden(this TestRace race)
    {
        // The autopilot is built once, from the scene as it is now, and then called before each
        // frame; nothing here takes it off again.
        race.BeforeFrame += new Autopilot(race.Scene).Ride;
        return race;
    }

    /// <summary>Takes the opponents out of the race, so that nobody knocks the rider down while the cameras are tried.</summary>
    static TestRace Alone(this TestRace race)
    {
        // Only the rivals present at the call are switched off. Gangsters are of another type and
        // stay, which lets their own sequence use this too.
        foreach (var rival in race.Scene.All<newLevelHarley>())
            rival.Object.Active = false;
        return race;
    }

    /// <summary>
    /// Until disposed, the chase camera stands ahead of an enemy that keeps far ahead, and looks back past it at the
    /// rider.
    /// </summary>
    static IDisposable LookBackFrom(this TestRace race, SceneObject enemy, float distance, float height)
    {
        var camera = race.Scene.Require<camFollow>();
        // Read before anything is changed, since the undo writes back exactly these four values.
        var kept = (camera.target, camera.intendedDistance, camera.intendedHaight, camera.intendedBackAngle);
        (camera.target, camera.intendedDistance, camera.intendedHaight) = (enemy, distance, height);
        // Added, not set, so that the camera swings half a circle from whatever angle it had: 10
        // becomes 190.
        camera.intendedBackAngle += 180f;
        return new Undo(() =>
            (camera.target, camera.intendedDistance, camera.intendedHaight, camera.intendedBackAngle) = kept
        );
    }

    /// <summary>Until disposed, the chase camera rides low behind the rider and looks up the road at what flies ahead.</summary>
    static IDisposable LookUp(this TestRace race, float pitch)
    {
        var camera = race.Scene.Require<camFollow>();
        // The target is left alone, so only the three values changed below need keeping.
        var kept = (camera.Angle, camera.intendedHaight, camera.intendedDistance);
        (camera.Angle, camera.intendedHaight, camera.intendedDistance) = (pitch, 0.3f, 1.6f);
        return new Undo(() => (camera.Angle, camera.intendedHaight, camera.intendedDistance) = kept);
    }

    /// <summary>
    /// Lets a using block end with an action, which then runs even if the shot inside throws. The
    /// actions given here write back fixed values, so running one twice changes nothing more.
    /// </summary>
    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>
    /// The race goes on during the settle, so the time also decides where everything stands in the
    /// picture. Callers tune it to the moment they want, from 0 for the gangsters to 3 for the
    /// chase view.
    /// </summary>
    static void Shoot(this Album album, Playthrough play, string name, float settle = 1f)
    {
        play.Wait(settle);
        album.Take(play.Engine, name);
    }

    static void Country(Album album, int track)
    {
        var (mode, level) = FirstRaceOn(track);
        using var race = Start(mode, level).Ridden();
        // Taken before PastIntro is called, so the landscape is seen during the intro; the chase
        // view follows from the same race.
        album.Shoot(race, $"landscape-{track}-{Landscape.All[track].Name.Replace(' ', '-')}", 2.5f);
        race.PastIntro();
        album.Shoot(race, $"race-l{level:00}-m{mode}-chase", settle: 3f);
    }

    static void Cameras(Album album)
    {
        using var race = Start(mode: 3, level: 1).ClearRoad().PastIntro().Alone();
        var cameras = race.Scene.Require<PhycamViews>();
        foreach (var (view, name) in Views)
        {
            cameras.Show(view);
            album.Shoot(race, name, settle: 1.5f);
        }
        // The loop ends on a view of the finish, so the chase view is put back before slow motion
        // and boost are tried.
        cameras.Show(CameraView.NearChase);
        race.Wait(1f);
        race.Press(Control.SlowMotion);
        album.Shoot(race, "race-view-slow-motion", settle: 0.5f);
        // Slow motion has to be over before the boost, or the boost would be pictured slowed down.
        // The flag is static: it belongs to the class, not to this race.
        race.Until(() => !PhycamViews.slowingDown, seconds: 30f);
        race.Wait(1f);
        race.Press(Control.Boost);
        album.Shoot(race, "race-boost", settle: 0.8f);
    }

    static void CruiserOnBoard(Album album)
    {
        using var race = Start(mode: 3, level: 1, bikeSelection.Cruiser).ClearRoad().PastIntro().Alone();
        var cameras = race.Scene.Require<PhycamViews>();
        cameras.Show(CameraView.Cockpit);
        album.Shoot(race, "race-cockpit-cruiser", settle: 1.5f);
        cameras.Show(CameraView.Helmet);
        album.Shoot(race, "race-helmet-cruiser", settle: 1.5f);
    }

    static void Loss(Album album)
    {
        using var race = Start(mode: 3, level: 2).PastIntro();
        race.Wait(2f);
        race.Press(Key.Escape);
        album.Shoot(race, "race-pause");
        // The second Escape ends the pause; the crash below needs the race running.
        race.Press(Key.Escape);
        race.Wait(1f);

        // Called directly, so that the crash comes at a known moment. The stages after it follow
        // from one another: the crash leads to the offer of a revival, and giving up leads to the
        // panel of the loss.
        race.Rider.carCrash();
        album.Shoot(race, "race-crash", settle: 0.8f);
        race.Until(() => TestRace.State == RaceState.Revival, seconds: 8f);
        album.Shoot(race, "race-revival");
        race.Click("Give up");
        race.Until(() => race.Flow.gameOverPanel.Active, seconds: 4f);
        album.Shoot(race, "race-loss");
    }

    static void Win(Album album)
    {
        using var race = Start(mode: 3, level: 1).PastIntro();
        // Puts the bike 2 units short of the line, so that the race is won without being ridden.
        // Where the line lies depends on the level, which is read from the race's own store.
        race.Bike.Z = Road.FinishZ(race.Store[Keys.Level]) - 2f;
        album.Shoot(race, "race-finish", settle: 1.2f);
        race.Until(() => race.Offers("Next"), seconds: 15f);
        album.Shoot(race, "race-win");
    }

    /// <summary>A blow at the opponent alongside: on the first mission he comes up on the right, on the second on the left.</summary>
    static void Blow(Album album, int level, Control control, string name)
    {
        using var race = Start(mode: 3, level).ClearRoad();
        // Single throws unless the race has exactly one opponent, so the level passed in must be
        // such a race.
        var rival = race.Opponents.Single();
        race.Until(() => race.IsWithinReach(rival), seconds: 30f);
        race.Press(control);
        album.Shoot(race, name, settle: 0.2f);
    }

    static void Swing(Album album, int weapon, string name)
    {
        using var race = Start(mode: 3, level: 1, prepare: store => store[Keys.BatSelect] = weapon).ClearRoad();
        var rival = race.Opponents.Single();
        race.Until(() => race.IsWithinReach(rival), seconds: 30f);
        // To the right, because on the first mission the opponent comes up on that side.
        race.Press(Control.SwingRight);
        album.Shoot(race, name, settle: 0.3f);
    }

    /// <summary>A shot at the rival, parked a few lengths ahead in the rider's lane, as the shot reaches him.</summary>
    static void Fire(Album album, Gun gun, string name)
    {
        // The store knows a gun by its place in Gun.All, counted from 0.
        var number = Gun.All.ToList().IndexOf(gun);
        using var race = Start(mode: 3, level: 1, prepare: store => store[Keys.PistolSelect] = number).ClearRoad();
        var rival = race.Opponents.Single();
        race.Until(() => race.IsLevelWith(rival), seconds: 30f);
        race.PlaceBike(Road.CentreX);
        // The assignment inside the call sets the rival's own xPosition and passes the same value
        // to Park, so that the two agree. With the bike moved to the same X just before, the shot
        // meets him straight ahead.
        rival.Park(rival.xPosition = Road.CentreX, race.Bike.Z + 2.5f);
        race.Press(Control.Gun);
        // Each gun's shot takes its own time to arrive; any gun but the pistol and the shotgun
        // gets the longest wait.
        album.Shoot(
            race,
            name,
            settle: gun == Gun.Pistol ? 0.6f
                : gun == Gun.Shotgun ? 0.85f
                : 1.05f
        );
    }

    static void Gangsters(Album album)
    {
        // Nobody at the controls, or the gangsters are shot before they come near.
        using var race = Start(mode: 3, level: Specials.Gangsters).PastIntro().Alone();
        // The bounds are exclusive: a gangster 3 units ahead will do, one at 5 is still too far.
        // The picture is taken with no settle, since he could leave this range while it waited.
        race.Until(
            () => race.Scene.All<gangsters>().Any(gangster => gangster.Object.Z - race.Bike.Z is > 2.5f and < 4.5f),
            seconds: 90f,
            "a gangster just ahead"
        );
        album.Shoot(race, "enemy-gangsters", settle: 0f);
    }

    static void Jeep(Album album)
    {
        using var race = Start(mode: 3, level: Specials.DestroyJeep).Ridden().PastIntro();
        var jeep = race.Scene.Require<jeepControl>().Object;
        // Ends while the jeep may still be up to 4 units beyond its station, and the settle below
        // gives the camera time to come round.
        race.Until(() => jeep.Z - race.Bike.Z < jeepControl.StationLead + 4f, seconds: 60f, "the jeep ahead");
        using (race.LookBackFrom(jeep, distance: 5f, height: 2f))
            album.Shoot(race, "enemy-jeep", settle: 1.5f);
    }

    /// <summary>
    /// In a race of its own: the autopilot soon shoots the jeep down, and the camera takes a while to come round
    /// again after looking back from it.
    /// </summary>
    static void Shield(Album album)
    {
        // Without Ridden there is no autopilot to shoot the jeep down before the shield is
        // pictured.
        using var race = Start(mode: 3, level: Specials.DestroyJeep).PastIntro();
        race.Wait(1f);
        race.Press(Control.Shield);
        album.Shoot(race, "race-shield", settle: 0.5f);
    }

    static void Helicopter(Album album)
    {
        using var race = Start(mode: 3, level: 15).Ridden();
        var helicopter = race.Scene.Require<heliControls>().Object;
        // PastIntro is not called, as this wait runs on through the intro in any case.
        race.Until(
            () => helicopter.Z - race.Bike.Z < heliControls.StationLead + 5f,
            seconds: 90f,
            "the helicopter ahead"
        );
        using (race.LookUp(pitch: 4f))
            album.Shoot(race, "enemy-helicopter", settle: 2f);
    }

    static void AirStrike(Album album)
    {
        using var race = Start(mode: 3, level: Specials.AirStrike).Ridden();
        var strike = race.Scene.Require<MissileFire>().missile1;
        // The missile object is fetched once and watched until it becomes active. The strike can
        // be long in coming, hence the longest limit of the tour.
        race.Until(() => strike.Active, seconds: 240f, "an air strike");
        album.Shoot(race, "enemy-air-strike", settle: 1f);
    }
}
