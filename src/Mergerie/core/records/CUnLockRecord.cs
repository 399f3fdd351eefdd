namespace Mergerie.Core;

/// <summary>A fence that was bought and is waiting to be shown as open.</summary>
public sealed class CUnLockRecord
{
    public SceneObject? zoomRoomCell { get; set; }
    public bool isUnLocking { get; set; }
    public int roomId { get; set; }
    public int roomCellIdx { get; set; }
}
