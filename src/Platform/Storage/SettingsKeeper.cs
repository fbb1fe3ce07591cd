namespace Platform;

/// <summary>Keeps a world's settings on disk: copies them between frames, and writes the copy on a thread of its own.</summary>
public sealed class SettingsKeeper : IDisposable
{
    /// <summary>The longest that a change waits for its copy, and a failed write for its next try.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly World world;
    private readonly SettingsFile file;
    private readonly Action<Exception> report;
    private readonly Thread writer;
    private long keptRevision;
    private long keptAt;
    private bool isUrgent;
    private bool isWiped;

    // Shared with the writer, under the gate.
    private readonly object gate = new();
    private Parcel waiting = new();
    private bool isEnding;
    private Exception? failure;

    /// <param name="report">Is called in a frame, once for each spell of failing writes.</param>
    public SettingsKeeper(World world, SettingsFile file, Action<Exception> report)
    {
        (this.world, this.file, this.report) = (world, file, report);
        keptRevision = file.Origin == SettingsOrigin.Backup ? -1 : 0;
        foreach (var note in file.Notes) Log.Warning(note);
        world.Stepped += KeepIfDue;
        world.Settings.SaveRequested += () => isUrgent = true;
        world.Settings.Wiped += () => isUrgent = isWiped = true;
        writer = new Thread(WriteAll) { Name = "Settings", IsBackground = true };
        writer.Start();
    }

    private TimeProvider Clock => world.Options.DeviceClock;

    /// <summary>Has any change written at once. Only between frames, or a price could be kept without its goods.</summary>
    public void KeepNow()
    {
        isUrgent = false;
        if (world.Settings.Revision == keptRevision) return;
        lock (gate)
        {
            world.Settings.CopyTo(waiting.Snapshot);
            (waiting.IsDue, waiting.IsWiped) = (true, waiting.IsWiped || isWiped);
            Monitor.Pulse(gate);
        }

        (keptRevision, keptAt, isWiped) = (world.Settings.Revision, Clock.GetTimestamp(), false);
    }

    /// <summary>Writes the last changes, and waits until they are on disk.</summary>
    /// <exception cref="StorageException">They are not.</exception>
    public void Finish()
    {
        KeepNow();
        Dispose();
        if (failure is not null) throw new StorageException($"the latest progress could not be saved: {failure.Message}");
    }

    /// <summary>Writes what was copied, but takes no new copy: a frame that ended in a fault has left no whole state.</summary>
    public void Dispose()
    {
        world.Stepped -= KeepIfDue;
        lock (gate)
        {
            isEnding = true;
            Monitor.Pulse(gate);
        }

        writer.Join();
    }

    private void KeepIfDue()
    {
        if (isUrgent || Clock.GetElapsedTime(keptAt) >= Interval) KeepNow();
    }

    private void WriteAll()
    {
        var parcel = new Parcel();
        for (var isLast = false; !isLast;)
        {
            lock (gate)
            {
                if (!waiting.IsDue && !isEnding) Monitor.Wait(gate, parcel.IsDue ? Interval : Timeout.InfiniteTimeSpan);
                if (waiting.IsDue)
                {
                    // A newer state takes the place of one that could not be written, and its duty to drop the backup.
                    (parcel, waiting) = (waiting, parcel);
                    parcel.IsWiped |= waiting.IsWiped;
                    waiting.IsDue = waiting.IsWiped = false;
                }

                isLast = isEnding;
            }

            if (parcel.IsDue) Write(parcel);
        }
    }

    private void Write(Parcel parcel)
    {
        try
        {
            file.Write(parcel.Snapshot, parcel.IsWiped);
            (parcel.IsDue, parcel.IsWiped, failure) = (false, false, null);
        }
        catch (Exception fault)
        {
            // Whatever stops a write, the disk or a value that the file cannot hold, is told and tried again: it may not end the game.
            if (failure is null) world.Post(() => report(fault));
            failure = fault;
        }
    }

    private sealed class Parcel
    {
        public SettingsSnapshot Snapshot { get; } = new([], [], []);
        public bool IsDue { get; set; }
        public bool IsWiped { get; set; }
    }
}
