namespace IronSaddle.Platform;

/// <summary>Decides when to save, and does it on a thread of its own so that a slow disk never holds up a frame.</summary>
sealed class Saver
{
    /// <summary>Changes are gathered for this long; it is also the pause before a failed save is tried again.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    readonly object gate = new();
    readonly Action save;
    readonly string path;
    readonly Action<string> report;
    readonly Thread thread;
    bool hasChanges;
    bool isHurried;
    bool isFinishing;
    volatile bool isFailing;
    volatile string? lastFailure;
    volatile bool isSaving;

    public Saver(Action save, string path, Action<string> report)
    {
        (this.save, this.path, this.report) = (save, path, report);
        thread = new Thread(Work) { Name = "saver", IsBackground = true };
        thread.Start();
    }

    /// <summary>The last save failed, and the next is being tried.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Why the last save failed.</summary>
    public string? LastFailure => lastFailure;

    /// <summary>A save has begun: it takes the values, or writes them.</summary>
    public bool IsSaving => isSaving;

    public void NoteChange()
    {
        lock (gate)
        {
            if (!hasChanges)
                Monitor.Pulse(gate);
            hasChanges = true;
        }
    }

    public void Hurry()
    {
        lock (gate)
        {
            isHurried = hasChanges;
            if (isHurried)
                Monitor.Pulse(gate);
        }
    }

    /// <summary>Saves what is left, once more if saving is failing.</summary>
    /// <returns>Whether that was over within the time given; a disk that never answers must not hold up the end.</returns>
    public bool Finish(TimeSpan patience)
    {
        lock (gate)
        {
            isFinishing = true;
            Monitor.Pulse(gate);
        }
        return thread.Join(patience);
    }

    void Work()
    {
        for (var isLast = false; !isLast; )
        {
            if (!WaitForTurn(out isLast))
                continue;
            isSaving = true;
            var isSaved = TrySave();
            isSaving = false;
            if (!isSaved)
                NoteChange();
        }
    }

    /// <returns>Whether there is anything to save.</returns>
    bool WaitForTurn(out bool isLast)
    {
        lock (gate)
        {
            while (!hasChanges && !isFinishing)
                Monitor.Wait(gate);
            if (!isHurried && !isFinishing)
                Monitor.Wait(gate, Patience);
            var isDue = hasChanges;
            (isLast, hasChanges, isHurried) = (isFinishing, false, false);
            return isDue;
        }
    }

    bool TrySave()
    {
        try
        {
            save();
            if (isFailing)
                report($"Saving to {path} works again.");
            isFailing = false;
        }
        // A disk fails in more ways than have an exception of their own, and none of them may end the game.
        catch (Exception exception)
        {
            if (!isFailing)
                report($"Cannot save to {path}, so new progress is not being kept: {exception.Message}");
            lastFailure = exception.Message;
            isFailing = true;
        }
        return !isFailing;
    }
}
