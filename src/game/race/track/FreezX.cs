namespace IronSaddle.Game;

/// <summary>Lets a body settle, then stops it from pitching and rolling.</summary>
public sealed class FreezX : Behaviour
{
    const float SettlingSeconds = 5f;

    protected override void OnStart() => After(SettlingSeconds, Freez);

    void Freez() => Object.Get<Body>().Constraints = Freeze.RotationX | Freeze.RotationZ;
}
