using System.Text.Json;

namespace Zindle.Model;

/// <summary>The links, ad identifiers and credits of a build, read from the settings.json beside the executable.</summary>
public sealed record GameSettings
{
    public const string FILE_NAME = "settings.json";

    private const string PROJECT_NAME = "Zindle Project";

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
            using var file = JsonDocument.Parse(File.ReadAllText(path));
            var settings = new GameSettings();
            foreach (JsonProperty entry in file.RootElement.EnumerateObject())
            {
                settings = settings.With(entry);
            }

            return settings;
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Runtime.Log($"Using the default settings, as {path} could not be read: {failure.Message}");
            return new GameSettings();
        }
    }

    private static string TextOf(JsonProperty entry) => entry.Value.GetString() ?? throw new JsonException($"{entry.Name} is null.");

    // By hand, because starting the serializer for so little would hold up the first frame.
    private GameSettings With(JsonProperty entry) => entry.Name switch
    {
        "privacyPolicyUrl" => this with { PrivacyPolicyUrl = TextOf(entry) },
        "appUrl" => this with { AppUrl = TextOf(entry) },
        "appUrlRedirectShort" => this with { AppUrlRedirectShort = TextOf(entry) },
        "developerUrl" => this with { DeveloperUrl = TextOf(entry) },
        "twitterUrl" => this with { TwitterUrl = TextOf(entry) },
        "videoAdsGameId" => this with { VideoAdsGameId = TextOf(entry) },
        "bannerAdsAppId" => this with { BannerAdsAppId = TextOf(entry) },
        "bannerAdsBannerId" => this with { BannerAdsBannerId = TextOf(entry) },
        "bannerAdsInterstitialId" => this with { BannerAdsInterstitialId = TextOf(entry) },
        "testBannerId" => this with { TestBannerId = TextOf(entry) },
        "testInterstitialId" => this with { TestInterstitialId = TextOf(entry) },
        "developerName" => this with { DeveloperName = TextOf(entry) },
        "developerNameKana" => this with { DeveloperNameKana = TextOf(entry) },
        "musicProviderName" => this with { MusicProviderName = TextOf(entry) },
        "musicProviderUrl" => this with { MusicProviderUrl = TextOf(entry) },
        "soundProviderName" => this with { SoundProviderName = TextOf(entry) },
        "soundProviderUrl" => this with { SoundProviderUrl = TextOf(entry) },
        "debugTestName" => this with { DebugTestName = TextOf(entry) },
        _ => this,
    };
}
