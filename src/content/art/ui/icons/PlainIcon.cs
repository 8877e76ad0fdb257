namespace IronSaddle.Content;

/// <summary>A plain white icon, which takes its colour from a tint.</summary>
public sealed class PlainIcon(string name, Func<Figure> figure)
    : Texture(name, Icons.Grid, Icons.Grid, canvas => canvas.Fill(figure(), Color.White));
