using Mergerie.Breeding;

namespace Mergerie.Core;

/// <summary>A defective animal left by a failed merge. Saved as JSON, member by member in this order.</summary>
public sealed class CCompositeFailAni
{
    public int roomID { get; set; }
    public RandomAnimalData? data { get; set; }
    public int price { get; set; }
    public int roomCellIndex { get; set; }
}

/// <summary>A line of the sale list: defective animals that look the same.</summary>
public sealed class CCompositeFailAniNum
{
    public required CCompositeFailAni ani { get; set; }
    public int num { get; set; }
    public List<CCompositeFailAni> sameList { get; } = [];
}

/// <summary>A defective animal and the model that shows it in a fence.</summary>
public sealed record CCompositeFailAniObj(CCompositeFailAni ani, SceneObject go);
