/*
 * Turns the proportions in Coachwork into one mesh with a bone for each wheel. Build first adds
 * the hull, cabin, tail and load, then the nose and flanks if the mesh is near, and last the
 * axles, which move the builder on to the wheel bones. Parts of the right side are given once and
 * mirrored by BothSides. Flat details are drawn in a frame turned to face outward, where local -z
 * points away from the body.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>Models a vehicle from its proportions: the body on bone 0, and the wheels on bones 1 to 4.</summary>
sealed partial class CarModeller(MeshBuilder mesh, CarKind kind, Paint lacquer)
{
    const float Sill = 0.075f;

    /// <summary>The share of the full width that is left at the shoulder and at either end.</summary>
    const float ShoulderWidth = 0.92f,
        EndWidth = 0.93f;

    readonly Coachwork car = Coachwork.Of(kind);

    public void Build()
    {
        Hull();
        Cabin();
        Tail();
        Load();
        if (mesh.IsNear())
        {
            Nose();
            mesh.BothSides(Flank);
        }
        // The axles come last because they change the builder's bone and don't set it back; body
        // parts added after them would turn with a wheel.
        Axle(isFront: true, firstBone: 1);
        Axle(isFront: false, firstBone: 3);
    }

    void Hull()
    {
        var (end, rear, front) = (car.Length / 2f, car.Waist - car.Droop.Rear, car.Waist - car.Droop.Front);
        // Cross-sections from tail to nose. The clamps keep them in order when a cabin fills the
        // vehicle: the van's cabin starts at -0.685, exactly where the second section lies, so the
        // third moves to -0.68.
        Vector3[][] stations =
        [
            Station(-end, EndWidth, rear - 0.012f),
            Station(-end + 0.015f, 1f, rear),
            Station(MathF.Max(car.Cabin.Rear, -end + 0.02f), 1f, car.Waist),
            Station(MathF.Min(car.Cabin.Front, end - 0.02f), 1f, car.Waist),
            Station(end - 0.015f, 0.98f, front),
            Station(end, EndWidth, front - 0.012f),
        ];
        // From afar the two sections just inside the ends are dropped, which leaves four.
        mesh.Skin(
            mesh.IsNear() ? stations : [stations[0], .. stations[2..4], stations[^1]],
            lacquer,
            capped: true,
            faceted: true
        );
    }

    /// <summary>
    /// Gives six points: up the right side from sill to shoulder, then down the left. Each station
    /// keeps this order and count so that Skin can join it to the next.
    /// </summary>
    Vector3[] Station(float z, float widthShare, float top)
    {
        var half = car.Width / 2f * widthShare;
        Vector3[] right = [new(half, Sill, z), new(half, top - 0.035f, z), new(half * ShoulderWidth, top, z)];
        return [.. right, .. Enumerable.Reverse(right).Select(Mirrored)];
    }

    void Cabin()
    {
        // The foot of the cabin has the same width as the hull's shoulder, so its walls rise from
        // that edge without a gap.
        var (low, high) = (car.Width / 2f * ShoulderWidth, car.Width / 2f * car.RoofWidth);
        Vector3 rearFoot = new(low, car.Waist, car.Cabin.Rear),
            frontFoot = new(low, car.Waist, car.Cabin.Front),
            rearTop = new(high, car.Roof - 0.015f, car.Cabin.Rear + car.Rake.Rear),
            frontTop = new(high, car.Roof - 0.015f, car.Cabin.Front - car.Rake.Front);
        Glazed([Mirrored(rearTop), rearTop, rearFoot, Mirrored(rearFoot)], kind == CarKind.Van ? 2 : 1, blind: 0.04f);
        Glazed([frontTop, Mirrored(frontTop), Mirrored(frontFoot), frontFoot], panes: 1, blind: 0.04f);
        mesh.BothSides(() => Glazed([rearTop, frontTop, frontFoot, rearFoot], car.SideWindows, car.BlindSide));
        // The walls stop 0.015 below the roof height, and this slab fills exactly that gap.
        mesh.Box(
            new(0f, car.Roof - 0.0075f, (rearTop.Z + frontTop.Z) / 2f),
            new(2f * high, 0.015f, frontTop.Z - rearTop.Z),
            kind is CarKind.Hatchback or CarKind.Bus ? Cream : lacquer,
            topScale: new(0.86f, 0.9f)
        );
    }

    /// <summary>A wall of the cabin with a row of windows, which begins after a blind share of it.</summary>
    void Glazed(Vector3[] wall, int panes, float blind)
    {
        const float Pillar = 0.04f;
        mesh.Polygon(lacquer, wall);
        panes = mesh.IsNear() ? panes : 1;
        // Each pitch holds a window and the pillar after it. With a blind share of 0.08 and two
        // panes the pitch is 0.46, so the windows cover 0.08 to 0.50 and 0.54 to 0.96 of the wall.
        var pitch = (1f - blind) / panes;
        for (var i = 0; i < panes; i++)
            mesh.Inlay(wall, new(blind + i * pitch, 0.1f, pitch - Pillar, 0.8f), Glass);
    }

    void Tail()
    {
        var lamp = car.TailLight - Vector3.UnitZ * Proud;
        mesh.BothSides(() => mesh.Panel(lamp, 0.12f, 0.048f, RedLamp));
        Bumper(-car.Length / 2f);
        if (!mesh.IsNear())
            return;
        mesh.BothSides(() => mesh.Panel(lamp + new Vector3(0.03f, -0.034f, 0f), 0.06f, 0.018f, WarningOrange));
        // Half a Proud nearer to the body than the lamps, so that the white plate in the middle
        // shows in front of it.
        mesh.Panel(lamp with { X = 0f, Z = lamp.Z + Proud / 2f }, car.Width * 0.5f, 0.048f, DarkTrim);
        mesh.Panel(lamp with { X = 0f }, 0.13f, 0.034f, WarningWhite);
        mesh.Tube(new(0.17f, 0.065f, lamp.Z + 0.1f), new(0.17f, 0.065f, lamp.Z - 0.025f), 0.014f, Chrome, sides: 5);
    }

    void Nose()
    {
        // The bumper must come before the turn below, which would carry it to the rear.
        Bumper(car.Length / 2f);
        using var front = mesh.At(Vector3.Zero, FacingAhead);
        // In the turned frame the front of the vehicle lies at negative z, hence the changed sign.
        var lamp = car.Headlight with { Z = -car.Length / 2f - Proud };
        mesh.BothSides(() => mesh.Panel(lamp, 0.11f, 0.042f, WhiteLamp));
        mesh.Panel(lamp with { X = 0f }, car.Width * 0.38f, 0.042f, Rubber);
    }

    void Bumper(float z) =>
        mesh.Box(new(0f, Sill + 0.03f, z * 0.965f), new(car.Width + 0.012f, 0.062f, 0.09f), DarkTrim);

    void Flank()
    {
        mesh.Box(
            new(car.Width / 2f + 0.01f, car.Waist + 0.025f, car.Cabin.Front - 0.09f),
            new(0.055f, 0.034f, 0.02f),
            lacquer
        );
        // From here on local x runs along the vehicle's z, which is why hub and door positions are
        // passed as x.
        using var side = mesh.At(new(car.Width / 2f + Proud / 2f, 0f, 0f), FacingRight);
        mesh.Panel(new(0f, Sill + 0.015f, 0f), car.Length * 0.6f, 0.03f, DarkTrim);
        WheelArch(car.Hub(isFront: true).Z);
        WheelArch(car.Hub(isFront: false).Z);
        // The seams run from 0.025 above the sill to 0.035 below the waist, where the shoulder
        // begins to lean in.
        foreach (var doorSeam in new[] { car.Cabin.Front - 0.08f, car.Cabin.Front - 0.4f })
            mesh.Panel(
                new(doorSeam, (Sill + car.Waist) / 2f - 0.005f, 0f),
                0.005f,
                car.Waist - Sill - 0.06f,
                lacquer.Shade(0.4f)
            );
    }

    void WheelArch(float along)
    {
        // Seven points go over the top of the wheel and end 11 degrees below the hub on both
        // sides. The arch lies half a Proud further out than the trim along the sill, whose ends
        // it covers.
        var rim = Enumerable
            .Range(0, 7)
            .Select(i => Figure.Direction(191f - 202f * i / 6f) * (car.WheelRadius + 0.022f));
        mesh.Polygon(Rubber, [.. rim.Select(p => new Vector3(along + p.X, car.WheelRadius + p.Y, -Proud / 2f))]);
    }

    void Axle(bool isFront, int firstBone)
    {
        // BothSides draws the right wheel first, then the left. The front axle therefore uses
        // bones 1 and 2 and the rear 3 and 4, the order in which Cars binds its wheel objects.
        mesh.Bone = firstBone;
        mesh.BothSides(() =>
        {
            mesh.Wheel(car.Hub(isFront), car.WheelRadius, 0.08f, Chrome);
            mesh.Bone++;
        });
    }

    static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}
