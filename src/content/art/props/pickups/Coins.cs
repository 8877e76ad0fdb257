using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>A spinning coin round its origin. Disabling its model hides its glow too.</summary>
public sealed record Coin(SceneObject Root, Model Model);

/// <summary>The coins of the road, which show the same face as the coin on the HUD.</summary>
public static class Coins
{
    public const float Radius = 0.11f;

    /// <summary>How high above the road a coin looks best.</summary>
    public const float Height = 0.24f;

    const float Thickness = 0.028f,
        DrawnRange = 70f;

    static readonly Paint Face = new(Color.White, Gloss: 0.3f, Glow: 0.8f) { Patch = Rect.Unit.Inset(0.1f) };
    static readonly Paint Rim = Face with { Glow = 0.5f, Patch = new(0.5f, 0.86f, 0f, 0f) };
    static readonly Material Gold = new() { Texture = Icons.Coin };
    static readonly PropMesh CoinMesh = new(ModelCoin);

    public static Coin Build()
    {
        var root = new SceneObject("coin");
        var model = root.AddChild("disc").Add(CoinMesh.Model(Gold, castsShadow: false, DrawnRange));
        var glow = new Flare
        {
            Color = Theme.Gold.Fade(0.9f),
            Size = 0.4f,
            LeastApparentSize = 0.02f,
            Lift = -0.3f,
            Range = DrawnRange,
        };
        model.Object.With(glow).Add(new Gleaming(model, glow));
        return new(root, model);
    }

    static void ModelCoin(MeshBuilder mesh)
    {
        var sides = mesh.IsNear() ? 14 : 8;
        mesh.FrontAndBack(() => mesh.Disc(new(0f, 0f, -Thickness / 2f), Radius, Face, sides));
        if (!mesh.IsNear())
            return;
        using (mesh.At(Vector3.Zero, AlongZ))
            mesh.Lathe(Rim, sides, [new(Radius, -Thickness / 2f), new(Radius, Thickness / 2f)]);
    }

    /// <summary>Twirls a coin, and keeps its glow lit for as long as its model shows.</summary>
    sealed class Gleaming(Model model, Flare glow) : Twirling(turnsPerSecond: 0.7f)
    {
        protected override void Move()
        {
            glow.Enabled = model.Enabled;
            base.Move();
        }
    }
}
