using Mergerie.Fight;
using Mergerie.FightModes.Hearts;

namespace Mergerie.Harness;

/// <summary>Plays the hearts arena by pointer, as a careful player would.</summary>
public static class HeartsPlay
{
    /// <summary>A lunge is let go this far inside its reach, since the target moves.</summary>
    private const float LungeMargin = 2;

    public static PlayerFighter Me => (PlayerFighter)Arena.Current.Player!;

    public static bool IsOn => FightManager.inst.State != FightStateType.Over && Me.IsFighting;

    /// <summary>Goes from the zoo into the arena, and plays until the player's fighter stands in it.</summary>
    public static PlayerFighter EnterHearts(this GameDriver game, FightOffer offer)
    {
        game.EnterFight(offer);
        game.WaitUntil(() => Arena.Current.Player is not null);
        game.Step();
        return Me;
    }

    /// <summary>Gives the player a rule set's tutorial, which the game itself never loads, at one of its steps.</summary>
    public static void SetArenaTutorial(this GameDriver game, int mode, int step)
    {
        Core.ConfigManager.New_Fight = mode;
        game.Player.InitConfigGuideData();
        game.Player.CurrGuideIDX = step;
    }

    /// <summary>Fights until something holds, the player falls or the fight is over.</summary>
    public static void FightHearts(this GameDriver game, Func<bool>? until = null, float seconds = 600)
    {
        double deadline = Time.UnscaledNow + seconds;
        while (IsOn && until?.Invoke() != true)
        {
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"The fight still goes on after {seconds} s.");

            if (HeartsRules.Lunging)
                game.PlayLunge();
            else
                game.PlayStrike();
        }
    }

    /// <summary>Walks up to a point, and keeps hold of the joystick.</summary>
    public static void WalkTo(this GameDriver game, Vector3 point, float within = 2) => game.WaitUntil(() =>
    {
        game.HeadFor(point);
        return !IsOn || Vector3.Distance(Me.Owner.Position, point) <= within;
    }, seconds: 30);

    /// <summary>Falls as a careless player would: by striking without a shield, or by standing in the rivals' way.</summary>
    public static void FallInHearts(this GameDriver game) => game.WaitUntil(() =>
    {
        BaseFighter? rival = NearestRival();
        if (rival is null || (Me.DistanceTo(rival) < 10 && !Me.IsBuffValid(NEW_BUFF_TYPE.DEFENCE)))
            game.LetGo();
        else
            game.HeadFor(rival.Owner.Position);
        return !IsOn;
    }, seconds: 300);

    private static void PlayLunge(this GameDriver game)
    {
        if (Me.IsCharged && Me.NearestAhead() is { } target && Me.DistanceTo(target) < Me.ChangeAttackRange - LungeMargin)
        {
            game.Attack();
            return;
        }

        // While it charges it keeps its distance.
        Vector3 here = Me.Owner.Position, there = NearestRival()?.Owner.Position ?? default;
        game.HeadFor(Me.IsCharged || Vector3.Distance(here, there) > Me.ChangeAttackRange + 4 ? there : 2 * here - there);
    }

    private static void PlayStrike(this GameDriver game)
    {
        bool canAfford = Me.Blood > 1 || Me.IsBuffValid(NEW_BUFF_TYPE.DEFENCE);
        if (!canAfford)
            game.HeadFor(NearestRelief());
        else if (Input.Held && Me.NearestInReach() is { } target && !target.IsBuffValid(NEW_BUFF_TYPE.DEFENCE))
            game.Attack();
        else
            game.HeadFor(NearestRival()?.Owner.Position ?? default);
    }

    private static void Attack(this GameDriver game)
    {
        game.LetGo();
        game.Wait(BaseFighter.LungeSeconds + 0.1f);
    }

    private static BaseFighter? NearestRival() => Me.Nearest(Me.Others(), float.MaxValue, static (_, other) => other.IsFighting);

    /// <summary>The nearest shield or, for a wounded fighter, lit tower.</summary>
    private static Vector3 NearestRelief()
    {
        World world = Runtime.Current.World;
        IEnumerable<Component> shields =
            world.All<NewBuff>().Where(buff => buff is { IsRunning: true, mType: NEW_BUFF_TYPE.DEFENCE });
        IEnumerable<Component> towers = world.All<NewBloodTower>().Where(tower => tower.IsLit && !Me.IsBloodFull());
        return shields.Concat(towers).Select(relief => relief.Owner.Position).DefaultIfEmpty()
            .MinBy(place => Vector3.Distance(place, Me.Owner.Position));
    }
}
