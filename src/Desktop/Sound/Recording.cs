using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The samples of a baked clip: a 16-bit WAV at the mixer's rate, with a plain header.</summary>
internal sealed class Recording : IDisposable
{
    private const int HeaderLength = 44;
    private const int ChannelsAt = 22;

    /// <summary>Bytes. Anything longer is music, and is read as it plays.</summary>
    private const int LongestInMemory = 1 << 20;

    private readonly Stream wave;

    public Recording(Stream wave)
    {
        this.wave = wave;
        wave.Position = ChannelsAt;
        Channels = wave.ReadByte();
        Frames = (int)((wave.Length - HeaderLength) / (Channels * sizeof(short)));
    }

    public int Channels { get; }
    public int Frames { get; }

    /// <summary>None when the clip cannot be read: it then plays as silence.</summary>
    public static Recording? Open(Clip clip)
    {
        try
        {
            var file = new FileInfo(Path.Combine(Catalogue.BakedFolder, "sound", clip.Name + ".wav"));
            return new Recording(file.Length > LongestInMemory
                ? new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16, FileOptions.SequentialScan)
                : new MemoryStream(File.ReadAllBytes(file.FullName)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"clip {clip}: {fault.Message}");
            return null;
        }
    }

    /// <summary>Past the end a loop goes on from its start, and anything else is silent.</summary>
    public void Read(int frame, Span<short> samples, bool loop)
    {
        var rest = MemoryMarshal.AsBytes(samples);
        int read;
        do
        {
            wave.Position = HeaderLength + frame * Channels * sizeof(short);
            read = wave.ReadAtLeast(rest, rest.Length, throwOnEndOfStream: false);
            rest = rest[read..];
            frame = 0;
        }
        while (loop && read > 0 && !rest.IsEmpty);

        rest.Clear();
    }

    public void Dispose() => wave.Dispose();
}
