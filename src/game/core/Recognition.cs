namespace IronSaddle.Game;

/// <summary>How the rules tell what they have touched, and the small things they do to objects.</summary>
public static class Recognition
{
    extension(Collider collider)
    {
        public string Tag => collider.Object.Tag;
        public bool IsPlayer => collider.Tag == Tags.Player;
        public bool IsTraffic => collider.Object.Layer == Layers.Traffic;
        public bool IsOnABike =>
            collider.Tag.Contains(Tags.Player) || collider.RootNameContainsAny(ObjectNames.BikeRoot);

        /// <summary>Whether the name of its root contains any of these.</summary>
        public bool RootNameContainsAny(params ReadOnlySpan<string> parts) =>
            collider.Object.Root.NameContainsAny(parts);
    }

    extension(SceneObject target)
    {
        /// <summary>Whether its name contains any of these.</summary>
        public bool NameContainsAny(params ReadOnlySpan<string> parts)
        {
            foreach (var part in parts)
                if (target.Name.Contains(part))
                    return true;
            return false;
        }

        public Texture? MainTexture
        {
            get => target.Get<Model>().Material.Texture;
            set => target.Get<Model>().Material.Texture = value;
        }

        public void Mirror() => target.LocalScale *= new Vector3(-1f, 1f, 1f);

        /// <summary>Moves it along and across the road, at the height it has.</summary>
        public void PlaceAt(float x, float z) => target.Position = new(x, target.Y, z);
    }
}
