/*
 * Paints a level's picture by layering a Vista, the cast of figures for its Subject and then the
 * weather onto a Postcard, with a Texture as the result. Of and OpenRoad look a picture up by its
 * full key and turn to Make on a miss, while Sunset is made when the class initialises. Make fits
 * the card's fixed coordinates to the requested pixels, so the painting methods work in card units
 * whatever the size. Which figure stands where is data in Casts, whose order decides what overlaps
 * what.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static IronSaddle.Content.PostcardFigures;

namespace IronSaddle.Content;

/// <summary>The painted pictures of the levels: a landscape, and on its road whatever the level is about.</summary>
static class Postcards
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this one runs while the dictionaries below
    /// are still null; PaintSunset reads none of them.
    /// </summary>
    public static readonly Texture Sunset = Make("sunset", (int)Screen.Width, (int)Screen.Height, PaintSunset);

    /// <summary>
    /// Nothing here removes an entry, so a picture is kept for each size it was asked for. GetOrAdd
    /// may run its factory twice when two threads miss together, but both receive the one texture
    /// that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(int Track, Subject, int Width, int Height), Texture> Painted = [];
    static readonly ConcurrentDictionary<(int Width, int Height), Texture> OpenRoads = [];

    /// <summary>The picture of a track with a subject on its road, cropped to fill a size.</summary>
    public static Texture Of(int track, Subject subject, int width, int height) =>
        Painted.GetOrAdd(
            (track, subject, width, height),
            key => Make($"postcard {key}", width, height, card => Paint(card, Vista.OfTrack[key.Track], key.Item2))
        );

    /// <summary>The road to nowhere, for a level that is only announced.</summary>
    public static Texture OpenRoad(int width, int height) =>
        OpenRoads.GetOrAdd((width, height), _ => Make("open road", width, height, Vista.Sunset.Paint));

    static Texture Make(string name, int width, int height, Action<Postcard> paint) =>
        new(
            name,
            width,
            height,
            canvas =>
            {
                // The larger ratio makes the card cover the whole texture; the surplus along the
                // other axis is cropped.
                var scale = MathF.Max(width / Postcard.Width, height / Postcard.Height);
                // Both differences are zero or negative. The sides lose equal halves, but 70% of
                // the surplus height goes from the top: a card 100 pixels too tall moves up by 70.
                // Translating before scaling keeps the shift in pixels.
                canvas.Translate((width - scale * Postcard.Width) / 2f, (height - scale * Postcard.Height) * 0.7f);
                canvas.Scale(scale);
                paint(new(canvas));
            }
        );

    static void PaintSunset(Postcard card)
    {
        Vista.Sunset.Paint(card);
        card.Stand(RedRival, lane: 0.62f, distance: 1.9f, lean: -9f);
        card.Stand(GreenRival, lane: -0.7f, distance: 2.3f, lean: 8f);
        // Nearest of the three, so drawn last to cover the rivals where they meet.
        card.Stand(SwingingHero, lane: -0.02f, distance: 1.36f, lean: 4f);
    }

    static void Paint(Postcard card, Vista vista, Subject subject)
    {
        vista.Paint(card);
        // The crossing road goes over the finished vista, markings included, but under the
        // figures, which must stand on it.
        if (subject == Subject.Crossroads)
            card.Canvas.Fill(Figure.Box(0f, 150f, Postcard.Width, 26f), vista.Asphalt);
        // Nothing sorts by distance, so the array's order is the painting order. A subject without
        // an entry in Casts throws here.
        foreach (var (figure, lane, distance, lean, height) in Casts[subject])
            card.Stand(figure, lane, distance, lean, height);
        // Vista.Paint leaves the weather out, so that it can fall in front of the figures too.
        vista.Weather?.Invoke(card.Canvas);
    }

    /// <summary>A figure's place on the road; see <see cref="Postcard.Stand"/>.</summary>
    readonly record struct Role(
        Action<SKCanvas> Figure,
        float Lane,
        float Distance,
        float Lean = 0f,
        float Height = 0f
    );

    // Far to near.
    // csharpier-ignore
    static readonly Dictionary<Subject, Role[]> Casts = new()
    {
        [Subject.Rival] = [new(RedRival, 0.36f, 1.16f, 12f), new(SwingingHero, -0.24f, 1.08f, 6f), new(Spark, 0.26f, 1.1f, Height: 92f)],
        [Subject.TwoRivals] = [new(GreenRival, -0.62f, 1.25f, 9f), new(RedRival, 0.62f, 1.2f, -9f), new(SwingingHero, 0f, 1.06f)],
        [Subject.Coins] = [new(GoldCoin, -0.5f, 6f), new(GoldCoin, 0f, 4f), new(GoldCoin, 0.45f, 2.8f), new(GoldCoin, 0.62f, 1.9f), new(GoldCoin, 0.52f, 1.4f), new(GoldCoin, 0.3f, 1.1f), new(Hero, -0.3f, 1.08f, 9f)],
        [Subject.CoinsInTraffic] = [new(GoldCoin, 0.2f, 4f), new(GoldCoin, 0.05f, 2.6f), new(BlueCar, 0.72f, 1.7f), new(GoldCoin, 0f, 1.7f), new(GoldCoin, 0.05f, 1.2f), new(Hero, -0.5f, 1.08f, 11f)],
        [Subject.CoinsAmongHurdles] = [new(Barrier, 0.65f, 2f), new(GoldCoin, -0.4f, 4f), new(GoldCoin, -0.65f, 2.4f), new(GoldCoin, -0.65f, 1.6f), new(GoldCoin, -0.45f, 1.15f), new(Cone, 0.8f, 1.2f), new(Hero, 0.15f, 1.08f, -11f)],
        [Subject.Hurdles] = [new(Barrier, -0.6f, 3.6f), new(Barrier, 0.55f, 1.5f), new(Cone, 0.1f, 1.3f), new(Cone, 0.85f, 1.15f), new(Hero, -0.35f, 1.08f, -10f)],
        [Subject.Traffic] = [new(GreenCar, 0.1f, 4.5f), new(BlueCar, -0.68f, 2f), new(RedCar, 0.66f, 1.4f), new(Hero, -0.08f, 1.08f, -8f)],
        [Subject.Ramp] = [new(Ramp, 0f, 1.15f), new(Hero, 0.1f, 1.35f, 14f, Height: 92f)],
        [Subject.Gangsters] = [new(Axeman, -0.8f, 2.6f), new(Axeman, 0.55f, 1.3f), new(Hero, -0.25f, 1.08f, 7f)],
        [Subject.Jeep] = [new(RocketJeep, 0.35f, 1.45f), new(Hero, -0.42f, 1.08f, -12f)],
        [Subject.Crossroads] = [new(TrafficLight, 1.15f, 1.6f), new(CrossingCar, 0.3f, 2f), new(Hero, -0.45f, 1.08f, -9f)],
        [Subject.Mines] = [new(Mine, 0.2f, 4.5f), new(Blast, 0.9f, 2.6f), new(Mine, -0.7f, 2.2f), new(Mine, 0.4f, 1.15f), new(Hero, -0.25f, 1.08f, -10f)],
        [Subject.Wrecks] = [new(BlueCar, -0.75f, 3f), new(Blast, 0.42f, 1.3f, Height: 14f), new(RedCar, 0.45f, 1.45f, 16f, Height: 22f), new(Hero, -0.32f, 1.08f)],
        [Subject.Helicopter] = [new(Gunship, 0.4f, 1.2f, -8f, Height: 128f), new(Hero, -0.3f, 1.08f, -12f)],
        [Subject.AirStrike] = [new(Gunship, -1.1f, 2.2f, 8f, Height: 230f), new(Blast, 0.6f, 1.5f), new(Bomb, 0.35f, 1.3f, -20f, Height: 140f), new(Bomb, 1.2f, 1.7f, -20f, Height: 190f), new(Hero, -0.25f, 1.08f, -12f)],
    };
}
