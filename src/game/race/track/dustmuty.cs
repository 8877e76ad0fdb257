namespace IronSaddle.Game;

/// <summary>A dusty patch: riding into it throws dust on the screen for a moment.</summary>
public sealed class dustmuty : Behaviour
{
    const float SecondsShown = 1f;

    public required SceneObject dustimg;

    protected override void OnTrigger(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        dustimg.Active = true;
        After(SecondsShown, falseimage);
    }

    void falseimage() => dustimg.Active = false;
}
