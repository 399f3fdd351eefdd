/*
 * Hands out small UI widgets and takes them back, so that frequent blows and gains reuse objects
 * instead of building new ones. Each taker looks in its pool first and creates a widget only when
 * that is empty. Coins, stars and gain labels are put on the UI root when taken and leave it when
 * recycled; whoever takes one has to recycle it, except that ShowGain does so itself.
 */
using Game;

namespace Mergerie.Fight;

// The pools of the small widgets that fly over the screen. Points are the UI root's.
public sealed partial class FightManager
{
    /// <summary>How much of a "+N" label stays on screen when it would pass the right edge.</summary>
    private const float LabelShareKept = 0.8f;

    /// <summary>
    /// clearAllRes disposes of the numbers waiting here, but leaves the three queues below as they
    /// are.
    /// </summary>
    private readonly Stack<FightNumberComponent> _componentPool = [];
    private readonly Queue<FlyCoinComponent> _flyCoinUIPool = [];
    private readonly Queue<FlyExpComponent> _flyExpUIPool = [];
    private readonly Queue<UI_action_add_gold> _touchCoinUIPool = [];

    /// <summary>The layer on which floating numbers are shown.</summary>
    public UiComponent? _view { get; set; }

    public void NumberEmitManager(SceneObject target, int hurt, DamageType damageType, ROLE_TYPE role)
    {
        FightNumberComponent number = _componentPool.TryPop(out FightNumberComponent? pooled) ? pooled : new();
        number.SetNumber(target, hurt, damageType, role);
    }

    /// <summary>
    /// Return a number only once per use: pushed twice, it would be handed to two blows at the same
    /// time.
    /// </summary>
    public void ReturnComponent(FightNumberComponent number) => _componentPool.Push(number);

    public FlyCoinComponent createAFlyCoinUI(SceneObject src) => createAFlyCoinUIWithUIPos(QuarUtils.getScreenPosFrom3dTo2d(src));

    public FlyCoinComponent createAFlyCoinUIWithUIPos(Vector2 pos) => TakeFlyer(_flyCoinUIPool, pos);

    public FlyExpComponent createAFlyExpUI(Vector2 point) => createAFlyExpUIWithUIPos(point);

    public FlyExpComponent createAFlyExpUIWithUIPos(Vector2 pos) => TakeFlyer(_flyExpUIPool, pos);

    public UI_action_add_gold createATouchCoinUI(Vector2 pos)
    {
        UiRoot root = UiRoot.Current;
        if (!_touchCoinUIPool.TryDequeue(out UI_action_add_gold? label))
            label = UI_action_add_gold.CreateInstance();

        root.Add(label);
        // With a root 1000 wide and a label of 200, X = 900 would end at 1100, so X becomes 1000 -
        // 0.8 * 200 = 840 and 40 hang over the edge. X = 800 ends exactly at the edge and stays.
        label.Position = pos.X + label.Width > root.Width ? pos with { X = root.Width - LabelShareKept * label.Width } : pos;
        return label;
    }

    /// <summary>Floats a "+N" up from a point.</summary>
    public void ShowGain(Vector2 pos, string amount)
    {
        UI_action_add_gold label = createATouchCoinUI(pos);
        label.Touchable = false;
        label.m_num.Text = "+" + amount;
        // The label goes back to its pool only when the animation reports its end.
        label.m_actionShow.Play(() => recycleTouchCoinUI(label));
    }

    public void recycleFlyCoinUI(FlyCoinComponent coin) => PutBack(_flyCoinUIPool, coin);

    public void recycleFlyExpUI(FlyExpComponent star) => PutBack(_flyExpUIPool, star);

    public void recycleTouchCoinUI(UI_action_add_gold ui) => PutBack(_touchCoinUIPool, ui);

    private static T TakeFlyer<T>(Queue<T> pool, Vector2 pos) where T : FlyingIcon, new()
    {
        T flyer = pool.TryDequeue(out T? pooled) ? pooled : new T();
        // New and pooled flyers both pass through here, before they join the root.
        flyer.reuseWithPostion(pos);
        return UiRoot.Current.Add(flyer);
    }

    private static void PutBack<T>(Queue<T> pool, T widget) where T : UiObject
    {
        // Detached before it is queued, so a waiting widget is not left on its old parent.
        widget.RemoveFromParent();
        pool.Enqueue(widget);
    }
}
