/*
 * Unpacks each clip of the sound bank into samples and writes them to a numbered WAV file in the
 * studio's folder, with no game and no contact sheet.
 */
using Mergerie.Content.Sounds;
using Mergerie.Core;
using Mergerie.Engine.Audio;

namespace Mergerie.Workbench.Sheets;

/// <summary>Every sound as a 16-bit WAV file, to listen to and to measure.</summary>
public sealed class SoundsSheet : Sheet
{
    private const short BytesPerFrame = Mixer.Channels * sizeof(short);

    public override void Run(Studio studio)
    {
        foreach ((RES_SOUND_TYPE sound, AudioClip clip) in SoundBank.Clips)
        {
            string path = studio.PathFor($"sound-{(int)sound:00}-{sound}.wav");
            using var file = new BinaryWriter(File.Create(path));
            WriteWave(file, clip.Prepare().Result.Unpack());
            Console.WriteLine(path);
        }
    }

    private static void WriteWave(BinaryWriter file, short[] samples)
    {
        // What follows the RIFF size field besides the samples: 4 bytes for "WAVE", 8 + 16 for the
        // format chunk and 8 for the data chunk's head.
        const int restOfHeader = 36;
        const int formatLength = 16;
        const short uncompressed = 1;
        // Counts the samples of all channels together: 1000 samples make 2000 bytes, and a RIFF
        // size of 2036.
        int dataLength = samples.Length * sizeof(short);

        file.Write("RIFF"u8);
        file.Write(restOfHeader + dataLength);
        file.Write("WAVEfmt "u8);
        file.Write(formatLength);
        file.Write(uncompressed);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataLength);
        foreach (short sample in samples)
            file.Write(sample);
    }
}
