/*
 * Checks what the mixer puts out, sample by sample, without a sound device. Each test starts
 * sources in a small playthrough through Playing, changes them or the mixer, and reads the result
 * from Listen, which steps the game and renders the same stretch of sound by turns. Successive
 * calls of Listen go on from one another, so the order of changes and listening within a test
 * matters. Two synthetic sounds make the output easy to read: one holds a constant level, so it
 * shows gain, and the other rises with time, so it shows position and pitch.
 */
namespace IronSaddle.Tests;

public sealed class MixerTests : IDisposable
{
    const float Level = 0.5f;
    const int SamplesPerFrame = Mixer.SampleRate / Clock.FramesPerSecond;

    static readonly Sound Steady = Ready(new("steady", 1f, samples => Array.Fill(samples, Level)));

    // Each sample is its own time in seconds, so what is heard tells how far the sound has played.
    static readonly Sound Ramp = Ready(
        new(
            "ramp",
            0.7f,
            samples =>
            {
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = i / (float)Mixer.SampleRate;
            }
        )
    );

    /// <summary>
    /// xUnit builds a new instance for each test case, so volume, pause and sources left by one
    /// case do not reach the next; only the static sounds are shared.
    /// </summary>
    readonly Playthrough play = Playthrough.Of(scene => scene.Add("camera").Add(new Camera()));

    Mixer Mixer => play.Engine.Mixer;

    public void Dispose() => play.Dispose();

    // Stored in steps of its own peak, a quiet sound keeps as fine a shape as a loud one; a long one is packed besides,
    // which loses nothing of it, not even where it leaps from one end of its range to the other.
    [Theory]
    [InlineData("wave", 0.9f, 0.5f)]
    [InlineData("wave", 0.002f, 0.5f)]
    [InlineData("wave", 0.002f, 6f)]
    [InlineData("square", 0.9f, 6f)]
    [InlineData("noise", 0.9f, 6f)]
    public void AStoredSoundKeepsItsShapeAtAnyLevel(string shape, float peak, float seconds)
    {
        // A pure function of the index, so the check can work out each sample again. The noise
        // relies on the unsigned product wrapping round; its upper 16 bits are then scaled to -1
        // up to just under 1.
        float Wave(int i) =>
            peak
            * shape switch
            {
                "wave" => MathF.Sin(i * 0.01f) * MathF.Cos(i * 0.0007f),
                "square" => i / 700 % 2 == 0 ? 1f : -1f,
                _ => (int)((uint)i * 2654435761u >> 16) / 32768f - 1f,
            };
        var sound = new Sound(
            shape,
            seconds,
            samples =>
            {
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = Wave(i);
            }
        );

        var heard = sound.Decode();

        Assert.Equal((int)(seconds * Mixer.SampleRate), heard.Length);
        // With the peak stored as 32767, rounding errs by at most half a step, peak / 65534; the
        // 1.01 leaves room for float arithmetic. At peak 0.002, steps sized for a peak of 1 could
        // err 500 times as much as this allows.
        Assert.All(
            heard.Select((sample, i) => MathF.Abs(sample - Wave(i))),
            error => Assert.True(error <= peak / 65534f * 1.01f)
        );
    }

    // A long sound is unpacked a piece at a time as it plays, and round its loop it must be heard exactly as it was made.
    [Theory]
    [InlineData(nameof(Sounds.MenuMusic))]
    [InlineData(nameof(Sounds.RaceMusic))]
    public void ATuneIsHeardStepForStepAsItWasMadeRoundItsLoop(string name)
    {
        // Samples left out of the comparison, because a source fades in when it starts and so
        // differs from the tune there.
        const int FadedIn = 480;
        var made = Sounds.All.Single(sound => sound.Name == name).Decode();
        Playing(new(Sounds.All.Single(sound => sound.Name == name)) { Loops = true });

        // One second more than the tune's length, so that the seam of the loop is heard too.
        var heard = Listen(made.Length / (float)Mixer.SampleRate + 1f);

        var wrong = Enumerable.Range(FadedIn, heard.Count - FadedIn).Where(i => heard[i].X != made[i % made.Length]);
        Assert.Empty(wrong.Take(5));
    }

    [Theory]
    [InlineData(1f, 0.7f)]
    [InlineData(2f, 0.35f)]
    [InlineData(0.5f, 1.4f)]
    public void ASoundEndsWhenItsPitchSaysEvenWithoutADevice(float pitch, float seconds)
    {
        var source = Playing(new(Ramp) { Pitch = pitch });

        // Nothing is rendered here, so the end has to come from the game's steps alone. It is seen
        // only between frames, and the tolerance is a little over one frame of 1/60 s.
        Assert.Equal(seconds, play.Until(() => !source.IsPlaying, seconds: 2f), tolerance: 0.02f);
    }

