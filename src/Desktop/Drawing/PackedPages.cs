namespace Desktop;

/// <summary>
/// Reads side by side the pages that the first screen shows, as the program starts: it needs no device, so it starts before
/// the window opens. The other packed pages are read when a frame first needs them.
/// </summary>
internal sealed class PackedPages
{
    private readonly Task<Dictionary<AtlasPage, Task<Picture>>> first =
        Task.Run(() => Catalogue.Pages.Where(page => page.IsFirst).ToDictionary(page => page, PageFile.StartReading));

    /// <summary>The first screen's pages: those that share the sheet, and those that stand alone.</summary>
    public Dictionary<AtlasPage, Task<Picture>> First => first.GetAwaiter().GetResult();

    /// <summary>Ends when the first screen's pages are read.</summary>
    public Task Read => first.ContinueWith(listed => Task.WhenAll(listed.GetAwaiter().GetResult().Values), TaskScheduler.Default).Unwrap();

    /// <summary>Starts reading every page that shares the sheet, the first screen's again among them: those were freed once uploaded.</summary>
    public static Dictionary<AtlasPage, Task<Picture>> ReadAll() => Catalogue.Pages.Where(IsPacked).ToDictionary(page => page, PageFile.StartReading);

    /// <summary>A picture that stands alone keeps its drawing's folder.</summary>
    public static bool IsPacked(AtlasPage page) => Path.GetDirectoryName(page.File) == "pages";
}
