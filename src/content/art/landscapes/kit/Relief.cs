namespace IronSaddle.Content;

/// <summary>The height of the ground on either side of a stretch: a grid that is finest beside the road.</summary>
sealed class Relief
{
    public const int Rows = 8;
    public const float RowLength = Site.Length / Rows;

    readonly float[,,] heights = new float[2, Columns.Length, Rows + 1];

    /// <summary>The distance of each line of the grid from the middle of the road.</summary>
    public static ReadOnlySpan<float> Columns =>
        [Paving.HalfWidth, 2.9f, 3.8f, 5.5f, 8f, 11.5f, 16f, 23f, 34f, 55f, 150f];

    public float WaterLevel { get; init; } = float.NegativeInfinity;

    public static float RowZ(int row) => row * RowLength - Site.End;

    public ref float Height(float side, int column, int row) => ref heights[side < 0f ? 0 : 1, column, row];

    public Vector3 Corner(float side, int column, int row) =>
        new(side * Columns[column], Height(side, column, row), RowZ(row));

    /// <summary>Whether a cell is cut in two from its near inner corner to its far outer one, or the other way.</summary>
    public static bool IsCutOutward(int column, int row) => (column + row) % 2 == 0;

    public float HeightAt(float x, float z)
    {
        var column = 0;
        while (column < Columns.Length - 2 && MathF.Abs(x) > Columns[column + 1])
            column++;
        var row = Math.Clamp((int)((z + Site.End) / RowLength), 0, Rows - 1);
        var (first, second) = IsCutOutward(column, row) ? (row, row + 1) : (row + 1, row);
        var outward = Maths.Progress(Columns[column], Columns[column + 1], MathF.Abs(x));
        var onward = Maths.Progress(RowZ(first), RowZ(second), z);
        var (start, end) = (Height(x, column, first), Height(x, column + 1, second));
        var middle = outward > onward ? Height(x, column + 1, first) : Height(x, column, second);
        return start + (middle - start) * MathF.Max(outward, onward) + (end - middle) * MathF.Min(outward, onward);
    }
}
