namespace IronSaddle.Tests;

public class HudLayoutTests
{
    /// <summary>The views that a race shows while the rider rides.</summary>
    static readonly int[] RidingViews =
    [
        CameraView.FarChase,
        CameraView.NearChase,
        CameraView.SlowMotion,
        CameraView.Cockpit,
        CameraView.Helmet,
        .. CameraView.Flyovers,
    ];

    // Where a rival rides in a fight, across the road and along it from the player's bike.
    static readonly float[] Across = [0.3f, 0.45f, 0.6f, 0.8f, 1f, 1.5f, 2f, 3f];
    static readonly float[] Along = [-7f, -5f, -3f, -2f, -1.5f, -1f, -0.5f, 0f, 0.5f, 1f, 1.5f, 2f, 3f, 5f, 8f];

    /// <summary>The groups whose children are the pieces of the race's HUD.</summary>
    static readonly string[] Holders = ["gamePlayPanel", "canvas", "readouts", "healthBar"];

    // Mission 2 has its opponent on the left, mission 1 on the right; 12 has the shield, 13 the count of cars to wreck.
    [Theory]
    [InlineData(bikeSelection.Heavy, 1)]
    [InlineData(bikeSelection.Heavy, 2)]
    [InlineData(bikeSelection.Heavy, 12)]
    [InlineData(bikeSelection.Heavy, 13)]
    [InlineData(bikeSelection.Cruiser, 1)]
    [InlineData(bikeSelection.Cruiser, 2)]
    [InlineData(bikeSelection.Cruiser, 12)]
    [InlineData(bikeSelection.Cruiser, 13)]
    public void NoTwoPiecesOfTheHudOverlapInAnyViewWhereverARivalRides(int bike, int level)
    {
        using var race = TestRace.Start(mode: 3, level, bike).ClearRoad().PastIntro();
        var rivals = race.Opponents;
        foreach (var rival in rivals)
        {
            rival.Enabled = false;
            foreach (var attacker in rival.Object.AllInTree<knockOutControl>())
                attacker.Enabled = false;
        }
        var (dx, dz) = (0f, 0f);
        race.BeforeFrame += () =>
        {
            foreach (var rival in rivals)
                rival.Object.PlaceAt(race.Bike.X + (rival.isleft == 0 ? -dx : dx), race.Bike.Z + dz);
        };
        var cameras = race.Scene.Require<PhycamViews>();
        var start = race.Bike.Z;

        var overlaps = new SortedSet<string>();
        foreach (var view in RidingViews)
        {
            // Back to where the road is clear, so that the finish never comes.
            race.PlaceBike(race.Bike.X, start);
            cameras.Show(view);
            foreach (var across in Across)
            foreach (var along in Along)
            {
                (dx, dz) = (across, along);
                for (var frame = 0; frame < 3; frame++)
                {
                    race.Step();
                    foreach (var (a, b) in Overlaps(race, rivals))
                        overlaps.Add($"view {view}: {a} over {b}");
                }
            }
        }

        Assert.True(overlaps.Count == 0, string.Join("; ", overlaps));
    }

    static IEnumerable<(string, string)> Overlaps(TestRace race, IEnumerable<newLevelHarley> rivals)
    {
        var pieces = Pieces(race).ToList();
        foreach (var rival in rivals)
            if (MarkerArea(race, rival) is { } marker)
                pieces.Add(($"health bar of rival {rival.isleft}", [marker]));
        for (var i = 0; i < pieces.Count; i++)
        for (var j = i + 1; j < pieces.Count; j++)
            if (pieces[i].Areas.Any(area => pieces[j].Areas.Any(area.Overlaps)))
                yield return (pieces[i].Name, pieces[j].Name);
    }

    /// <summary>Each piece of the HUD that is shown, and the rectangles of its widgets.</summary>
    static IEnumerable<(string Name, Rect[] Areas)> Pieces(TestRace race) =>
        race
            .Engine.Ui.DrawnWidgets()
            .Where(widget => widget.Opacity > 0.05f && PieceOf(widget.Object) is not null)
            .GroupBy(widget => PieceOf(widget.Object)!)
            .Select(piece => (piece.Key.Name, piece.Select(widget => widget.Bounds).ToArray()));

    static SceneObject? PieceOf(SceneObject widget)
    {
        for (var node = widget; node.Parent is { } parent; node = parent)
            if (Holders.Contains(parent.Name) && !Holders.Contains(node.Name))
                return node;
        return null;
    }

    /// <summary>Where the bar over the rival is drawn, if it is.</summary>
    static Rect? MarkerArea(TestRace race, newLevelHarley rival)
    {
        var marker = rival.Object.Child("health marker");
        if (!marker.Get<Model>().Enabled || !marker.IsActiveInScene || race.Scene.MainCamera is not { } camera)
            return null;
        Vector3[] corners =
        [
            new(-0.5f, -0.125f, 0f),
            new(0.5f, -0.125f, 0f),
            new(-0.5f, 0.125f, 0f),
            new(0.5f, 0.125f, 0f),
        ];
        var seen = corners.Select(corner => camera.ToScreen(marker.ToWorld(corner))).ToArray();
        if (seen.Any(point => point.Z <= camera.Near))
            return null;
        var (left, top) = (seen.Min(point => point.X), seen.Min(point => point.Y));
        var area = new Rect(left, top, seen.Max(point => point.X) - left, seen.Max(point => point.Y) - top);
        return area.Overlaps(Screen.Area) ? area : null;
    }
}
