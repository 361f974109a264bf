using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Zindle.Desktop;

/// <summary>The best Japanese font that the system has.</summary>
public sealed unsafe class SystemFont : IFont
{
    private const int FONT_HEADER_SIZE = 16;

    /// <summary>The Japanese fonts that Windows offers, by file and by the name that its settings show.</summary>
    private static readonly (string File, string Name)[] WINDOWS_FONTS = [("msgothic.ttc", "MS Gothic"), ("meiryo.ttc", "Meiryo"), ("YuGoth?.ttc", "Yu Gothic")];

    /// <summary>File names, the favourite first: a dot font that suits the pictures, then each system's usual one.</summary>
    private static readonly string[] CANDIDATES =
    [
        "DotGothic16*.ttf", "NotoSansCJK*-Regular.*", "NotoSansJP-Regular.*", "ipag*.ttf", "VL-Gothic-Regular.ttf", "Takao*Gothic.ttf",
        "fonts-japanese-gothic.ttf", .. WINDOWS_FONTS.Select(font => font.File), "ヒラ*W3.ttc", "Hiragino Sans*.ttc", "Arial Unicode.ttf",
    ];

    private readonly stbtt_fontinfo mFace;
    private readonly Dictionary<int, float> mAdvances = [];

    /// <summary>Keeps alive the memory that the face points into.</summary>
    private readonly SafeBuffer mView;

    private SystemFont(stbtt_fontinfo face, SafeBuffer view) => (mFace, mView) = (face, view);

    public static SystemFont Find() => Find(FontFolders());

    public static SystemFont Find(IEnumerable<string> folders)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        foreach (string name in CANDIDATES)
        {
            foreach (string folder in folders)
            {
                foreach (string file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, name, everywhere) : [])
                {
                    if (Load(file) is { } font)
                    {
                        return font;
                    }
                }
            }
        }

        OSPlatform system = OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        throw new StartupException($"no Japanese font was found. {MissingFontAdvice(system)}");
    }

    /// <summary>What to install on each system, so that the game finds a font it looks for.</summary>
    public static string MissingFontAdvice(OSPlatform system) =>
        system == OSPlatform.Windows
            ? $"Add the Japanese Supplemental Fonts in Settings > System > Optional features: the game looks for {WindowsFontNames}."
            : system == OSPlatform.OSX
            ? "Hiragino Sans comes with macOS: restore it in Font Book (File > Restore Standard Fonts), or put a Japanese font in ~/Library/Fonts."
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
    internal (byte[] Coverage, Rect Box) Rasterize(int codePoint, int pixelSize)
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

    private static string WindowsFontNames =>
        $"{string.Join(", ", WINDOWS_FONTS[..^1].Select(font => font.Name))} or {WINDOWS_FONTS[^1].Name}";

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
