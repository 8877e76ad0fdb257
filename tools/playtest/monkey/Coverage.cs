namespace IronSaddle.Playtest;

/// <summary>
/// Where random play must have spent its time, so that what the monkey checks there was checked: each screen, and each
/// state of a race, for at least a share of the whole. A run that falls short fails as a fault would.
/// </summary>
static class Coverage
{
    /// <summary>The least share of the time for each place that the monkey watches.</summary>
    static readonly (string Place, float Share)[] Least =
    [
        (SceneNames.Splash, 0.005f),
        (SceneNames.MainMenu, 0.05f),
        (SceneNames.Garage, 0.05f),
        ($"race {RaceState.Idle}", 0.15f),
        ($"race {RaceState.Pause}", 0.005f),
        ($"race {RaceState.Revival}", 0.003f),
        ($"race {RaceState.GameOver}", 0.005f),
        ($"race {RaceState.LevelComplete}", 0.005f),
    ];

    /// <summary>Tells each place that fell short.</summary>
    /// <returns>The number of places that fell short, and the share of each place.</returns>
    public static (int Shortfalls, string Shares) Judge(IReadOnlyDictionary<string, long> framesIn)
    {
        var total = Math.Max(1L, framesIn.Values.Sum());
        float ShareOf(string place) => (float)framesIn.GetValueOrDefault(place) / total;
        var places = Least.Select(least => least.Place).Union(framesIn.Keys);
        var shares = string.Join(", ", places.Select(place => $"{place} {ShareOf(place):0.0%}"));
        var shortfalls = Least.Where(least => ShareOf(least.Place) < least.Share).ToArray();
        foreach (var (place, share) in shortfalls)
            Console.WriteLine($"coverage: {place} had {ShareOf(place):0.0%} of the time, and needs {share:0.0%}");
        return (shortfalls.Length, shares);
    }
}
