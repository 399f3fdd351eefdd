namespace Mergerie.Engine.Storage;

/// <summary>A file of lines that stays small: once it is full it becomes "name.old", and a new one begins.</summary>
public sealed class RollingFile(string path, long largestSize = 1 << 20)
{
    /// <summary>Adds a line and closes the file again. Returns false when the disk would not take it.</summary>
    public bool Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestSize)
                file.MoveTo(path + ".old", overwrite: true);

            File.AppendAllText(path, line + '\n');
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
