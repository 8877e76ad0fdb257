namespace IronSaddle.Playtest;

/// <summary>A stretch across the road to keep out of between two moments, in game seconds from now.</summary>
readonly record struct Threat(float X, float HalfWidth, float From, float Until, float Harm);

/// <summary>A line worth riding on, by a moment in game seconds from now.</summary>
readonly record struct Lure(float X, float By, float Worth);

/// <summary>Weighs every line across the road against what threatens and tempts, and steers for the best.</summary>
sealed class Steering(Awareness rider, Hands hands)
{
    /// <summary>Across the road, for each unit along it.</summary>
    const float Agility = 0.18f;

    const float BikeHalfWidth = 0.12f;
    const float LineSpacing = 0.05f;
    const float OnTheLine = 0.04f;

    /// <summary>Passing nearer than this is uncomfortable, which at its worst counts for a share of a hit.</summary>
    const float Berth = 0.25f,
        NearMissShare = 0.3f;

    /// <summary>How far off its line a lure still draws.</summary>
    const float LureWidth = 0.4f;

    /// <summary>Costs for each unit: of moving over, and of riding away from the middle, which leaves two ways out.</summary>
    const float Effort = 0.02f,
        Exposure = 0.05f;

    readonly List<Threat> threats = [];
    readonly List<Lure> lures = [];
    float left = Road.LeftLimit,
        right = Road.RightLimit;
    float line = Road.CentreX;

    /// <summary>Game seconds until the chosen line runs into something; infinite when it is clear.</summary>
    public float TimeToCrash { get; private set; }

    /// <summary>A rival cuts off part of the road.</summary>
    public bool IsWalledIn => left > Road.LeftLimit || right < Road.RightLimit;

    /// <summary>Where the bike will be across the road, some game seconds from now.</summary>
    public float XIn(float seconds) => new Swerve(rider.X, line, Agility * rider.Speed).At(seconds);

    public void Reconsider()
    {
        threats.Clear();
        lures.Clear();
        (left, right) = (Road.LeftLimit, Road.RightLimit);
    }

    public void Avoid(Threat threat) => threats.Add(threat);

    public void Seek(Lure lure) => lures.Add(lure);

    public void StayRightOf(float x) => left = MathF.Max(left, MathF.Min(x, rider.X));

    public void StayLeftOf(float x) => right = MathF.Min(right, MathF.Max(x, rider.X));

    public void ChooseLine()
    {
        var (from, rate) = (rider.X, Agility * rider.Speed);
        var least = float.PositiveInfinity;
        for (var x = left; x < right + LineSpacing; x += LineSpacing)
        {
            var path = new Swerve(from, MathF.Min(x, right), rate);
            if (CostOf(path) is var cost && cost < least)
                (least, line) = (cost, path.To);
        }
        TimeToCrash = float.PositiveInfinity;
        foreach (var threat in threats)
            if (Clearance(new(from, line, rate), threat) < 0f)
                TimeToCrash = MathF.Min(TimeToCrash, threat.From);
    }

    public void Steer()
    {
        var off = line - rider.X;
        hands.Hold(Key.Left, off < -OnTheLine);
        hands.Hold(Key.Right, off > OnTheLine);
    }

    float CostOf(Swerve path)
    {
        var cost = Effort * MathF.Abs(path.To - path.From) + Exposure * MathF.Abs(path.To - Road.CentreX);
        foreach (var threat in threats)
        {
            var clearance = Clearance(path, threat);
            var share = clearance < 0f ? 1f - clearance : NearMissShare * MathF.Max(0f, 1f - clearance / Berth);
            cost += threat.Harm * share * Urgency(threat.From) * Urgency(threat.From);
        }
        foreach (var lure in lures)
            if (MathF.Abs(path.At(lure.By) - lure.X) < LureWidth)
                cost -= lure.Worth * MathF.Max(0f, 1f - MathF.Abs(path.To - lure.X) / LureWidth) * Urgency(lure.By);
        return cost;
    }

    static float Urgency(float seconds) => 1f / (0.3f + MathF.Max(seconds, 0f));

    static float Clearance(Swerve path, in Threat threat)
    {
        var (first, last) = (path.At(threat.From), path.At(threat.Until));
        var nearest = Math.Clamp(threat.X, MathF.Min(first, last), MathF.Max(first, last));
        return MathF.Abs(nearest - threat.X) - threat.HalfWidth - BikeHalfWidth;
    }

    /// <summary>Straight over to a new line, and then along it.</summary>
    readonly record struct Swerve(float From, float To, float Rate)
    {
        public float At(float seconds) => Maths.MoveToward(From, To, Rate * MathF.Max(seconds, 0f));
    }
}
