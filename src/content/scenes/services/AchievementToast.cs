/*
 * Queues achievements as they are won and slides a single card in and out for each. Enqueue fills
 * the queue from the game service's event, and OnFrame takes the next one only while the card is
 * hidden, so Announce cannot overwrite a card still on show. From there age alone drives Slide,
 * which also hides the card and so lets the next one in.
 */
namespace IronSaddle.Content;

/// <summary>Announces newly won achievements in the top corner, one after another. It counts real time.</summary>
public sealed class AchievementToast : Behaviour
{
    const float ShownSeconds = 4f;
    const float SlideSeconds = 0.3f;
    const float Width = 350f;
    const float Height = 88f;
    const float Margin = 16f;

    readonly Queue<Achievement> waiting = [];
    readonly SceneObject card;
    readonly Image cup;
    readonly Label title;
    readonly Label feat;
    readonly SoundSource chime;
    float age;

    AchievementToast(SceneObject canvas)
    {
        // Offsets count from the card's centre: the text starts at 86 - 175 = -89 and is 175 - 16
        // + 89 = 248 wide, ending one margin short of the right edge.
        const float TextLeft = 86f - Width / 2f;
        const float TextWidth = Width / 2f - Margin - TextLeft;
        card = canvas.Group("achievement").Hidden();
        card.Backing(Plate.Panel, 0f, 0f, Width, Height);
        cup = card.Backing(Plate.Disc, 44f - Width / 2f, 0f, 60f, 60f);
        cup.Object.Icon(Icons.Trophy, 0f, 0f, 42f).Tinted(Theme.Night);
        card.Text("ACHIEVEMENT UNLOCKED", Theme.Caption.Sized(12f).In(Theme.Amber).Left(), TextLeft, -24f, TextWidth);
        title = card.Text("", Theme.Heading.Sized(23f).Left(), TextLeft, -1f, TextWidth);
        feat = card.Text("", Theme.Paragraph.Sized(15f).Left(), TextLeft, 23f, TextWidth);
        // Achievements are won as a result panel opens, which mutes the listener.
        chime = canvas.Add(new SoundSource { IgnoresListener = true });
    }

    public static void AddTo(SceneObject canvas) => canvas.Add(new AchievementToast(canvas));

    protected override void OnEnable() => Services.Game.AchievementWon += Enqueue;

    protected override void OnDisable() => Services.Game.AchievementWon -= Enqueue;

    protected override void OnFrame()
    {
        if (!card.Active && waiting.TryDequeue(out var next))
            Announce(next);
        // Runs in the frame of the announcement too, so a new card is moved off its last position
        // at once.
        if (card.Active)
            Slide();
    }

    static Color ColorOf(Medal medal) =>
        medal switch
        {
            Medal.Gold => Theme.Gold,
            Medal.Silver => Color.Hex(0xD5DCE6),
            _ => Color.Hex(0xD98E4F),
        };

    void Enqueue(string id)
    {
        // An id that no achievement has under the current settings is dropped, and nothing is
        // shown.
        if (Achievement.All.FirstOrDefault(achievement => achievement.IdUnder(Services.Settings) == id) is { } won)
            waiting.Enqueue(won);
    }

    void Announce(Achievement won)
    {
        (title.Text, feat.Text, cup.Tint) = ($"{won.Medal} {won.Title}", won.Feat, ColorOf(won.Medal));
        (age, card.Active) = (0f, true);
        if (Store.SoundIsOn)
            chime.PlayOnce(Sounds.Achievement);
    }

    void Slide()
    {
        age += Clock.FrameLength;
        // The nearer end of the showing sets the slide: 0.15 s after the start or before the end
        // gives 0.15 / 0.3 = 0.5, and from 0.3 s to 3.7 s the ratio is at least 1.
        var shown = Maths.Smooth(MathF.Min(age, ShownSeconds - age) / SlideSeconds);
        // At 0 the card's centre is 175 beyond the screen's right edge, just out of sight; at 1 it
        // has moved 366 left, which leaves the margin of 16.
        card.LocalPosition = new(Screen.Width + Width / 2f - shown * (Width + Margin), Margin + Height / 2f, 0f);
        card.Active = age < ShownSeconds;
    }
}
