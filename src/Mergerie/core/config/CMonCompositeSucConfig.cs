/*
 * Holds one table row that ties a monster's id to the names of its body, head, fins, legs and
 * wings. The parts mirror those of CAnimComposite, whose names a merge draws from, and parse fills
 * them all.
 */
namespace Mergerie.Core;

/// <summary>A monster's recipe: a merge that draws exactly these parts gives the monster instead of a hybrid.</summary>
public sealed class CMonCompositeSucConfig : ITableRecord
{
    /// <summary>The monster's id.</summary>
    public int idx { get; private set; }

    public string? monName { get; private set; } = "";
    public string? monBody { get; private set; } = "";
    public string? monHead { get; private set; } = "";
    public string? monFinL { get; private set; } = "";
    public string? monFinR { get; private set; } = "";
    /// <summary>
    /// A leg is a bare name here, without the flag for room that CAnimComposite keeps beside it.
    /// </summary>
    public string? monFL { get; private set; } = "";
    public string? monFR { get; private set; } = "";
    public string? monRL { get; private set; } = "";
    public string? monRR { get; private set; } = "";
    public string? monWingL { get; private set; } = "";
    public string? monWingR { get; private set; } = "";

    /// <summary>
    /// Each name must keep its own slot, since left and right, front and rear are told apart only
    /// by property.
    /// </summary>
    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        monName = row.Text("monName");
        monBody = row.Text("monBody");
        monHead = row.Text("monHead");
        monFinL = row.Text("monFinL");
        monFinR = row.Text("monFinR");
        monFL = row.Text("monFL");
        monFR = row.Text("monFR");
        monRL = row.Text("monRL");
        monRR = row.Text("monRR");
        monWingL = row.Text("monWingL");
        monWingR = row.Text("monWingR");
    }
}
