/*
 * Runs the beam as a routine that a press of T starts and that redraws and pushes once a frame
 * until the mouse button is up. Its object must carry a Line.
 */
namespace IronSaddle.Game;

/// <summary>A developer's tool: T, with the mouse button held, shines a beam that names and pushes what it hits.</summary>
public sealed class LaserScript : Behaviour
{
    const float Range = 100f;
    const float Push = 10f;

    Line line = null!;

    protected override void OnStart()
    {
        line = Object.Get<Line>();
        line.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!Input.RawKeyPressed(Key.T))
            return;
        // Without this, a second press during a beam would leave two loops pushing at once.
        StopRoutines();
        Run(FireLaser());
    }

    IEnumerator<Wait> FireLaser()
    {
        line.Enabled = true;
        while (Input.Mouse is { IsDown: true })
        {
            Shine(Object.Position, Object.Forward);
            yield return Wait.Frame;
        }
        line.Enabled = false;
    }

    void Shine(Vector3 origin, Vector3 forward)
    {
        (line.From, line.To) = (origin, origin + forward * Range);
        if (!Physics.Raycast(origin, forward, Range, Layers.AllMask, out var hit))
            return;
        Log.Trace(hit.Object.Name);
        line.To = hit.Point;
        // What has no body is logged but not pushed.
        hit.Collider.Body?.AddForceAt(forward * Push, hit.Point);
    }
}
