namespace Mergerie.Zoo;

/// <summary>The speed-up button, as the venues and the tourists see it.</summary>
public interface ISpeedUp
{
    /// <summary>How many times as fast as usual coins are earned and tourists walk.</summary>
    float AcclerateRatio();
}
