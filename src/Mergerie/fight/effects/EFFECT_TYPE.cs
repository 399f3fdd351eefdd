namespace Mergerie.Fight;

/// <summary>The kinds of pooled effect.</summary>
public enum EFFECT_TYPE
{
    BLOOD_ADD,
    EXP_ADD,
    DIE,
    LEVEL_UP,
    HIT,
    HIT2D,
    BORN,
    RIBBON,
    COIN,
    ADD_ATTACK,
    ADD_SPEED,
    ADD_DEFENCE,

    /// <summary>A heart from a healing tower.</summary>
    ADD_BLODD,
    WATER_SPLASH,

    /// <summary>The dust behind a running fighter.</summary>
    FOWER_SPEED,

    /// <summary>The trail of a fighter that was rammed from behind.</summary>
    ADD_SKOCK,
}
