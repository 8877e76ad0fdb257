namespace IronSaddle.Content;

static class RoadCoins
{
    const int CoinsInARow = 5;
    const float CoinSpacing = 3f;
    const float RowLength = (CoinsInARow - 1) * CoinSpacing;

    /// <summary>Wider than the coin, so that riding its lane is enough.</summary>
    static readonly Vector3 Catch = new(0.45f, 0.5f, 0.3f);

    /// <summary>The Coin Run's coins, which lead through the open lane of every row.</summary>
    public static SceneObject Trail(RaceScene race, IEnumerable<Row> rows)
    {
        // A row that jumps beyond its checkpoint is switched off, and with this one that is every row.
        var startLine = race.Scene.Add("start line", Vector3.UnitZ * Road.StartZ);
        var coinRows = rows.Select(row => CoinRow(new(Road.Lanes[row.OpenLane], 0f, row.Z - RowLength), startLine));
        return RollingCourse.Fill(race.Scene.Add("coin trail"), coinRows).Hidden();
    }

    /// <summary>Two rows that leapfrog each other down the road.</summary>
    public static SceneObject Recycled(RaceScene race, float firstZ)
    {
        var set = race.Scene.Add("coins").Hidden();
        set.AddChild(CoinRow(new(Road.Lanes[1], 0f, firstZ), race.Finish));
        set.AddChild(CoinRow(new(Road.Lanes[2], 0f, firstZ + coinsParentScript.Jump / 2f), race.Finish));
        return set;
    }

    static SceneObject CoinRow(Vector3 position, SceneObject checkpoint)
    {
        var row = new SceneObject("coin row", position);
        var script = row.Add(
            new coinsParentScript
            {
                lowerRange = Road.Lanes[0],
                upperRange = Road.Lanes[^1],
                levelClearCheckPoint = checkpoint,
            }
        );
        for (var i = 0; i < CoinsInARow; i++)
        {
            var holder = row.AddChild("holder", new(0f, Coins.Height, i * CoinSpacing));
            holder.AddChild(Impacts.CoinSparkle()).Hidden();
            var coin = Coins.Build();
            holder.AddChild(coin.Root).With(new BoxCollider(Catch) { IsTrigger = true }).With(new SoundSource());
            coin.Root.Add(
                new coinManager
                {
                    parentScript = script,
                    itself = coin.Model.Object,
                    coinSound = Sounds.Coin,
                }
            );
        }
        return row;
    }
}
