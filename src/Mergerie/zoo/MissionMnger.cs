using Mergerie.Core;

namespace Mergerie.Zoo;

/// <summary>The chain of missions: one is current, and events of its kind count toward it. No screen shows them.</summary>
public sealed class MissionMnger : Singleton<MissionMnger>
{
    /// <summary>Data: the current mission's row, or none once the chain has ended.</summary>
    public const string RefreshEvent = "Fight4_mission_refresh";

    private const int ChainEnded = -1;

    private Vector2 mCoinViewPos;

    /// <summary>Setting it starts that mission, or ends the chain when there is none.</summary>
    public int CurMissionIdx
    {
        get => Player.MissionIdx;
        set
        {
            if (value == Player.MissionIdx)
                return;

            Player.MissionIdx = ConfigManager.missionDic.ContainsKey(value) ? value : ChainEnded;
            Player.MissionProgress = 0;
            EventManager.Instance.DispatchEvent(RefreshEvent, getNowMissionCfg());
        }
    }

    public int CurMissionProgress => IsInMission() ? Player.MissionProgress : 0;

    public float CurMissionPrgPercent => getNowMissionCfg() is { } mission ? (float)CurMissionProgress / mission.num : 0;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>Sets the point of the page from which reward coins fly.</summary>
    public void initMnger(Vector2 coinView) => mCoinViewPos = coinView;

    public CMissionConfig? getNowMissionCfg() => ConfigManager.missionDic.GetValueOrDefault(CurMissionIdx);

    public bool IsInMission() => getNowMissionCfg() is not null;

    public bool IsNowMissionCompleate() => getNowMissionCfg() is { } mission && CurMissionProgress >= mission.num;

    /// <summary>Counts toward the current mission, if it is of that kind. Counting goes on past the target.</summary>
    public void MissionCount(MISSION_TYPE type, int num)
    {
        if (getNowMissionCfg() is not { } mission || mission.type != (int)type)
            return;

        bool wasComplete = IsNowMissionCompleate();
        Player.MissionProgress = int.CreateSaturating((long)Player.MissionProgress + num);
        if (!wasComplete && IsNowMissionCompleate())
            Track("mission_finish");

        EventManager.Instance.DispatchEvent(RefreshEvent, mission);
    }

    /// <summary>Pays the current mission, whether or not it is complete, and starts the next.</summary>
    public void ClaimMissionReward()
    {
        if (getNowMissionCfg() is not { } mission)
            return;

        MediaManager.PlaySound(RES_SOUND_TYPE.COLLECT_COIN);
        Track("mission_reward");
        EventManager.Instance.DispatchEvent(GameEvents.AddCoinsWithAction, (float)mission.reward, mCoinViewPos);
        CurMissionIdx++;
        Track("mission_start");
        platformAdHelper.showIntersitialAd(null, "claimMissionReward");
    }

    private void Track(string step) => Analytics.Track(step, ("missionId", CurMissionIdx));
}
