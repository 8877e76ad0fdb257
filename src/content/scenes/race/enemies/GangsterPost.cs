/*
 * Builds a gangster under a post that carries gangster_hide, and returns the post for the caller
 * to place. The gangster's body and his axe have separate tags and colliders, so a touch of one
 * can be told from a touch of the other.
 */
namespace IronSaddle.Content;

static class GangsterPost
{
    const float Radius = 0.16f;
    const float Height = 0.7f;

    public static SceneObject Build()
    {
        var post = new SceneObject("gangster post").With(new gangster_hide());
        var model = Gangster.Build();
        var gangster = post.AddChild(model.Root);
        (gangster.Tag, gangster.Layer) = (Tags.Gangster, Layers.RampsAndGangsters);
        // Centred at 0.35, half the height, so that the capsule's foot is at the gangster's root.
        gangster.Add(new CapsuleCollider(Radius, Height) { Center = Vector3.UnitY * Height / 2f });
        gangster.Add(
            new gangsters
            {
                axeAttack = ClipNames.Attack,
                Ragdoll = Ragdolls.Gangster,
                scorePopup = ScorePopup.Build,
                hitSound = Sounds.HurtGrunt,
            }
        );
        gangster
            .AddChild("warning", Vector3.UnitY * (Height + 0.25f))
            .Add(
                new Flare
                {
                    Texture = EffectTextures.WarningSign,
                    Size = 0.25f,
                    LeastApparentSize = 0.03f,
                }
            );
        model.Axe.Tag = Tags.GangsterAttack;
        model.Axe.Add(new SphereCollider(0.05f));
        return post;
    }
}
