using Mergerie.Content.Sounds.Synthesis;
using Mergerie.Core;
using Mergerie.Engine.Audio;
using static Mergerie.Core.RES_SOUND_TYPE;

namespace Mergerie.Content.Sounds;

/// <summary>Every sound of the game, with its length and loudness. Nothing is synthesised until it is wanted.</summary>
public static class SoundBank
{
    // RMS levels of a clip's loudest moment. What is heard often, or for long, is the softer.
    private const float Soft = 0.08f;
    private const float Plain = 0.11f;
    private const float Bold = 0.14f;

    public static IReadOnlyDictionary<RES_SOUND_TYPE, AudioClip> Clips { get; } = new Dictionary<RES_SOUND_TYPE, AudioClip>
    {
        [CLICK] = Once(0.15f, Soft, Jingles.Click),
        [CLICK_NO] = Once(0.4f, Plain, Jingles.Refuse),
        [SELECT] = Once(0.22f, Soft, Jingles.Select),
        [COLLECT_COIN] = Once(0.55f, Plain, Jingles.Coin),
        [SELL_ANI] = Once(1, Plain, Jingles.Sell),
        [UNLOCK_ROOMCELL] = Once(2.3f, Bold, Jingles.Build),
        [GOOD] = Once(0.9f, Plain, Jingles.Good),

        [MONSTER_1] = Once(0.45f, Plain, CreatureCalls.Chitter),
        [MONSTER_2] = Once(0.55f, Plain, CreatureCalls.Honk),
        [MONSTER_3] = Once(0.65f, Plain, CreatureCalls.Growl),
        [MONSTER_4] = Once(0.65f, Plain, CreatureCalls.Hoot),
        [MONSTER_5] = Once(0.65f, Plain, CreatureCalls.Grunt),
        [MONSTER_6] = Once(0.45f, Soft, CreatureCalls.Chirp),

        [MERGE_START] = Once(7, Plain, MergeSounds.Fusion),
        [MERGE_FINISH] = Once(1.9f, Bold, MergeSounds.Fanfare),
        [MERGE_ERROR] = Once(1.4f, Bold, MergeSounds.Failure),
        [MERGE_COUNTDOWN] = Once(1, Soft, MergeSounds.Countdown),
        [MERGE_REPAIR] = Once(3, Bold, MergeSounds.Repair),

        [EGG_DOWN] = Once(1.8f, Soft, EggSounds.Landing),
        [EGG_CONGSHUI] = Loop(EggSounds.LoopSeconds, Soft, EggSounds.Water),

        // These two are named "brush" and "grind" the other way round: each sounds like the tool that plays it.
        [EGG_SHUAZI] = Loop(EggSounds.LoopSeconds, Soft, EggSounds.Grinding),
        [EGG_DAMO] = Loop(EggSounds.LoopSeconds, Soft, EggSounds.Scrubbing),
        [EGG_SHAKE] = Once(3.7f, Bold, EggSounds.Hatching),
        [EGG_SPIN] = Once(2.7f, Soft, EggSounds.Wheel),

        [BGM_1] = Loop(ZooTune.Seconds, Soft, ZooTune.Write),
        [BGM_2] = Loop(WildTune.Seconds, Soft, WildTune.Write),
    };

    public static void AddTo(Catalog catalog)
    {
        foreach ((RES_SOUND_TYPE sound, AudioClip clip) in Clips)
            catalog.Add(UIDefine.AudioPath + MediaManager.ClipName(sound), () => clip);
    }

    /// <summary>
    /// Makes every clip in the background, one at a time so as to keep to one processor, the shortest first, and the music
    /// once <paramref name="musicMayBegin"/> completes: made alongside a scene's preparation, a tune would add its recording,
    /// some 16 MB, to the preparation's height.
    /// </summary>
    public static async Task Warm(Task musicMayBegin)
    {
        AudioClip[] music = [Clips[BGM_1], Clips[BGM_2]];
        foreach (AudioClip clip in Clips.Values.Except(music).OrderBy(clip => clip.Length))
            await clip.Prepare().ConfigureAwait(false);

        await musicMayBegin.ConfigureAwait(false);
        foreach (AudioClip clip in music)
        {
            await clip.Prepare().ConfigureAwait(false);

            // A tune leaves its recording and notes behind, 20 to 35 MB of large objects that no collection would otherwise
            // take before the next tune is made. This one runs beside the game.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private static AudioClip Once(float seconds, float loudness, Action<Track> write) =>
        Clip(seconds, loudness, write, loops: false);

    private static AudioClip Loop(float seconds, float loudness, Action<Track> write) =>
        Clip(seconds, loudness, write, loops: true);

    private static AudioClip Clip(float seconds, float loudness, Action<Track> write, bool loops) => new(seconds, () =>
    {
        var track = new Track(seconds, loops);
        write(track);
        return track.Finish(loudness);
    });
}
