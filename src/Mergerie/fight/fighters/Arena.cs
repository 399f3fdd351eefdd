namespace Mergerie.Fight;

/// <summary>The three roots that every fight scene has, and the fighters under them.</summary>
public sealed class Arena
{
    public const string PlayerRoot = "Player";
    public const string RivalsRoot = "AI";
    public const string EffectsRoot = "Effect";

    private static Arena? current;

    /// <summary>The arena of the scene in play.</summary>
    public static Arena Current => current is { mPlayer.IsGone: false } ? current : current = new Arena();

    public SceneObject mPlayer { get; } = Root(PlayerRoot);

    /// <summary>Carries the spawner; the computer's fighters are its children.</summary>
    public SceneObject mAI { get; } = Root(RivalsRoot);

    public SceneObject mEffectHost { get; } = Root(EffectsRoot);

    /// <summary>The player's fighter, alive or not.</summary>
    public Fighter? Player => mPlayer.Children is [var first, ..] ? first.Get<Fighter>() : null;

    /// <summary>The computer's fighters in child order, alive or not, into a list that the caller keeps.</summary>
    public void CollectRivals<T>(List<T> found) where T : Fighter
    {
        for (int i = 0; i < mAI.Children.Count; i++)
        {
            if (mAI.Children[i].Get<T>() is { } rival)
                found.Add(rival);
        }
    }

    /// <inheritdoc cref="CollectRivals{T}"/>
    public List<T> Rivals<T>() where T : Fighter
    {
        List<T> found = [];
        CollectRivals(found);
        return found;
    }

    /// <summary>Plays an effect that belongs to no fighter.</summary>
    public SceneObject PlayEffect(EFFECT_TYPE type, Vector3 at, float scale = 1) =>
        FightManager.inst.CreateAndPlayANewEffect(mEffectHost, at, type, scale);

    private static SceneObject Root(string name) =>
        SceneObject.Named(name) ?? throw new InvalidOperationException($"The fight scene has no \"{name}\".");
}
