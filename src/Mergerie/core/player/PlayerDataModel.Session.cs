namespace Mergerie.Core;

// What the zoo and the fights tell each other within one run. None of it is saved.
public sealed partial class PlayerDataModel
{
    /// <summary>This installation's A/B group, 1 or 2.</summary>
    public int mAbTestType { get; set; }

    /// <summary>The monster of the current merge or fight.</summary>
    public int mNowMonsterId { get; set; }

    /// <summary>The venue of the creature picked for a fight.</summary>
    public int currFightRoomID { get; set; }

    /// <summary>The fence of the creature picked for a fight.</summary>
    public int currFightRoomCellIdx { get; set; }

    /// <summary>The difficulty of the next fight.</summary>
    public int cellFightDiff { get; set; } = 15;

    /// <summary>Fighters fallen in the current fight.</summary>
    public int totalKillNum { get; set; }

    /// <summary>The zoo page's object, which outlives its scene until a fight destroys it.</summary>
    public SceneObject? mainSceneGameUIPanel { get; set; }

    /// <summary>The tower that the fight tutorial points at.</summary>
    public SceneObject? guideTower { get; set; }

    /// <summary>The opponent that the fight tutorial points at.</summary>
    public SceneObject? guideMonRecard { get; set; }

    /// <summary>A venue's door is opening.</summary>
    public bool isOpenDoor { get; set; }

    /// <summary>Offline income that the venues have gathered and the zoo page has yet to pay.</summary>
    public int mOfflineReward { get; set; }

    /// <summary>The game has been in the background since the zoo page last looked.</summary>
    public bool mOfflineStart { get; set; }

    /// <summary>Whether time away also lays coins on the venues' roads.</summary>
    public bool mCanGenCoinsEarning { get; set; }

    /// <summary>A fight asks the first zoo layout to run its unlock step.</summary>
    public bool mWaitUnlockAction { get; set; }

    /// <summary>Whether that fight was won.</summary>
    public bool mWaitUnlockParam { get; set; }

    /// <summary>Fences that are bought and still being built.</summary>
    public List<CUnLockRecord> lookRoomCellList { get; } = [];

    /// <summary>Stops game time, or lets it run at its normal speed again.</summary>
    public bool PauseGame
    {
        get;
        set
        {
            field = value;
            Time.Scale = value ? 0 : 1;
        }
    }
}
