using Game;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Fight;

// The blows and health bars of the level-up fight.
public sealed partial class FightManager
{
    private static readonly Vector3 OverHead = new(0, 10, 0);

    /// <summary>Who is attacking each fighter that is kept track of. At present none is.</summary>
    private readonly Dictionary<SceneObject, HashSet<SceneObject>> _attackStatDict = [];

    /// <summary>One blow, which lands with the chance <paramref name="hitRatio"/>.</summary>
    public void SetHurt(SceneObject HurtSource, SceneObject target, int hurt, float hitRatio)
    {
        if (QuarUtils.Random() >= hitRatio)
        {
            NumberEmitManager(target, hurt, DamageType.Miss, ROLE_TYPE.ANIMAL);
            return;
        }

        FighterScript victim = target.Require<FighterScript>();
        victim.BeAttacked(HurtSource.Require<FighterScript>());
        if (!(victim.isReadyPlayer() && mIsFirstFight))
            victim.NowHp -= hurt;
        (victim as FightAI)?.GetDamageToChase();

        if (victim.NowHp <= 0)
        {
            _attackStatDict.GetValueOrDefault(target)?.Clear();
            EventManager.Instance.DispatchEvent(FightEvents.Kill, target, HurtSource);
        }

        NumberEmitManager(target, hurt, DamageType.Normal, victim.RoleType);
    }

    /// <summary>A new health bar that follows the fighter's second child, which is made if there is none.</summary>
    public HealthPanel GetHealthBar(SceneObject gameObject)
    {
        HealthPanel panel = _view!.Add(UI_prg_blood.CreateInstance()).SceneObject.Add<HealthPanel>();
        panel.Holder = gameObject.Children is [_, var holder, ..] ? holder : gameObject.AddChild("Healthr", OverHead);
        return panel;
    }

    public void setAttackInfo(SceneObject source, SceneObject target, bool isAdd)
    {
        if (_attackStatDict.TryGetValue(target, out HashSet<SceneObject>? attackers))
            _ = isAdd ? attackers.Add(source) : attackers.Remove(source);
    }

    public int howManyAttackerNow(SceneObject target) => _attackStatDict.GetValueOrDefault(target)?.Count ?? 0;
}
