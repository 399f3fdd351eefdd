namespace Mergerie.Core;

/// <summary>A component of which there is one for the whole run: it survives scene loads, and a second removes itself.</summary>
public abstract class Lasting<TSelf> : Component where TSelf : Lasting<TSelf>
{
    public static TSelf? instance { get; private set; }

    /// <summary>Runs on creation, for the one that stays.</summary>
    protected virtual void OnSettle()
    {
    }

    protected sealed override void OnCreate()
    {
        if (instance.Exists())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        instance = (TSelf)this;
        Owner.SurvivesLoads = true;
        OnSettle();
    }
}
