namespace Mergerie.Breeding;

/// <summary>The one timer against which the DNA is repaired, and its bar.</summary>
internal sealed class DnaEnergy(UiProgressBar bar, Action runOut)
{
    private const float RefillSeconds = 0.5f;

    private Tween? gtween;

    public void Start()
    {
        Stop();
        bar.Value = bar.Max;
        gtween = bar.TweenValue(0, ConfigManager.DNANengLiangTime).Eased(Ease.Linear).Then(runOut);
    }

    public void Refill()
    {
        Stop();
        gtween = bar.TweenValue(bar.Max, RefillSeconds).Then(Start);
    }

    public void Stop() => gtween?.Kill();
}
