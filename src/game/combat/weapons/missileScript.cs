namespace IronSaddle.Game;

/// <summary>The player's missile: flies straight down the road and destroys the first car it touches.</summary>
public sealed class missileScript : RaceBehaviour
{
    const float Speed = 30f;
    const float FlightTime = 2f;

    /// <summary>A launch is asked for.</summary>
    public static ref bool enabled => ref Race.Now.missileEnabled;

    protected override void OnCreate() => enabled = false;

    protected override void OnFrame()
    {
        if (enabled)
        {
            Cancel(hide);
            After(FlightTime, hide);
            enabled = false;
        }
        Object.Move(Vector3.UnitZ * Speed * Clock.Delta);
    }

    protected override void OnContact(Collider other) => Strike(other);

    protected override void OnContactStay(Collider other) => Strike(other);

    protected override void OnTrigger(Collider other) => Strike(other);

    void Strike(Collider other)
    {
        if (!other.IsTraffic || !Bike.Get<weaponAI>().DestroyCar(other.Object))
            return;
        Cancel(hide);
        hide();
    }

    void hide() => Hide();
}
