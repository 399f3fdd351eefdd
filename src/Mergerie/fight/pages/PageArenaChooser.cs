using Game;

namespace Mergerie.Fight;

/// <summary>The way into the arenas: shows the player's fighter and a card for each fight.</summary>
public sealed class PageArenaChooser : QuarnScript<UI_page_arenas>
{
    private const float FighterScale = 34;

    public static void ChooseFighter(CZooV2MonsterDetail creature) => PlayerDataModel.Instance.mNowMonsterId = FighterOf(creature);

    /// <summary>The monster that a creature fights as: its own or, if it is a hybrid, its parents'.</summary>
    public static int FighterOf(CZooV2MonsterDetail creature)
    {
        CMonsterConfig? monster = creature.type == CZooV2MonsterDetail.MonsterType
            ? ConfigManager.monsterConfig.GetValueOrDefault(creature.monsterIdx)
            : ConfigManager.getMonsterByParent(
                creature.parent1 % CAnimalConfig.IdsPerStar, creature.parent2 % CAnimalConfig.IdsPerStar);
        return monster?.idx ?? FightManager.FirstMonster;
    }

    protected override void Init()
    {
        CMonsterConfig monster = FightManager.PlayerMonster;
        SceneObject model = QuarUtils.gen3dMonster(monster, disablePhysical: true);
        (model.LocalScale, model.LocalEuler) = (new Vector3(FighterScale), new Vector3(0, -145, 0));
        _ui.m_pnl.m_fighter.View = new ModelView(model);
        _ui.m_pnl.m_name.Text = UIDefine.getTxtByStringIdx(monster.name);
    }

    protected override void StartNow()
    {
        foreach ((FightOffer offer, UI_cell_arena card) in FightOffer.All.Zip(_ui.m_pnl.m_fights.Children.Cast<UI_cell_arena>()))
        {
            card.m_fight.Page = offer.Card;
            Listen(card.Clicked, () => Enter(offer));
        }

        Listen(_ui.m_pnl.m_btnClose.Clicked, Close);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);
    }

    private void Enter(FightOffer offer)
    {
        PlayerDataModel player = PlayerDataModel.Instance;
        (player.mNowMonsterId, ConfigManager.New_Fight) = (FightManager.PlayerMonster.idx, offer.Mode);

        // Only the first zoo pays by the fighter's worth, and only there do the rivals grow stronger with it.
        if (ConfigManager.ZooVersion == 1)
            player.cellFightDiff = FightManager.PlayerMonster.dif;

        // The zoo's page goes with its scene, so that its teardown cannot touch what the arena has just set up.
        PageLoadSceneHelper.ShowLoadPageForLoadScene(
            offer.Scene.ToString(), _ui.Parent!, () => player.mainSceneGameUIPanel?.SurvivesLoads = false);
        Close();
    }
}
