using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>Signs on legs.</summary>
static class Billboards
{
    const float StandX = 5.4f;

    /// <summary>Keeps the spot free where a billboard may later be stood beside this stretch.</summary>
    public static void LeaveRoom(Site site)
    {
        site.Reserve(StandX, 0f, 3f);
        site.Reserve(StandX - 1f, -4f, 3f);
    }

    public static Stretch Stand(Sign advert) =>
        new(site => site.Erect(StandX, 0f, _ => OnLegs(site, advert, width: 4f, height: 2.3f), yaw: 15f));

    /// <param name="height">Of the sign's middle.</param>
    public static void OnLegs(Site site, Sign sign, float width, float height)
    {
        const float Footing = 1f;
        sign.Hang(site, new(0f, height, 0f), width);
        var underside = height - width / Sign.Aspect / 2f;
        foreach (var side in Site.Sides)
        {
            var x = side * width * 0.33f;
            site.Scenery.Post(new(x, -Footing, 0f), underside + Footing, 0.05f + width * 0.02f, Iron);
            site.Detail.Beam(new(x, underside * 0.3f, 0f), new(-x, underside, 0f), 0.035f, Iron);
        }
    }
}
