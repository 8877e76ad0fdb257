/*
 * Chooses the target that a launcher hands to its bullets, and marks the candidates on screen.
 * While Seeker is set, OnFrame calls Seek, which keeps the lock in target; Launch copies that to
 * each bullet that has a WeaponBase. OnGui marks whatever CanLock accepts, with a texture of its
 * own for the locked one. Range and aim are measured from the launcher, visibility from the main
 * camera.
 */
namespace IronSaddle.Game;

// The optional lock-on, which no gun in the game has.
public sealed partial class WeaponLauncher
{
    /// <summary>The least cosine between the camera's view and an object, for it to be marked.</summary>
    const float InView = 0.5f;

    static readonly TextStyle MarkStyle = new(16f, Color.White) { Outline = Color.Black };

    double timetolockcount;

    public bool Seeker { get; init; }
    public bool ShowHUD { get; init; } = true;
    public Texture? TargetLockOnTexture { get; init; }
    public Texture? TargetLockedTexture { get; init; }
    public float DistanceLock { get; init; } = 200f;
    public float TimeToLock { get; init; } = 2f;

    /// <summary>The least cosine between the barrel and a target.</summary>
    public float AimDirection { get; init; } = 0.8f;

    /// <summary>What it has locked on to.</summary>
    public SceneObject? target { get; private set; }

    public void Unlock() => (timetolockcount, target) = (Clock.Now, null);

    protected override void OnGui(Gui gui)
    {
        if (!Seeker || !ShowHUD)
            return;
        foreach (var tag in TargetTag)
        foreach (var candidate in Scene.Tagged(tag))
            if (CanLock(candidate))
                DrawTargetLockon(gui, candidate, locked: candidate == target);
    }

    void Seek()
    {
        // Comes before the wait is checked, so that losing a target starts a new wait instead of
        // bringing a replacement at once.
        if (target is not null && !CanLock(target))
            Unlock();
        // Counts from the last Unlock: after one at 10 s, a TimeToLock of 2 allows no lock until
        // 12 s have passed. From then on the search runs at every call, so a nearer candidate
        // takes over the lock immediately.
        if (Clock.Now <= timetolockcount + TimeToLock)
            return;
        foreach (var tag in TargetTag)
        foreach (var candidate in Scene.Tagged(tag))
            if (CanLock(candidate) && (target is null || RangeTo(candidate) < RangeTo(target)))
                target = candidate;
    }

    /// <summary>
    /// At the default 0.8, a candidate may lie up to about 37 degrees off the launcher's forward
    /// direction.
    /// </summary>
    bool CanLock(SceneObject candidate) =>
        candidate.IsActiveInScene && RangeTo(candidate) < DistanceLock && Cosine(Object, candidate) >= AimDirection;

    float RangeTo(SceneObject other) => Vector3.Distance(Object.Position, other.Position);

    static float Cosine(SceneObject viewer, SceneObject seen) =>
        Vector3.Dot(viewer.Forward, (seen.Position - viewer.Position).Normalised());

    void DrawTargetLockon(Gui gui, SceneObject aimtarget, bool locked)
    {
        if (Scene.MainCamera is not { } camera || Cosine(camera.Object, aimtarget) <= InView)
            return;
        var point = camera.ToScreen(aimtarget.Position).AsVector2();
        if ((locked ? TargetLockedTexture : TargetLockOnTexture) is { } mark)
            gui.Picture(Rect.Around(point, mark.Size), mark);
        if (locked)
            gui.Label(
                Rect.Around(point + new Vector2(0f, 44f), new(240f, 24f)),
                $"{aimtarget.Name} {(int)RangeTo(aimtarget)}m.",
                MarkStyle
            );
    }
}