    [Fact]
    public void APausedSoundGoesOnFromWhereItWas()
    {
        var source = Playing(new(Ramp));
        Listen(0.2f);
        source.Pause();
        Assert.Equal(0f, Listen(1f)[^1].X);

        source.Play();

        // 0.2 s before the pause and 0.1 s after it make 0.3. Had the sound run on through the
        // silent second, its 0.7 s would be over.
        Assert.Equal(0.3f, Listen(0.1f)[^1].X, tolerance: 0.02f);
    }

    [Fact]
    public void APitchChangeGlides()
    {
        var source = Playing(new(Ramp));
        Listen(0.05f);
        source.Pitch = 1.5f;

        // Even at the full 1.5 this adds at most 0.6 s to the 0.05 s already played, so the ramp
        // of 0.7 s does not end while it is measured.
        var heard = Listen(0.4f);

        Assert.Equal(1f, PitchAt(0), tolerance: 0.03f);
        Assert.Equal(1.5f, PitchAt(heard.Count - 101), tolerance: 0.03f);

        // The ramp climbs by 1 per second of its own time, so its slope per second heard is the
        // pitch. It reads 100 samples ahead, hence the last index of Count - 101.
        float PitchAt(int index) => (heard[index + 100].X - heard[index].X) / 100f * Mixer.SampleRate;
    }

    [Fact]
    public void ALoopStartsWrapsMutesAndStopsWithoutAClick()
    {
        // At this pitch the one-second sound wraps about every 0.69 s, so each audible step of a
        // second has a wrap in it.
        var source = Playing(new(Steady) { Loops = true, Pitch = 1.45f });
        // Starts with silence, so that the jump into the first sample is measured as well.
        List<Vector2> heard = [Vector2.Zero];
        (Action Change, float Level)[] steps =
        [
            (() => { }, Level),
            (() => Mixer.Volume = 0f, 0f),
            (() => Mixer.Volume = 1f, Level),
            (() => Mixer.IsPaused = true, 0f),
            (() => Mixer.IsPaused = false, Level),
            (source.Object.Destroy, 0f),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(1f));
            Assert.Equal(level, heard[^1].X, tolerance: 1e-4f);
        }
        // A hard cut between silence and the level would be a jump of 0.5 in the left channel
        // alone, far over this limit.
        Assert.True(heard.Zip(heard.Skip(1), Vector2.Distance).Max() < 0.01f);
    }

    [Fact]
    public void OnlyASourceThatIgnoresTheListenerIsHeardPastIt()
    {
        (Mixer.Volume, Mixer.IsPaused) = (0f, true);
        Playing(new(Steady));
        Playing(new(Steady) { IgnoresListener = true, Volume = 0.5f });

        // Only the second source counts: 0.5 * 0.5 = 0.25. If the first leaked through, the sum
        // would be up to 0.75.
        Assert.Equal(Level / 2f, Listen(0.1f)[^1].X, tolerance: 1e-4f);
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance()
    {
        var source = Playing(new(Steady) { Range = 10f });
        source.Object.Position = new(2f, 0f, 0f);
        var near = Listen(0.1f)[^1];
        source.Object.Position = new(0f, 0f, 11f);

        Assert.True(near.Y > 2f * near.X && near.X > 0f);
        // At distance 11 the source is past its range of 10, where it must be exactly silent and
        // not merely faint.
        Assert.Equal(Vector2.Zero, Listen(0.1f)[^1]);
    }

    [Fact]
    public void APileUpNeitherClipsNorLeavesLaterSoundsOut()
    {
        var source = Playing(new());
        for (var i = 0; i < 200; i++)
            source.PlayOnce(Steady);
        // The plain sum would be 200 * 0.5 = 100; it must be held just under full scale, yet stay
        // loud.
        Assert.InRange(Listen(0.1f).Max(sample => sample.X), 0.9f, 0.99f);

        source.Stop();
        source.PlayOnce(Steady);

        // The exact level shows that the holding down has let go within 0.1 s and that the 200
        // stopped sounds take up no room.
        Assert.Equal(Level, Listen(0.1f)[^1].X, tolerance: 1e-4f);
    }

    static Sound Ready(Sound sound)
    {
        sound.Make();
        return sound;
    }

    SoundSource Playing(SoundSource source)
    {
        // Each source gets an object of its own, so a test can move or destroy it without touching
        // another.
        play.Scene.Add("source").Add(source).Play();
        return source;
    }

    /// <summary>Plays on with a device that keeps perfect time, and returns the left and right samples.</summary>
    List<Vector2> Listen(float seconds)
    {
        List<Vector2> heard = [];
        var buffer = new float[2 * SamplesPerFrame];
        // One logic frame, then exactly its share of samples, keeps game time and sound in step;
        // 0.1 s is 6 frames.
        for (var frame = 0; frame < Maths.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            play.Step();
            Mixer.Render(buffer);
            // The buffer holds left and right by turns, so each pair becomes one vector with left
            // in X and right in Y.
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard;
    }
}
