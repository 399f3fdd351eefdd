/*
 * Keeps defective animals in one list that pairs record with model, so marking and removal start
 * from the record alone.
 */
namespace Mergerie.Zoo;

// Defective animals that stand in the fence, as the sale marks and removes them.
public sealed partial class ZooRoomCell
{
    public List<CCompositeFailAniObj> failMonObjList { get; } = [];

    public void GiveMonAddEffect(CCompositeFailAni elem)
    {
        // DestoryMonEffect finds the mark again by this name.
        if (EntryOf(elem) is { } entry)
            Resources.Instantiate(UIDefine.EF_MonSelectEffect, entry.go).Name = ZooMonster.EFFECT_NAME;
    }

    public void DestoryMonEffect(CCompositeFailAni elem) => EntryOf(elem)?.go.Find(ZooMonster.EFFECT_NAME)?.Destroy();

    public void DestoryMon(CCompositeFailAni elem)
    {
        if (EntryOf(elem) is not { } entry)
            return;

        entry.go.Destroy();
        failMonObjList.Remove(entry);
    }

    /// <summary>
    /// Null when the list has no such animal; the callers then do nothing.
    /// </summary>
    private CCompositeFailAniObj? EntryOf(CCompositeFailAni animal) => failMonObjList.Find(entry => entry.ani == animal);

    /// <summary>
    /// Called by refreshByStatus on a changed status, before the fence is redrawn.
    /// </summary>
    private void ClearDefectiveAnimals()
    {
        failMonObjList.ForEach(entry => entry.go.Destroy());
        failMonObjList.Clear();
    }
}
