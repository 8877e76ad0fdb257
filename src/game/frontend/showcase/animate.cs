namespace IronSaddle.Game;

/// <summary>A rider in the menu who shows off for ever: a punch, a wheelie, a kick. His parent is what travels.</summary>
public sealed class animate : Behaviour
{
    /// <summary>In the name of the trigger that sends him back to his start.</summary>
    public const string RespawnName = "respawn";

    const float RestSeconds = 1f;

    public required ClipPlayer player;
    public required string punch;
    public required string kick;
    public required string onewheeling;
    public required SceneObject shadow;

    /// <summary>The shadow of a stunt.</summary>
    public required SceneObject realShadow;

    public bool flip;

    bool startAnimation;
    Vector3 startingPosition;

    protected override void OnStart()
    {
        startAnimation = true;
        startingPosition = Object.Root.Position;
        if (flip)
            Object.LocalScale *= new Vector3(-1f, 1f, 1f);
    }

    protected override void OnFrame()
    {
        Object.Root.Euler = Object.Root.Euler with { Z = 0f };
        if (startAnimation)
            Show(punch, then: punching);
        startAnimation = false;
        if (player.Object.Name.Contains("menu"))
        {
            realShadow.Active = player.IsPlaying(ClipNames.Stunt2);
            shadow.Active = !realShadow.Active;
        }
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Object.Name.Contains(RespawnName))
            Object.Parent!.Position = startingPosition;
    }

    void punching() => Show(onewheeling, then: onewheelingon);

    void onewheelingon() => Show(kick, then: kicking);

    void kicking() => startAnimation = true;

    void Show(string clip, Action then)
    {
        player.Play(clip);
        After(player[clip].Length + RestSeconds, then);
    }
}
