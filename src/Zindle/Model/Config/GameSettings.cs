using System.Text.Json;

namespace Zindle.Model;

/// <summary>The links, ad identifiers and credits of a build, read from the settings.json beside the executable.</summary>
public sealed record GameSettings
{
    public const string FILE_NAME = "settings.json";

    private const string PROJECT_NAME = "Zindle Project";

    private static readonly JsonSerializerOptions JSON_OPTIONS = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    private static readonly PerRun<GameSettings> mCurrent = new(Load);

    public static GameSettings Current => mCurrent.Value;

    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>The game's store page.</summary>
    public string AppUrl { get; init; } = "";

    /// <summary>A short link to the store page, for the share text.</summary>
    public string AppUrlRedirectShort { get; init; } = "";

    /// <summary>The maker's page in the store.</summary>
    public string DeveloperUrl { get; init; } = "";

    /// <summary>The maker's social page, also printed in the credits.</summary>
    public string TwitterUrl { get; init; } = "";

    public string VideoAdsGameId { get; init; } = "";

    public string BannerAdsAppId { get; init; } = "";

    public string BannerAdsBannerId { get; init; } = "";

    public string BannerAdsInterstitialId { get; init; } = "";

    public string TestBannerId { get; init; } = "";

    public string TestInterstitialId { get; init; } = "";

    public string DeveloperName { get; init; } = PROJECT_NAME;

    /// <summary>The reading of <see cref="DeveloperName"/> in kana, for the Japanese credits.</summary>
    public string DeveloperNameKana { get; init; } = "もこぺるプロジェクト";

    /// <summary>Who provided the music and sound effects.</summary>
    public string MusicProviderName { get; init; } = PROJECT_NAME;

    public string MusicProviderUrl { get; init; } = "";

    /// <summary>Who provided the further sound effects.</summary>
    public string SoundProviderName { get; init; } = PROJECT_NAME;

    public string SoundProviderUrl { get; init; } = "";

    /// <summary>The player name that the debug menu's test preset writes.</summary>
    public string DebugTestName { get; init; } = "TESTER";

    private static GameSettings Load()
    {
        string path = Path.Combine(Runtime.Current.Os.AppFolder, FILE_NAME);
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), JSON_OPTIONS)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Runtime.Log($"Using the default settings, as {path} could not be read: {failure.Message}");
            return new GameSettings();
        }
    }
}
