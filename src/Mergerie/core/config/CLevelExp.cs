namespace Mergerie.Core;

/// <summary>A fighter level: its experience range, end excluded, and the sums of all level steps up to it.</summary>
public sealed record CLevelExp(int level, int startExp, int endExp, int blood, int hurt, float speed, float bodySize)
{
    public CLevelExp()
        : this(0, 0, 0, 0, 0, 0, 0)
    {
    }
}
