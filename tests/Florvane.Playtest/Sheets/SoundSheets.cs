/*
 * Puts a 44-byte header before the samples of each clip when its sheet is made, relying on
 * BinaryWriter being little-endian, as WAV is.
 */
namespace Florvane.Playtest;

/// <summary>Every effect and tune as a 16-bit WAV file under its own name.</summary>
public static class SoundSheets
{
    public static IEnumerable<Sheet> All() =>
        SoundResources.Effects.Concat(SoundResources.Music).Select(clip => new Sheet($"{clip.Name}.wav", () => Wav(clip.Data)));

    static byte[] Wav(short[] samples)
    {
        // These are shorts because BinaryWriter takes the width of a field from its type: an int
        // here would write four bytes and shift all that follows.
        const short Uncompressed = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;
        // The 36 bytes are 4 for "WAVE", 8 + 16 for the format chunk and 8 for the head of the
        // data chunk.
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        // Neither this rate nor the block size below counts the channels, which is right only
        // while there is one.
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (short sample in samples) file.Write(sample);
        return bytes.ToArray();
    }
}
