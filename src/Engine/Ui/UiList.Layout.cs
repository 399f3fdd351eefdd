namespace Mergerie.Engine.Ui;

public sealed partial class UiList
{
    /// <summary>Setting it also sets the direction of scrolling: sideways for a row, else up and down.</summary>
    public ListLayout Layout
    {
        get;
        set
        {
            field = value;
            Scroll(value == ListLayout.Row ? ScrollAxis.Horizontal : ScrollAxis.Vertical);
            Arrange();
        }
    }

    public Vector2 Gap
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>Whether a line that is shorter than the list stands in its middle.</summary>
    public bool Centered
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    internal override void OnChildResized(UiObject child) => Arrange();

    private protected override void OnChildrenChanged() => Arrange();

    private protected override void OnResized(Vector2 change) => Arrange();

    private void Arrange()
    {
        float room = Width - 2 * Padding.X;
        float y = Padding.Y;
        for (int first = 0; first < Children.Count;)
        {
            int end = MeasureLine(first, room, out Vector2 line);
            float x = Padding.X + (Centered ? Math.Max(0, room - line.X) / 2 : 0);
            for (; first < end; first++)
            {
                Children[first].TopLeft = new Vector2(x, y);
                x += Children[first].Width + Gap.X;
            }

            y += line.Y + Gap.Y;
        }
    }

    /// <summary>Returns the index after the last item of the line that begins at <paramref name="first"/>.</summary>
    private int MeasureLine(int first, float room, out Vector2 line)
    {
        line = Children[first].Size;
        int end = first + 1;
        for (; end < Children.Count && Layout != ListLayout.Column; end++)
        {
            float width = line.X + Gap.X + Children[end].Width;
            if (Layout == ListLayout.Flow && width > room)
                break;

            line = new Vector2(width, Math.Max(line.Y, Children[end].Height));
        }

        return end;
    }
}
