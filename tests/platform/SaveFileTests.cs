using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace IronSaddle.Tests;

public sealed class SaveFileTests : IDisposable
{
    static readonly IntKey Cash = new("cash");
    static readonly FloatKey Volume = new("volume");
    static readonly TextKey Rider = new("rider");

    readonly string folder = Directory.CreateTempSubdirectory("saddle").FullName;
    readonly ConcurrentQueue<string> reports = [];

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ChangesAreSavedUnaskedAndAtExitWithTheSaveBeforeAsBackup()
    {
        using (var store = Open())
        {
            store[Cash] = 5;
            WaitUntil(() => File.Exists(SavePath));
            (store[Cash], store[Volume], store[Rider]) = (6, 2f, "Zoë \"Z\"");
        }
        using (var store = Open())
        {
            Assert.Equal((6, 2f, "Zoë \"Z\""), (store[Cash], store[Volume], store[Rider]));
            (store[Cash], store[Volume], store[Rider]) = (store[Cash], store[Volume], store[Rider]);
        }
        // Had writing the same values counted as a change, the backup would hold 6.
        Assert.Equal(5, CashIn(SavePath + ".bak"));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"rider\": \"\\ud800\"}")]
    public void ADamagedSaveIsSetAsideAndTheBackupTakesItsPlace(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(SavePath + ".damaged-1", "earlier");
        File.WriteAllText(SavePath + ".bak", """{"cash": 7}""");
        using (var store = Open())
            Assert.Equal(7, store[Cash]);
        Assert.Equal((7, 7), (CashIn(SavePath), CashIn(SavePath + ".bak")));
        Assert.Equal("earlier", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-2"));
        Assert.NotEmpty(reports);
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("1.5")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("{\"a\":[true]}")]
    public void AValueOfTheWrongTypeReadsAsMissingAndIsKeptLikeAnUnknownKey(string json)
    {
        File.WriteAllText(SavePath, $$"""{"cash": {{json}}, "unknown": {{json}}, "rider": 3}""");
        using (var store = Open())
        {
            Assert.Equal((0, false, "", false), (store[Cash], store.Has(Cash), store[Rider], store.Has(Rider)));
            store[Volume] = float.NaN;
        }
        var saved = File.ReadAllText(SavePath);
        Assert.Contains($"\"cash\": {json}", saved);
        Assert.Contains($"\"unknown\": {json}", saved);
        Assert.Contains("volume", saved);
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("99999999999999999999999")]
    public void AHugeSumStaysHugeWhenAddedTo(string json)
    {
        File.WriteAllText(SavePath, $$"""{"cash": {{json}}}""");
        using var store = Open();
        store[Cash] += store[Cash];
        store[Cash] += 500;
        Assert.Equal(1_000_000_000, store[Cash]);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceKeepsTheOldSaveAndIsTriedAgain()
    {
        File.WriteAllText(SavePath, """{"cash": 7}""");
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var store = Open();
        store[Cash] = 8;
        store.Flush();
        WaitUntil(() => !reports.IsEmpty);
        Assert.Equal((8, 7), (store[Cash], CashIn(SavePath)));

        obstacle.Delete();
        WaitUntil(() => reports.Count == 2);
        Assert.Equal(8, CashIn(SavePath));
    }

    // A kill leaves the file as it is at that moment, so it must be whole at every moment.
    [Fact]
    public void TheSaveIsWholeAtEveryMomentOfBeingRewritten()
    {
        File.WriteAllText(SavePath, """{"cash": 0}""");
        File.WriteAllText(SavePath + ".tmp", new string('x', 1000));
        using var store = Open();
        for (var cash = 1; cash <= 30; cash++)
        {
            store[Cash] = cash;
            store.Flush();
            WaitUntil(() => CashIn(SavePath) == cash);
        }
        Assert.Empty(reports);
    }

    [Fact]
    public void WhatAFrameChangesReachesTheDiskWholeOrNotAtAll()
    {
        using var store = Open();
        var sale = new Sale(store, SavePath);
        using (var play = Playthrough.Of(scene => scene.Add("till").Add(sale), store))
            play.Until(() => sale.IsDone, seconds: 1f);

        Assert.Null(sale.SavedMidway);
        store.Flush();
        WaitUntil(() => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains("bat"));
        Assert.Equal(5, CashIn(SavePath));
        // A save of the money alone, taken midway, would have been kept as the backup.
        var backup = SavePath + ".bak";
        Assert.True(!File.Exists(backup) || File.ReadAllText(backup).Contains("bat"), "The sale was saved half made.");
    }

    /// <summary>Takes the money, has the saver begin a save, and only then hands over the item.</summary>
    sealed class Sale(Store store, string path) : Behaviour
    {
        public bool IsDone { get; private set; }
        public string? SavedMidway { get; private set; }

        protected override void OnFrame()
        {
            if (IsDone)
                return;
            store[Cash] = 5;
            store.Flush();
            WaitUntil(() => store.IsSaving || File.Exists(path));
            SavedMidway = File.Exists(path) ? File.ReadAllText(path) : null;
            store[Rider] = "bat";
            IsDone = true;
        }
    }

    [FullDiskFact]
    public void WhileTheDiskIsFullThePlayerIsToldHowToKeepTheProgress()
    {
        // Every write to it fails as it would on a full disk.
        var draft = File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        using var store = Open();
        using var play = Playthrough.Launch(store);
        play.GoToMenu();
        // The saver keeps the disk's time, not the game's.
        bool IsNoticeShown()
        {
            play.Step();
            return play.Scene.Find(SavingNotice.Name) is not null;
        }
        WaitUntil(IsNoticeShown);
        var advice = play.Scene.Find(SavingNotice.Name)!.AllInTree<Label>().Select(label => label.Text);
        Assert.Contains(advice, text => text.Contains("Free some space"));
        Assert.False(File.Exists(SavePath));

        draft.Delete();
        WaitUntil(() => !IsNoticeShown());
        Assert.True(File.Exists(SavePath));
    }

    static int CashIn(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return (int)JsonNode.Parse(file)!["cash"]!;
    }

    /// <summary>The saver keeps the disk's time, so this waits in real time, looking again every hundredth of a second.</summary>
    static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var limit = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < limit, $"In 20 s, this never held: {what}");
            Thread.Sleep(10);
        }
    }

    Store Open() => Store.Open(SavePath, reports.Enqueue);
}
