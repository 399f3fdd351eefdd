namespace Mergerie.Fight;

/// <summary>A question put during a fight. It closes by itself when the fight ends some other way.</summary>
public abstract class FightPopup<TUi> : QuarnScript<TUi> where TUi : UiComponent
{
    protected override void StartNow() => Listen(FightEvents.StateChanged, context =>
    {
        if (context.Data is FightStateType.Over)
            Close();
    });
}
