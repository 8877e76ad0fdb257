/*
 * Stages a moving backdrop in which the camera and three bikes are children of one convoy object.
 * Travel moves the convoy, so the bikes keep their places in the picture while the desert goes by,
 * and CameraSway drifts the camera slightly within it. The leader wears the player's stored
 * choices, while the show-off and the latecomer have fixed looks and scripts of their own. The
 * latecomer's two clips are computed here and must meet at LatecomerPlace.
 */
namespace IronSaddle.Content;

/// <summary>The ride behind the menu: three bikes on the desert highway, filmed from just ahead of them.</summary>
static class MenuShowcase
{
    /// <summary>Units per second.</summary>
    const float Speed = 5f;

    // The convoy rides back down the highway, so that the sun is in the riders' faces and the signs face the camera.
    const float FirstZ = -640f;
    /// <summary>
    /// Less than FirstZ because the convoy rides toward negative Z. The 400 units between them take
    /// about 80 seconds at 5 units a second.
    /// </summary>
    const float LastZ = -1040f;

    const string Accelerate = "accelerate";
    const string Drift = "drift";

    /// <summary>On the camera's side of the bikes.</summary>
    static readonly Vector3 LowSun = new Vector3(0.5f, 0.55f, -0.65f).Normalised();

    // In the convoy's space.
    static readonly Vector3 Eye = new(-0.62f, 0.27f, 1.02f);
    /// <summary>
    /// The eye is ahead of the bikes at Z 1.02 and this point is back at 0.1, so the camera looks
    /// backward along the convoy.
    /// </summary>
    static readonly Vector3 Focus = new(0.2f, 0.3f, 0.1f);
    static readonly Vector3 ShowOffPlace = new(0.08f, 0f, -1.35f);
    static readonly Vector3 LatecomerPlace = new(1.7f, 0f, -1.2f);
    /// <summary>
    /// Starts 24.8 units behind its final place, the gap that RacingUp closes.
    /// </summary>
    static readonly Vector3 LatecomerStart = LatecomerPlace with { Z = -26f };

    public static void AddTo(Scene scene)
    {
        var desert = Landscape.All[0];
        // The copy made by "with" leaves the landscape's own atmosphere as it was.
        scene.Atmosphere = desert.Atmosphere with { SunDirection = LowSun, ShadowRange = 6f };
        scene.Add(desert.Build(isForRace: false));
        // The trigger lies across the road at the end of the ride, under the name that the
        // show-off's animate script defines.
        scene
            .Add(animate.RespawnName, new(Road.CentreX, 0f, LastZ))
            .Add(new BoxCollider(new(8f, 2f, 1f)) { IsTrigger = true });

        var convoy = scene
            .Add("convoy", new(Road.Lanes[2], 0f, FirstZ))
            .With(new Travel())
            .With(new NewBehaviourScript());
        // The half turn makes the convoy's forward the world's negative Z. It also mirrors the
        // children's offsets: a local (0.2, 0, 0.1) lies at (-0.2, 0, -0.1) from the convoy in the
        // world.
        convoy.Euler = new(0f, 180f, 0f);
        convoy.AddChild("camera", Eye).With(new Camera { FieldOfView = 42f }).Add(new CameraSway());
        AddLeader(convoy, scene.Engine.Store);
        AddShowOff(convoy.AddChild("show-off", ShowOffPlace));
        AddLatecomer(convoy.AddChild("latecomer", LatecomerStart));
    }

    /// <summary>The player's own bike, in the colours last worn.</summary>
    static void AddLeader(SceneObject convoy, Store store)
    {
        // Any bike other than the heavy one gets the cruiser's model and engine sound. The rider
        // kinds read crosswise: Tall goes with the heavy bike, Heavier with the cruiser.
        var isHeavy = bikeSelection.bikeCount == bikeSelection.Heavy;
        var model = Riders.Showroom(isHeavy ? RiderKind.Tall : RiderKind.Heavier);
        model.Bike.Material.Texture = Wardrobe.Named(Items.PaintName(bikeSelection.bikeCount, store.OwnedColour));
        model.Rider.Material.Texture = Wardrobe.Named(store.OwnedOutfit);
        model.NitroLeft.AddChild(BikeEffects.Exhaust());
        var leader = convoy.AddChild("leader");
        leader.AddChild(model.Root);
        leader.Add(
            new SoundSource(isHeavy ? Sounds.HeavyEngine : Sounds.CruiserEngine) { Loops = true, Volume = 0.3f }
        );
        leader.Add(
            new menuBike2
            {
                childplayer = model.Clips,
                race = ClipNames.Race,
                wheelFL = model.FrontWheel,
                wheelRL = model.RearWheel,
            }
        );
    }

