/*
 * Runs a roadside gangster from idling through his axe swing to his death, and hides him once the
 * bike is well past. OnFrame picks the clip from Lead and two flags, while gangsterDeath swaps him
 * for a ragdoll and pays the bounty. A crash of the rider makes him ready to swing again.
 */
namespace IronSaddle.Game;

/// <summary>A gangster by the road, who swings his axe as the player comes up. One shot kills him.</summary>
public sealed class gangsters : RaceBehaviour
{
    public const string BodyMesh = "biker_fat-022";

    const float SwingRange = 10f;
    const float SwingSpeed = 1.25f;
    /// <summary>
    /// Idling resumes after this time, not when the swing's clip ends. At speed 1.25 it covers
    /// about 0.83 seconds of the clip, so change it along with SwingSpeed.
    /// </summary>
    const float SwingTime = 0.667f;
    const float forceSpeed = 10f;
    const int Bounty = 50;

    static readonly Vector3 RagdollOffset = new(0f, 0.5f, 2f);
    static readonly Vector3 PopupOffset = new(0f, 2f, 6f);

    /// <summary>He is standing idle.</summary>
    bool isWalking = true;

    /// <summary>He may swing.</summary>
    bool playOnce = true;

    /// <summary>He is alive.</summary>
    bool collideOnce = true;

    /// <summary>The name of the swing's clip.</summary>
    public required string axeAttack { get; init; }

    public required Func<SceneObject> Ragdoll { get; init; }
    public required Func<SceneObject> scorePopup { get; init; }
    public required Sound hitSound { get; init; }

    ClipPlayer Clips => field ??= Object.Get<ClipPlayer>();

    public void gangsterDeath()
    {
        // A second hit before the object is gone must not pay the bounty again.
        if (!collideOnce)
            return;
        collideOnce = false;
        Rider.Voice.PlayOnce(hitSound);
        Object.Get<CapsuleCollider>().Enabled = false;
        ThrowRagdoll();
        Earnings.PayBonus(Rider, Bounty, scorePopup, Object.Position + PopupOffset);
        // This comes last, since the ragdoll and the popup are placed from this object and the
        // ragdoll takes its texture.
        Object.Destroy();
    }

    protected override void OnStart() => Clips[axeAttack].Speed = SwingSpeed;

    protected override void OnFrame()
    {
        if (Rider.Status.isdead || endlessmodeGraphics.gameMode == RaceState.Pause)
            return;
        if (isWalking)
            Clips.Play(ClipNames.Idle);
        if (Rider.crash)
        {
            SetSpeed(GameSpeed.Normal);
            playOnce = true;
        }
        else if (playOnce && Lead < SwingRange)
            SwingAxe();
    }

    void SwingAxe()
    {
        // OnFrame would start the idle clip over the swing if isWalking stayed set. attackEnd sets
        // it again, but playOnce comes back only through a crash, so an undisturbed pass gets one
        // swing.
        isWalking = playOnce = false;
        After(SwingTime, attackEnd);
        Clips.Play(axeAttack);
    }

    void attackEnd() => isWalking = true;

    void ThrowRagdoll()
    {
        var ragdoll = Scene.Spawn(Ragdoll, Object.Position + RagdollOffset, Rotations.Euler(0f, 90f, 0f));
        ragdoll.Child(BodyMesh).MainTexture = Object.Child(BodyMesh).MainTexture;
        var ragdoll_rigid = ragdoll.Child(ObjectNames.HipBone).Get<Body>();
        ragdoll_rigid.Velocity = Vector3.UnitZ * forceSpeed;
        ragdoll_rigid.AddForce(Vector3.UnitZ * forceSpeed);
    }
}

/// <summary>Switches a gangster off once he has been left behind.</summary>
public sealed class gangster_hide : RaceBehaviour
{
    const float Behind = 10f;

    protected override void OnFrame()
    {
        if (Lead <= -Behind)
            Hide();
    }
}
