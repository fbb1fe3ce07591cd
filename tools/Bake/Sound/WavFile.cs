/*
 * Encodes frames as a WAV in memory and reads the length of such a file back from its header. Both
 * sides share one layout, so Seconds fits only files whose samples begin at byte 44 and run to the
 * end.
 */
namespace Bake.Sound;

/// <summary>Writes audio as 16-bit PCM with the plain 44-byte header.</summary>
public static class WavFile
{
    const int HeaderBytes = 44, SampleBytes = 2, ByteRateOffset = 28;

    public static byte[] Encode(Audio audio, bool stereo)
    {
        var frameBytes = stereo ? 2 * SampleBytes : SampleBytes;
        var file = new byte[HeaderBytes + audio.Frames.Length * frameBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the size of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)(frameBytes / SampleBytes));
        writer.Write(Units.SampleRate);
        writer.Write(Units.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * SampleBytes));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        foreach (var frame in audio.Frames)
        {
            writer.Write(Quantise(frame.X));
            if (stereo) writer.Write(Quantise(frame.Y));
        }
        return file;
    }

    /// <summary>
    /// Mono takes 64,000 bytes a second, so a file of 128,044 bytes lasts 2 seconds.
    /// </summary>
    public static double Seconds(byte[] file) => (file.Length - HeaderBytes) / (double)BitConverter.ToInt32(file, ByteRateOffset);

    /// <summary>
    /// Clamped before scaling, because a sample of 1.5 would not fit a short.
    /// </summary>
    static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
