/*
 * Detaches a wreck's parts and gives each a box collider and a body, so that physics can scatter
 * them. The start and a touch of the ground both lead to BreakApart, which loosens the parts still
 * attached and then runs Tweakvelocity to change their drag in turn. Having no parent marks a part
 * as already loosened.
 */
namespace IronSaddle.Game;

/// <summary>A wreck that falls into loose parts as soon as it appears.</summary>
public sealed class ExplosionOnContact : Behaviour
{
    /// <summary>Each holds a model, on itself or below it, whose bounds become its collider.</summary>
    public SceneObject[] ObjectsParts = [];

    /// <summary>Seconds.</summary>
    public required float DragChangeDelay;

    public required Surface MetallicMat;
    public required float gMass;
    public required float gDrag;
    public required float gAngularDrag;
    public required float gMaxAngularVelocity;
    public required float PostExplosionDrag;
    public required float PostExplosionAngularDrag;

    protected override void OnStart() => BreakApart();

    protected override void OnContact(Collider other)
    {
        if (other.Object.Name == ObjectNames.Ground)
            BreakApart();
    }

    void BreakApart()
    {
        foreach (var part in ObjectsParts)
            if (part.Parent is not null)
                Loosen(part);
        Run(Tweakvelocity());
    }

    void Loosen(SceneObject part)
    {
        part.MoveUnder(null);
        var model = part.AllInTree<Model>().First();
        // The model's local position counts from its own parent, so the box fits when the model
        // sits on the part or directly under it. Bounds from -1 to 3 on an axis, on a child at 2,
        // give size 4 and centre 3.
        var (mesh, offset) = (model.Mesh, model.Object == part ? Vector3.Zero : model.Object.LocalPosition);
        part.Add(new BoxCollider(mesh.Max - mesh.Min) { Center = offset + mesh.Centre });
        var collider = part.Get<Collider>();
        (collider.IsTrigger, collider.Surface) = (false, MetallicMat);
        part.Add(
            new Body
            {
                MaxAngularVelocity = gMaxAngularVelocity,
                Mass = gMass,
                Drag = gDrag,
                AngularDrag = gAngularDrag,
            }
        );
    }

    /// <summary>Holds the parts back for a moment, one after another.</summary>
    IEnumerator<Wait> Tweakvelocity()
    {
        // With a delay of 0.5 the first part has the post-explosion drag from 0.5 to 1 second and
        // the second from 1 to 1.5, each then dropping to zero drag. A part without a body takes
        // up no turn.
        yield return Wait.Seconds(DragChangeDelay);
        foreach (var part in ObjectsParts)
        {
            if (part.Find<Body>() is not { } body)
                continue;
            (body.Drag, body.AngularDrag) = (PostExplosionDrag, PostExplosionAngularDrag);
            yield return Wait.Seconds(DragChangeDelay);
            (body.Drag, body.AngularDrag) = (0f, 0f);
        }
    }
}
