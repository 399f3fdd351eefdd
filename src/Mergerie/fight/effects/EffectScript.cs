/*
 * Measures an effect's length once, on creation, then times each play by it; when the timer runs
 * out, the object goes back to FightManager. The animator's speed paces emitters and timer alike.
 */
using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;

namespace Mergerie.Fight;

/// <summary>Plays a pooled effect and hands it back when it has run out.</summary>
public sealed class EffectScript : Component
{
    private const float DefaultSeconds = 0.5f;

    private List<Emitter> emitters = [];
    private Animator? mAnimator;
    private Tween? mTween;

    public EFFECT_TYPE mType { get; set; }

    /// <summary>How long one play lasts at normal speed.</summary>
    public float mDuration { get; private set; } = DefaultSeconds;

    public void startPlayAndAutoRecycle()
    {
        float speed = mAnimator?.Speed ?? 1;
        foreach (Emitter emitter in emitters)
        {
            emitter.Speed = speed;
            emitter.Play();
        }

        // A timer left from an earlier play would hand the effect back in the midst of this one.
        mTween?.Kill();
        mTween = Tween.After(mDuration / speed, () => FightManager.inst.recycleEffect(this)).For(this);
    }

    /// <summary>Stops whatever is left of the last play.</summary>
    public void reUse()
    {
        emitters.ForEach(emitter => emitter.Stop());
        mTween?.Kill();
    }

    public void forceRecycle()
    {
        // Killing the timer first keeps the effect from being handed back a second time.
        reUse();
        FightManager.inst.recycleEffect(this);
    }

    public void PlayAnimator() => Owner.GetInTree<Animator>()?.Play("default");

    protected override void OnCreate()
    {
        Owner.Layer = Layers.PickUps;
        emitters = Owner.AllInTree<Emitter>();
        mAnimator = Owner.Get<Animator>();

        float clipSeconds = mAnimator?.Clips[0].Seconds ?? DefaultSeconds;
        // Endless emitters do not count: a 0.8 second clip with emitters of 1.2 and infinity gives
        // 1.2, played in 0.6 at speed 2.
        mDuration = emitters.Select(emitter => emitter.Spray.Seconds).Where(float.IsFinite).Append(clipSeconds).Max();
    }
}
