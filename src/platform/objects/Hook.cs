/*
 * Calls one hook, in scene order, on the live behaviours whose type overrides it; a behaviour that
 * becomes live during a run waits for the next.
 */
namespace IronSaddle.Platform;

/// <summary>One per-frame hook, run on just those live behaviours that override it.</summary>
sealed class Hook
{
    readonly Dictionary<Type, bool> overriddenBy = [];
    readonly Func<Behaviour, Delegate> method;
    readonly Action<Behaviour> call;
    readonly LiveList<Behaviour> listeners;

    public Hook(Func<Behaviour, Delegate> method, Action<Behaviour> call)
    {
        this.method = method;
        this.call = call;
        listeners = new(Overrides);
    }

    public LiveList Listeners => listeners;

    public void Run(Log log)
    {
        var behaviours = listeners.Items;
        var next = 0;
        while (next < behaviours.Length)
        {
            // Since next moves on before each call, a throw costs only that behaviour its turn,
            // and the outer loop resumes with the one after.
            try
            {
                while (next < behaviours.Length)
                    if (behaviours[next++] is { IsLive: true, IsStarted: true } behaviour)
                        call(behaviour);
            }
            catch (Exception exception)
            {
                log.Fault(behaviours[next - 1].Object.Name, exception);
            }
        }
    }

    bool Overrides(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        // A delegate bound to a virtual method reports the override that would run, so Behaviour
        // as declaring type means none exists.
        if (!overriddenBy.TryGetValue(type, out var overrides))
            overriddenBy[type] = overrides = method(behaviour).Method.DeclaringType != typeof(Behaviour);
        return overrides;
    }
}
