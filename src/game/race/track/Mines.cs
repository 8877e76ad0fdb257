namespace IronSaddle.Game;

/// <summary>A mine is a holder with the blast as its first child and the mine itself as its second.</summary>
static class Mines
{
    public static void ShowBlast(Collider mine)
    {
        var parts = mine.Object.Parent!.Children;
        parts[0].Active = true;
        parts[1].Active = false;
    }
}
