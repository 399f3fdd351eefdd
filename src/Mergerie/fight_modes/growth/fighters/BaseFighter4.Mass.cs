using Game;

namespace Mergerie.FightModes.Growth;

// The mass, and the stage and size that follow from it.
public abstract partial class BaseFighter4
{
    private const float GrowSeconds = 0.35f;

    private Tween? growing;

    /// <summary>In kilograms, up to the cap. An eaten fighter has none, and keeps its stage and size.</summary>
    public int Mass
    {
        get;
        set
        {
            (mLastMass, field) = (field, Math.Min(value, ConfigManager.Fight_4_mass_max));
            MaxMass = Math.Max(MaxMass, field);
            mBloodViewST.Mass = field;
            if (field == 0)
                return;

            NowStage = ConfigManager.getNowStageByWeight(field);
            OnMassChanged();
            growing?.Kill();
            growing = Owner.TweenScale(MeasureSize(), GrowSeconds).Eased(Ease.SineOut);
        }
    }

    public int MaxMass { get; private set; }

    public int NowStage { get; private set; } = 1;

    /// <summary>How many stages the fighter is ahead of the arena.</summary>
    public int StageOffsetOrigin => NowStage - Map.mNowStage;

    public int StageOffset => Math.Clamp(StageOffsetOrigin, SizeClass.Smaller.Offset, SizeClass.Bigger.Offset);

    public SizeClass Class => new(StageOffset);

    public float BodyScaleSize => Class.Least;

    /// <summary>The label over the fighter, from <see cref="initMonster"/> on.</summary>
    public Panel_player_mass mBloodViewST { get; private set; } = null!;

    /// <summary>The mass before the last change: for an eaten fighter, what it weighed.</summary>
    protected int mLastMass { get; private set; }

    protected bool IsGrowing => growing is { IsAlive: true };

    /// <summary>Gives the fighter its label and its first mass.</summary>
    /// <param name="mass">Its own.</param>
    /// <param name="pointMass">The player's, with which the label compares it.</param>
    public void initMonster(int mass, int pointMass)
    {
        if (mBloodViewST is not null)
            return;

        mBloodViewST = mBloodHost!.Insert(0, UI_player_mass.CreateInstance()).SceneObject.Add<Panel_player_mass>();
        mBloodViewST.setHost(Owner, this);
        Mass = mass;
        if (IsPlayer)
            mBloodViewST.setIsPlayer();
        else
            mBloodViewST.updatePointMass(pointMass);
    }

    /// <summary>Adds as much of a mass as the cap leaves room for.</summary>
    public void Gain(int mass) => Mass += Math.Min(mass, ConfigManager.Fight_4_mass_max - Mass);

    /// <summary>Takes at once the size that the mass calls for.</summary>
    public void refreshBodySizeByMass()
    {
        Tween.KillAll(Owner);
        Owner.LocalScale = new Vector3(MeasureSize());
    }

    protected virtual void OnMassChanged()
    {
    }

    /// <summary>The size for the mass. The label learns how far through its stage that is. The last ends at the cap.</summary>
    private float MeasureSize()
    {
        CMonsterWeightConfig stage = ConfigManager.weightList[NowStage];
        int top = stage.nextWeight < 0 ? ConfigManager.Fight_4_mass_max : stage.nextWeight;
        float mWeightPercent = Math.Max(0, Mass - stage.weight) / (float)Math.Max(1, top - stage.weight);
        mBloodViewST.setMassPercent(mWeightPercent);
        return float.Lerp(Class.Least, Class.Most, mWeightPercent);
    }
}
