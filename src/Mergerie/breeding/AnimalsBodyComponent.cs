using Mergerie.Engine.Animation;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Breeding;

/// <summary>The body of a hybrid. Name its parts right after making it: it attaches them when it first runs.</summary>
public sealed class AnimalsBodyComponent : Component
{
    /// <summary>The folder of the bodies and their parts.</summary>
    public const string PartsPath = "prefabs/DefectiveAnimals/";

    /// <summary>The object whose animator moves the body and the mount points.</summary>
    public required SceneObject bodyAnim { get; init; }

    // The mount points; none where the body has no room for that part.
    public SceneObject? head { get; init; }
    public SceneObject? legFL { get; init; }
    public SceneObject? legFR { get; init; }
    public SceneObject? legRL { get; init; }
    public SceneObject? legRR { get; init; }
    public SceneObject? wingL { get; init; }
    public SceneObject? wingR { get; init; }
    public SceneObject? finL { get; init; }
    public SceneObject? finR { get; init; }

    /// <summary>The animators of the attached parts, without the body's own.</summary>
    public List<Animator> allAnimator { get; } = [];

    public Animator? headAnimator { get; private set; }

    // The names of the parts. Until the head's is set, the body stays bare.
    public string? headMod { get; set; }
    public string? legFLMod { get; set; }
    public string? legFRMod { get; set; }
    public string? legRLMod { get; set; }
    public string? legRRMod { get; set; }
    public string? wingLMod { get; set; }
    public string? wingRMod { get; set; }
    public string? finLMod { get; set; }
    public string? finRMod { get; set; }

    /// <summary>Runs once the parts are attached.</summary>
    public Action? initAct { get; set; }

    public bool isPlayAni { get; set; } = true;

    /// <summary>Names every part but the body, which is this template already.</summary>
    public void NameParts(RandomAnimalData parts)
    {
        headMod = parts.AnimalHead;
        (legFLMod, legFRMod) = (parts.AnimalLegFL, parts.AnimalLegFR);
        (legRLMod, legRRMod) = (parts.AnimalLegRL, parts.AnimalLegRR);
        (wingLMod, wingRMod) = (parts.AnimalWingL, parts.AnimalWingR);
        (finLMod, finRMod) = (parts.AnimalFinL, parts.AnimalFinR);
    }

    public void InitMod()
    {
        bodyAnim.Require<Animator>().Enabled = isPlayAni;
        headAnimator = Attach(headMod, head);
        Attach(legFLMod, legFL);
        Attach(legFRMod, legFR);
        Attach(legRLMod, legRL);
        Attach(legRRMod, legRR);
        Attach(wingLMod, wingL);
        Attach(wingRMod, wingR);
        Attach(finLMod, finL);
        Attach(finRMod, finR);
        Owner.SetLayerOfTree(Owner.Layer);
        PlayAnimation("Walk");
        initAct?.Invoke();
    }

    /// <summary>The parts have only their "Walk", whatever is asked for: it is the body's animator that attacks.</summary>
    public void PlayAnimation(string animationAction)
    {
        foreach (Animator animator in allAnimator)
            animator.Play("Walk");
    }

    protected override void OnCreate() => bodyAnim.Require<Animator>().Enabled = false;

    protected override void OnFirstRun()
    {
        if (headMod is not null)
            InitMod();
        Owner.Get<FightAI>()?.Enabled = true;
    }

    private Animator? Attach(string? name, SceneObject? mount)
    {
        if (string.IsNullOrEmpty(name) || mount is null)
            return null;

        Animator? animator = Resources.Instantiate(PartsPath + name, mount).Get<Animator>();
        if (animator is not null)
        {
            animator.Enabled = isPlayAni;
            allAnimator.Add(animator);
        }

        return animator;
    }
}
