using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Zindle.Desktop;

/// <summary>The best Japanese font that the system has.</summary>
public sealed unsafe class SystemFont : IFont
{
    private const int FONT_HEADER_SIZE = 16;
    private const int WINDOWS_11_BUILD = 22000;
    private const int OPTIONAL_FEATURES_UNDER_SYSTEM_BUILD = 26100;

    /// <summary>
    /// File names, the favourite first: a dot font that suits the pictures, then each system's usual one. Only regular faces
    /// are named, one by one, since the files of one family's weights differ by a letter that sorts the bold one first. Of
    /// Windows' fonts MS Gothic and Yu Gothic come with every install and Meiryo with the Japanese Supplemental Fonts; macOS
    /// names Hiragino Sans in Japanese ("Hiragino Sans GB" is a Chinese font).
    /// </summary>
    private static readonly string[] CANDIDATES =
    [
        "DotGothic16*.ttf", "NotoSansCJK*-Regular.*", "NotoSansJP-Regular.*", "ipag*.ttf", "VL-Gothic-Regular.ttf", "Takao*Gothic.ttf",
        "fonts-japanese-gothic.ttf", "msgothic.ttc", "meiryo.ttc", "YuGothR.ttc", "YuGothM.ttc", "ヒラ*W3.ttc", "Arial Unicode.ttf",
    ];

    private readonly stbtt_fontinfo mFace;
    private readonly Dictionary<int, float> mAdvances = [];

    /// <summary>Keeps alive the memory that the face points into.</summary>
    private readonly SafeBuffer mView;

    private SystemFont(stbtt_fontinfo face, SafeBuffer view) => (mFace, mView) = (face, view);

    public static SystemFont Find() => Find(FontFolders());

    public static SystemFont Find(IEnumerable<string> folders)
    {
        foreach (string file in Candidates(folders))
        {
            if (Load(file) is { } font)
            {
                return font;
            }
        }

        OSPlatform system = OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        throw new StartupException($"no Japanese font was found. {MissingFontAdvice(system, Environment.OSVersion.Version)}");
    }

    /// <summary>The font files in the folders, in the order that they are tried.</summary>
    internal static IEnumerable<string> Candidates(IEnumerable<string> folders)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        return CANDIDATES.SelectMany(name => folders.SelectMany(folder =>
            Directory.Exists(folder) ? Directory.EnumerateFiles(folder, name, everywhere) : []));
    }

    /// <summary>
    /// What to install on each system, so that the game finds a font it looks for. Windows 10 and the first years of Windows
    /// 11 keep the optional features under Apps, later ones under System; macOS's own fonts cannot be removed, so there the
    /// player adds one.
    /// </summary>
    public static string MissingFontAdvice(OSPlatform system, Version version) =>
        system == OSPlatform.Windows
            ? "The game looks for MS Gothic and Yu Gothic, which come with Windows, and for Meiryo: add it with the Japanese Supplemental Fonts in "
              + (version.Build < WINDOWS_11_BUILD ? "Settings > Apps > Apps & features > Optional features > Add a feature."
                  : version.Build < OPTIONAL_FEATURES_UNDER_SYSTEM_BUILD ? "Settings > Apps > Optional features > View features."
                  : "Settings > System > Optional features > View features.")
            : system == OSPlatform.OSX
            ? "Install DotGothic16, a free font: open DotGothic16-Regular.ttf and click Install in Font Book."
            : "Install one, for example with: sudo apt-get install fonts-dotgothic16";

    public float Advance(int codePoint)
    {
        if (!mAdvances.TryGetValue(codePoint, out float advance))
        {
            int units, bearing;
            stbtt_GetCodepointHMetrics(mFace, codePoint, &units, &bearing);
            mAdvances[codePoint] = advance = units * stbtt_ScaleForMappingEmToPixels(mFace, 1f);
        }

        return advance;
    }

    /// <summary>A glyph's coverage, row by row, and the box that it fills around the pen (y down).</summary>
    internal (byte[] Coverage, Rect Box) Rasterize(int codePoint, int pixelSize) =>
        pixelSize < DotGlyph.GRID && DotGlyph.TryMake(mFace, codePoint, pixelSize) is { } dots ? dots : Outline(codePoint, pixelSize);

    /// <summary>A glyph as its outline covers the pixels at a size.</summary>
    private (byte[] Coverage, Rect Box) Outline(int codePoint, int pixelSize)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(mFace, pixelSize);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(mFace, codePoint, scale, scale, &left, &top, &right, &bottom);
        int width = right - left, height = bottom - top;
        byte[] coverage = new byte[width * height];
        if (coverage.Length > 0)
        {
            fixed (byte* pixels = coverage)
            {
                stbtt_MakeCodepointBitmap(mFace, pixels, width, height, width, scale, scale, codePoint);
            }
        }

        return (coverage, new Rect(left, top, width, height));
    }

    /// <summary>The file is mapped, so that of its megabytes only the glyphs that are shown are ever read.</summary>
    private static SystemFont? Load(string file)
    {
        try
        {
            using FileStream stream = File.OpenRead(file);
            if (stream.Length <= FONT_HEADER_SIZE)
            {
                return null;
            }

            using var map = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, false);
            SafeBuffer view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read).SafeMemoryMappedViewHandle;
            byte* data = (byte*)view.DangerousGetHandle();
            var face = new stbtt_fontinfo();
            int offset = stbtt_GetFontOffsetForIndex(data, 0);
            if (offset >= 0 && stbtt_InitFont(face, data, offset) != 0 && stbtt_FindGlyphIndex(face, 'あ') != 0)
            {
                return new SystemFont(face, view);
            }

            view.Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string[] FontFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return
        [
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"),
            "/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, "AppData/Local/Microsoft/Windows/Fonts"),
        ];
    }
}
