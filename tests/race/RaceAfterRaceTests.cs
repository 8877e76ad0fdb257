using System.Collections;
using System.Reflection;

namespace IronSaddle.Tests;

public class RaceAfterRaceTests
{
    public static TheoryData<string> Endings => ["won", "lost", "quit from pause"];

    /// <summary>
    /// A race played after another in the same game sees every class-wide value of the rules, the clock and the mix as
    /// the same race does in a new game that was handed only what a race passes on to the next.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void ARaceSeesNothingOfTheRaceBeforeIt(string ending)
    {
        string[] afterAnother;
        int lastTake;
        using (var game = FirstRace(ending))
        {
            lastTake = startAnimation.counter;
            PrepareSecondRace(game.Store);
            game.Engine.LoadScene(SceneNames.Race);
            game.Step();
            afterAnother = SecondRace(game);
        }

        // Of what a race passes on to the next, what this one can tell: the open start gate, and the last intro take.
        using var fresh = TestRace.Start(
            mode: 2,
            level: 1,
            prepare: store =>
            {
                (handleArrow.start, startAnimation.counter) = (true, lastTake);
                PrepareSecondRace(store);
            }
        );
        var alone = SecondRace(fresh);

        string[] differences =
        [
            .. afterAnother
                .Zip(alone, (seen, wanted) => seen == wanted ? null : $"{seen}, alone {wanted}")
                .OfType<string>(),
        ];
        Assert.Equal(alone.Length, afterAnother.Length);
        Assert.True(differences.Length == 0, string.Join("\n", differences));
    }

    /// <summary>Ends a fight with the opponents in one of the ways a race ends, and goes where that leads.</summary>
    static TestRace FirstRace(string ending)
    {
        var race = TestRace.Start(mode: 3, level: ending == "lost" ? 13 : 1).PastIntro();
        race.Press(Control.SlowMotion);
        race.Press(Control.Boost);
        race.Press(Control.Shield);
        race.Hold(Key.A);
        race.Wait(1f);
        switch (ending)
        {
            case "won":
                race.Bike.Z = Road.FinishZ(1) - 10f;
                race.Until(() => race.Flow.levelCompletePanel.Active, seconds: 30f);
                race.Click("Next");
                break;
            case "lost":
                race.Bike.Z = Road.FinishZ(13) - 10f;
                race.Until(() => race.Flow.gameOverPanel.Active, seconds: 30f);
                race.Click("Garage");
                break;
            default:
                race.Press(Key.Escape);
                race.Click("Home");
                break;
        }
        race.Hold(Key.A, isDown: false);
        race.Until(() => race.Scene.Name != SceneNames.Race, seconds: 12f);
        race.Wait(1f);
        // Left behind, the race's record would hold on to what it refers to.
        Assert.Equal(Held(new Race()), Held(Race.Now));
        return race;
    }

    static void PrepareSecondRace(Store store)
    {
        (store[Keys.Mode], store[Keys.Level], store[Keys.Cash]) = (2, 1, 40);
        foreach (var charges in (IntKey[])[Keys.Shields, Keys.Helmets, Keys.Boosts, Keys.Timers])
            store[charges] = 3;
    }

    /// <summary>What the rules hold at four moments of a ride on an empty road, one line to a value.</summary>
    static string[] SecondRace(TestRace race)
    {
        Assert.Equal(SceneNames.Race, race.Scene.Name);
        race.Step();
        var seen = Everything(race, "first frame");
        race.ClearRoad();
        race.Until(() => tiltControl.startTiltAfterCam, seconds: 7f);
        seen.AddRange(Everything(race, "steering open"));
        race.Hold(Key.Left);
        race.Wait(2f);
        seen.AddRange(Everything(race, "steered"));
        race.Hold(Key.Left, isDown: false);
        race.Press(Control.Boost);
        race.Wait(1f);
        seen.AddRange(Everything(race, "boosted"));
        return [.. seen];
    }

    /// <summary>A class-wide field beside the two records would outlive its race and even a new game.</summary>
    [Fact]
    public void TheRulesKeepNothingClassWideOutsideTheTwoRecords()
    {
        const BindingFlags ClassWide = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var fields = typeof(Race)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(ClassWide).Select(field => (type, field)))
            .Where(pair => !pair.field.IsInitOnly && !pair.field.IsLiteral)
            .Select(pair => $"{pair.type.Name}.{pair.field.Name}");

        Assert.Equal(["Lasting.<Now>k__BackingField", "Race.<Now>k__BackingField"], fields.Order());
    }

    static List<string> Everything(TestRace race, string moment) =>
        [
            .. ClassWide().Select(value => $"{moment}: {value.Name} = {Shown(value.Read())}"),
            $"{moment}: clock {race.Clock.Scale} {race.Clock.Step}",
            $"{moment}: mix {race.Engine.Mixer.Volume} {race.Engine.Mixer.IsPaused}",
            $"{moment}: bike {race.Bike.Position} {race.Rig.Body.Speed}",
            $"{moment}: camera {race.Scene.Require<PhycamViews>().Object.Position}",
        ];

    /// <summary>
    /// Every class-wide value of the rules but those kept on purpose: what the race's record holds (the class-wide names
    /// that reach into it cannot be read by reflection) and every other class-wide field and property.
    /// </summary>
    static IEnumerable<(string Name, Func<object?> Read)> ClassWide()
    {
        foreach (var field in typeof(Race).GetFields())
            yield return ($"race {field.Name}", () => field.GetValue(Race.Now));
        const BindingFlags ClassWide =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(Race).Assembly.GetTypes())
        {
            if (
                type.ContainsGenericParameters
                || type.Name.StartsWith('<')
                || type == typeof(Race)
                || type == typeof(Lasting)
            )
                continue;
            foreach (
                var field in type.GetFields(ClassWide).Where(field => !field.IsLiteral && !field.Name.StartsWith('<'))
            )
                yield return ($"{type.Name}.{field.Name}", () => field.GetValue(null));
            foreach (var property in type.GetProperties(ClassWide))
                if (
                    property is { GetMethod: not null, PropertyType: { IsByRef: false, IsByRefLike: false } }
                    && property.GetIndexParameters().Length == 0
                )
                    yield return ($"{type.Name}.{property.Name}", () => property.GetValue(null));
        }
    }

    static string[] Held(Race race) =>
        [.. typeof(Race).GetFields().Select(field => $"{field.Name} = {Shown(field.GetValue(race))}")];

    /// <summary>Objects of two games are never the same, so of those only their kind and number tell.</summary>
    static string Shown(object? value) =>
        value switch
        {
            null => "null",
            string or ValueType => value.ToString()!,
            ICollection collection => $"{value.GetType().Name} of {collection.Count}",
            _ => value.GetType().Name,
        };
}
