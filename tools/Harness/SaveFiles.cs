using Mergerie.Engine.Storage;

namespace Mergerie.Harness;

/// <summary>The files of a save: SQLite keeps recent commits in a log beside the database until it folds them in.</summary>
public static class SaveFiles
{
    // The log's shared index is left behind, since SQLite rebuilds it from the log.
    private static readonly string[] Names = [SaveStore.FileName, SaveStore.FileName + "-wal"];

    /// <summary>Copies a save as it stands, which is how a game that is not writing at that moment would leave it.</summary>
    public static void Copy(string fromFolder, string toFolder)
    {
        foreach (string name in Names)
        {
            (string from, string to) = (Path.Combine(fromFolder, name), Path.Combine(toFolder, name));
            if (File.Exists(from))
                File.Copy(from, to, overwrite: true);
            else
                File.Delete(to);
        }
    }
}
