using Game;

namespace Mergerie.Fight;

/// <summary>A picture that pops out of a point and flies to a counter. It moves no money: its caller does.</summary>
public abstract class FlyingIcon : UiComponent
{
    private const float PopSeconds = 0.5f;
    private const float ScatterRadius = 100;

    protected FlyingIcon(UiComponent _showView)
    {
        Size = Add(_showView).Size;
        PivotIsOrigin = true;
        Touchable = false;
    }

    protected abstract float FlightSeconds { get; }

    /// <summary>Readies the icon, unseen, with its middle on a point.</summary>
    public void reuseWithPostion(Vector2 pos) => (Position, Scale, Alpha) = (pos, new Vector2(0.3f), 0);

    /// <summary>Scatters after a delay, then flies until its middle is on <paramref name="dst"/>.</summary>
    /// <param name="dst">Where it lands.</param>
    /// <param name="call">Runs when it has landed and is back in its pool.</param>
    /// <param name="delay">Seconds before it moves.</param>
    public void flyToCollect(Vector2 dst, Action? call, float delay)
    {
        this.TweenAlpha(1, PopSeconds).Eased(Ease.SineOut);
        this.TweenScale(0.4f, PopSeconds).Eased(Ease.BackOut).Delayed(delay);
        this.TweenPosition(Position + Chance.InUnitCircle() * ScatterRadius, PopSeconds).Eased(Ease.BackOut).Delayed(delay)
            .Then(() => FlyHome(dst, call));
    }

    protected abstract void Recycle();

    private void FlyHome(Vector2 dst, Action? call)
    {
        this.TweenScale(0.8f, FlightSeconds).Eased(Ease.SineIn);
        this.TweenAlpha(0, FlightSeconds).Eased(Ease.SineIn);
        this.TweenPosition(dst, FlightSeconds).Eased(Ease.SineIn).Then(Recycle).Then(call);
    }
}

/// <summary>A coin on its way to the coin counter.</summary>
public sealed class FlyCoinComponent() : FlyingIcon(UI_pnl_coin.CreateInstance())
{
    protected override float FlightSeconds => 0.5f;

    protected override void Recycle() => FightManager.inst.recycleFlyCoinUI(this);
}

/// <summary>A star of experience on its way to the result page's egg.</summary>
public sealed class FlyExpComponent() : FlyingIcon(UI_star_exp.CreateInstance())
{
    protected override float FlightSeconds => 0.6f;

    protected override void Recycle() => FightManager.inst.recycleFlyExpUI(this);
}
