using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Tests.FightModes.LevelUp;

/// <summary>A level-up fight on an empty field: no stars appear, and rivals only when a test calls them in.</summary>
public abstract class LevelUpTest : IDisposable
{
    protected LevelUpTest(string talents = "[]")
    {
        Game = GameDriver.StartZoo(options: new DriverOptions { Save = save => save.SetString("skillData", talents) });
        Me = Game.EnterLevelUp();
        Spawner.StopRoutines();
        Game.Wait(0.2f);
        Factory.StopRoutines();
        LevelUpPlay.Loot.ForEach(Factory.recycleBuff);
        Spawner.Owner.DestroyChildren();
        Me.Owner.Position = Vector3.Zero;
        Game.Wait(1);
    }

    protected GameDriver Game { get; }

    protected FightMain Me { get; }

    protected static UI_Main Hud => LevelUpPlay.Page._ui;

    protected static CreateAIComponent Spawner => Arena.Current.mAI.Require<CreateAIComponent>();

    protected static BuffFactoryScript Factory => Runtime.Current.World.All<BuffFactoryScript>().Single();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A blow that cannot miss.</summary>
    protected static void Hit(FighterScript attacker, FighterScript victim, int hurt = 10_000) =>
        FightManager.inst.SetHurt(attacker.Owner, victim.Owner, hurt, hitRatio: 1);

    /// <summary>A monster of the first row. A dummy neither moves nor fights.</summary>
    protected FightAI CallIn(float x, float z, bool dummy = false)
    {
        FightAI rival = Spawner.genAnimalForGuide(FightManager.FirstMonster, new Vector3(x, 0, z));
        if (dummy)
            rival.setGuideMoveFight(canMove: false, canFight: false);
        Game.Step();
        return rival;
    }

    /// <summary>Keeps the player's fighter from acting, though it can still be hit.</summary>
    protected void StandStill() => Me.Owner.Add(new Pin(Me.Owner.Position));

    private sealed class Pin(Vector3 place) : Component
    {
        protected override void OnLateUpdate() => (Owner.Position, InputManager.Instance._isMoving) = (place, true);
    }
}
