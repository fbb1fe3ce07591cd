namespace Desktop;

/// <summary>Reads the pages that every screen needs, side by side. It needs no device, so it starts before the window opens.</summary>
internal sealed class PackedPages
{
    private readonly Task<Dictionary<AtlasPage, Task<Picture>>> listing =
        Task.Run(() => Catalogue.Pages.Where(IsPacked).ToDictionary(page => page, PageFile.StartReading));

    public Dictionary<AtlasPage, Task<Picture>> Pictures => listing.GetAwaiter().GetResult();

    /// <summary>Ends when every page is read.</summary>
    public Task Read => listing.ContinueWith(listed => Task.WhenAll(listed.GetAwaiter().GetResult().Values), TaskScheduler.Default).Unwrap();

    /// <summary>A picture that stands alone keeps its drawing's folder.</summary>
    private static bool IsPacked(AtlasPage page) => Path.GetDirectoryName(page.File) == "pages";
}
