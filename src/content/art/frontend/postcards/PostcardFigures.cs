/*
 * Paints the riders, vehicles and obstacles of the postcards, each by a method that fits the
 * figure parameter of Postcard.Stand, which places and scales the canvas beforehand. The canvas's
 * y runs downwards, so heights above the foot are negative. Every figure is built from back to
 * front: a later shape hides the ends of earlier ones, so the order of the calls is part of the
 * drawing. Rider and Car hold the shared shapes, while Lamp and Shaded give glow and shading to
 * many of the figures.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>What stands on a postcard's road. Each has its foot at the origin; a rider is about 110 high.</summary>
static class PostcardFigures
{
    const float Rim = 1.5f;

    static readonly Color Rubber = Color.Hex(0x1C1D22);
    static readonly Color Leather = Color.Hex(0x333845);
    static readonly Color Denim = Color.Hex(0x2F4670);
    static readonly Color Olive = Color.Hex(0x66713C);
    /// <summary>
    /// Glass is light at the top and dark at the bottom, like the bodies that Shaded paints.
    /// </summary>
    static readonly Ink Glass = Ink.Down(Color.Hex(0x9AD2F0), Color.Hex(0x24405E));

    public static void Hero(SKCanvas canvas) => Rider(canvas, Theme.Amber, Leather, swings: false);

    public static void SwingingHero(SKCanvas canvas) => Rider(canvas, Theme.Amber, Leather, swings: true);

    public static void RedRival(SKCanvas canvas) => Rider(canvas, Theme.Danger, Color.Hex(0x7A2626), swings: false);

    public static void GreenRival(SKCanvas canvas) => Rider(canvas, Theme.Success, Color.Hex(0x2D5A3C), swings: false);

    public static void RedCar(SKCanvas canvas) => Car(canvas, Color.Hex(0xD8402F));

    public static void BlueCar(SKCanvas canvas) => Car(canvas, Color.Hex(0x3579D0));

    public static void GreenCar(SKCanvas canvas) => Car(canvas, Color.Hex(0x3FA868));

    /// <summary>
    /// Seen from the side and driving left: the headlamp is at the left end, and the white streaks
    /// trail behind on the right.
    /// </summary>
    public static void CrossingCar(SKCanvas canvas)
    {
        canvas.Stroke("M140-52H210M146-36H240M140-20H196", Color.White.Fade(0.6f), 4f);
        canvas.Solid("M-124-16V-40Q-120-50-70-54L-40-86H52L84-56Q122-54 124-42V-16Z", Shaded(Theme.Amber), Rim);
        canvas.Fill("M-58-55L-35-79H2V-55ZM9-55V-79H48L72-55Z", Glass);
        canvas.Fill(Box(-124, -42, 12, 9, 2), Color.White);
        // Mirrored about x = 0, one circle gives both wheels.
        canvas.Solid(Circle(74, -18, 19).Paired(0), Rubber, Rim);
        canvas.Fill(Circle(74, -18, 9).Paired(0), Theme.Chrome);
    }

    public static void TrafficLight(SKCanvas canvas)
    {
        // The pole stands at the origin and its arm reaches left, so the lights hang 125 to the
        // side of the foot.
        canvas.Stroke("M0 0V-236H-110", Rubber, 8f);
        canvas.Solid(Box(-142, -258, 34, 86, 8), Leather, Rim);
        // The two lower lights stay dark; only the top one is lit, in red.
        canvas.Fill(Circle(-125, -215, 10) + Circle(-125, -189, 10), Rubber);
        Lamp(canvas, Circle(-125, -241, 11), Theme.Danger);
    }

    public static void GoldCoin(SKCanvas canvas)
    {
        // The blurred disc is 5 wider than the coin and goes first, so it shows as a halo. The
        // coin's lower edge is at -9, which leaves it hovering.
        canvas.Fill(Circle(0, -34, 30), Theme.Gold.Fade(0.6f), blur: 6f);
        canvas.Solid(Circle(0, -34, 25), Theme.Flame, Rim);
        canvas.Stroke(Circle(0, -34, 19), Theme.Orange, 2f);
        canvas.Fill(Text("$", 0, -34, 30), Color.Hex(0x9A4A08));
    }

    public static void Barrier(SKCanvas canvas)
    {
        var boards = Box(-66, -70, 132, 22, 2) + Box(-66, -38, 132, 14, 2);
        canvas.Solid(Box(44, -76, 9, 76).Paired(0), Theme.Muted, Rim);
        canvas.Solid(boards, Theme.Paper, Rim);
        // The stripes run from -16 up to -76, past the boards at both ends, and are clipped to
        // them. Each goes 60 across and 60 up, and they start 38 apart.
        canvas.Inside(
            boards,
            () => canvas.Stroke("M-76-16l60-60M-38-16l60-60M0-16l60-60M38-16l60-60M-114-16l60-60", Theme.Danger, 13f)
        );
        Lamp(canvas, Circle(48, -84, 7).Paired(0), Theme.Amber);
    }

    public static void Cone(SKCanvas canvas)
    {
        canvas.Solid("M-4-44H4L14-5H19V0H-19V-5H-14Z", Theme.Orange, Rim);
        // The band's corners follow the cone's sloping sides, which are about 7.6 from the middle
        // at -30 and 10.2 at -20.
        canvas.Fill("M-7.5-30H7.5L10-20H-10Z", Theme.Paper);
    }

    public static void Ramp(SKCanvas canvas)
    {
        canvas.Solid("M-84 0L-56-62H56L84 0Z", Ink.Down(Theme.LightSteel, Theme.Steel), Rim);
        // The upper chevrons are narrower and flatter than the lower ones, which makes the ramp
        // seem to lead away.
        canvas.Stroke("M-44-8L0-22L44-8M-37-26L0-38L37-26M-30-43L0-53L30-43", Theme.Amber, 7f);
    }

    public static void Mine(SKCanvas canvas)
    {
        // The intersection with the box cuts off the spikes below y = -4, so none reach into the
        // road.
        canvas.Solid(Star(0, -8, 44, 26, 12) & Box(-50, -60, 100, 56), Theme.Muted, Rim);
        canvas.Solid("M-38 0V-9H-32A32 27 0 0 1 32-9H38V0Z", Shaded(Leather), Rim);
        Lamp(canvas, Circle(0, -22, 7), Theme.Danger);
    }

    public static void Axeman(SKCanvas canvas)
    {
        var skin = Color.Hex(0xE2A57A);
        canvas.Solid(Line("M-18-4L-8-56M18-4L8-56", 14), Rubber, Rim);
        // The shaft goes before the arms, so that the hand, ending at (-43, -114), closes over it.
        canvas.Solid(Line("M-40-104L-56-164", 5), Color.Hex(0x8A4A22), Rim);
        canvas.Solid("M-52-164L-78-166Q-84-148-72-134L-48-148Z", Theme.Chrome, Rim);
        canvas.Solid(Line("M20-96L34-80L26-62M-20-96L-38-94L-43-114", 10), skin, Rim);
        // The body covers the arms' inner ends and the tops of the legs.
        canvas.Solid("M-22-104H22L18-50H-18Z", Shaded(Theme.Danger), Rim);
        canvas.Stroke("M-12-102L-9-53M12-102L9-53", Theme.Amber, 4f);
        canvas.Solid(Circle(0, -115, 12), skin, Rim);
        canvas.Fill(Box(-11, -120, 22, 5, 2), Theme.Night);
        canvas.Solid("M-12-112H12L0-96Z", Leather, 1f);
    }

    public static void RocketJeep(SKCanvas canvas)
    {
        canvas.Solid(Box(40, -40, 26, 40, 6).Paired(0), Rubber, Rim);
        // The post ends at -124, behind the launcher, whose lower edge is at -120.
        canvas.Solid(Line("M-46-70L-40-108H40L46-70M0-108V-124", 6), Leather, Rim);
        canvas.Solid(Box(-60, -74, 120, 50, 6), Shaded(Olive), Rim);
        canvas.Solid(Circle(0, -50, 22), Rubber, Rim);
        canvas.Fill(Star(0, -50, 13, 5.5f, 5), Theme.Paper);
        Lamp(canvas, Box(42, -64, 11, 15, 2).Paired(0), Theme.Danger);
        canvas.Solid(Box(-36, -150, 72, 30, 8), Shaded(Olive), Rim);
        canvas.Fill(Circle(18, -135, 10), Theme.Night);
        // The left tube is firing: its flash has a radius of 27, against 10 for the dark mouth of
        // the right one.
        Lamp(canvas, Star(-18, -135, 27, 12, 8), Theme.Gold);
    }

    /// <summary>
    /// Seen from the side with its nose to the left, where the glass is; the tail runs out to x =
    /// 125.
    /// </summary>
    public static void Gunship(SKCanvas canvas)
    {
        canvas.Solid(Line("M-46 2H28M-26 2L-20-12M12 2L8-12M-4-56V-68", 4), Rubber, Rim);
        canvas.Solid("M24-48L104-46L116-68H125L120-36L30-22Z", Shaded(Olive), Rim);
        canvas.Solid("M-62-26Q-54-56-14-58H18Q42-54 40-28Q34-10 6-10H-40Q-62-12-62-26Z", Shaded(Olive), Rim);
        canvas.Fill("M-57-30Q-48-51-20-53V-30Z", Glass);
        canvas.Solid(Box(-16, -26, 42, 11, 5), Leather, Rim);
        Lamp(canvas, Star(-24, -20, 14, 6, 7), Theme.Gold);
        // Both rotors are see-through and come after the body, so they read as spinning discs over
        // it.
        canvas.Fill(Oval(-4, -70, 100, 6) + Circle(119, -58, 17), Theme.Night.Fade(0.3f));
        canvas.Stroke("M-96-69L88-71", Theme.Night, 3f);
    }

    public static void Bomb(SKCanvas canvas)
    {
        // The trail fades from clear at the top to gold at the tail. It goes first, so the bomb
        // covers its lower end.
        canvas.Fill("M-7-52L0-130L7-52Z", Ink.Down(Theme.Orange.Fade(0f), Theme.Orange, Theme.Gold));
        canvas.Solid("M0 6Q10-4 8-16V-42L16-56H-16L-8-42V-16Q-10-4 0 6Z", Theme.Paper, Rim);
        // The nose points down and reaches 6 below the origin.
        canvas.Fill("M0 6Q10-4 8-14H-8Q-10-4 0 6Z", Theme.Danger);
    }

    public static void Blast(SKCanvas canvas)
    {
        // Smoke first, then the fire and its white heart. The fire's points reach up to 88 from y
        // = -58, so the lower ones may pass below the foot.
        canvas.Fill(Circle(-34, -110, 32) + Circle(10, -128, 38) + Circle(48, -98, 28), Theme.Steel.Fade(0.85f));
        canvas.Fill(Star(0, -58, 88, 52, 11), Ink.Outward(Theme.Amber, Theme.Orange, Theme.Danger));
        canvas.Fill(Star(0, -52, 54, 30, 9), Ink.Outward(Color.White, Theme.Gold));
    }

    /// <summary>
    /// This one is centred on the origin instead of standing on it, so a height given to Stand is
    /// that of its middle.
    /// </summary>
    public static void Spark(SKCanvas canvas) =>
        canvas.Solid(Star(0, 0, 22, 9, 8), Ink.Outward(Color.White, Theme.Gold), Rim);

    /// <summary>
    /// A rider seen from behind. The helmet's top is at -102 - 12 = -114. Only the right arm and
    /// the club depend on swings.
    /// </summary>
    static void Rider(SKCanvas canvas, Color paint, Color jacket, bool swings)
    {
        canvas.Solid(Box(-9, -36, 18, 36, 8), Rubber, Rim);
        canvas.Solid(Line("M-36-72H36M-30-72L-35-84M30-72L35-84", 3) + Oval(36, -86, 5, 3).Paired(0), Theme.Muted, 1f);
        canvas.Solid(Line("M10-54L24-48L20-26", 11).Paired(0), Denim, Rim);
        canvas.Solid(Box(15, -28, 11, 13, 3).Paired(0), Rubber, Rim);
        canvas.Solid(Circle(14, -24, 5).Paired(0), Theme.Chrome, Rim);
        // The club goes before the arms, so the raised hand, ending at (41, -105), covers its
        // grip.
        if (swings)
            canvas.Solid("M37-104L40-102L72-130Q70-140 62-137Z", Shaded(Color.Hex(0xE0AE6A)), Rim);
        canvas.Solid(
            Line(swings ? "M-16-86L-30-80L-31-71M16-86L34-88L41-105" : "M-16-86L-30-80L-31-71M16-86L30-80L31-71", 9),
            jacket,
            Rim
        );
        canvas.Solid("M-20-88Q0-98 20-88L14-52H-14Z", Shaded(jacket), Rim);
        canvas.Fill("M-13-83L0-77L13-83L11-76L0-69L-11-76Z", paint);
        canvas.Solid("M-16-52Q0-58 16-52L11-30H-11Z", Shaded(paint), Rim);
        Lamp(canvas, Box(-8, -45, 16, 6, 3), Theme.Danger);
        canvas.Solid(Circle(0, -102, 12), Shaded(paint), Rim);
        canvas.Fill(Box(-2.5f, -114, 5, 24, 2), Theme.Paper);
    }

    static void Car(SKCanvas canvas, Color paint)
    {
        // The wheels go first, so the body hides all but their lowest 14.
        canvas.Solid(Box(34, -20, 18, 20, 4).Paired(0), Rubber, Rim);
        canvas.Solid("M-56-14V-44L-46-52L-36-82H36L46-52L56-44V-14Z", Shaded(paint), Rim);
        canvas.Fill("M-39-54L-31-76H31L39-54Z", Glass);
        canvas.Solid(Box(-58, -22, 116, 9, 4), Theme.Chrome, 1f);
        canvas.Fill(Box(-12, -38, 24, 10, 2), Theme.Paper);
        Lamp(canvas, Box(30, -42, 21, 9, 3).Paired(0), Color.Hex(0xFF5A4A));
    }

    /// <summary>
    /// The blurred glow is 2 wider than the lens and lies under it. The lens is 30% lighter than
    /// its glow, which makes it look lit. A lens of several parts lights up in one call.
    /// </summary>
    static void Lamp(SKCanvas canvas, Figure lens, Color color)
    {
        canvas.Fill(lens.Grown(2f), color, blur: 3f);
        canvas.Fill(lens, Color.Lerp(color, Color.White, 0.3f));
    }

    /// <summary>
    /// Lighter above and darker below, as if lit from the sky.
    /// </summary>
    static Ink Shaded(Color color) => Ink.Down(Color.Lerp(color, Color.White, 0.2f), color, color.Shade(0.65f));
}
