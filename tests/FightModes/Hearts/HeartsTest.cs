using Game;
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;

namespace Mergerie.Tests.FightModes.Hearts;

/// <summary>A hearts fight in which the rivals wait, senseless, along the far wall until a test calls them in.</summary>
public abstract class HeartsTest : IDisposable
{
    private Queue<AIFighter> waiting = [];

    protected GameDriver Game { get; } = GameDriver.StartZoo();

    protected static PlayerFighter Me => HeartsPlay.Me;

    protected UI_Page_newFight Hud => Game.Shown<UI_Page_newFight>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Gives a fighter so many hearts, all of them full.</summary>
    protected static void SetHearts(BaseFighter fighter, int hearts) => fighter.mBloodViewST.initBlood(hearts);

    protected void Enter(FightOffer offer)
    {
        Game.EnterHearts(offer);
        Game.WaitUntil(() => Arena.Current.mAI.Require<Spawner>().mIsGenAllMonster, seconds: 20);
        Game.Wait(0.2f);
        waiting = new Queue<AIFighter>(Arena.Current.Rivals<AIFighter>());
        foreach ((int index, AIFighter rival) in waiting.Index())
        {
            (rival.mIsAttacking, rival.agent.Enabled) = (true, false);
            Tween.KillAll(rival.Owner);
            Put(rival, new Vector3(index * 12 - 84, 0, 92));
            rival.mBuffMnger.breakBuff(NEW_BUFF_TYPE.DEFENCE);
        }

        Put(Me, Vector3.Zero);
        Game.Step();
    }

    /// <summary>Stands a rival at an offset from the player, who faces +z. Unless it is awake, it only stands there.</summary>
    protected AIFighter CallIn(float x, float z, bool awake = false)
    {
        AIFighter rival = waiting.Dequeue();
        Put(rival, Me.Owner.Position + new Vector3(x, 0, z));
        rival.mIsAttacking = !awake;
        return rival;
    }

    /// <summary>Puts a fighter down somewhere else, without passing through what lies between.</summary>
    protected static void Put(BaseFighter fighter, Vector3 place)
    {
        fighter.Owner.Active = false;
        (fighter.Owner.Position, fighter.Owner.Active) = (place, true);
    }

    /// <summary>Holds the joystick without going anywhere, lets go, and plays until any blow has landed.</summary>
    protected void HoldAndLetGo(int steps = 1)
    {
        Vector3 place = Me.Owner.Position;
        Game.Press(Screen.Size / 2);
        for (int step = 1; step < steps; step++)
        {
            Me.Owner.Position = place;
            Game.Step();
        }

        Me.Owner.Position = place;
        Game.Release();
        Game.Wait(0.4f);
    }
}
