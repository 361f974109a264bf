/*
 * Builds a modal board once, hidden, and shows or hides it with a sound. The title opens it from
 * its credit button, and closes it for the back key after asking whether it is open.
 */
namespace Zindle.App;

/// <summary>Who made the game, by the names and addresses of the settings.</summary>
public sealed class CreditPanel : Component
{
    public readonly Text TXT_CREDIT;

    public CreditPanel(GameObject gameObject)
        : base(gameObject)
    {
        GameObject board = Kit.Modal(gameObject, new Vector2(148f, 124f));
        TXT_CREDIT = Kit.Text(board, "", 0f, 9f, (TextStyle.NORMAL with { FontSize = 6f }).Centered.Within(138f));
        Kit.Rule(board, -66f, 66f, 38f);
        Kit.Button(board, new Caption("CLOSE", "とじる"), 0f, -48f, new Vector2(56f, 14f), CloseCreditPanel);
        SetActive(false);
    }

    public bool IsOpenCreditPanel() => IsActiveInScene;

    public void OpenCreditPanel()
    {
        Se.Ok();
        SetActive(true);
        // The lines are put together afresh at each opening, so they follow the language chosen on
        // the title since the last one.
        TXT_CREDIT.Value = string.Join("\r\n", CreateLines(GameSettings.Current).Select(line => line.Current));
    }

    public void CloseCreditPanel()
    {
        Se.Cancel();
        SetActive(false);
    }

    /// <summary>
    /// The bare strings turn into captions too, which lets blank lines and addresses, the same in
    /// both languages, sit among the translated ones.
    /// </summary>
    private static Caption[] CreateLines(GameSettings names) =>
    [
        new("CREDIT", "クレジット"),
        "",
        "",
        new($"SE,BGM : {names.MusicProviderName}", $"効果音、BGM：{names.MusicProviderName}様"),
        names.MusicProviderUrl,
        "",
        new($"SE : {names.SoundProviderName}", $"効果音：{names.SoundProviderName}様"),
        names.SoundProviderUrl,
        "",
        new($"Development：{names.DeveloperName}", $"開発：{names.DeveloperName}（{names.DeveloperNameKana}）"),
        names.TwitterUrl,
    ];
}
