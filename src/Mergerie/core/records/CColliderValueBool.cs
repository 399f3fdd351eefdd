namespace Mergerie.Core;

/// <summary>A flag that a fighter keeps for one collider that touches it.</summary>
public sealed class CColliderValueBool
{
    public bool bValue { get; set; }
}
