namespace Mergerie.Workbench.Pictures;

/// <summary>Plays a part of the real game by pointer, and saves each screen as "folder-screen", such as "zoo-map".</summary>
public abstract class Tour : Job, IPictureJob
{
    public abstract void Run(Studio studio);
}
