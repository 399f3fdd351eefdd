namespace Mergerie.Workbench.Pictures;

/// <summary>Pictures for the gallery: models, effects or UI components, set out to be judged by eye.</summary>
public abstract class Sheet : Job, IPictureJob
{
    public abstract void Run(Studio studio);
}
