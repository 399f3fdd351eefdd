using Game;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Harness;

/// <summary>Plays the level-up fight by pointer, as a careful player would: stars first, and a fight only when healthy.</summary>
public static class LevelUpPlay
{
    private const float Wounded = 0.55f;

    /// <summary>Pick-ups this near are taken before anything else.</summary>
    private const float Nearby = 28;

    /// <summary>With a rival this near, the fighter is left to fight it.</summary>
    private const float Duel = 13;

    public static FightMain Me => (FightMain)Arena.Current.Player!;

    public static PageGameMain Page => Runtime.Current.World.All<PageGameMain>().Single();

    public static bool IsOn => FightManager.inst.State != FightStateType.Over && !Me.IsInvalidStatus();

    public static List<FightAI> Rivals => Arena.Current.Rivals<FightAI>();

    /// <summary>The hearts and stars that lie in the arena.</summary>
    public static List<BuffScript> Loot => SceneObject.Named(BuffFactoryScript.ObjectName)!.AllInTree<BuffScript>();

    public static List<NewNewBuff> TimedBuffs => SceneObject.Named(NewNewBuffFactory.ObjectName)!.AllInTree<NewNewBuff>();

    /// <summary>Goes from the zoo into the arena, and plays until the player's fighter stands in it.</summary>
    public static FightMain EnterLevelUp(this GameDriver game)
    {
        game.EnterFight(FightOffer.LevelUp);
        game.WaitUntil(() => Arena.Current.Player is not null);
        game.Step();
        return Me;
    }

    /// <summary>Fights until something holds, the player falls or the fight is over.</summary>
    public static void FightLevelUp(this GameDriver game, Func<bool>? until = null, float seconds = 600) =>
        game.PlayWhileOn(game.PlayCarefully, until, seconds);

    /// <summary>Falls as a careless player would: by running at the rivals and never stopping to strike.</summary>
    public static void FallInLevelUp(this GameDriver game) =>
        game.PlayWhileOn(() => game.HeadFor(NearestRival()?.Owner.Position ?? default), until: null, seconds: 300);

    /// <summary>Plays the first fight to its end.</summary>
    /// <param name="game">The game, at the start of that fight.</param>
    /// <param name="shown">Told each step when its tip stands.</param>
    public static void PlayLevelUpTutorial(this GameDriver game, Action<FIGHT1_GUIDE> shown)
    {
        GuideHelperV1 guide = game.Runtime.World.All<GuideHelperV1>().Single();
        while (guide.mGuideStep is var step and not FIGHT1_GUIDE.DONE)
        {
            game.LetGo();
            game.WaitUntil(() => game.FindShown<UI_guideTips>() is { ScaleX: 1 });
            shown(step);
            game.FightLevelUp(until: () => guide.mGuideStep != step, seconds: 120);
        }
    }

    private static void PlayWhileOn(this GameDriver game, Action step, Func<bool>? until, float seconds)
    {
        double deadline = Time.UnscaledNow + seconds;
        while (IsOn && until?.Invoke() != true)
        {
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"The fight still goes on after {seconds} s.");
            step();
        }
    }

    private static void PlayCarefully(this GameDriver game)
    {
        FightAI? rival = NearestRival();
        List<BuffScript> loot = Loot;
        if (Me.HpPercent < Wounded && Nearest(loot.Where(item => item.mType == BUFF_TYPE.BLOOD)) is { } heart)
        {
            game.HeadFor(heart.Owner.Position);
        }
        else if (rival is not null && Me.DistanceTo(rival) < Duel)
        {
            game.LetGo();
            game.Step();
        }
        else
        {
            Component? prize = Nearest<Component>([.. loot, .. TimedBuffs]);
            Component? goal = prize is not null && DistanceTo(prize) < Nearby ? prize : rival ?? Nearest<Component>(loot);
            game.HeadFor(goal?.Owner.Position ?? default);
        }
    }

    private static FightAI? NearestRival() => Nearest(Rivals.Where(rival => !rival.IsInvalidStatus()));

    private static T? Nearest<T>(IEnumerable<T> things) where T : Component => things.MinBy(DistanceTo);

    private static float DistanceTo(Component thing) => Vector3.Distance(thing.Owner.Position, Me.Owner.Position);
}
