namespace IronSaddle.Platform;

/// <summary>One clip as one player plays it.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;
    public float Length => Clip.Length;
    public float Speed { get; set; } = 1f;
    public bool Loops { get; set; } = clip.Loops;

    /// <summary>The track of each of the player's bones, where the clip has one.</summary>
    internal Track?[]? TrackOfBone { get; set; }
}

/// <summary>
/// Plays one clip at a time on the objects under it, fading in from the pose they had. A bone that the clip does not
/// move goes to its rest pose, and a clip that ends holds its last pose.
/// </summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Behaviour
{
    readonly Dictionary<string, ClipState> states = clips.ToDictionary(clip => clip.Name, clip => new ClipState(clip));
    SceneObject[]? bones;
    Pose[] restPoses = [];
    Pose[] fadePoses = [];
    float fadeLeft;
    bool hasPosed;

    /// <summary>Seconds over which a new clip takes over.</summary>
    public float FadeTime { get; init; } = 0.08f;

    /// <summary>Plays on while the game is paused or slowed, as a menu's animations must.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>A clip that starts whenever this player comes alive.</summary>
    public string? PlaysOnWake { get; init; }

    /// <summary>The clip that is playing, if any.</summary>
    public ClipState? Current { get; private set; }

    /// <summary>Seconds into the current clip, at speed 1.</summary>
    public float Time { get; private set; }

    public ClipState this[string name] => states[name];

    public bool Has(string name) => states.ContainsKey(name);

    public bool IsPlaying(string name) => Current?.Clip.Name == name;

    /// <summary>Plays a clip in place of any other. The clip that is already playing goes on.</summary>
    public void Play(string name)
    {
        if (!IsPlaying(name))
            Restart(name);
    }

    /// <summary>Plays a clip from its start, even if it is already playing.</summary>
    public void Restart(string name)
    {
        bones ??= FindBones();
        Current = states[name];
        Time = 0f;
        fadeLeft = hasPosed ? FadeTime : 0f;
        for (var i = 0; i < bones.Length; i++)
            fadePoses[i] = Pose.Of(bones[i]);
        if (!hasPosed)
            ApplyPose(Current);
    }

    public void Stop() => Current = null;

    protected internal override void OnEnable()
    {
        if (PlaysOnWake is { } name)
            Restart(name);
    }

    protected internal override void OnDisable()
    {
        Current = null;
        hasPosed = false;
    }

    internal void Advance()
    {
        if (Current is not { } state)
            return;
        var seconds = UsesRealTime ? Clock.FrameLength : Clock.Delta;
        fadeLeft -= seconds;
        Time += seconds * state.Speed;
        if (state.Loops)
            Time %= state.Length;
        ApplyPose(state);
        if (Time >= state.Length)
            Current = null;
    }

    void ApplyPose(ClipState state)
    {
        var tracks = state.TrackOfBone ??= MatchTracks(state.Clip);
        var progress = Maths.Clamp01(Time / state.Length);
        var oldShare = fadeLeft > 0f ? Maths.Smooth(fadeLeft / FadeTime) : 0f;
        for (var i = 0; i < tracks.Length; i++)
        {
            var pose = tracks[i]?.Sample(progress) ?? restPoses[i];
            (oldShare > 0f ? Pose.Lerp(pose, fadePoses[i], oldShare) : pose).ApplyTo(bones![i]);
        }
        hasPosed = true;
    }

    SceneObject[] FindBones()
    {
        var names = states.Values.SelectMany(state => state.Clip.Tracks).Select(track => track.Bone).Distinct();
        var found = names.Select(FindBone).ToArray();
        restPoses = [.. found.Select(Pose.Of)];
        fadePoses = new Pose[found.Length];
        return found;
    }

    SceneObject FindBone(string name) =>
        name == ""
            ? Object
            : Object.Tree().Skip(1).FirstOrDefault(bone => bone.Name == name)
                ?? throw new InvalidOperationException($"\"{Object.Name}\" has no bone \"{name}\".");

    Track?[] MatchTracks(Clip clip) =>
        [
            .. bones!.Select(bone =>
                clip.Tracks.FirstOrDefault(track => track.Bone == (bone == Object ? "" : bone.Name))
            ),
        ];
}
