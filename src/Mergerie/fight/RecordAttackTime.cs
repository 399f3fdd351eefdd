namespace Mergerie.Fight;

/// <summary>One lunge of the hearts arena: who began it, when (in real seconds), and at whom.</summary>
public sealed record RecordAttackTime(SceneObject trans, double timeRecord, SceneObject attackTarget);
