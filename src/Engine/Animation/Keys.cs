namespace Mergerie.Engine.Animation;

/// <summary>A value that eases from key to key. The keys are in order of time.</summary>
public sealed class Keys(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            float share = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, share * share * (3 - 2 * share));
        }

        return keys[^1].Value;
    }
}
