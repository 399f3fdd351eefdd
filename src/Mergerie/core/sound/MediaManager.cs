using Mergerie.Engine.Audio;

namespace Mergerie.Core;

/// <summary>Plays sounds and music on a fixed pool of players: the audio sources of its object's children.</summary>
public sealed class MediaManager : Component
{
    private const int CommonMonsterSounds = 4;

    private readonly Dictionary<string, AudioClip?> mAudioDict = [];
    private readonly Dictionary<string, AudioSource> mPlayingDict = [];
    private readonly Queue<AudioSource> mAudioPlayerList = [];

    public static MediaManager? _Instance { get; private set; }

    /// <summary>The name of a sound's clip in <see cref="UIDefine.AudioPath"/>.</summary>
    public static string ClipName(RES_SOUND_TYPE stype) => $"quarn_sound_{(int)stype}";

    /// <summary>Plays a sound once, or until it is stopped. Stop a looping sound before starting it again.</summary>
    public static void PlaySound(RES_SOUND_TYPE stype, bool loop = false)
    {
        PlayerDataModel player = PlayerDataModel.Instance;
        if (player.IsVoiceOPen && !(stype == RES_SOUND_TYPE.EGG_DOWN && player.Guide > 0))
            _Instance?.Play(ClipName(stype), loop);
    }

    public static void stopSound(RES_SOUND_TYPE stype) => _Instance?.Stop(ClipName(stype));

    public static void playRandomMonsterSound() => PlaySound(RES_SOUND_TYPE.MONSTER_1 + Chance.Range(0, CommonMonsterSounds));

    public void Play(string name, bool loop)
    {
        if (!mAudioDict.TryGetValue(name, out AudioClip? clip))
            mAudioDict[name] = clip = Resources.Load<AudioClip>(UIDefine.AudioPath + name);
        if (clip is null)
            return;

        if (!mAudioPlayerList.TryDequeue(out AudioSource? player))
        {
            Log.Info("WOW, you want play more than 5 audios at sameTime?");
            return;
        }

        (player.Clip, player.Loop) = (clip, loop);
        player.Play();
        if (loop)
            mPlayingDict[name] = player;
        else
            Tween.After(clip.Length, () => mAudioPlayerList.Enqueue(player)).Unscaled();
    }

    /// <summary>Stops a looping sound.</summary>
    public void Stop(string name)
    {
        if (!mPlayingDict.Remove(name, out AudioSource? player))
            return;

        player.Loop = false;
        player.Stop();
        mAudioPlayerList.Enqueue(player);
    }

    protected override void OnCreate()
    {
        if (_Instance.Exists())
            return;

        _Instance = this;
        foreach (SceneObject child in Owner.Children)
            mAudioPlayerList.Enqueue(child.Require<AudioSource>());
    }
}
