namespace Desktop;

/// <summary>The fonts of wide coverage that this machine has, the smaller first: each is read only when all before it have failed.</summary>
internal static class SystemFonts
{
    private static readonly string[] Windows = ["segoeui.ttf", "seguisym.ttf", "msyh.ttc", "malgun.ttf"];

    private static readonly string[] Others =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
    ];

    public static IEnumerable<string> Files => (OperatingSystem.IsWindows()
        ? Windows.Select(name => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), name))
        : Others).Where(File.Exists);
}
