using System.Numerics;

namespace ArcadeEleven.Presentation;

/// <summary>
/// Where the ball was: a count of frames in each cell of a grid laid over the pitch between the goal lines and the
/// touchlines, a ball beyond them counting in the edge cell.
/// </summary>
public sealed class BallHeat
{
    public const int Columns = 32;
    public const int Rows = 20;
    public const float HalfLength = 55f;
    public const float HalfWidth = 41f;

    readonly int[] cells = new int[Columns * Rows];

    /// <summary>Frames counted in all cells.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames in the cell at <paramref name="column"/> along the pitch (from the home goal) and <paramref name="row"/> across it (from z = -41).</summary>
    public int this[int column, int row] => cells[row * Columns + column];

    public void Clear()
    {
        Array.Clear(cells);
        Frames = 0;
    }

    public void Add(Vector2 spot)
    {
        var (column, row) = CellOf(spot);
        cells[row * Columns + column]++;
        Frames++;
    }

    public static (int Column, int Row) CellOf(Vector2 spot)
    {
        int column = (int)MathF.Floor((spot.X + HalfLength) / (2f * HalfLength) * Columns);
        int row = (int)MathF.Floor((spot.Y + HalfWidth) / (2f * HalfWidth) * Rows);
        return (Math.Clamp(column, 0, Columns - 1), Math.Clamp(row, 0, Rows - 1));
    }
}
