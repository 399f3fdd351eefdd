namespace Mergerie.Core;

/// <summary>A record that fills itself from one row of a table. Records are shared by reference: never change one.</summary>
public interface ITableRecord
{
    void parse(TableRow row);
}
