namespace IronSaddle.Game;

/// <summary>A missile from the helicopter: homes for a moment, then flies straight on. Its first child is its body.</summary>
public sealed class heliMissileScript : RaceBehaviour
{
    /// <summary>Game seconds after which a missile, or what is left of it, is removed.</summary>
    const float Lifetime = 4f;

    bool follow = true;
    bool bombHit;

    public float speed { get; set; } = 40f;

    /// <summary>Shown when it hits.</summary>
    public required SceneObject explotion { get; init; }

    public required Particles explosion { get; init; }

    public void reset()
    {
        explotion.Active = false;
        explosion.Stop();
    }

    protected override void OnStart()
    {
        (speed, var homingTime) = Level switch
        {
            15 => (40f, 0.75f),
            16 => (80f, 0.35f),
            _ => (speed, 1f),
        };
        Object.LookAt(Bike.Position);
        After(homingTime, followPlayerOff);
        After(Lifetime, Remove);
    }

    protected override void OnFrame()
    {
        if (bombHit)
            return;
        if (follow)
            Object.LookAt(Bike.Position);
        Object.Translate(Vector3.UnitZ * speed * Clock.Delta);
    }

    protected override void OnContact(Collider other)
    {
        if (!other.IsPlayer)
            return;
        bombHit = explotion.Active = true;
        explosion.Object.MoveUnder(null);
        Object.Children[0].Active = false;
    }

    // Only once the rig has had its own share of the contact.
    protected override void OnLateFrame()
    {
        if (bombHit)
            Object.Get<Collider>().Enabled = false;
    }

    void followPlayerOff() => follow = false;

    void Remove()
    {
        explosion.Object.Destroy();
        Object.Destroy();
    }
}
