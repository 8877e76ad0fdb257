namespace IronSaddle.Platform;

/// <summary>The delayed calls and routines that are waiting for their time.</summary>
sealed class Scheduler(Engine engine)
{
    // Frame lengths are summed in floating point; without slack a 2 s delay could take 121 frames.
    const double Slack = 1e-5;

    readonly record struct Entry(Behaviour Owner, object Work, double Due, bool InRealTime);

    readonly List<Entry> entries = [];

    /// <summary>Schedules an <see cref="Action"/>, or the next step of a routine.</summary>
    public void Add(Behaviour owner, object work, Wait wait) =>
        entries.Add(new(owner, work, Now(wait.InRealTime) + wait.Length, wait.InRealTime));

    public void Resume(Behaviour owner, IEnumerator<Wait> routine)
    {
        if (routine.MoveNext() && owner.Object.IsActiveInScene)
            Add(owner, routine, routine.Current);
    }

    public void Cancel(Behaviour owner, object work) => Cancel(owner, work, static (a, b) => a.Equals(b));

    public void CancelAll<TWork>(Behaviour owner) => Cancel(owner, owner, static (work, _) => work is TWork);

    public void ForgetDestroyed() => entries.RemoveAll(static entry => entry.Owner?.Object.IsDestroyed != false);

    public void RunDue()
    {
        // Work added while this runs waits for the next frame; cancelled entries are blanked, not removed.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Work is null || !IsDue(entry))
                continue;
            entries[i] = default;
            if (!entry.Owner.Object.IsDestroyed)
                Run(entry);
        }
        entries.RemoveAll(static entry => entry.Work is null);
    }

    bool IsDue(in Entry entry) =>
        entry.Due <= Now(entry.InRealTime) + Slack && (entry.InRealTime || engine.Clock.Scale > 0f);

    double Now(bool real) => real ? engine.Clock.RealNow : engine.Clock.Now;

    void Run(in Entry entry)
    {
        try
        {
            if (entry.Work is Action call)
                call();
            else
                Resume(entry.Owner, (IEnumerator<Wait>)entry.Work);
        }
        catch (Exception exception)
        {
            engine.Log.Fault(entry.Owner.Object.Name, exception);
        }
    }

    void Cancel(Behaviour owner, object pattern, Func<object, object, bool> matches)
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Owner == owner && matches(entries[i].Work, pattern))
                entries[i] = default;
    }
}
