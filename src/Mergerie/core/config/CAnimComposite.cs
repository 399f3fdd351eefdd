/*
 * Holds one table row that names a species' body parts, along with its scale, model, attack type
 * and move type. Each leg pairs a part name with a flag, and parse fills the whole record from the
 * row.
 */
namespace Mergerie.Core;

/// <summary>The parts that a species can give a hybrid. An "Exit" flag of 1 says that its body has room for that leg.</summary>
public sealed class CAnimComposite : ITableRecord
{
    /// <summary>The species.</summary>
    public int idx { get; private set; }

    public string? animName { get; private set; } = "";
    /// <summary>
    /// Empty only until parse runs. The type allows null afterwards, so readers must allow for a
    /// part without a name; the leg names below are never declared null.
    /// </summary>
    public string? animBody { get; private set; } = "";
    public string? animHead { get; private set; } = "";
    public string? animFinL { get; private set; } = "";
    public string? animFinR { get; private set; } = "";
    public string animFL { get; private set; } = "";
    /// <summary>
    /// Starts at -1, so a record that has not been parsed does not claim room for the leg, which
    /// takes a 1.
    /// </summary>
    public int animFLExit { get; private set; } = -1;
    public string animFR { get; private set; } = "";
    public int animFRExit { get; private set; } = -1;
    public string animRL { get; private set; } = "";
    public int animRLExit { get; private set; } = -1;
    public string animRR { get; private set; } = "";
    public int animRRExit { get; private set; } = -1;
    public string? animWingL { get; private set; } = "";
    public string? animWingR { get; private set; } = "";
    public float scale { get; private set; }
    public string? model { get; private set; } = "";
    public string? attackType { get; private set; } = "";
    public string? moveType { get; private set; } = "";

    /// <summary>
    /// Assigns every property, the legs as name and flag together from a single column, so parsing
    /// a second row into the same record leaves nothing of the first.
    /// </summary>
    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        animName = row.Text("animName");
        animBody = row.Text("animBody");
        animHead = row.Text("animHead");
        animFinL = row.Text("animFinL");
        animFinR = row.Text("animFinR");
        (animFL, animFLExit) = row.NameAndFlag("animFL");
        (animFR, animFRExit) = row.NameAndFlag("animFR");
        (animRL, animRLExit) = row.NameAndFlag("animRL");
        (animRR, animRRExit) = row.NameAndFlag("animRR");
        animWingL = row.Text("animWingL");
        animWingR = row.Text("animWingR");
        scale = row.Float("scale");
        model = row.Text("model");
        attackType = row.Text("attackType");
        moveType = row.Text("moveType");
    }
}
