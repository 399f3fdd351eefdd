namespace Mergerie.Desktop.Rendering;

/// <summary>
/// The squares of the layer that have been drawn on since it last held only the kept scenery, so that only those need
/// the scenery put back. A square is a quarter of one of the software renderer's tiles, to fit round the small things
/// that lie all over a fight.
/// </summary>
internal sealed class ChangedCells
{
    public const int Side = 32;

    private bool[] marks = [];
    private int columns;
    private int rows;
    private bool all = true;

    public void Resize(Vector2 size)
    {
        (columns, rows) = ((int)MathF.Ceiling(size.X / Side), (int)MathF.Ceiling(size.Y / Side));
        marks = new bool[columns * rows];
        all = true;
    }

    public void MarkAll() => all = true;

    public void Mark(PixelArea area)
    {
        if (all || area.IsEmpty)
            return;

        (int left, int bottom) = (Math.Max(area.X / Side, 0), Math.Max(area.Y / Side, 0));
        int right = Math.Min((area.X + area.Width - 1) / Side, columns - 1);
        int top = Math.Min((area.Y + area.Height - 1) / Side, rows - 1);
        for (int row = bottom; row <= top; row++)
            marks.AsSpan(row * columns + left, Math.Max(right - left + 1, 0)).Fill(true);
    }

    /// <summary>Forgets every mark: the layer holds the kept scenery again.</summary>
    public void Forget()
    {
        all = false;
        Array.Clear(marks);
    }

    /// <summary>
    /// The marked squares within an area, as runs along rows; or the whole area, if everything is marked or the runs would be
    /// more than <paramref name="most"/>.
    /// </summary>
    public void CollectRuns(PixelArea within, int most, List<PixelArea> runs)
    {
        runs.Clear();
        if (!all)
        {
            for (int row = 0; row < rows && runs.Count <= most; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    if (!marks[row * columns + column])
                        continue;

                    int start = column;
                    while (column + 1 < columns && marks[row * columns + column + 1])
                        column++;
                    var run = new PixelArea(start * Side, row * Side, (column - start + 1) * Side, Side);
                    if (run.Intersect(within) is { IsEmpty: false } inside)
                        runs.Add(inside);
                }
            }

            if (runs.Count <= most)
                return;
        }

        runs.Clear();
        runs.Add(within);
    }
}
