/*
 * Registers the builders of effects, ground marks and pick-ups in a catalog under the keys of
 * UIDefine. AddTo passes the methods themselves and runs none of them; a builder takes an empty
 * root and fills it with children, sprays and animators. A new effect needs a method of that shape
 * and a key here.
 */
using Mergerie.Core;

namespace Mergerie.Content.Effects;

/// <summary>The templates of effects, ground marks and pick-ups. They are sized for a creature five units tall.</summary>
internal static class EffectCatalog
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(UIDefine.EF_HitPath, Blows.Hit);
        catalog.AddTemplate(UIDefine.EF_diePath, Blows.Poof);
        catalog.AddTemplate(UIDefine.EF_die4Path, Crumbling.Build);
        catalog.AddTemplate(UIDefine.EF_waterSplashEffect, Blows.Splash);
        catalog.AddTemplate(UIDefine.EF_BitePath, Blows.Chomp);
        // Not interchangeable with the bite above: Chomp is drawn small, to be played at ten times
        // its size, while Jaws is modelled at full size.
        catalog.AddTemplate(UIDefine.EF_Bite3dPath, Jaws.Build);

        catalog.AddTemplate(UIDefine.EF_caidaiPath, Cheers.Confetti);
        catalog.AddTemplate(UIDefine.EF_bornPath, Cheers.Arrival);
        catalog.AddTemplate(UIDefine.EF_upLevelPath, root => Cheers.LevelUp(root, "LEVEL UP!"));
        // The key is the plain one plus a suffix, so whoever looks it up must append exactly
        // "_CN".
        catalog.AddTemplate(UIDefine.EF_upLevelPath + "_CN", root => Cheers.LevelUp(root, "升级！"));
        catalog.AddTemplate(UIDefine.EF_addBloodPath, Cheers.Healing);
        catalog.AddTemplate(UIDefine.EF_BUFFAdd_Blood, Cheers.NewHeart);
        catalog.AddTemplate(UIDefine.EF_addExpPath, Cheers.Experience);

        catalog.AddTemplate(UIDefine.EF_BUFFAdd_Attack, Auras.Attack);
        catalog.AddTemplate(UIDefine.EF_BUFFAdd_Speed, Auras.Speed);
        catalog.AddTemplate(UIDefine.EF_BUFFAdd_Defence, Auras.Shield);
        catalog.AddTemplate(UIDefine.EF_MoveTrailing, Auras.DustTrail);
        catalog.AddTemplate(UIDefine.EF_CollisionReboundTrailing, Auras.ShockTrail);

        catalog.AddTemplate(UIDefine.EF_playerMarkPath, Marks.Player);
        catalog.AddTemplate(UIDefine.EF_playerMark2Path, Marks.SmallPlayer);
        catalog.AddTemplate(UIDefine.EF_enemyMarkPath, Marks.Enemy);
        catalog.AddTemplate(UIDefine.EF_MonSelectEffect, Marks.Selection);
        catalog.AddTemplate(UIDefine.EF_circlePath, Marks.Range);
        // The player's sector is built turned by 180 degrees and the enemy's is not, so swapping
        // the two would point them backward.
        catalog.AddTemplate(UIDefine.EF_Direction_Player, AimArrows.Player);
        catalog.AddTemplate(UIDefine.EF_Direction_Enemy, AimArrows.Enemy);
        catalog.AddTemplate(UIDefine.EF_Direction_Enemy2, AimArrows.Warning);

        catalog.AddTemplate(UIDefine.EF_bloodItemPath, PickUps.Health);
        catalog.AddTemplate(UIDefine.EF_expItemPath, PickUps.Experience);
        catalog.AddTemplate(UIDefine.EF_BUFF_Attack, PickUps.Attack);
        // The wording crosses over: this pick-up's key says Shield and its builder Defence, while
        // the matching aura has them the other way round.
        catalog.AddTemplate(UIDefine.EF_BUFF_Shield, PickUps.Defence);
        catalog.AddTemplate(UIDefine.EF_BUFF_Speed, PickUps.Speed);
    }
}
