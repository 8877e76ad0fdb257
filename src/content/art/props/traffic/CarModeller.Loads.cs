/*
 * Adds the parts that only certain kinds of vehicle carry, on top of the shared hull and cabin.
 * Load picks one method by kind, and Build calls it while the builder is still on the body's bone.
 * Heights and widths mostly come from Coachwork, but many lengths and z positions are plain
 * numbers that suit one kind, so they need checking when its proportions change. Small details are
 * left out unless the mesh is near.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

// What sets each kind of vehicle apart, beyond its proportions.
sealed partial class CarModeller
{
    /// <summary>
    /// Cabin also paints the roofs of the hatchback and the bus with this.
    /// </summary>
    static readonly Paint Cream = Paint.Hex(0xF1EDE2, gloss: 0.3f);
    static readonly Paint Timber = Paint.Hex(0xB9854A);

    void Load()
    {
        Action? load = kind switch
        {
            CarKind.Hatchback => Spoiler,
            CarKind.Pickup => LoadBed,
            CarKind.Van => Ladder,
            CarKind.Taxi => TaxiLivery,
            CarKind.Lorry => CargoBox,
            CarKind.Bus => BusLivery,
            _ => null,
        };
        load?.Invoke();
    }

    void Spoiler() =>
        mesh.Box(new(0f, car.Roof - 0.008f, car.Cabin.Rear + 0.1f), new(car.Width * 0.76f, 0.012f, 0.09f), DarkTrim);

    void LoadBed()
    {
        // The hull is not hollowed out: this floor lies just above its flat top, and the rails
        // round it make it look sunken.
        mesh.Floor(new(0f, car.Waist + Proud, -0.4f), 0.48f, 0.52f, Rubber);
        mesh.Box(new(-0.09f, car.Waist + 0.06f, -0.29f), new(0.22f, 0.12f, 0.22f), Timber);
        if (!mesh.IsNear())
            return;
        mesh.BothSides(() => mesh.Box(new(0.26f, car.Waist + 0.015f, -0.4f), new(0.035f, 0.03f, 0.57f), lacquer));
        mesh.Box(new(0f, car.Waist + 0.015f, -0.67f), new(0.5f, 0.03f, 0.03f), lacquer);
        mesh.Tube(new(0.11f, car.Waist, -0.52f), new(0.11f, car.Waist + 0.05f, -0.52f), 0.1f, DarkTrim);
    }

    void Ladder()
    {
        SideBand(height: car.Waist - 0.06f, thickness: 0.03f, Cream);
        if (!mesh.IsNear())
            return;
        mesh.BothSides(() => mesh.Box(new(0.08f, car.Roof + 0.015f, -0.2f), new(0.016f, 0.03f, 0.9f), Chrome));
        // Rungs run from z = -0.58 to 0.17, within the rails' -0.65 to 0.25.
        for (var rung = 0; rung < 6; rung++)
            mesh.Floor(new(0f, car.Roof + 0.025f, -0.58f + 0.15f * rung), 0.15f, 0.022f, Chrome);
    }

    void TaxiLivery()
    {
        mesh.Box(new(0f, car.Roof + 0.025f, -0.1f), new(0.2f, 0.05f, 0.08f), WhiteLamp, topScale: new(0.8f, 0.5f));
        if (!mesh.IsNear())
            return;
        mesh.BothSides(() =>
        {
            using var side = mesh.At(new(car.Width / 2f + Proud, 0.2f, 0f), FacingRight);
            // Odd checks sit 0.025 higher than even ones, which gives two staggered rows. They
            // span 0.56 and reach y = 0.2375, just under the 0.24 where the taxi's side starts to
            // lean in.
            for (var check = 0; check < 14; check++)
                mesh.Panel(new(-0.26f + 0.04f * check, 0.025f * (check % 2), 0f), 0.04f, 0.025f, Rubber);
        });
    }

    void CargoBox()
    {
        // Needs a LoadHeight above the waist; its default of 0 would make the height negative. For
        // the lorry the height is 0.84 - 0.37 = 0.47, and the box reaches from the tail at z =
        // -0.9 to 0.37, just short of the cabin at 0.4.
        var size = new Vector3(car.Width + 0.02f, car.LoadHeight - car.Waist, 1.27f);
        var centre = new Vector3(0f, car.Waist + size.Y / 2f, -0.265f);
        mesh.Box(centre, size, Cream);
        mesh.Panel(centre - Vector3.UnitZ * (size.Z / 2f + Proud), size.X * 0.84f, size.Y * 0.84f, Steel);
        mesh.BothSides(() =>
        {
            using var side = mesh.At(centre + Vector3.UnitX * (size.X / 2f + Proud), FacingRight);
            mesh.Stripes(new(0f, -0.1f, 0f), new(size.Z, 0.13f), count: 5, lacquer, lacquer.Shade(0.65f));
            mesh.Disc(new(-0.36f, 0.1f, 0f), 0.09f, lacquer);
            mesh.Panel(new(0.14f, 0.1f, 0f), 0.7f, 0.06f, DarkTrim);
        });
    }

    void BusLivery()
    {
        SideBand(height: car.Waist - 0.08f, thickness: 0.06f, Cream);
        mesh.Box(new(0f, car.Roof + 0.02f, -0.3f), new(0.36f, 0.04f, 0.6f), Steel, topScale: new(0.85f, 0.9f));
    }

    /// <summary>
    /// The band ends 0.04 from the rear and 0.2 from the front. Its top must stay more than 0.035
    /// below the waist, because above that the hull leans inward and the band would stand clear of
    /// it.
    /// </summary>
    void SideBand(float height, float thickness, Paint paint) =>
        mesh.BothSides(() =>
        {
            using var side = mesh.At(new(car.Width / 2f + Proud, height, -0.08f), FacingRight);
            mesh.Panel(Vector3.Zero, car.Length - 0.24f, thickness, paint);
        });
}
