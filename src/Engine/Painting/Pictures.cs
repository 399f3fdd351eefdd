namespace Mergerie.Engine.Painting;

/// <summary>The skins and icons of the running game, by name.</summary>
public static class Pictures
{
    /// <summary>Adds the pictures and text styles of a folder: a path within the assets, or a whole one.</summary>
    public static void Load(string folder)
    {
        PictureLibrary library = PictureLibrary.In(Resources.PathOnDisk(folder));
        if (Runtime.Current.Paintbox.Libraries.Contains(library))
            return;

        Runtime.Current.Paintbox.Libraries.Add(library);
        if (Runtime.Current.Options.LoadsInBackground)
            library.ReadIconsInBackground();
    }

    public static Picture? Find(string name)
    {
        foreach (PictureLibrary library in Runtime.Current.Paintbox.Libraries)
        {
            if (library.Pictures.TryGetValue(name, out Picture? picture))
                return picture;
        }

        return null;
    }

    /// <summary>A picture that must be there.</summary>
    public static Picture Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no picture \"{name}\".");
}
