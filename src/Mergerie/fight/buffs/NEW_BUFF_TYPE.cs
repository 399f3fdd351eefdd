namespace Mergerie.Fight;

/// <summary>The kinds of timed buff.</summary>
public enum NEW_BUFF_TYPE
{
    SPEED = 1,
    DEFENCE,
    ATTACK,
}
