namespace Mergerie.Core;

/// <summary>Who a fighter is.</summary>
public enum ROLE_TYPE
{
    ANIMAL = 1,
    MONSTER,
    PLAYER,
}
