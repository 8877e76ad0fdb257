namespace IronSaddle.Content;

/// <summary>The enemy vehicles that a level's number brings.</summary>
static class Enemies
{
    public static void Add(RaceScene race)
    {
        if (Specials.HasJeep(race.Level))
            EnemyJeep.Add(race);
        if (Specials.HasHelicopter(race.Level))
            EnemyHelicopter.Add(race.Scene);
        if (race.Level == Specials.AirStrike)
            AirStrike.Add(race);
    }

    /// <summary>Makes a missile something that the bike rig feels.</summary>
    public static SceneObject Armed(Missile missile)
    {
        missile.Root.Tag = Tags.Rocket;
        missile.Body.Add(new ObjectBlur());
        return missile.Root.With(new BoxCollider(missile.Size));
    }

    public static SceneObject Explosion() =>
        Blasts.Big().With(new SoundSource(Sounds.Explosion) { PlaysOnWake = true }).Hidden();
}