    static void AddShowOff(SceneObject place)
    {
        var model = Riders.Showroom(RiderKind.Heavier);
        model.Bike.Material.Texture = Wardrobe.Named(Items.PaintName(bikeSelection.Cruiser, "red"));
        model.Rider.Material.Texture = Wardrobe.Named("shirt3");
        place.AddChild(model.Root).Name = "menuRider";
        place.Add(new SphereCollider(0.3f));
        // Kinematic, so the bike has a body for the trigger at LastZ while the convoy still
        // decides where it is.
        place.Add(new Body { IsKinematic = true });
        // Two patches are supplied: a long one centred under the bike, and one half as long set
        // 0.2 further back for stunts.
        place.Add(
            new animate
            {
                player = model.Clips,
                punch = ClipNames.Punch,
                onewheeling = ClipNames.Stunt2,
                kick = ClipNames.Attack,
                shadow = place.AddChild(Smudge("shadow", length: 0.7f, z: 0f)),
                realShadow = place.AddChild(Smudge("stunt shadow", length: 0.35f, z: -0.2f)),
            }
        );
    }

    static void AddLatecomer(SceneObject place)
    {
        var model = Riders.Opponent(costume: 1, RiderKind.Tall);
        place.AddChild(model.Root);
        var tyre = new Vector3(0f, 0.03f, -0.25f);
        var smoke = place.AddChild("smoke", tyre).Hidden();
        smoke.AddChild(BikeEffects.TyreDust(width: 0.12f));
        // The player sits on the place itself, so the clips' positions are in the convoy's space
        // and replace the starting offset.
        place.Add(new ClipPlayer(RacingUp(), Drifting()));
        place.Add(
            new playerStartAnimation
            {
                accelerate = Accelerate,
                drift = Drift,
                nitro = model.NitroLeft.AddChild(BikeEffects.NitroFlame().Hidden()),
                smoke = smoke,
                skid = place.AddChild(Smudge("skid", length: 1.2f, z: -0.8f)),
            }
        );
    }

    static Clip RacingUp()
    {
        // The clip is made longer by the speed it is played at, so that it still lasts the
        // intended time. For example, 2 seconds at speed 1.5 need a clip of 3.
        const float Length = playerStartAnimation.AccelerateSeconds * playerStartAnimation.AccelerateSpeed;
        // Squaring the time left makes the bike come up fast and settle gently. Halfway through, a
        // quarter of the gap remains, about 6.2 of 24.8 units.
        Pose At(float time) =>
            new(Vector3.Lerp(LatecomerPlace, LatecomerStart, MathF.Pow(1f - time / Length, 2f)), Quaternion.Identity);
        return new(Accelerate, Length, [Track.Bake("", Length, At)]);
    }

    static Clip Drifting()
    {
        const float Length = playerStartAnimation.DriftSeconds;
        const float Swerves = 3f;
        Pose At(float time)
        {
            // Three full swerves. Sideways shift and roll follow the sine and yaw follows the
            // cosine, so the bike is turned furthest as it crosses the middle.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * Swerves * time / Length);
            // Rises from 0 to 1 at half time and falls back to 0, so the drift begins and ends
            // upright at LatecomerPlace, where RacingUp leaves the bike.
            var strength = MathF.Sin(MathF.PI * time / Length);
            return new(
                LatecomerPlace + Vector3.UnitX * 0.3f * sine * strength,
                Rotations.Euler(0f, 28f * cosine * strength, 18f * sine * strength)
            );
        }
        return new(Drift, Length, [Track.Bake("", Length, At)]);
    }

    /// <summary>A soft, dark patch on the road.</summary>
    static SceneObject Smudge(string name, float length, float z)
    {
        // Raised 0.01 above the ground so that it does not share the road's plane.
        var patch = MeshBuilder.Make(mesh => mesh.Floor(new(0f, 0.01f, z), 0.25f, length, Color.Black.Fade(0.6f)));
        var material = new Material
        {
            Texture = EffectShapes.Glow,
            Blend = Blend.Alpha,
            IsDecal = true,
        };
        return new SceneObject(name).With(new Model(patch, material) { CastsShadow = false });
    }

    sealed class Travel : Behaviour
    {
        /// <summary>
        /// Scaled by the frame's time, so the speed does not depend on the frame rate.
        /// </summary>
        protected override void OnFrame() => Object.Translate(Vector3.UnitZ * Speed * Clock.Delta);
    }

    sealed class CameraSway : Behaviour
    {
        float time;

        /// <summary>
        /// Places the camera at once, so that it is already aimed before its first late frame.
        /// </summary>
        protected override void OnStart() => OnLateFrame();

        protected override void OnLateFrame()
        {
            time += Clock.Delta;
            // The two sines have periods of about 18 and 12.6 seconds, so the sway is slow to
            // repeat. It is added to Eye afresh each time, so no error builds up.
            Object.LocalPosition =
                Eye + new Vector3(0.07f * MathF.Sin(0.35f * time), 0.04f * MathF.Sin(0.5f * time), 0f);
            // Both points are in the convoy's space, which makes the result a local rotation. It
            // must follow the new position to keep Focus centred.
            Object.LocalRotation = Rotations.Looking(Focus - Object.LocalPosition);
        }
    }
}
