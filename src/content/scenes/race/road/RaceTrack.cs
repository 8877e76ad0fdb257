/*
 * Assembles a race's scene: ground, gates, landscape, obstacles, coins, pickups, and ramps or
 * crossroads where the plan has them. Add works out a single Course and hands it on, so that
 * obstacles, coins and extras agree on where the rows are. AddLayout then gives hurdleManagement
 * the holders and objects it runs the race with. The finish marker must exist beforehand, because
 * the gate and the clear points hang from it.
 */
namespace IronSaddle.Content;

/// <summary>
/// The road and everything on it. The rules choose among holders for every landscape and hurdle set; only the ones
/// that this level uses are filled.
/// </summary>
static class RaceTrack
{
    /// <summary>
    /// TrackTables.HurdleSet's indexes must stay below this, since Hurdles uses them to index the
    /// holders.
    /// </summary>
    const int HurdleSets = 13;
    const int ClearPoints = 5;
    const float FinishWarning = 100f;

    public static void Add(RaceScene race)
    {
        var (scene, course) = (race.Scene, new Course(race.Mode, race.Level));
        var plan = Levels.Of(race.Mode, race.Level);
        scene.Add(Ground());
        scene.Add(RaceGates.Start());
        race.Finish.AddChild(RaceGates.Finish());
        AddLayout(race, course, plan);
        RoadPickups.AddExtras(race, course, plan);
        if (plan.Ramps)
            RoadRamps.Add(scene);
        if (plan.Crossings > 0)
            Crossroads.Add(scene, plan.Crossings);
    }

    /// <summary>Reaches far enough back for opponents parked behind the start line.</summary>
    public static SceneObject Ground() =>
        new SceneObject(ObjectNames.Ground, new(Road.CentreX, -1f, 200f)).With(
            new BoxCollider(new(80f, 2f, 2800f)) { IsGround = true }
        );

    /// <summary>
    /// The coin trail gets the course's rows only in the Coin Run; in other modes it is built
    /// empty, so the list still has its one entry. The two recycled coin sets start 50 apart.
    /// </summary>
    static void AddLayout(RaceScene race, Course course, LevelPlan plan)
    {
        var scene = race.Scene;
        scene
            .Add("layout")
            .Add(
                new hurdleManagement
                {
                    tracks = Tracks(race),
                    TotalHurdles = Hurdles(race, course),
                    clearpoints = [.. Enumerable.Range(0, ClearPoints).Select(_ => ClearPoint(race))],
                    checkptr = ClearPoint(race),
                    Hurdlecoins = [RoadCoins.Trail(race, race.Mode == GameMode.CoinRun ? course.Rows : [])],
                    coinsall = [RoadCoins.Recycled(race, Course.FirstZ), RoadCoins.Recycled(race, Course.FirstZ + 50f)],
                    magnets = RoadPickups.Magnet(race),
                    rain = scene
                        .Add(Weather.Rain())
                        .With(new SoundSource(Sounds.Rain) { Loops = true, PlaysOnWake = true })
                        .Hidden(),
                    snow = scene
                        .Add(Weather.Snow())
                        .With(new SoundSource(Sounds.Wind) { Loops = true, PlaysOnWake = true })
                        .Hidden(),
                    hurdles = RoadPickups.Fixed(race, plan),
                    zPosition = Course.FirstZ,
                }
            );
    }

    /// <summary>
    /// Each landscape gets a hidden holder, so that an index into Landscape.All also fits this
    /// array. The scene's atmosphere comes from the same choice and would clash with the scenery if
    /// set apart from it.
    /// </summary>
    static SceneObject[] Tracks(RaceScene race)
    {
        var tracks = Holders(race.Scene, "track", Landscape.All.Count);
        var chosen = TrackTables.Track(race.Mode, race.Level);
        race.Scene.Atmosphere = Landscape.All[chosen].Atmosphere;
        tracks[chosen].AddChild(Landscape.All[chosen].Build());
        return tracks;
    }

    /// <summary>A mission's grid takes its whole hurdle set, so the rows beyond the grid stand apart from it.</summary>
    static SceneObject[] Hurdles(RaceScene race, Course course)
    {
        var sets = Holders(race.Scene, "hurdles", HurdleSets);
        var chosen = TrackTables.HurdleSet(race.Mode, race.Level) is { } index ? sets[index] : null;
        var hasGrid = course.GridRows.Count > 0;
        var obstacles = new Obstacles(race);
        // Grid rows have nowhere else to go, so a level with a grid must also have a hurdle set;
        // the null check is waived on that ground.
        if (hasGrid)
            Fill(chosen!, course.GridRows);
        // With a grid, the set is taken and these rows go to "traffic". Without a grid they fill
        // the set if the level has one, and "traffic" if not. That holder is not hidden, unlike
        // the sets.
        Fill(chosen is null || hasGrid ? race.Scene.Add("traffic") : chosen, course.Rows);
        return sets;

        void Fill(SceneObject holder, IEnumerable<Row> rows) =>
            RollingCourse.Fill(holder, rows.Select(obstacles.Build));
    }

    static SceneObject[] Holders(Scene scene, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(index => scene.Add($"{name} {index}").Hidden())];

    /// <summary>Stands at the finish marker, so that the HUD's distance tells the truth.</summary>
    static SceneObject ClearPoint(RaceScene race)
    {
        var point = race.Finish.AddChild("clear point", Vector3.UnitZ).Hidden();
        point.Tag = Tags.Finish;
        point.Add(new BoxCollider(new(8f, 8f, 0.5f)) { IsTrigger = true });
        // The offset from the marker is set as a world position, not a local one: with the finish
        // at 1000, this gate stands at 900, while the trigger stays 1 past the marker.
        point.AddChild(RaceGates.FinishAhead(0f)).Position = new(Road.CentreX, 0f, race.Finish.Z - FinishWarning);
        return point;
    }
}
