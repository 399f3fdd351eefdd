/*
 * Follows the player's fighter through its states: idle, chase, attack, fall and revive. Each test
 * sets up dummies at exact distances, then either lets the fighter act by itself, steers it, or
 * deals blows directly through the fight manager, which works at any distance. Time is then played
 * on to just before or after a change, and the state, the display and the fight manager are
 * compared. A blow of the default size fells its victim, while one of 1 only provokes it.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Tests.FightModes.LevelUp;

public sealed class FightMainTests : LevelUpTest
{
    [Fact]
    public void LeftAloneItFellsTheNearestRivalInSight()
    {
        // Near is 14 away and far is 18, though far was called in first, so order of arrival must
        // not decide.
        FightAI far = CallIn(0, 18, dummy: true), near = CallIn(-14, 0, dummy: true);
        Game.Steer(Vector3.UnitZ);
        Game.LetGo();

        Game.WaitUntil(() => near.NowHp <= 0, seconds: 20);

        Assert.Equal(far.MaxHealth, far.NowHp);
        Assert.Equal(("x 1", 1, true), (Hud.m_killNumTitle1.Text, FightManager.inst.ResultScore, Me.killReward > 0));
    }

    [Fact]
    public void TheJoystickBreaksAnAttackOffAndAWallStopsTheWalk()
    {
        CallIn(0, 8, dummy: true);
        Game.WaitUntil(() => Me.PLAYER_STATE == PlayerBehavior.Attack);

        // Nine seconds of steering away lead into the wall, where the walk must stop short of -99.
        for (int step = 0; step < 9 * Time.StepsPerSecond; step++)
            Game.Steer(-Vector3.UnitZ);

        Assert.Equal((PlayerBehavior.Idle, null), (Me.PLAYER_STATE, Me._attackTarget));
        Assert.InRange(Me.Owner.Position.Z, -99, -95);
    }

    [Theory]
    [InlineData(30, PlayerBehavior.Attack)]
    [InlineData(80, PlayerBehavior.Idle)]
    public void ItGoesForWhoeverHitItButGivesUpALongChase(float distance, PlayerBehavior afterwards)
    {
        // A blow of 1 from either distance starts the chase. After 3.2 seconds the fighter has
        // reached the rival at 30, but has given up on the one at 80.
        Hit(CallIn(distance, 0, dummy: true), Me, 1);

        Game.Wait(3.2f);

        Assert.Equal(afterwards, Me.PLAYER_STATE);
    }

    [Theory]
    [InlineData(false, PlayerBehavior.Attack)]
    [InlineData(true, PlayerBehavior.Chase)]
    public void OnlyATouchOfTheFighterThatItAttacksEndsAChase(bool isHitFromAfar, PlayerBehavior afterTouching)
    {
        // A rival at 14 is noticed without a blow, and touching it turns the chase into an attack.
        // One at 30 has to hit first, and 0.3 seconds after touching it the chase still goes on.
        FightAI rival = CallIn(isHitFromAfar ? 30 : 14, 0, dummy: true);
        if (isHitFromAfar)
            Hit(rival, Me, 1);
        Game.WaitUntil(() => Me.PLAYER_STATE == PlayerBehavior.Chase);

        Game.WaitUntil(() => Me.isCollisionHappenNow(rival), seconds: 2.5f);
        Game.Wait(0.3f);

        Assert.Equal(afterTouching, Me.PLAYER_STATE);
    }

    [Fact]
    public void ItIsOfferedOneReviveAndItsNextFallEndsTheFight()
    {
        FightAI rival = CallIn(60, 0, dummy: true);
        Hit(rival, Me);
        Game.Wait(1.1f);
        Assert.Equal((PlayerBehavior.Relive, "15 / 16"), (Me.PLAYER_STATE, Hud.m_killNum.Text));
        Game.Shown<UI_page_relive>().Dispose();

        // Setting the state performs the revive at once: health, body and count are compared
        // without another step of the game.
        FightManager.inst.State = FightStateType.ReliveDo;
        Assert.Equal((Me.MaxHealth, true, "16 / 16"), (Me.NowHp, Me.mBodyView.IsActive, Hud.m_killNum.Text));

        Hit(rival, Me);
        Game.Wait(1.1f);
        // The only revive is spent, so the same wait after a second fall finds the fight over.
        Assert.Equal((FightStateType.Over, 2), (FightManager.inst.State, FightManager.inst.ResultRank));
    }

    [Fact]
    public void ItStaysDownWhenItsKillerFallsToo()
    {
        FightAI killer = CallIn(60, 0, dummy: true), bystander = CallIn(-60, 0, dummy: true);
        Hit(killer, Me);
        Game.Wait(1.1f);

        Hit(bystander, killer);
        // This rival gives the fighter something to walk to, so one that had got up would show by
        // leaving the origin.
        CallIn(0, 15, dummy: true);
        Game.Wait(1);

        Assert.Equal(Vector3.Zero, Me.Owner.Position);
    }

    [Fact]
    public void AFightThatEndsWhileItIsFallingOffersNoRevive()
    {
        Hit(CallIn(60, 0, dummy: true), Me);
        // The fall is still under way here, as the revive is offered only later. The second after
        // the end of the fight runs past that moment.
        Game.Wait(0.8f);

        FightManager.inst.forceQuitGame();
        Game.Wait(1);

        Assert.Null(Game.FindShown<UI_page_relive>());
        Assert.Single(Game.AllShown<UI_page_result>());
        Assert.Empty(UiRoot.Current.Descendants().OfType<UI_prg_blood>());
    }

    [Fact]
    public void APlainAnimalFightsOnlyOnceHurtAndIsNoKill()
    {
        // The pin keeps the player from striking the animal first, which would spoil the check
        // that it starts out without a target.
        StandStill();
        FightAI animal = Spawner.RandomANewAnimal(new Vector3(0, 0, 8), isMix: false, index: 0);
        Game.Wait(0.8f);
        Assert.Equal((ROLE_TYPE.ANIMAL, null), (animal.RoleType, animal._attackTarget));

        Hit(Me, animal, 1);
        Game.Wait(0.2f);
        Assert.Same(Me, animal._attackTarget);

        Hit(Me, animal);
        Assert.Equal((true, 0), (animal.mIsDie, Me.KillNum));
    }
}
