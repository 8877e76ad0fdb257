namespace IronSaddle.Content;

/// <summary>One of the store's lists: a grid of buttons, each with a picture, a badge and the bar that marks it.</summary>
sealed class WareList
{
    /// <summary>The colour of the bar of the item that is picked.</summary>
    public static readonly Color Marked = Theme.Success;

    const float Width = 428f;
    const float Height = 352f;
    const float Gap = 10f;

    /// <param name="onMarked">Called with the picked item when the list appears, and when another is picked.</param>
    public WareList(SceneObject parent, string name, Ware[] wares, int columns, Action<Ware> onMarked)
    {
        Root = parent.Group(name).Enters(fromX: 24f).Hidden();
        var rows = (wares.Length + columns - 1) / columns;
        var cell = new Vector2(Width / columns, Height / rows);
        Vector2 CentreOf(int i) => cell * new Vector2(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f);
        Bars = [.. wares.Select((ware, i) => AddTile(ware, CentreOf(i), Vector2.Round(cell) - new Vector2(Gap)))];
        Root.Add(new MarkWatcher(Bars, i => onMarked(wares[i])));
    }

    public SceneObject Root { get; }
    public Image[] Bars { get; }
    public List<ItemBadge> Badges { get; } = [];

    Image AddTile(Ware ware, Vector2 centre, Vector2 size)
    {
        var name = Items.ButtonOf(ware.Item);
        var face = Root.BareButton(name, centre.X, centre.Y, size.X, size.Y).Clicks().Calls(ware.Pick).Face();
        face.Backing(Plate.Card, 0f, 0f, size.X, size.Y);
        var badge = size.X > 2f * size.Y ? LayOutWide(face, ware) : LayOutTall(face, ware, size);
        if (ware.Price != "")
            Badges.Add(new(ware.Item, badge, GarageSprites.Owned, GarageSprites.PriceTag(ware.Price)));
        return face.Group(name).Add(new Image(GarageSprites.Frame.Sized(size.X, size.Y)) { Tint = Color.Clear });
    }

    /// <summary>Returns the badge.</summary>
    static Image LayOutWide(SceneObject face, Ware ware)
    {
        face.Icon(ware.Picture, -134f, 0f, 100f);
        face.Text(ware.Title.ToUpperInvariant(), Theme.Heading.Sized(24f).Left(), -62f, 0f, 160f);
        return face.Picture(GarageSprites.Owned, 150f, 0f);
    }

    /// <summary>Returns the badge. A small tile has no room for a name.</summary>
    static Image LayOutTall(SceneObject face, Ware ware, Vector2 size)
    {
        var isNamed = size.Y > 140f;
        face.Icon(ware.Picture, 0f, isNamed ? -28f : -13f, isNamed ? 96f : 72f);
        if (isNamed)
            face.Text(ware.Title.ToUpperInvariant(), Theme.Heading.Sized(17f), 0f, 34f, size.X - 12f);
        return face.Picture(GarageSprites.Owned, 0f, size.Y / 2f - (isNamed ? 21f : 17f));
    }

    sealed class MarkWatcher(Image[] bars, Action<int> onMarked) : Behaviour
    {
        int? marked;

        protected override void OnEnable() => marked = null;

        protected override void OnLateFrame()
        {
            for (var i = 0; i < bars.Length; i++)
            {
                if (bars[i].Tint != Marked || marked == i)
                    continue;
                marked = i;
                onMarked(i);
            }
        }
    }
}
