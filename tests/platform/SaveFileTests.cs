/*
 * Tests the Store, which keeps values in memory and has a saver write them to a JSON file in the
 * background, and the reading of the settings file. Each test prepares a folder with healthy,
 * damaged, locked or odd files, opens a store on it, and then looks at the values, the files left
 * behind and the reports. The saver works in real time, so tests poll with WaitUntil rather than
 * count frames. A save goes through a draft ending in ".tmp", and the save before it is kept as
 * ".bak".
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace IronSaddle.Tests;

public sealed class SaveFileTests : IDisposable
{
    static readonly IntKey Cash = new("cash");
    static readonly FloatKey Volume = new("volume");
    static readonly TextKey Rider = new("rider");

    /// <summary>
    /// Each test has a new folder, as xUnit makes an instance per test, and Dispose deletes it with
    /// all that the test left there.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("saddle").FullName;
    /// <summary>
    /// The saver may report from its own thread while the test reads, so the queue must bear use by
    /// several threads.
    /// </summary>
    readonly ConcurrentQueue<string> reports = [];

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ChangesAreSavedUnaskedAndAtExitWithTheSaveBeforeAsBackup()
    {
        using (var store = Open())
        {
            store[Cash] = 5;
            // Flush is not called here, so the file can appear only if the store saves by itself.
            // Waiting for it also puts 5 on disk first, which the save at exit then turns into the
            // backup.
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

    /// <summary>
    /// The cases are an empty file, one cut short, one of zero bytes, valid JSON whose root is not
    /// an object, and half a surrogate pair, which fits the JSON grammar but is not valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"rider\": \"\\ud800\"}")]
    public void ADamagedSaveIsSetAsideAndTheBackupTakesItsPlace(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        // The name with number 1 is taken, so the damaged file must go to number 2 and leave the
        // earlier one as it was.
        File.WriteAllText(SavePath + ".damaged-1", "earlier");
        File.WriteAllText(SavePath + ".bak", """{"cash": 7}""");
        using (var store = Open())
            Assert.Equal(7, store[Cash]);
        // The save is written anew from the backup although the test changed no value, and the
        // damaged text must not have replaced the good backup.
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
            // A change is needed to have the file rewritten at all. JSON has no number for NaN,
            // yet the key must still be written and must not make the save fail.
            store[Volume] = float.NaN;
        }
        var saved = File.ReadAllText(SavePath);
        // The text is compared as it stood, so the store must neither convert nor reformat a value
        // that it could not use.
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
        // Doubling 2147483647 in an int would wrap round to -2. Read as 1,000,000,000 at most, it
        // doubles to 2,000,000,000, which still fits, and is then held at the limit again.
        store[Cash] += store[Cash];
        store[Cash] += 500;
        Assert.Equal(1_000_000_000, store[Cash]);
    }

    [FullDiskFact]
    public void AFailingDiskIsReportedOnceKeepsTheOldSaveAndIsTriedAgain()
    {
        File.WriteAllText(SavePath, """{"cash": 7}""");
        // The draft is a link to a device that refuses each write for lack of space, so the save
        // fails before the old file is touched.
        var obstacle = File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        using var store = Open();
        store[Cash] = 8;
        store.Flush();
        WaitUntil(() => !reports.IsEmpty);
        // The new value stays in memory for the next try, while the disk keeps the old one.
        Assert.Equal((8, 7), (store[Cash], CashIn(SavePath)));

        obstacle.Delete();
        // No value is changed and no flush is called after the obstacle has gone, so the store
        // must try again by itself. The second report marks the recovery, which also shows that
        // repeated failures added none.
        WaitUntil(() => reports.Count == 2);
        Assert.Equal(8, CashIn(SavePath));
    }

    [Fact]
    public void ADraftThatCannotBeMadeDoesNotStopTheSaving()
    {
        File.WriteAllText(SavePath, """{"cash": 7}""");
        // A directory at the draft's path keeps a file from being made there. The save must find
        // another way and still leave a backup.
        Directory.CreateDirectory(SavePath + ".tmp");
        using (var store = Open())
            store[Cash] = 8;
        Assert.Equal((8, 7), (CashIn(SavePath), CashIn(SavePath + ".bak")));
        Assert.Empty(reports);
    }

    /// <summary>Another program holds the file, as an antivirus or a sync tool does, for a moment or for longer.</summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(60.0)]
    public void ASaveThatCannotBeReadIsNotDamageAndIsNeverSavedOver(double heldSeconds)
    {
        File.WriteAllText(SavePath, """{"cash": 12345}""");
        File.WriteAllText(SavePath + ".bak", """{"cash": 11111}""");
        // FileShare.None makes other attempts to open the file fail until the holder is disposed
        // of.
        var holder = new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        _ = Task.Delay(TimeSpan.FromSeconds(heldSeconds)).ContinueWith(_ => holder.Dispose());
        var isHeldThrough = heldSeconds > 10;
        using (var store = Open())
        {
            // Held for 0.3 s, the save is waited for and read. Held for 60 s, the wait is given
            // up, the backup's value is used and saving is barred, since the unread file may hold
            // newer progress.
            Assert.Equal(isHeldThrough ? 11111 : 12345, store[Cash]);
            Assert.Equal(isHeldThrough, store.IsBarredFromSaving);
            Assert.Null(store.News);
            store[Cash] = 1;
            store.Flush();
            if (isHeldThrough)
                WaitUntil(() => store.IsFailingToSave);
            // Close returns null when all was saved, and otherwise a text on what was lost.
            var lost = store.Close();
            Assert.Equal(isHeldThrough, lost is not null);
            Assert.Equal(isHeldThrough, reports.Any(report => report.Contains("Not saved: cash")));
        }
        // The files cannot be read below while the lock lasts. The delayed task may dispose of the
        // holder again, which does no harm.
        holder.Dispose();
        Assert.Equal(isHeldThrough ? (12345, 11111) : (1, 12345), (CashIn(SavePath), CashIn(SavePath + ".bak")));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    public static TheoryData<string> OddFiles => ["huge", "pipe"];

    [LinuxTheory]
    [MemberData(nameof(OddFiles))]
    public void AHugeFileOrAPipeInPlaceOfASaveIsSetAsideUnreadAndTheGameGoesOn(string kind)
    {
        File.WriteAllText(SavePath + ".bak", """{"cash": 7}""");
        MakeOdd(SavePath, kind);
        // Opening a pipe for reading waits until someone opens it for writing, so a careless read
        // would hang the whole test run without this limit.
        var opened = Bounded(
            TimeSpan.FromSeconds(20),
            "Opening the save hung.",
            () =>
            {
                using var store = Open();
                return (store[Cash], store.News?.Kept);
            }
        );
        // The news names the new place of the odd file, and the 7 comes from the backup.
        Assert.Equal((7, SavePath + ".damaged-1"), opened);
        Assert.Equal(7, CashIn(SavePath));
    }

    [LinuxTheory]
    [MemberData(nameof(OddFiles))]
    public void AHugeFileOrAPipeInPlaceOfTheSettingsGivesTheDefaults(string kind)
    {
        var path = Path.Combine(folder, SettingsFile.Name);
        MakeOdd(path, kind);
        var settings = Bounded(
            TimeSpan.FromSeconds(20),
            "Reading the settings hung.",
            () => SettingsFile.Read(folder, reports.Enqueue)
        );
        Assert.False(settings.isTestAds);
        Assert.Single(reports);
        // Both kinds give one report and the defaults, but the huge file alone is expected under
        // the new name.
        Assert.Equal(kind == "huge", File.Exists(path + ".damaged-1"));
    }

    static void MakeOdd(string path, string kind)
    {
        if (kind == "huge")
        {
            // Sparse: it takes no room on the disk, but reads as 1.2 GB.
            using var file = File.Create(path);
            file.SetLength(1200L * 1024 * 1024);
            return;
        }
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    [FullDiskFact]
    public void QuittingWhileSavingFailsTriesOnceMoreAndSaysWhatWasLost()
    {
        // Saving fails from the start, so no save file may come about in this first half, and
        // Close has to name the key that was lost.
        var draft = File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        var store = Open();
        store[Cash] = 5;
        store.Flush();
        WaitUntil(() => store.IsFailingToSave);
        Assert.NotNull(store.Close());
        Assert.Contains("Not saved: cash", reports.Last());
        Assert.False(File.Exists(SavePath));

        store = Open();
        store[Cash] = 6;
        store.Flush();
        WaitUntil(() => store.IsFailingToSave);
        // The disk recovers between the last failure and the quit, so the save that follows can
        // come from a further try, either in Close or just before it.
        draft.Delete();
        Assert.Null(store.Close());
        Assert.Equal(6, CashIn(SavePath));
    }

    [LinuxFact]
    public void TheWaitForTheLastSaveAtQuitIsBoundedAndSaysWhatWasLost()
    {
        // Writing more than a pipe holds to one that no one reads waits for ever, as a hung network disk does.
        MakeOdd(SavePath + ".tmp", "pipe");
        var store = Open();
        // The values alone come to 90,000 characters, above the 65,536 bytes that a Linux pipe
        // usually holds.
        for (var n = 0; n < 1500; n++)
            store[new TextKey($"rider {n}")] = new string('x', 60);
        store.Flush();
        // Close gives up by itself after its own patience. Three times that leaves room for a slow
        // machine and still tells a bounded wait from an endless one.
        var lost = Bounded(Store.ClosingPatience * 3, "The quit waited for the disk without end.", store.Close);
        Assert.Contains("did not answer", lost);
        Assert.Contains("Not saved: rider 0, rider 1", reports.Last());
        // The saver stays stuck with its large buffers; a later test watches the heap for the holes around them.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System
            .Runtime
            .GCLargeObjectHeapCompactionMode
            .CompactOnce;
        GC.Collect();
    }

    // A kill leaves the file as it is at that moment, so it must be whole at every moment.
    [Fact]
    public void TheSaveIsWholeAtEveryMomentOfBeingRewritten()
    {
        File.WriteAllText(SavePath, """{"cash": 0}""");
        // Stands for a draft left by a killed run. It is longer than the new save, so writing over
        // its beginning without cutting it off would leave a tail of x and broken JSON.
        File.WriteAllText(SavePath + ".tmp", new string('x', 1000));
        using var store = Open();
        for (var cash = 1; cash <= 30; cash++)
        {
            store[Cash] = cash;
            store.Flush();
            // The file is parsed again and again while it is being replaced. A half-written one
            // would throw in CashIn and fail the test.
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

        // Null means that no file was there between the two changes, although a flush had been
        // asked for.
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
            // Blocks the game's frame until the saver has begun, so that the second change surely
            // comes after the save was set going.
            WaitUntil(() => store.IsSaving || File.Exists(path));
            SavedMidway = File.Exists(path) ? File.ReadAllText(path) : null;
            store[Rider] = "bat";
            IsDone = true;
        }
    }

    /// <summary>The profile, which keeps the achievements, is as much the player's progress as the save.</summary>
    [FullDiskTheory]
    [InlineData("save.json")]
    [InlineData("profile.json")]
    public void WhileTheDiskIsFullThePlayerIsToldHowToKeepTheProgress(string failing)
    {
        var path = Path.Combine(folder, failing);
        // Every write to it fails as it would on a full disk.
        var draft = File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        using var store = Open();
        using var profile = Store.Open(Path.Combine(folder, "profile.json"), reports.Enqueue);
        // Ties the profile to the save, so that a failure of either leads to the same notice, as
        // the two cases require.
        store.Cover(profile);
        using var play = Playthrough.Launch(store);
        play.GoToMenu();
        profile[Rider] = "signed in";
        // The saver keeps the disk's time, not the game's.
        bool IsNoticeShown()
        {
            // Each look also runs the game one step, since the notice can come and go only while
            // frames run.
            play.Step();
            return play.Scene.Find(SavingNotice.Name) is not null;
        }
        WaitUntil(IsNoticeShown);
        var advice = play.Scene.Find(SavingNotice.Name)!.AllInTree<Label>().Select(label => label.Text);
        Assert.Contains(advice, text => text.Contains("Free some space"));
        Assert.False(File.Exists(path));

        draft.Delete();
        WaitUntil(() => !IsNoticeShown());
        Assert.True(File.Exists(path));
    }

    /// <summary>Runs on a thread of its own, which a test can give up on.</summary>
    static T Bounded<T>(TimeSpan limit, string complaint, Func<T> work)
    {
        var result = default(T);
        var thread = new Thread(() => result = work()) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(limit), complaint);
        return result!;
    }

    [Theory]
    [InlineData(true, "goes on from its backup")]
    [InlineData(false, "had no backup, so it starts afresh")]
    public void ADamagedSaveIsToldOnceInTheGameWithWhereTheOldFileIsKept(bool hasBackup, string story)
    {
        File.WriteAllText(SavePath, "{\"cash\": 9");
        if (hasBackup)
            File.WriteAllText(SavePath + ".bak", """{"cash": 7}""");
        using var store = Open();
        using var play = Playthrough.Launch(store);
        play.GoToMenu();
        var news = play.Scene.Find(SavingNotice.NewsName);
        Assert.NotNull(news);
        var told = news.AllInTree<Label>().Select(label => label.Text).ToArray();
        Assert.Contains(told, text => text.Contains(story));
        // The path must be the whole text of a label, unlike the story, which may be part of a
        // longer one.
        Assert.Contains(SavePath + ".damaged-1", told);
        Assert.Equal("{\"cash\": 9", File.ReadAllText(SavePath + ".damaged-1"));

        play.Wait(SavingNotice.NewsSeconds);
        Assert.Null(play.Scene.Find(SavingNotice.NewsName));
        // The news must not come back when the player leaves the menu for a race.
        play.Click("Play");
        play.Wait(3f);
        Assert.Null(play.Scene.Find(SavingNotice.NewsName));
    }

    /// <summary>
    /// Reads the disk directly, past the store and its memory. The sharing flags let the saver
    /// write, replace or delete the file meanwhile. A missing file, broken JSON or an absent key
    /// throws.
    /// </summary>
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
