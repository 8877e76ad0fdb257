namespace IronSaddle.Game;

/// <summary>A behaviour of the race scene, with the things that nearly all of them look at.</summary>
public abstract class RaceBehaviour : Behaviour
{
    int? level;

    /// <summary>The race is neither paused, nor waiting for a revival, nor over.</summary>
    protected static bool IsRacing => endlessmodeGraphics.gameMode == RaceState.Idle;

    /// <summary>The player's bike root.</summary>
    protected SceneObject Bike => field ??= Scene.FindTagged(Tags.Player)!;

    protected heavyBikeTurns Rig => field ??= Bike.Get<heavyBikeTurns>();

    /// <summary>The controller of whichever rider rides in this race.</summary>
    protected RiderController Rider => Rig.Rider;

    protected int Level => level ??= Store[Keys.Level];

    /// <summary>Rules that move by a fixed amount each frame must ask, or they would go on behind a panel.</summary>
    protected bool TimeStandsStill => Clock.Scale == 0f;

    /// <summary>How far this object is ahead of the player; negative once it has been passed.</summary>
    protected float Lead => Object.Z - Bike.Z;

    /// <summary>The object's own sound source.</summary>
    protected SoundSource Speaker => field ??= Object.Get<SoundSource>();

    protected void SetSpeed(GameSpeed speed) => speed.ApplyTo(Clock);

    protected void PlayIfSoundIsOn(SoundSource source, Sound sound)
    {
        if (Store.SoundIsOn)
            source.PlayOnce(sound);
    }

    protected Collider? Cast(Vector3 origin, Vector3 direction, float length, int mask) =>
        Physics.Raycast(origin, direction, length, mask, out var hit) ? hit.Collider : null;

    /// <summary>The nearest object with this tag that lies farther down the road; the first found wins a tie.</summary>
    protected SceneObject? NearestAhead(string tag)
    {
        var from = Object.Position;
        SceneObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var candidate in Scene.Tagged(tag))
        {
            var offset = candidate.Position - from;
            if (offset.Z > 0f && offset.LengthSquared() < least)
                (nearest, least) = (candidate, offset.LengthSquared());
        }
        return nearest;
    }

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Object.Position, other.Position);

    protected void Hide() => Object.Active = false;
}
