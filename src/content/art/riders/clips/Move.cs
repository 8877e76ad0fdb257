namespace IronSaddle.Content;

/// <summary>How a key pose is arrived at.</summary>
enum Pace
{
    Smooth,
    Steady,
    Quickening,
    Slowing,
}

readonly record struct KeyPose(float Seconds, Stance Stance, Pace Pace = Pace.Smooth);

/// <summary>A clip as a table of key poses. Its seconds are those that the player sees.</summary>
sealed record Move(string Name, params KeyPose[] Keys)
{
    /// <summary>The speed at which the rules play the clip, which is made that much longer.</summary>
    public float PlayedAt { get; init; } = 1f;

    public bool Loops { get; init; }

    public float Seconds => Keys[^1].Seconds;

    public Move Mirrored(string name) =>
        this with
        {
            Name = name,
            Keys = [.. Keys.Select(key => key with { Stance = key.Stance.Mirrored() })],
        };

    /// <summary>The keys before and after a moment, and how far the move has come from one to the other.</summary>
    public (Stance From, Stance To, float Share) At(float seconds)
    {
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Seconds < seconds)
            next++;
        var t = Maths.Progress(Keys[next - 1].Seconds, Keys[next].Seconds, seconds);
        var share = Keys[next].Pace switch
        {
            Pace.Steady => t,
            Pace.Quickening => t * t,
            Pace.Slowing => t * (2f - t),
            _ => Maths.Smooth(t),
        };
        return (Keys[next - 1].Stance, Keys[next].Stance, share);
    }
}
